/*
 * Runs the soldier side of the slot screen. The overrides answer the base screen's questions about
 * slots, best picks and saving by asking the registry, the rules and the wallet for soldiers. For
 * the selected soldier, SetUI_Type_Rows turns the base row and level into fields and labels. The
 * condition block is hidden in Redraw_Before_Selection and only shown again by SetUI_Type_Rows, so
 * the two depend on running in that order.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>
/// The soldier screen: the tank's five soldier slots, the soldier grid and the selected soldier's
/// damage, ammunition, cooldown, passive bonus, bullet picture and carried condition.
/// </summary>
public sealed class UI_Lobby_Equipment_Solider : SlotEquipmentScreen
{
    /// <summary>
    /// Starts as the default row, then is replaced by the array the rules return for the selected
    /// soldier; HelperBaseData names its positions.
    /// </summary>
    public int[] getdata_cannon = HelperBaseData.Default();
    public int s_eq_default_dam, s_eq_plus_dam, s_eq_default_ammo;
    /// <summary>Cooldown in seconds.</summary>
    public float s_eq_default_cd;
    public int s_eq_passive_damup_default, s_eq_passive_damup_by_lv, s_eq_sp_index, tank_total_dam_end;

    public Sprite? Sprite_Solider_Bim;
    public Label? Label_Selected_Eq_Damage, Label_Selected_Eq_Ammo, Label_Selected_Eq_Colddown, Label_Selected_Eq_Passive_Damup;
    public GameObject? OB_SP_DATA;
    public Label? Label_Sp_Name;
    public Sprite? Sprite_Icon_Sp;

    public UI_Lobby_Equipment_Solider() => EQ_TYPE = EquipmentType.Solider;

    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_Solider? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_Solider>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_Solider? In(World world) => world.Registry.Find<UI_Lobby_Equipment_Solider>();

    protected override void Publish() => World.Registry.Publish(this);

    protected override int Slot_Item(int slot) => Registry.Get_Equiped_Solider(slot);
    protected override int Last_Slot_Holding(int index) => Registry.Get_Slot_Number_Solider_Selected(index);
    protected override int[] Picks_By_Power() => Rules.Get_Check_Solider_Array_by_Power();
    protected override bool Slot_Free_With_Spare_Item() => Rules.Get_Check_Solider_Empty_All();
    protected override void Reload_Tank_Items() => Wallet.Changed_Solider();
    /// <summary>
    /// Reloads the tank's soldiers after an upgrade is saved as well, with the same wallet call as
    /// Reload_Tank_Items.
    /// </summary>
    protected override void After_Upgrade_Save() => Wallet.Changed_Solider();

    protected override void Play_Slot_Tap(UIEF_W_Script effects, int slot) => effects.Play_Animation_UI_Solider_Tap(slot);
    protected override void Play_Slot_Equip(UIEF_W_Script effects, int slot) => effects.TOEFFECT_Solider_TAP_EQUIP(slot, true);

    /// <summary>
    /// Resets the condition before a soldier is drawn. SetUI_Type_Rows has no branch that hides the
    /// block, so without this a soldier with no condition would show the previous one's name and
    /// icon.
    /// </summary>
    protected override void Redraw_Before_Selection()
    {
        Show(OB_SP_DATA, false);
        s_eq_sp_index = 0;
        base.Redraw_Before_Selection();
    }

    /// <summary>
    /// Needs s_eq_lv to hold this soldier's level already, since the damage and passive bonuses are
    /// both worked out from it.
    /// </summary>
    protected override void SetUI_Type_Rows(int index)
    {
        var rules = Rules;
        var d = rules.GetData_Default_Solider_csv(index);
        getdata_cannon = d;
        int lv = s_eq_lv;
        s_eq_default_dam = d[HelperBaseData.Damage];
        s_eq_default_ammo = d[HelperBaseData.Ammo];
        s_eq_default_cd = d[HelperBaseData.Coldtime];
        s_eq_passive_damup_default = d[HelperBaseData.Passive_Dam_Per];
        s_eq_plus_dam = rules.GetData_Solider_Damup_Per_Plus_by_lv(s_eq_default_dam, lv);
        s_eq_passive_damup_by_lv = rules.GetData_Solider_Passive_Damup_Per_Plus_by_lv(s_eq_passive_damup_default, lv);
        // The condition comes from the soldier table and not from the base row; with no living
        // table manager or no such row it is 0, and the block stays hidden.
        s_eq_sp_index = CarriedCondition(index);

        if (Sprite_Solider_Bim is not null)
        {
            // Clear_Type_Rows switches this sprite off, so it has to be switched on again before
            // the picture can show.
            Sprite_Solider_Bim.Enabled = true;
            // The picture name is built from the item index: soldier 7 uses "Sbu_7".
            Sprite_Solider_Bim.SpriteName = "Sbu_" + Number(index);
        }
        tank_total_dam_end = rules.Get_Damage_with_Total_Tank_Persent(s_eq_default_dam + s_eq_plus_dam);
        // With base 120 and bonus 30 the line reads "120([99ff00]+30[-])%" and then the total
        // damage in brackets; with no bonus it starts with plain "120%".
        SetText(Label_Selected_Eq_Damage, UI_Lobby_Equipment_Cannon.BonusText(s_eq_default_dam, s_eq_plus_dam)
            + " (" + rules.Get_String_Damage_Blue(tank_total_dam_end) + ")");
        SetText(Label_Selected_Eq_Ammo, "x" + Number(s_eq_default_ammo));
        SetText(Label_Selected_Eq_Colddown, Number(d[HelperBaseData.Coldtime]) + rules.String_Sec);
        SetText(Label_Selected_Eq_Passive_Damup, "+" + UI_Lobby_Equipment_Cannon.BonusText(s_eq_passive_damup_default, s_eq_passive_damup_by_lv));
        // Only the showing case is handled here, as Redraw_Before_Selection has already hidden the
        // block.
        if (s_eq_sp_index > 0)
        {
            Show(OB_SP_DATA, true);
            SetText(Label_Sp_Name, rules.Get_Name_Sp_Condition(s_eq_sp_index));
            if (Sprite_Icon_Sp is not null) Sprite_Icon_Sp.SpriteName = rules.Get_Sprite_Name_Sp_Condition(s_eq_sp_index);
        }
    }

    /// <summary>The condition the soldier's table row carries; 0 for a row the tables lack.</summary>
    private static int CarriedCondition(int index) =>
        DataTableManager.Instance is { IsAlive: true } tables && tables.ref5Solider.TryGetValue(index, out var row) ? row.ITEM_SP_INDEX : 0;

    /// <summary>
    /// Leaves the condition block alone, because Redraw_Before_Selection takes care of it; only the
    /// passive line and the bullet picture are cleared here.
    /// </summary>
    protected override void Clear_Type_Rows()
    {
        SetText(Label_Selected_Eq_Passive_Damup, "");
        if (Sprite_Solider_Bim is not null) Sprite_Solider_Bim.Enabled = false;
    }
}
