using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Battle.Tank;

/// <summary>Conditions landing on the tank: debuffs against its resistance, buffs without a roll, and clearing them.</summary>
public sealed partial class Player_Hero_Lobby
{
    private static readonly WaitSeconds LandingDelay = new(0.1f);

    public float Rand_Condition_Persent;
    public int Get_Hitted_Sp_Index;

    /// <summary>A debuff: refused while immune, ignored while its slot is on, else rolled against <see cref="REGIST"/>.</summary>
    public void Condition_Hit(float[] condition)
    {
        Get_Hitted_Sp_Index = ConditionData.CodeOf(condition);
        if (!IsConditionCode(Get_Hitted_Sp_Index)) return;
        var items = ItemManager.In(World);
        if (Speed_Condition_Immune_All)
        {
            items?.Make_Etc_Text(Transform.Position, HitEtcIndex.WordImmune);
            return;
        }
        if (BOOL_CONDITION[Get_Hitted_Sp_Index]) return;
        Rand_Condition_Persent = Random.Range(0f, 100f);
        if (Rand_Condition_Persent >= REGIST)
        {
            LandCondition(Get_Hitted_Sp_Index, condition[ConditionData.Seconds]);
            return;
        }
        items?.Make_Fx_Hit_Etc(Transform.Position, HitEtcIndex.FxResist, false);
        items?.Make_Etc_Text(Transform.Position, HitEtcIndex.WordResist);
    }

    /// <summary>A buff: refused while buffs are blocked (code 18); a slot already on starts again.</summary>
    public void Condition_Hit_Buff(float[] condition)
    {
        if (Speed_Condition_Cant_Buff_All) return;
        int code = ConditionData.CodeOf(condition);
        if (!IsConditionCode(code)) return;
        LandCondition(code, condition[ConditionData.Seconds]);
    }

    /// <summary>A code outside the 50 slots is the sender's mistake; the tank ignores it.</summary>
    private static bool IsConditionCode(int code) => (uint)code < ConditionSlots;

    private void LandCondition(int code, float seconds)
    {
        BOOL_CONDITION[code] = true;
        Time_Condition[code] = seconds;
        Max_Time_Condition[code] = seconds;
        StartRoutine(WaitCondition(code, seconds));
    }

    /// <summary>
    /// The landing, a tenth of a second later. It keeps the code and seconds it landed with: the
    /// record belongs to the sender, and a pooled shell may carry another condition by then.
    /// </summary>
    private IEnumerator WaitCondition(int code, float seconds)
    {
        yield return LandingDelay;
        var at = Transform.Position;
        ItemManager.In(World)?.Make_Fx_Hit_Condition(at, code);
        if (code == ConditionCode.ClearBuffs) Delete_Buff();
        else if (code == ConditionCode.Immune) Delete_DeBuff();
        else if (code == ConditionCode.Heal) Heal_Persent(seconds);
        EFUI_Manager.In(World)?.Make_UI_TEXT_by_sp(code, at);
    }

    /// <summary>Every buff slot ends at the next count-down.</summary>
    public void Delete_Buff() => EndAtNextCountDown(ConditionCode.FirstBuff, ConditionCode.LastBuff);

    /// <summary>Every debuff slot (0 included) ends at the next count-down.</summary>
    public void Delete_DeBuff() => EndAtNextCountDown(ConditionCode.None, ConditionCode.LastDebuff);

    private void EndAtNextCountDown(int first, int last) =>
        ConditionSlotTimers.EndAtNextCountDown(BOOL_CONDITION, Time_Condition, first, last);
}
