using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The drone page of the lobby's equipment tab: the shared page of the craftable types with the
/// drone's own rows, its damage, ammunition and cooldown beside the picture of the cannon it fires.
/// </summary>
public static class EquipmentDronePage
{
    /// <summary>Where the rows' values start, right of the longest caption.</summary>
    private const float RowValueAt = 170;

    public static UI_Lobby_Equipment_Drone Build(World world, Transform parent)
    {
        var page = CraftablePage.Build(world, parent, "Equipment Drone", EquipmentType.Drone, ShippedContent.MaxIndexDrone,
            EquipmentTexts.DronePassive, EquipmentTexts.DronePassiveNote);
        var panel = page.Info.Panel;
        var damage = CraftablePage.Row(world, panel, EquipmentTexts.Damage, 262, 0, 300, RowValueAt);
        var ammo = CraftablePage.Row(world, panel, EquipmentTexts.Ammo, 236, 0, 150, RowValueAt);
        var cooldown = CraftablePage.Row(world, panel, EquipmentTexts.Cooldown, 210, 0, 150, RowValueAt);
        const float column = InformationPanel.Column;
        var cannonBack = Ui.Sprite(world, "Cannon Icon Back", "eq_slot_back", new Vector2(column + 440, 223), new Vector2(58, 58), panel,
            new Color(120, 110, 160));
        var cannon = Ui.Sprite(world, "Cannon Icon", "white", cannonBack.Transform.LocalPosition, new Vector2(50, 50), panel);

        return page.Root.AddComponent<UI_Lobby_Equipment_Drone>(s =>
        {
            page.Bind(s);
            s.BTN_CRAFT = page.Info.CraftOpen;
            s.Label_Selected_Eq_Drone_Dam = damage;
            s.Label_Selected_Eq_Drone_Ammo = ammo;
            s.Label_Selected_Eq_Drone_Coldtime = cooldown;
            s.Sprite_Drone_Cannon = cannon;
        });
    }
}
