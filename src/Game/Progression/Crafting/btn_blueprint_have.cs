using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Progression.Crafting;

/// <summary>
/// A blueprint list tile: one tank or drone with its blueprint, locked while the blueprint is
/// missing, a tick once the item is owned and a red dot while it can be built. A tap opens the
/// crafting screen's blueprint page on it.
/// </summary>
public sealed class btn_blueprint_have : Behaviour
{
    /// <summary>The item's <see cref="EquipmentType"/>: 2 tank, 4 drone.</summary>
    public int eq_type = EquipmentType.Tank;
    public int eq_Index = 1;
    public int Plus_Numb;
    public int End_eq_Index = 1;
    public int Max_Index = 100;
    public Label? Label_No;
    public Sprite? Sprite_eq, Sprite_BluePrint;
    public Sprite?[] Sprite_Color = new Sprite?[2];
    public GameObject? OB_LOCK, OB_REDON;
    public bool Bool_Own_Blueprint, Bool_Own_Eq;

    /// <summary>The picture an owned item's blueprint gives way to.</summary>
    public const string Owned_Mark = "Icon_V";

    protected override void OnEnable() => SetUI_Mat();

    /// <summary>Redraws the tile from the record; a tile past the type's last item hides itself, one whose item has no row says so too.</summary>
    public void SetUI_Mat()
    {
        var registry = Database_Eq_Manager.In(World);
        var rules = DataBaseScript.In(World);
        if (registry is null || rules is null) return;
        Max_Index = registry.Get_Max_Index_Equipment(eq_type);
        End_eq_Index = eq_Index + Plus_Numb;
        if (End_eq_Index > Max_Index)
        {
            GameObject.SetActive(false);
            return;
        }
        if (!registry.Get_Has_Item_Row(eq_type, End_eq_Index))
        {
            if (GameObject.ActiveSelf) Log.Warn($"blueprint tile '{GameObject.Name}': type {eq_type} has no item {End_eq_Index}; hidden");
            GameObject.SetActive(false);
            return;
        }
        int index = End_eq_Index;
        Bool_Own_Blueprint = registry.Get_Eq_Check_BluePrint(eq_type, index);
        Bool_Own_Eq = registry.Get_Eq_Unlocked(eq_type, index);

        SetText(Label_No, "no." + CraftLooks.Whole(index));
        if (Sprite_eq is not null) Sprite_eq.SpriteName = registry.Get_Eq_Sprite_Name(eq_type, index);
        if (Sprite_BluePrint is not null)
        {
            Sprite_BluePrint.SpriteName = Bool_Own_Eq
                ? Owned_Mark
                : registry.Get_Sprite_Name_Blueprint(registry.Get_Rare_Equipment(eq_type, index), eq_type);
            Sprite_BluePrint.Color = Bool_Own_Blueprint || Bool_Own_Eq ? EquipmentColours.White : EquipmentColours.Black;
        }
        var colour = registry.Get_Color_Eq_by_Rare_(eq_type, index);
        foreach (var frame in Sprite_Color)
            if (frame is not null) frame.Color = colour;
        Show(OB_LOCK, !Bool_Own_Blueprint);
        if (!Bool_Own_Blueprint && Sprite_Color[1] is { } rim) rim.Color = EquipmentColours.Gray;
        Check_RedOn();
    }

    /// <summary>The red dot: the item is not owned, its blueprint is, and both materials are on hand (cannon copies not asked).</summary>
    public void Check_RedOn()
    {
        if (OB_REDON is null || DataBaseScript.In(World) is not { } rules) return;
        OB_REDON.SetActive(rules.Get_Check_Bool_Can_Craft_Eq_by_Index(eq_type, End_eq_Index, false));
    }

    /// <summary>The tap: the blueprint page on this item, when the player's level allows (no input-lock test: it only changes pages).</summary>
    public void toCraft_Eq()
    {
        Lobby_Craft_Manager.In(World)?.Open_Craft_UI(eq_type, End_eq_Index);
        TankIdle.Game.Shell.Feedback.EffectManager.In(World)?.AudioPlay_Click(0);
    }
}
