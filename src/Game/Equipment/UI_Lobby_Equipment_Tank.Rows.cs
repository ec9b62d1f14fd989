/*
 * Fills the tank screen's detail rows for one tank index: passive damage, then the skill, then the
 * crafting item. SetUI_Type_Rows copies the tank's table row into the screen's public fields,
 * derives the level bonuses from them through the rules, and writes the labels from both. It reads
 * s_eq_lv without setting it, so that field must already hold the selected tank's level when the
 * method runs.
 */
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;

using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment;

/// <summary>The tank's own rows of the detail panel: passive damage, the tank skill and the crafting panel's item.</summary>
public sealed partial class UI_Lobby_Equipment_Tank
{
    protected override void SetUI_Type_Rows(int index)
    {
        var rules = Rules;
        var registry = Registry;
        var d = rules.GetData_Default_Tank_csv(index);
        s_eq_datas = d;
        s_eq_damup = d[TankBaseData.Dam_Per];
        s_eq_tank_sp = d[TankBaseData.Tank_Sp];
        s_eq_tankskill_index = d[TankBaseData.Skill_Index];
        s_eq_tankskill_dam = d[TankBaseData.Skill_Value];
        s_eq_tankskill_persent = d[TankBaseData.Skill_Persent];
        s_eq_tankskill_coldtime = d[TankBaseData.Skill_Cooldown];
        int lv = s_eq_lv;

        s_eq_damup_plus = rules.GetData_Tank_Passive_Damup_Per_Plus_by_lv(s_eq_damup, lv);
        // The green bonus appears only above level 0; a base of 20 with a bonus of 4 reads
        // "+20(+4)%", where [99ff00] starts the colour and [-] ends it.
        SetText(Label_Selected_Eq_Damup, lv > 0
            ? "+" + Number(s_eq_damup) + "([99ff00]+" + Number(s_eq_damup_plus) + "[-])%"
            : "+" + Number(s_eq_damup) + "%");

        int bonus = rules.GetData_Tank_Skill_Damup_Per_Plus_by_lv(s_eq_tankskill_dam, lv);
        s_eq_tankskill_dam_plus_by_lv = bonus;

        // An index of 0 or below means no skill cannon, so the type becomes 0 without a cannon
        // lookup; the buff lookups below still run with that 0.
        s_eq_tankskill_sp_type = s_eq_tankskill_index <= 0 ? 0 : rules.Get_Cannon_Sp_by_index(s_eq_tankskill_index);
        s_eq_tankskill_buff_type = rules.Get_Buff_Type_by_sp_index(s_eq_tankskill_sp_type);
        SetText(Label_Selected_Eq_Buff_Value, rules.Get_String_Condition_Sp_Buff(s_eq_tankskill_sp_type, s_eq_tankskill_dam, bonus));
        Show(OB_UI_BUFF, s_eq_tankskill_buff_type);
        Show(OB_UI_NOT_BUFF, !s_eq_tankskill_buff_type);

        if (s_eq_tankskill_index > 0)
        {
            s_eq_tankskill_rare = registry.Get_Rare_Equipment(EquipmentType.Cannon, s_eq_tankskill_index);
            // Base and bonus are added before the conversion, so 300 and 30 go in as a single 330
            // percent, while the label shows them apart.
            tank_total_dam_end = rules.Get_Damage_with_Total_Tank_Persent(s_eq_tankskill_dam + bonus);
            string blue = rules.Get_String_Damage_Blue(tank_total_dam_end);
            SetText(Label_Selected_Eq_TankSkill_Value, bonus > 0
                ? Number(s_eq_tankskill_dam) + "([99ff00]+" + Number(bonus) + "[-])% (" + blue + ")"
                : Number(s_eq_tankskill_dam) + "% (" + blue + ")");
            // Despite the label's name, it shows the cooldown in seconds, not a chance.
            SetText(Label_Selected_Eq_TankSkill_Activation_Chance, Number(d[TankBaseData.Skill_Cooldown]) + rules.String_Sec);
            if (Sprite_Selected_Eq_TankSkill_Icon is not null)
                Sprite_Selected_Eq_TankSkill_Icon.SpriteName = registry.Get_Eq_Sprite_Name(EquipmentType.Cannon, s_eq_tankskill_index);
        }

        SetUI_Craft_Item(index);
    }
}
