using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>
/// A slotted screen whose items each carry one bonus with a base value and a growth per plus level
/// (alien powers, passive skills): the detail panel shows that bonus as one line. These screens
/// have no passive view, no automatic fill and no hint arrow, and an equip reloads nothing of the
/// lobby tank beyond what the save with the combat-power change rebuilds.
/// </summary>
public abstract class BonusSlotScreen : SlotEquipmentScreen
{
    /// <summary>The bonus of the selection, its base value and its growth per plus level.</summary>
    public int getdata_sp_index, getdata_sp_value;
    public float getdata_sp_value_plus_by_lvup;
    /// <summary>The growth per plus level times the plus level.</summary>
    public float getdata_sp_value_plus;
    public string string_sp_name = "";
    public Label? Label_Selected_Eq_Sp_Data;

    /// <summary>The item's bonus, base value and growth per plus level from its table row; null for an index without a row.</summary>
    protected abstract (int Bonus, int Value, float Growth)? Bonus_Row(DataTableManager tables, int index);

    protected DataTableManager Tables =>
        DataTableManager.In(World) ?? throw new InvalidOperationException("no DataTableManager is running");

    /// <summary>Nothing: these screens offer no automatic fill.</summary>
    public override void to_all_equip() { }

    protected override int[] Picks_By_Power() => [];
    protected override bool Slot_Free_With_Spare_Item() => false;
    protected override void Reload_Tank_Items() { }

    /// <summary>No arrow on these screens.</summary>
    protected override void Redraw_Side_Panels() { }

    protected override Color Not_Owned_Icon => EquipmentColours.Gray;

    protected override void SetUI_Type_Rows(int index)
    {
        var (bonus, value, growth) = Bonus_Row(Tables, index) ?? (0, 0, 0f);
        getdata_sp_index = bonus;
        getdata_sp_value = value;
        getdata_sp_value_plus_by_lvup = growth;
        getdata_sp_value_plus = growth * s_eq_lv;
        string_sp_name = bonus == 0 ? "" : Rules.Get_String_Ab_Name_With_Data(bonus, value, getdata_sp_value_plus);
        SetText(Label_Selected_Eq_Sp_Data, string_sp_name);
    }

    protected override void Clear_Type_Rows() => SetText(Label_Selected_Eq_Sp_Data, "");
}
