using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Shell.Popups;

/// <summary>The slot look of the slotted equipment screens and the member look of an equipment collection.</summary>
public sealed partial class UI_Eqs
{
    /// <summary>
    /// A slot tile: index 0 (or an item without a row) is the empty slot, gray with the kind's
    /// empty picture and no stars, its number kept. The level is read here; the argument has no effect.
    /// </summary>
    public void SETUI(int eq_type, int index, int level)
    {
        _ = level;
        var registry = RewardLooks.Registry(World);
        bool known = Known(eq_type, index);
        Shown_Index = known ? index : 0;
        if (!known)
        {
            RewardLooks.Write(Label_Lv, "");
            RewardLooks.Write(Label_Have, "");
            RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, 0));
            Set_Frame_Sprite_Color(RewardLooks.Gray);
            Star_Ob?.GameObject.SetActive(false);
            return;
        }
        Read(registry, eq_type, index);
        RewardLooks.Write(Label_no, "no." + RewardLooks.Number(index));
        RewardLooks.Write(Label_Lv, item_plus_ > 0 ? Level_Text(eq_type, item_plus_) : "");
        RewardLooks.Write(Label_Have, item_have_ > 0 ? RewardLooks.Number(item_have_) : "");
        Picture_And_Frames(registry, eq_type, index);
        if (Star_Ob is { } stars)
        {
            stars.GameObject.SetActive(true);
            stars.SetStar_Max_7(item_rare);
        }
    }

    /// <summary>
    /// A member of an equipment collection: hidden for index 0 (or an item without a row); the
    /// needed level in green once reached, red before; the lock while not owned; the tick once both hold.
    /// </summary>
    public void SETUI_COLLECTION(int eq_type, int index, int needed_level)
    {
        bool known = Known(eq_type, index);
        OB_ACTIVE?.SetActive(known);
        if (!known) return;
        var registry = RewardLooks.Registry(World);
        Read(registry, eq_type, index);
        RewardLooks.Write(Label_no, "no." + RewardLooks.Number(index));
        RewardLooks.Write(Label_Lv, needed_level > 0 ? "Lv." + RewardLooks.Number(needed_level) : "");
        RewardLooks.Write(Label_Have, item_have_ > 0 ? RewardLooks.Number(item_have_) : "");
        Picture_And_Frames(registry, eq_type, index);

        Bool_On_Can_Collection = item_unlocked_;
        OB_LOCKED?.SetActive(!item_unlocked_);
        bool levelled = item_plus_ >= needed_level;
        if (!levelled) Bool_On_Can_Collection = false;
        if (Label_Lv is not null) Label_Lv.Color = levelled ? RewardLooks.Green : RewardLooks.Red;
        OB_CHECKED?.SetActive(Bool_On_Can_Collection);
    }

    /// <summary>"Lv." and the level for cannons, soldiers, alien powers and passive skills; "+" and the level for any other kind.</summary>
    public static string Level_Text(int eq_type, int level) =>
        (eq_type is EquipmentType.Cannon or EquipmentType.Solider or EquipmentType.AlienPower or EquipmentType.PassiveSkill
            ? "Lv."
            : "+") + RewardLooks.Number(level);

    private void Read(Database_Eq_Manager registry, int eq_type, int index)
    {
        item_plus_ = registry.Get_Eq_Plus_by_type(eq_type, index);
        item_have_ = registry.Get_Eq_Have_by_Type(eq_type, index);
        item_unlocked_ = registry.Get_Eq_Unlocked(eq_type, index);
        item_rare = registry.Get_Rare_Equipment(eq_type, index);
    }

    private void Picture_And_Frames(Database_Eq_Manager registry, int eq_type, int index)
    {
        RewardLooks.Picture(Sprite_Item, registry.Get_Eq_Sprite_Name(eq_type, index));
        Set_Frame_Sprite_Color(RewardLooks.Rules(World).Get_Color_By_Star(item_rare));
    }
}
