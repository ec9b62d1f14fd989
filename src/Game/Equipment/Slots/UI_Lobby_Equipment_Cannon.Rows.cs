/*
 * Draws the part of the selection panel that only cannons have. SetUI_Type_Rows copies the
 * cannon's base row into the screen's fields, has the rules work out the level bonuses from them,
 * then writes the labels and picks the buff or debuff look from the condition code.
 * Clear_Type_Rows blanks the passive line and hides the condition. BonusText formats a base
 * percent with its bonus, and the soldier screen uses it too.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Equipment.Slots;

/// <summary>The cannon's own rows: damage with its plus bonus, critical figures, reload time, passive bonus and the carried condition.</summary>
public sealed partial class UI_Lobby_Equipment_Cannon
{
    /// <summary>Conditions above this code are buffs.</summary>
    private const int Last_Debuff_Code = 25;
    // A light magenta: it reads on the dark panel.
    private static readonly Color Magenta = new(255, 150, 255);
    private static readonly Color Green = new(0, 255, 0);

    /// <summary>
    /// Reads s_eq_lv without setting it, so the level must already be that of the cannon at this
    /// index; both level bonuses depend on it.
    /// </summary>
    protected override void SetUI_Type_Rows(int index)
    {
        var rules = Rules;
        var d = rules.GetData_Default_Cannon_csv(index);
        getdata_cannon = d;
        int lv = s_eq_lv;
        s_eq_default_dam = d[CannonBaseData.Dam_Per];
        s_eq_default_cri_per = d[CannonBaseData.Cri_Per];
        s_eq_default_cri_dam = d[CannonBaseData.Cri_Dam];
        s_eq_default_cd = d[CannonBaseData.Reloadtime];
        s_eq_passive_damup_default = d[CannonBaseData.Passive_Dam_Per];
        s_eq_plus_dam = rules.Get_Cannon_Damup_Per_Up_by_Level(s_eq_default_dam, lv);
        s_eq_passive_damup_by_lv = rules.Get_Cannon_Passive_Damup_Per_Up_by_Level(s_eq_passive_damup_default, lv);
        s_eq_sp_index = rules.Get_Cannon_Sp_by_index(index);

        // The rules get base and plus percent as one sum: 120 with a bonus of 30 asks for the
        // damage at 150 percent.
        tank_total_dam_end = rules.Get_Damage_with_Total_Tank_Persent(s_eq_default_dam + s_eq_plus_dam);
        SetText(Label_Selected_Eq_Damage, BonusText(s_eq_default_dam, s_eq_plus_dam) + " (" + rules.Get_String_Damage_Blue(tank_total_dam_end) + ")");
        SetText(Label_Selected_Eq_Cri_Per, Number(s_eq_default_cri_per) + "%");
        SetText(Label_Selected_Eq_Cri_Dam, Number(s_eq_default_cri_dam) + "%");
        SetText(Label_Selected_Eq_Colddown, Number(d[CannonBaseData.Reloadtime]) + rules.String_Sec);
        SetText(Label_Selected_Eq_Passive_Damup, "+" + BonusText(s_eq_passive_damup_default, s_eq_passive_damup_by_lv));

        // Code 0 means no condition, so the block is hidden and its name and icon keep their
        // former values unseen.
        int c = s_eq_sp_index;
        Show(OB_SELECTED_EQ_SP, c >= 1);
        if (c >= 1)
        {
            SetText(Label_Selected_Eq_Sp, rules.Get_Name_Sp_Condition(c));
            if (Sprite_Selected_Eq_Sp is not null) Sprite_Selected_Eq_Sp.SpriteName = rules.Get_Sprite_Name_Sp_Condition(c);
        }
        // The limit itself is still a debuff: 25 gives false, 26 gives true. Code 0 also gives
        // false.
        Bool_Buff_Type = c > Last_Debuff_Code;
        Show(OB_UI_NOT_BUFF, !Bool_Buff_Type);
        Show(OB_UI_BUFF, Bool_Buff_Type);
        if (Bool_Buff_Type) SetText(Label_Selected_Eq_Buff_Value, rules.Get_String_Condition_Sp_Buff(c, s_eq_default_dam, s_eq_plus_dam));
        // Both colours are set here because the same label serves every cannon and would otherwise
        // keep the last one's tint.
        if (Label_Selected_Eq_Sp is not null) Label_Selected_Eq_Sp.Color = Bool_Buff_Type ? Green : Magenta;
    }

    protected override void Clear_Type_Rows()
    {
        SetText(Label_Selected_Eq_Passive_Damup, "");
        Show(OB_SELECTED_EQ_SP, false);
        Bool_Buff_Type = false;
    }

    /// <summary>"v%", or "v([99ff00]+b[-])%" with a plus-level bonus.</summary>
    internal static string BonusText(int value, int bonus) =>
        bonus > 0 ? Number(value) + "([99ff00]+" + Number(bonus) + "[-])%" : Number(value) + "%";
}
