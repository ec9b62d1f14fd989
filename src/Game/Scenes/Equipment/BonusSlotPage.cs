using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Slots;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The alien power and passive skill pages: the shared slot page, without passive view or
/// automatic fill, with the selection's bonus line as its one row.
/// </summary>
public static class BonusSlotPage
{
    /// <summary>The alien power page of the tank tab's soldiers and alien items group.</summary>
    public static UI_Lobby_Equipment_AlienPower AlienPower(World world, Transform parent) =>
        Build<UI_Lobby_Equipment_AlienPower>(world, parent, "Equipment Alien Power", EquipmentType.AlienPower, ShippedContent.MaxIndexAlienPower);

    /// <summary>The passive skill page of the upgrade tab's skills.</summary>
    public static UI_Lobby_Equipment_Skill PassiveSkill(World world, Transform parent) =>
        Build<UI_Lobby_Equipment_Skill>(world, parent, "Equipment Passive Skill", EquipmentType.PassiveSkill, ShippedContent.MaxIndexPassiveSkill);

    private static T Build<T>(World world, Transform parent, string name, int type, int count) where T : BonusSlotScreen, new()
    {
        var page = SlotPage.Build(world, parent, name, type, count, passive: null);
        var bonus = SlotPage.Stat(world, page.Panel, EquipmentTexts.Bonus, 0, 330);
        return page.Root.AddComponent<T>(s =>
        {
            page.Bind(s);
            s.Label_Selected_Eq_Sp_Data = bonus;
        });
    }
}
