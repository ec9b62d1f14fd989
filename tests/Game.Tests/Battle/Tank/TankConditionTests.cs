/*
 * Lands conditions on the tank and checks what they change while they last, and that the changes
 * are undone afterwards. A condition is set in its slot by code, and frames then turn it into
 * modifiers, effects and damage ticks and count its time down. Because landing effects come a
 * moment later, tests run a short time before counting them. Debuffs and buffs follow different
 * rules for resistance, refreshing and refusal, so several tests land one of each side by side.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankConditionTests
{
    /// <summary>
    /// Puts the modifiers into one line of text, so a test can look for single parts or compare the
    /// whole. Pairs are written up/down.
    /// </summary>
    private static string Modifiers(Player_Hero_Lobby t) =>
        $"fire {t.Bool_Condition_Can_Attack} power {t.Bool_Power_Up} nobuff {t.Speed_Condition_Cant_Buff_All} undying {t.Speed_Condition_Undead} immune {t.Speed_Condition_Immune_All} " +
        $"charge {t.Speed_Condition_Charge_up}/{t.Speed_Condition_Charge_down} speed {t.Speed_Condition_AttackSpeed_up}/{t.Speed_Condition_AttackSpeed_down} " +
        $"damage {t.Speed_Condition_Damage_up}/{t.Speed_Condition_Damage_down} defence {t.Speed_Condition_Defense_up}/{t.Speed_Condition_Defense_down} " +
        $"evasion {t.Speed_Condition_Miss_Per_up}/{t.Speed_Condition_Miss_Per_down} accuracy {t.Speed_Condition_HitSuccess_Per_up}/{t.Speed_Condition_HitSuccess_Per_down} " +
        $"critical {t.Speed_Condition_Cri_Per_up} double {t.Speed_Condition_Double_Per_up}";

    /// <summary>
    /// The resting values: factors rest at 1 and added percentages at 0. A modifier added to the
    /// text above needs its resting value here too.
    /// </summary>
    private const string Neutral =
        "fire True power False nobuff False undying False immune False charge 1/1 speed 1/1 damage 1/1 defence 0/0 evasion 0/0 accuracy 0/0 critical 0 double 0";

    [Theory]
    [InlineData(1, "fire False")]
    [InlineData(2, "fire False")]
    [InlineData(13, "fire False")]
    [InlineData(10, "speed 1/0.5", "charge 1/0.8", "evasion 0/30")]
    [InlineData(11, "accuracy 0/30")]
    [InlineData(15, "defence 0/50")]
    [InlineData(16, "damage 1/0.8")]
    [InlineData(18, "nobuff True")]
    [InlineData(26, "charge 1.2/1")]
    [InlineData(27, "speed 1.2/1")]
    [InlineData(28, "defence 20/0")]
    [InlineData(29, "damage 1.2/1", "power True")]
    [InlineData(30, "undying True")]
    [InlineData(31, "critical 20")]
    [InlineData(33, "immune True")]
    [InlineData(36, "double 20")]
    [InlineData(42, "accuracy 20/0")]
    [InlineData(44, "evasion 20/0")]
    [InlineData(6)]
    [InlineData(40)]
    public void Each_condition_gives_its_modifiers_while_on_and_none_once_it_ends(int code, params string[] expected)
    {
        // A row that lists parts checks just those; a row with none, such as 6 or 40, demands that
        // the whole line stays neutral.
        var w = TankIntakeWorld.Create();
        w.Land(code, 1f);
        w.Run(0.5f);
        var shown = Modifiers(w.Tank);
        foreach (var part in expected) Assert.Contains(part, shown, StringComparison.Ordinal);
        if (expected.Length == 0) Assert.Equal(Neutral, shown);
        Assert.True(w.Tank.EF_CONDITION[code]!.ActiveSelf);
        Assert.Equal(1f, w.Tank.Max_Time_Condition[code]);

        // 1.1 s have now passed, so the 1-s condition is over.
        w.Run(0.6f);
        Assert.False(w.Tank.BOOL_CONDITION[code]);
        Assert.False(w.Tank.EF_CONDITION[code]!.ActiveSelf);
        // Unlike an enemy, the tank is not made immune when a lock ends.
        Assert.Equal(Neutral, Modifiers(w.Tank));
    }

    [Fact]
    public void A_lock_refuses_every_main_gun_shot_request()
    {
        var w = TankIntakeWorld.Create();
        w.Land(13, 2f);
        w.Run(TankBattleWorld.Frame);
        w.Tank.toattack();
        // A refused request is not counted, so it uses up none of the heat limit.
        Assert.Equal(0, w.Tank.AutoMouse_Stream);
    }

    /// <summary>A debuff lands when the roll is at least the resistance; below, it shows the resist effect and word.</summary>
    [Theory]
    [InlineData(29.9f, false)]
    [InlineData(30f, true)]
    public void A_debuff_is_rolled_against_the_resistance(float roll, bool lands)
    {
        var w = TankIntakeWorld.Create();
        w.Tank.REGIST = 30;
        w.Script(roll);
        w.Tank.Condition_Hit(ConditionData.New(4, 3));
        Assert.Equal(lands, w.Tank.BOOL_CONDITION[4]);
        // The resist effect and word appear at once, while the effect of a landed condition needs
        // the run below. Equality lands: a roll of 30 beats a resistance of 30.
        Assert.Equal(lands ? 0 : 1, w.Count("fx_etc_2"));
        Assert.Equal(lands ? 0 : 1, w.Count("word_2"));
        w.Run(0.15f);
        Assert.Equal(lands ? 1 : 0, w.Count("fx_condition_4"));
    }

    [Fact]
    public void An_active_debuff_is_not_refreshed_but_a_buff_is()
    {
        var w = TankIntakeWorld.Create();
        w.Land(4, 3);
        w.Land(27, 3);
        w.Run(1f);
        w.Land(4, 3);
        w.Land(27, 3);
        // After 1 s both have 2 s left. Landing again leaves the debuff at 2 s and puts the buff
        // back to 3 s.
        Assert.Equal(2f, w.Tank.Time_Condition[4], 2);
        Assert.Equal(3f, w.Tank.Time_Condition[27], 2);
        w.Run(0.2f);
        // The effect follows the same rule: the refused landing shows none, so the debuff has one
        // and the buff two.
        Assert.Equal(1, w.Count("fx_condition_4"));
        Assert.Equal(2, w.Count("fx_condition_27"));
    }

    [Fact]
    public void Immunity_shows_the_immune_word_to_every_debuff_and_ends_those_on_as_it_lands()
    {
        var w = TankIntakeWorld.Create();
        w.Land(4, 5);
        w.Land(15, 5);
        w.Land(28, 5);
        w.Land(ConditionCode.Immune, 5);
        w.Run(0.2f);
        Assert.False(w.Tank.BOOL_CONDITION[4]);
        Assert.False(w.Tank.BOOL_CONDITION[20]);
        Assert.False(w.Tank.BOOL_CONDITION[15]);
        Assert.True(w.Tank.BOOL_CONDITION[28]);
        Assert.True(w.Tank.BOOL_CONDITION[ConditionCode.Immune]);

        w.Tank.Condition_Hit(ConditionData.New(5, 3));
        Assert.False(w.Tank.BOOL_CONDITION[5]);
        // One word in total: the refused code 5 shows it, while the debuffs that immunity ended
        // show none.
        Assert.Equal(1, w.Count("word_4"));
    }

    [Fact]
    public void Code_17_ends_every_buff_as_it_lands_and_code_18_refuses_new_ones()
    {
        var w = TankIntakeWorld.Create();
        w.Land(27, 5);
        w.Land(29, 5);
        w.Land(17, 5);
        w.Land(18, 5);
        w.Run(0.15f);
        w.Run(TankBattleWorld.Frame);
        Assert.False(w.Tank.BOOL_CONDITION[27]);
        Assert.False(w.Tank.BOOL_CONDITION[29]);
        // Code 17 ends the buffs but not itself.
        Assert.True(w.Tank.BOOL_CONDITION[17]);

        w.Land(26, 5);
        Assert.False(w.Tank.BOOL_CONDITION[26]);
    }

    /// <summary>The tick timer keeps its count while its slot is off, so a condition that lands again may tick early.</summary>
    [Fact]
    public void Damage_over_time_ticks_at_its_interval_and_keeps_its_timer_between_landings()
    {
        var w = TankIntakeWorld.Create();
        w.Land(3, 1.5f);
        w.Run(2f);
        // Exactly one tick fits into the 1.5 s. The time since then, more than 0.4 s, stays in the
        // timer after the condition ends.
        Assert.Equal(999, w.Tank.HP);
        Assert.True(w.Tank.Stream_Condition[3] > 0.4f);

        w.Land(3, 1f);
        // Two ticks did not fit into 1.5 s, so 0.7 s alone is too short for one. The second tick
        // comes only because the kept time counts towards it.
        w.Run(0.7f);
        Assert.Equal(998, w.Tank.HP);
    }

    [Fact]
    public void Codes_outside_the_slots_are_ignored()
    {
        var w = TankIntakeWorld.Create();
        // One code lies above the slots and one below, each sent through a different entry, since
        // both have to check the range before indexing.
        w.Tank.Condition_Hit(ConditionData.New(50, 3));
        w.Tank.Condition_Hit_Buff(ConditionData.New(-1, 3));
        w.Run(0.2f);
        Assert.DoesNotContain(true, w.Tank.BOOL_CONDITION);
    }
}
