using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>
/// The passive skill screen: the tank's five passive skill slots, the skill grid and the selected
/// skill's bonus line. The lobby redraws its grid each time the upgrade tab is chosen.
/// </summary>
public sealed class UI_Lobby_Equipment_Skill : BonusSlotScreen
{
    public UI_Lobby_Equipment_Skill() => EQ_TYPE = EquipmentType.PassiveSkill;

    /// <summary>The living screen of the running world, or null.</summary>
    public static UI_Lobby_Equipment_Skill? instance => WorldRegistry.InCurrentWorld<UI_Lobby_Equipment_Skill>();

    /// <summary>The living screen of <paramref name="world"/>, or null.</summary>
    public static UI_Lobby_Equipment_Skill? In(World world) => world.Registry.Find<UI_Lobby_Equipment_Skill>();

    protected override void Publish() => World.Registry.Publish(this);

    protected override int Slot_Item(int slot) => Registry.Get_Equiped_P_Skill(slot);
    protected override int Last_Slot_Holding(int index) => Registry.Get_Slot_Number_P_Skill_Selected(index);

    protected override (int Bonus, int Value, float Growth)? Bonus_Row(DataTableManager tables, int index) =>
        tables.ref17Skill.TryGetValue(index, out var row) ? (row.ITEM_SP_INDEX, row.ITEM_SP_VALUE, row.ITEM_SP_VALUE_UP_BY_LV) : null;

    protected override void Play_Slot_Tap(UIEF_W_Script effects, int slot) => effects.Play_Animation_UI_Skill_Tap(slot);
    protected override void Play_Slot_Equip(UIEF_W_Script effects, int slot) => effects.TOEFFECT_Skill_TAP_EQUIP(slot, true);
}
