using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>
/// The alien power screen: the tank's five alien power slots, the alien power grid and the
/// selected power's bonus line. Nothing outside redraws its grid.
/// </summary>
public sealed class UI_Lobby_Equipment_AlienPower : BonusSlotScreen
{
    public UI_Lobby_Equipment_AlienPower() => EQ_TYPE = EquipmentType.AlienPower;

    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_AlienPower? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_AlienPower>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_AlienPower? In(World world) => world.Registry.Find<UI_Lobby_Equipment_AlienPower>();

    protected override void Publish() => World.Registry.Publish(this);

    protected override int Slot_Item(int slot) => Registry.Get_Equiped_Artifact(slot);
    protected override int Last_Slot_Holding(int index) => Registry.Get_Slot_Number_AlienPower_Selected(index);

    /// <summary>An alien power's name already starts with its number.</summary>
    protected override string Selected_Name(int index) => Registry.Get_String_Name_Equipment(EQ_TYPE, index);

    protected override (int Bonus, int Value, float Growth)? Bonus_Row(DataTableManager tables, int index) =>
        tables.ref7AlienPower.TryGetValue(index, out var row) ? (row.ITEM_SP_INDEX, row.ITEM_SP_VALUE, row.ITEM_SP_VALUE_UP_BY_LV) : null;

    protected override void Play_Slot_Tap(UIEF_W_Script effects, int slot) => effects.Play_Animation_UI_AlienPower_Tap(slot);
    protected override void Play_Slot_Equip(UIEF_W_Script effects, int slot) => effects.TOEFFECT_AlienPower_TAP_EQUIP(slot, true);
}
