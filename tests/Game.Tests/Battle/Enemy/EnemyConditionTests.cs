/*
 * Checks the timed conditions an enemy can carry: what each changes while on, how it ends, and how
 * conditions block or remove one another. Land applies a code by the buff or debuff route, and
 * Modifiers flattens the enemy's resulting values into one line for comparison. State is read from
 * slots indexed by condition code: BOOL_CONDITION for on or off, Time_Condition for the seconds
 * left. Some effects arrive only after time has run, so tests advance the world between landing a
 * condition and checking it.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class EnemyConditionTests
{
    /// <summary>
    /// Buffs go in without a scripted roll. A debuff is rolled against the resistance, so a high
    /// roll is queued first to make it land.
    /// </summary>
    private static Enemy_InGame Land(EnemyWorld w, Enemy_InGame enemy, int code, float seconds)
    {
        if (ConditionCode.IsBuff(code)) enemy.Condition_Hit_Buff(ConditionData.New(code, seconds));
        else
        {
            w.Script(99); // above the resistance
            enemy.Condition_Hit(ConditionData.New(code, seconds));
        }
        return enemy;
    }

    /// <summary>
    /// Each pair is written up/down, which lets a theory row name only the parts it expects to
    /// change.
    /// </summary>
    private static string Modifiers(Enemy_InGame e) =>
        $"attack {e.Can_Attack} immune {e.Condition_Immune} nobuff {e.Condition_No_Buff} undying {e.Condition_Undead} " +
        $"recharge {e.Recharge_Up}/{e.Recharge_Down} speed {e.Attack_Speed_Up}/{e.Attack_Speed_Down} strike {e.Strike_Damage_Up}/{e.Strike_Damage_Down} " +
        $"defence {e.Defense_Up}/{e.Defense_Down} evasion {e.Miss_Up}/{e.Miss_Down} accuracy {e.Hit_Up}/{e.Hit_Down} double {e.Double_Up}";

    /// <summary>
    /// Multipliers rest at 1 and added amounts at 0.
    /// </summary>
    private const string Neutral = "attack True immune False nobuff False undying False recharge 1/1 speed 1/1 strike 1/1 defence 0/0 evasion 0/0 accuracy 0/0 double 0";

    /// <summary>
    /// Rows with no expected parts, codes 31 and 20, must leave every listed modifier neutral while
    /// their slot and effect object are still on.
    /// </summary>
    [Theory]
    [InlineData(1, "attack False")]
    [InlineData(2, "attack False")]
    [InlineData(13, "attack False")]
    [InlineData(10, "speed 1/0.5", "recharge 1/0.8", "evasion 0/30")]
    [InlineData(11, "accuracy 0/30")]
    [InlineData(15, "defence 0/50")]
    [InlineData(16, "strike 1/0.8")]
    [InlineData(18, "nobuff True")]
    [InlineData(26, "recharge 1.2/1")]
    [InlineData(27, "speed 1.2/1")]
    [InlineData(28, "defence 20/0")]
    [InlineData(29, "strike 1.2/1")]
    [InlineData(30, "undying True")]
    [InlineData(33, "immune True")]
    [InlineData(36, "double 20")]
    [InlineData(42, "accuracy 30/0")]
    [InlineData(44, "evasion 20/0")]
    [InlineData(31)]
    [InlineData(20)]
    public void Each_condition_gives_its_modifiers_while_on_and_none_once_it_ends(int code, params string[] expected)
    {
        var w = EnemyWorld.Create();
        var enemy = Land(w, w.Spawn(level: 10), code, 1f);
        w.Run(0.5f);
        var shown = Modifiers(enemy);
        foreach (var part in expected) Assert.Contains(part, shown, StringComparison.Ordinal);
        if (expected.Length == 0) Assert.Equal(Neutral, shown);
        Assert.True(enemy.BOOL_CONDITION[code]);
        Assert.True(enemy.EF_CONDITION[code]!.ActiveSelf);

        // Brings the total to 1.1 seconds, past the one-second duration.
        w.Run(0.6f);
        Assert.False(enemy.BOOL_CONDITION[code]);
        Assert.False(enemy.EF_CONDITION[code]!.ActiveSelf);
        // Codes 1, 2 and 13 are left out because their end starts a spell of immunity, so the
        // modifiers are not neutral yet.
        if (code is not (1 or 2 or 13)) Assert.Equal(Neutral, Modifiers(enemy));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(13, true)]
    [InlineData(5, false)]
    public void A_lock_or_code_6_that_ends_gives_two_seconds_of_immunity(int code, bool immune)
    {
        var w = EnemyWorld.Create();
        var enemy = Land(w, w.Spawn(level: 10), code, 0.5f);
        w.Run(0.55f);
        Assert.Equal(immune, enemy.BOOL_CONDITION[ConditionCode.Immune]);
        if (!immune) return;
        Assert.Equal(2f, enemy.Max_Time_Condition[ConditionCode.Immune]);
        // The immunity began when the condition ended, so this run takes it past its two seconds.
        w.Run(2.05f);
        Assert.False(enemy.BOOL_CONDITION[ConditionCode.Immune]);
    }

    [Fact]
    public void A_debuff_is_resisted_below_the_resistance_and_ignored_without_a_roll_when_on_or_immune()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        // 9.9 falls below the resistance, so the debuff fails and the resist word and effect each
        // appear once.
        w.Script(9.9f);
        enemy.Condition_Hit(ConditionData.New(4, 3));
        Assert.False(enemy.BOOL_CONDITION[4]);
        Assert.Equal((1, 1), (w.Count("word_2"), w.Count("fx_etc_2")));

        Land(w, enemy, 4, 3);
        w.Run(1);
        // Queues a roll that must stay unused: the condition is already on, so the draw below
        // still returns 99.
        w.Script(99);
        enemy.Condition_Hit(ConditionData.New(4, 9));
        // Three seconds less the one that ran leaves 2, not the 9 offered by the second hit.
        Assert.Equal(2f, enemy.Time_Condition[4], 2); // not restarted
        Assert.Equal(99f, w.World.Random.Range(0f, 100f)); // no roll was made

        enemy.Condition_Hit_Buff(ConditionData.New(33, 5));
        w.Run(0.2f);
        enemy.Condition_Hit(ConditionData.New(5, 3));
        Assert.False(enemy.BOOL_CONDITION[5]);

        // Immune_All refuses the debuff even though Land queues a roll that would beat the
        // resistance.
        var immuneAll = w.Spawn(configure: e => e.Immune_All = true);
        Land(w, immuneAll, 5, 3);
        Assert.False(immuneAll.BOOL_CONDITION[5]);
    }

    [Fact]
    public void A_buff_restarts_its_slot_and_cannot_land_while_code_18_is_on()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        Land(w, enemy, 27, 3);
        w.Run(1);
        Land(w, enemy, 27, 3);
        // Back at the full 3 seconds after one had passed, unlike a debuff, which keeps its
        // running time.
        Assert.Equal(3f, enemy.Time_Condition[27]);
        Land(w, enemy, 18, 3);
        w.Run(EnemyWorld.Frame);
        Land(w, enemy, 28, 3);
        Assert.False(enemy.BOOL_CONDITION[28]);
    }

    [Fact]
    public void Codes_17_and_33_end_the_other_side_a_tenth_of_a_second_after_they_land()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        Land(w, enemy, 27, 5);
        Land(w, enemy, 44, 5);
        Land(w, enemy, 17, 5);
        // At 0.05 seconds the buffs are still on; at 0.15 they are gone while code 17 itself
        // remains. Code 33 then removes 17 with the same delay.
        w.Run(0.05f);
        Assert.True(enemy.BOOL_CONDITION[27]);
        w.Run(0.1f);
        Assert.False(enemy.BOOL_CONDITION[27] || enemy.BOOL_CONDITION[44]);
        Assert.True(enemy.BOOL_CONDITION[17]);
        Assert.Equal(1, w.Count("fx_condition_17"));

        Land(w, enemy, 33, 5);
        w.Run(0.15f);
        Assert.False(enemy.BOOL_CONDITION[17]);
        Assert.True(enemy.BOOL_CONDITION[33]);
    }

    [Fact]
    public void Code_39_heals_its_percent_up_to_the_maximum_and_code_12_turns_heals_into_zero()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        enemy.Get_Damage(500);
        Land(w, enemy, ConditionCode.Heal, 10);
        w.Run(0.15f);
        // 1100 less 500 damage leaves 600, and 10 percent of the maximum, not of the current
        // health, adds 110.
        Assert.Equal(600 + 110, enemy.HP);
        enemy.Heal_Plus(100000);
        Assert.Equal(1100, enemy.HP);

        enemy.Get_Damage(500);
        Land(w, enemy, 12, 5);
        // Half of the maximum would add 550, but code 12 leaves health at 600.
        enemy.Heal_Persent(50);
        Assert.Equal(600, enemy.HP);
    }

    [Fact]
    public void A_heal_keeps_the_percent_it_landed_with_when_the_sender_rewrites_its_record()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        enemy.Get_Damage(500);
        var record = ConditionData.New(ConditionCode.Heal, 10);
        enemy.Condition_Hit_Buff(record);
        // Rewritten before the delayed heal is paid out. Health still reaches 710, so the enemy
        // must take the percent when the buff lands and not read this record later.
        record[ConditionData.Code] = 4; // the pooled projectile's next shot
        record[ConditionData.Seconds] = 0;
        w.Run(0.15f);
        Assert.Equal(600 + 110, enemy.HP);
    }
}
