/*
 * Builds the soldier page by extending the shared slot page with the soldier's own widgets.
 * SlotPage.Build supplies the root and panel, the rows are placed on that panel, and the
 * UI_Lobby_Equipment_Solider component is added to the root at the end, taking the shared parts
 * through page.Bind and the soldier's parts by direct assignment.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Slots;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>The soldier page: the shared slot page with the soldier's damage, ammunition, cooldown, passive, bullet and condition rows.</summary>
public static class EquipmentSoldierPage
{
    public static UI_Lobby_Equipment_Solider Build(World world, Transform parent)
    {
        var page = SlotPage.Build(world, parent, "Equipment Soldier", EquipmentType.Solider, ShippedContent.MaxIndexSolider,
            new SlotPage.PassiveTexts(EquipmentTexts.SoldierPassive, EquipmentTexts.SoldierPassiveNote));
        var panel = page.Panel;
        // The numbers 0 to 3 place the rows in order, so a row put between them means renumbering
        // those after it.
        var damage = SlotPage.Stat(world, panel, EquipmentTexts.Damage, 0);
        var ammo = SlotPage.Stat(world, panel, EquipmentTexts.Ammo, 1, 110);
        var cooldown = SlotPage.Stat(world, panel, EquipmentTexts.Cooldown, 2, 110);
        var passive = SlotPage.Stat(world, panel, EquipmentTexts.Passive, 3, 110);
        var bullet = Ui.Sprite(world, "Soldier Bullet", "white", new Vector2(-318, 78), new Vector2(40, 40), panel);

        // Icon and name hang under one group, so OB_SP_DATA shows or hides both at once. The icon
        // spans x 130 to 170 and the name starts at 176.
        var condition = Ui.Group(world, "Condition", panel);
        var conditionIcon = Ui.Sprite(world, "Condition Icon", "white", new Vector2(150, 70), new Vector2(40, 40), condition.Transform);
        var conditionName = PageWidgets.Left(world, "Condition Name", "", 176, 70, 160, 22, condition.Transform);

        var screen = page.Root.AddComponent<UI_Lobby_Equipment_Solider>(s =>
        {
            page.Bind(s);
            s.Label_Selected_Eq_Damage = damage;
            s.Label_Selected_Eq_Ammo = ammo;
            s.Label_Selected_Eq_Colddown = cooldown;
            s.Label_Selected_Eq_Passive_Damup = passive;
            s.Sprite_Solider_Bim = bullet;
            s.OB_SP_DATA = condition;
            s.Label_Sp_Name = conditionName;
            s.Sprite_Icon_Sp = conditionIcon;
        });
        return screen;
    }
}
