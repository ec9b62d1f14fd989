using System.Reflection;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.RecordChecks;

/// <summary>
/// Where each stored number of the record may lie. Counts, balances, levels and copies are never
/// below 0; the player level stays within the levels there are; the calendar and quest steps
/// within their cycle; condition codes within the condition table. Every other real number only
/// has to be finite: the reader takes 1e400 as infinity, which would be stored as null (0).
/// </summary>
internal static class StoredNumberRanges
{
    private const double Huge = double.MaxValue;
    private const float HugeFloat = float.MaxValue;

    private static readonly string[] NonNegativeDoubles =
    [
        nameof(GameData.Infor_Total_PlayTime), nameof(GameData.Infor_Total_KillMonster), nameof(GameData.Infor_Total_Kill_Boss),
        nameof(GameData.Infor_Total_ClearNumber), nameof(GameData.Infor_Total_ViewVideo), nameof(GameData.Infor_Total_Upgradeo_Bullet),
        nameof(GameData.Infor_Total_Upgradeo_Eq), nameof(GameData.Infor_Total_Draw_Eq), nameof(GameData.Infor_PlayTime),
        nameof(GameData.Infor_Craft_Eq), nameof(GameData.Power), nameof(GameData.gold), nameof(GameData.ruby), nameof(GameData.bcoin),
        nameof(GameData.bone), nameof(GameData.sliver), nameof(GameData.pupple), nameof(GameData.black), nameof(GameData.mileage),
        nameof(GameData.material_have), nameof(GameData.KILL_MON),
    ];

    private static readonly string[] NonNegativeFloats =
    [
        nameof(GameData.Delay_Stream_7Day), nameof(GameData.Delay_Stream_Mine), nameof(GameData.Delay_Stream_Cloud),
        nameof(GameData.LastTime_Buff), nameof(GameData.Ticket_Time),
    ];

    private static readonly string[] NonNegativeInts =
    [
        nameof(GameData.playerExp), nameof(GameData.Infor_KillMonster), nameof(GameData.Infor_Kill_Boss),
        nameof(GameData.Infor_ClearNumber), nameof(GameData.Infor_ViewVideo), nameof(GameData.Infor_Upgradeo_Bullet),
        nameof(GameData.Infor_Upgradeo_Eq), nameof(GameData.Infor_Draw_Eq), nameof(GameData.gem),
        nameof(GameData.TB_DRAW_EXP), nameof(GameData.Ult_Coldtime), nameof(GameData.INAPP_BUY), nameof(GameData.DAY7_GET_NUM),
        nameof(GameData.Cloud_Load_Today), nameof(GameData.Cloud_Load_Total_Numb),
        nameof(GameData.Ability_Lv), nameof(GameData.Plus_Bullet), nameof(GameData.Plus_Cannon), nameof(GameData.Cannon_Have),
        nameof(GameData.Plus_Tank), nameof(GameData.Tank_Have), nameof(GameData.Plus_Skin), nameof(GameData.Skin_Have),
        nameof(GameData.Plus_Drone), nameof(GameData.Drone_Have), nameof(GameData.Plus_Solider), nameof(GameData.Solider_Have),
        nameof(GameData.Eq_6_Bullet_Skin_Have), nameof(GameData.Eq_6_Bullet_Skin_Plus), nameof(GameData.Eq_17_Skill_Have),
        nameof(GameData.Eq_17_Skill_Plus), nameof(GameData.Eq_18_Tb_Plus), nameof(GameData.Eq_18_Tb_Have),
        nameof(GameData.Eq_91_Zombie_Have), nameof(GameData.Eq_7_Arti_Have), nameof(GameData.Eq_7_Arti_Plus),
        nameof(GameData.INAPP), nameof(GameData.QuestLv), nameof(GameData.QuestLv_Normal), nameof(GameData.Quest_Daily_Value),
        nameof(GameData.Fast_Quest_Now_Value), nameof(GameData.TICKET_DAILY_USED), nameof(GameData.TICKET_DAILY_BUYED),
        nameof(GameData.Now_Ticket), nameof(GameData.MONSTER_COLLECTION_LV), nameof(GameData.MATERIAL_COLLECTION_LV),
        nameof(GameData.Cannon_Break_COLLECTION_LV), nameof(GameData.Skin_Break_COLLECTION_LV),
    ];

