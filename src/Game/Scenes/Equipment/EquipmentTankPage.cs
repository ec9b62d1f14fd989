using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// The tank page of the lobby's equipment tab: the shared page of the craftable types with the
/// tank's own rows, its tank skill (the skill's cannon, damage or buff, cooldown). It stands in its
/// tab's place; its passive view is a pop-up.
/// </summary>
public static class EquipmentTankPage
{
    public static UI_Lobby_Equipment_Tank Build(World world, Transform parent)
    {
        var page = CraftablePage.Build(world, parent, "Equipment Tank", EquipmentType.Tank, ShippedContent.MaxIndexTank,
            EquipmentTexts.TotalPassive, EquipmentTexts.TotalPassiveNote);
        var panel = page.Info.Panel;
        const float column = InformationPanel.Column;
        var skillBack = Ui.Sprite(world, "Skill Icon Back", "eq_slot_back", new Vector2(column + 30, 230), new Vector2(62, 62), panel,
            new Color(120, 110, 160));
        var skillIcon = Ui.Sprite(world, "Skill Icon", "white", skillBack.Transform.LocalPosition, new Vector2(54, 54), panel);
        var plain = Ui.Group(world, "Skill Damage", panel);
        var skillValue = CraftablePage.Row(world, plain.Transform, EquipmentTexts.SkillDamage, 246, 72);
        var buff = Ui.Group(world, "Skill Buff", panel);
        var buffValue = CraftablePage.Row(world, buff.Transform, EquipmentTexts.SkillBuff, 246, 72);
        var cooldown = CraftablePage.Row(world, panel, EquipmentTexts.Cooldown, 214, 72);

        return page.Root.AddComponent<UI_Lobby_Equipment_Tank>(s =>
        {
            page.Bind(s);
            s.BTN_Selected_Eq_Craft = page.Info.CraftOpen;
            s.Sprite_Selected_Eq_TankSkill_Icon = skillIcon;
            s.OB_UI_NOT_BUFF = plain;
            s.Label_Selected_Eq_TankSkill_Value = skillValue;
            s.OB_UI_BUFF = buff;
            s.Label_Selected_Eq_Buff_Value = buffValue;
            s.Label_Selected_Eq_TankSkill_Activation_Chance = cooldown;
        });
    }
}
