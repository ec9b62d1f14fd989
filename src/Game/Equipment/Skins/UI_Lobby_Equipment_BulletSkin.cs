using TankIdle.Game.Shell.Unlocks;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Skins;

/// <summary>
/// The bullet skin screen: one bullet skin is worn at a time, every owned one adds its damage
/// percent and its plus level to the total, worn or not. A bullet skin not owned is bought here for
/// the price its row names; an owned, unlocked one rolls (and re-rolls) its special, a condition
/// with a rarity that is its chance in percent. The lock buttons show whether or not it is owned.
/// </summary>
public sealed partial class UI_Lobby_Equipment_BulletSkin : EquipmentScreen
{
    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_BulletSkin? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_BulletSkin>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_BulletSkin? In(World world) => world.Registry.Find<UI_Lobby_Equipment_BulletSkin>();

    /// <summary>The group shown only for an owned bullet skin: equip, unequip and the roll.</summary>
    public GameObject? OB_LOCK_BTNS;
    public Label? Label_Selected_Eq_Damup_Per;
    public bool s_eq_equiped;
    public int s_eq_damup_per, s_eq_damup_per_plus_by_lv, total_passive_damup;

    public UI_Lobby_Equipment_BulletSkin() => EQ_TYPE = EquipmentType.BulletSkin;

    protected override void Awake() => World.Registry.Publish(this);

    protected override void Start() => SetUI_Eq();

    protected override bool Lock_Changes_Power => true;

    protected override bool Lock_Needs_Ownership => false;

    protected override int Total_Passive()
    {
        total_passive_damup = Rules.Get_Total_Bullet_Skin_Passive_Damup_Per();
        return total_passive_damup;
    }

    /// <summary>"+" and the plus level, with no cap; empty below 1.</summary>
    protected override string Level_Text(int level, int cap) => level < 1 ? "" : "+" + Number(level);

    protected override bool Is_Worn(int index)
    {
        s_eq_equiped = index == index_equiped_eq;
        return s_eq_equiped;
    }

    protected override void Unequip(int index) => Registry.toUnequip_Eq_by_Type(EQ_TYPE, index, 0);

    protected override void SetUI_Type_Rows(int index)
    {
        s_eq_damup_per = Rules.GetData_Default_Bullet_Skin_csv(index);
        s_eq_damup_per_plus_by_lv = (int)Rules.GetData_Bullet_Skin_Damup_Per_Plus_by_lv(s_eq_damup_per, s_eq_lv);
        SetText(Label_Selected_Eq_Damup_Per, Bonus_Percent_Text(s_eq_damup_per, s_eq_damup_per_plus_by_lv));
        SetUI_Special(index);
    }

    protected override void After_Selection_Drawn(int index)
    {
        Show(BTNS_ALL, true);
        Show(OB_LOCK, !s_eq_bool);
        Show(OB_LOCK_BTNS, s_eq_bool);
        Show(BTN_BUY, !s_eq_bool);
        if (s_eq_bool)
        {
            Show(BTN_UNLOCK_SP, !s_eq_locked);
            Show(BTN_UNLOCK_SP_LOCKED, s_eq_locked);
        }
        else
        {
            Show(BTN_UNLOCK_SP, false);
            Show(BTN_UNLOCK_SP_LOCKED, false);
            Show(BTN_Selected_Eq_Equip, false);
            Show(BTN_Selected_Eq_UnEquip, false);
            SetUI_Buy_Price(index);
        }
        SetUI_Roll_Price();
    }

    protected override void Clear_Type_Rows()
    {
        Show(BTNS_ALL, false);
        SetText(Label_Selected_Eq_Damup_Per, "");
        Show(OB_ACTIVE_SP_INDEX, false);
        Show(OB_DEACTIVE_SP_INDEX, false);
    }

    /// <summary>A selection clears the new-bullet-skin badge.</summary>
    protected override void After_Select() => Lobby_Unlock_UI_Script.In(World)?.toREDON_OFF(EQ_TYPE);
}