    /// <summary>Fields with a range of their own (the rest of their kind only has to be finite).</summary>
    private static NumberRule[] Special() =>
    [
        new ValueRule(nameof(GameData.TB_DRAW_LV), d => d.TB_DRAW_LV, (d, v) => d.TB_DRAW_LV = (int)v, 0, Rules.DataBaseScript.MaxTbDrawLevel),
        new ValueRule(nameof(GameData.playerLevel), d => d.playerLevel, (d, v) => d.playerLevel = (int)v, 0, ShippedContent.MaxLevel),
        // A check-in day outside the week starts a new week; a claim stamp outside the calendar reads as never claimed.
        new RestartRule(nameof(GameData.Now_Day), d => d.Now_Day, d => { d.Now_Day = 0; Array.Clear(d.Get_Reward_7_Day); }, 0, 6, 0),
        new ValueRule(nameof(GameData.Fast_Quest_Now_index), d => d.Fast_Quest_Now_index, (d, v) => d.Fast_Quest_Now_index = (int)v,
            0, ShippedContent.FastQuestSteps),
        new ArrayRule<int>(nameof(GameData.Eq_6_Bullet_Skin_Sp_Index), d => d.Eq_6_Bullet_Skin_Sp_Index, 0, ConditionCodes - 1),
        // The best stage of a mode with a stage table is one of its stages; the wave modes and the
        // endless campaign keep any count.
        new ArrayRule<int>(nameof(GameData.Max_Dungeon_Clear), d => d.Max_Dungeon_Clear, 0, int.MaxValue, BestStageCeiling),
        new RestartRule(nameof(GameData.Saved_7_Day_Time_long), d => d.Saved_7_Day_Time_long, d => d.Saved_7_Day_Time_long = 0,
            0, DateTime.MaxValue.Ticks, 0),
        new LongRule(nameof(GameData.Saved_Time_Offline), d => d.Saved_Time_Offline, (d, v) => d.Saved_Time_Offline = v,
            0, DateTime.MaxValue.Ticks),
    ];

    /// <summary>Condition codes 0..49 (0 none), the rows of the condition table.</summary>
    private const int ConditionCodes = 50;

    private static double BestStageCeiling(int mode) =>
        mode is 1 or 3 or 4 or 7 or 8 && mode < ShippedContent.MaxStage.Count ? ShippedContent.MaxStage[mode] : int.MaxValue;

    /// <summary>Every rule, once: the special ranges, the non-negative kinds, then every other real number kept finite.</summary>
    public static readonly IReadOnlyList<NumberRule> All = Build();

    private static NumberRule[] Build()
    {
        var rules = new List<NumberRule>(Special());
        foreach (var name in NonNegativeDoubles) rules.Add(ForField(name, 0, Huge));
        foreach (var name in NonNegativeFloats) rules.Add(ForField(name, 0, HugeFloat));
        foreach (var name in NonNegativeInts) rules.Add(ForField(name, 0, int.MaxValue));
        var covered = rules.Select(r => r.Field).ToHashSet(StringComparer.Ordinal);
        foreach (var field in typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (covered.Contains(field.Name)) continue;
            var t = field.FieldType;
            if (t == typeof(double) || t == typeof(double[])) rules.Add(ForField(field.Name, -Huge, Huge));
            else if (t == typeof(float) || t == typeof(float[])) rules.Add(ForField(field.Name, -HugeFloat, HugeFloat));
        }
        return rules.ToArray();
    }

    /// <summary>A rule for a public field of the record found by name, single value or array.</summary>
    private static NumberRule ForField(string name, double min, double max)
    {
        var field = typeof(GameData).GetField(name) ?? throw new InvalidOperationException("the record has no field " + name);
        var t = field.FieldType;
        if (t == typeof(double)) return new ValueRule(name, d => (double)field.GetValue(d)!, (d, v) => field.SetValue(d, v), min, max);
        if (t == typeof(float)) return new ValueRule(name, d => (float)field.GetValue(d)!, (d, v) => field.SetValue(d, (float)v), min, max);
        if (t == typeof(int)) return new ValueRule(name, d => (int)field.GetValue(d)!, (d, v) => field.SetValue(d, (int)v), min, max);
        if (t == typeof(double[])) return new ArrayRule<double>(name, d => (double[]?)field.GetValue(d), min, max);
        if (t == typeof(float[])) return new ArrayRule<float>(name, d => (float[]?)field.GetValue(d), min, max);
        if (t == typeof(int[])) return new ArrayRule<int>(name, d => (int[]?)field.GetValue(d), min, max);
        throw new InvalidOperationException($"{name} is not a number field");
    }
}
