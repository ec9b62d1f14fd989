using System.Collections;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>Landing conditions, clearing them and healing.</summary>
public sealed partial class Enemy_InGame
{
    public void Condition_Hit(float[] condition)
    {
        int code = ConditionData.CodeOf(condition);
        if (code < 0 || code >= Slots) return;
        if (Immune_All || BOOL_CONDITION[ConditionCode.Immune] || BOOL_CONDITION[code]) return;
        if (Random.Range(0f, 100f) < REGIST)
        {
            Items?.Make_Fx_Hit_Etc(Position, HitEtcIndex.FxResist, false);
            Items?.Make_Etc_Text(Position, HitEtcIndex.WordResist);
            return;
        }
        LandCondition(code, condition);
    }

    public void Condition_Hit_Buff(float[] condition)
    {
        if (BOOL_CONDITION[18]) return;
        int code = ConditionData.CodeOf(condition);
        if (code < 0 || code >= Slots) return;
        LandCondition(code, condition);
    }

    private void LandCondition(int code, float[] data)
    {
        BOOL_CONDITION[code] = true;
        Time_Condition[code] = data[ConditionData.Seconds];
        Max_Time_Condition[code] = data[ConditionData.Seconds];
        StartRoutine(Landing(code, data[ConditionData.Seconds]));
    }

    /// <summary>
    /// The landing, a tenth of a second later. It keeps the seconds it landed with: the record is the
    /// sender's, and a pooled projectile may already carry another shot's condition by then.
    /// </summary>
    private IEnumerator Landing(int code, float seconds)
    {
        yield return TenthSecond;
        Items?.Make_Fx_Hit_Condition(Position, code);
        if (code == ConditionCode.ClearBuffs) Delete_Buff();
        else if (code == ConditionCode.Immune) Delete_DeBuff();
        else if (code == ConditionCode.Heal) Heal_Persent(seconds);
        EFUI_Manager.instance?.Make_UI_TEXT_by_sp(code, Position);
    }

    /// <summary>Every buff slot ends at the next count-down.</summary>
    public void Delete_Buff() => EndAtNextCountDown(ConditionCode.FirstBuff, ConditionCode.LastBuff);

    /// <summary>Every debuff slot (0 included) ends at the next count-down.</summary>
    public void Delete_DeBuff() => EndAtNextCountDown(0, ConditionCode.LastDebuff);

    private void EndAtNextCountDown(int first, int last) =>
        ConditionSlotTimers.EndAtNextCountDown(BOOL_CONDITION, Time_Condition, first, last);

    public void Heal_Persent(float percent)
    {
        float amount = (float)(MAX_HP * 0.01 * percent);
        if (amount < 0) amount = 1;
        Heal_Plus((int)amount);
    }

    public void Heal_Plus(int amount)
    {
        int shown = 0;
        if (!BOOL_CONDITION[12])
        {
            HP = Math.Min(MAX_HP, HP + amount);
            shown = amount;
        }
        Items?.Make_Damage_Text_Condition(shown, Position, ConditionCode.Heal);
    }
}
