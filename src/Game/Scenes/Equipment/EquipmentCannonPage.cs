/*
 * Builds the cannon page by extending the shared slot page with stat rows and a condition block,
 * then attaches the screen component to the page's root. The component's callback first runs the
 * shared Bind and then points the cannon's own fields at the widgets made here.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Slots;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>The cannon page: the shared slot page with the cannon's damage, critical, reload, passive and condition rows.</summary>
public static class EquipmentCannonPage
{
    public static UI_Lobby_Equipment_Cannon Build(World world, Transform parent)
    {
        // Passing passive texts gives this page the passive view that the bonus slot pages decline
        // with null.
        var page = SlotPage.Build(world, parent, "Equipment Cannon", EquipmentType.Cannon, ShippedContent.MaxIndexCannon,
            new SlotPage.PassiveTexts(EquipmentTexts.CannonPassive, EquipmentTexts.CannonPassiveNote));
        var panel = page.Panel;
        // The number after each caption is the row's place, 0 to 4, so a new row needs a number of
        // its own.
        var damage = SlotPage.Stat(world, panel, EquipmentTexts.Damage, 0);
        var criPer = SlotPage.Stat(world, panel, EquipmentTexts.CriticalChance, 1, 110);
        var criDam = SlotPage.Stat(world, panel, EquipmentTexts.CriticalDamage, 2, 110);
        var reload = SlotPage.Stat(world, panel, EquipmentTexts.Reload, 3, 110);
        var passive = SlotPage.Stat(world, panel, EquipmentTexts.Passive, 4, 110);

        var condition = Ui.Group(world, "Condition", panel);
        // The icon is 40 wide around 150, covering 130 to 170; the name starts just after it at
        // 176.
        var conditionIcon = Ui.Sprite(world, "Condition Icon", "white", new Vector2(150, 70), new Vector2(40, 40), condition.Transform);
        var conditionName = PageWidgets.Left(world, "Condition Name", "", 176, 70, 160, 22, condition.Transform);
        // Left without children, so it draws nothing itself; it only gives OB_UI_NOT_BUFF an
        // object to switch.
        var plain = Ui.Group(world, "Condition Plain", panel);
        var buff = Ui.Group(world, "Condition Buff", panel);
        var buffValue = PageWidgets.Left(world, "Buff Value", "", 130, 36, 220, 18, buff.Transform, new Color(150, 255, 150));

        var screen = page.Root.AddComponent<UI_Lobby_Equipment_Cannon>(s =>
        {
            page.Bind(s);
            s.Label_Selected_Eq_Damage = damage;
            s.Label_Selected_Eq_Cri_Per = criPer;
            s.Label_Selected_Eq_Cri_Dam = criDam;
            s.Label_Selected_Eq_Colddown = reload;
            s.Label_Selected_Eq_Passive_Damup = passive;
            s.OB_SELECTED_EQ_SP = condition;
            s.Label_Selected_Eq_Sp = conditionName;
            s.Sprite_Selected_Eq_Sp = conditionIcon;
            s.OB_UI_NOT_BUFF = plain;
            s.OB_UI_BUFF = buff;
            s.Label_Selected_Eq_Buff_Value = buffValue;
        });
        return screen;
    }
}
