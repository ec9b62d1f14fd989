using System.Globalization;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Numbers and texts of the conditions by their code: the chance a shot applies one, how long it
/// lasts, its extra hit damage, its damage over time and the texts and icons shown for it. A code
/// of 0 or below reads no row and answers "no condition".
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>A buff for a code above the last debuff; false for a debuff or no condition.</summary>
    public bool Get_Buff_Type_by_sp_index(int code) => ConditionCode.IsBuff(code);

    public float Get_Condition_Use_Persent_by_sp_index(int code) => code <= 0 ? 5f : Tables.refCondition[code].Use_Persent;

    public float Get_Condition_Duration_Time_by_sp_index(int code) => code <= 0 ? 5f : Tables.refCondition[code].Duration_Time;

    public float Get_Condition_Added_Hit_Dam_by_sp_index(int code) => code <= 0 ? 1f : Tables.refCondition[code].ADDED_DAM_HIT;

    /// <summary>The extra damage of the hit that applies the condition: 0 for no factor, else at least 1.</summary>
    public int Get_Damage_by_Condition_Hit(int code, double damage)
    {
        float factor = Get_Condition_Added_Hit_Dam_by_sp_index(code);
        if (factor <= 0f) return 0;
        return Math.Max(1, SaturatedInt(factor * damage));
    }

    public float Get_Condition_Dot_Dam_by_sp_index(int code) => code <= 0 ? 1f : Tables.refCondition[code].ADDED_DAM_DOT;

    /// <summary>One tick of damage over time: factor × base × the tank's factor, at least 10; 0 for no factor.</summary>
    public float Get_Damage_by_Condition_Dot(int code, double @base, float factor)
    {
        float dot = Get_Condition_Dot_Dam_by_sp_index(code);
        if (dot <= 0f) return 0f;
        return (float)Math.Max(10.0, dot * @base * factor);
    }

    public float Get_Condition_Dot_Delay(int code) => code <= 0 ? 1f : Tables.refCondition[code].DOT_DAM_DELAY;

    /// <summary>{name, description} in the player's language; two empty texts for no condition.</summary>
    public string[] Get_Name_Sp_Condition_All(int code)
    {
        if (code <= 0) return ["", ""];
        var tables = Tables;
        var row = tables.refCondition[code];
        return [tables.GetLanguageData(row.NAME_INT), tables.GetLanguageData(row.INFOR_INT)];
    }

    /// <summary>The name alone, read without building the pair (it runs for every word a battle floats).</summary>
    public string Get_Name_Sp_Condition(int code) => code <= 0 ? "" : Tables.GetLanguageData(Tables.refCondition[code].NAME_INT);

    public string Get_Name_Sp_Condition_Value(int code) => Get_Name_Sp_Condition_All(code)[1];

    public string Get_Sprite_Name_Sp_Condition(int code) => "sp_icon_" + code.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The buff line of a buff cannon or tank skill: "label : value" and its unit (seconds, or "%"
    /// for the heal), with the plus-level gain in green when there is one.
    /// </summary>
    public string Get_String_Condition_Sp_Buff(int code, float value, float plus)
    {
        bool heal = code == ConditionCode.Heal;
        var tables = Tables;
        string prefix = tables.GetLanguageData(heal ? 827 : 143) + " : ";
        string unit = heal ? "%" : String_Sec;
        string amount = GeneralNumber(value);
        if (plus <= 0f) return prefix + amount + unit;
        return prefix + amount + "([99ff00]+" + GeneralNumber(plus) + "[-])" + unit;
    }
}
