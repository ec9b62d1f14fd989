/*
 * Checks how an enemy's HP answers to full hits, plain hits and damage-over-time ticks, with the
 * rolls fixed in advance. A test builds an EnemyWorld, spawns an enemy, scripts the random floats
 * and calls the damage methods directly, then reads HP and counts the live objects made for the
 * hit. The scripted values must stand in the order the code draws them, so they are set just
 * before the call that uses them. A level 10 enemy starts at 1100 HP and a level 0 one at 100,
 * which the expected sums rely on.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class EnemyDamageTests
{
    // Every full hit draws, in order: the defence spread, r1 (evasion), r2 (block).
    // A spread of 0 and DEFENSE 0 leave the shot's damage as it is.
    public static TheoryData<string, float, float, int, float, float, double, string, string> Hits => new()
    {
        // case, r1, r2, kind, hit chance, MISS, HP lost, object made, trigger
        { "miss", 9.9f, 99, HitKind.Normal, 0, 10, 0, "word_0", "hit_dodge" },
        { "hit chance lowers evasion", 9.9f, 99, HitKind.Normal, 5, 10, 100, "number_0", "hit" },
        { "evasion never below 5", 4.9f, 99, HitKind.Normal, 100, 10, 0, "word_0", "hit_dodge" },
        { "5 or more gets through", 5f, 99, HitKind.Normal, 100, 10, 100, "number_0", "hit" },
        { "block", 50, 4.9f, HitKind.Normal, 0, 10, 0, "word_1", "" },
        { "critical", 50, 50, HitKind.Critical, 0, 10, 100, "number_1", "hit" },
        { "cannon", 50, 50, HitKind.Heavy, 0, 10, 100, "dust", "hit_big" },
        { "critical cannon", 50, 50, HitKind.HeavyCritical, 0, 10, 100, "number_3", "hit_big" },
    };

    /// <summary>
    /// Evasion works out as MISS less the hit chance, held at 5 or more, and a hit misses when r1
    /// is below it. With MISS 10 and hit chance 5 that is 5, so r1 9.9 lands; with hit chance 100
    /// it is still 5, so 4.9 misses and 5 lands.
    /// </summary>
    [Theory]
    [MemberData(nameof(Hits))]
    public void A_full_hit_misses_is_blocked_or_takes_its_damage(string @case, float r1, float r2, int kind, float hitChance, float miss, double lost, string made, string trigger)
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10, configure: e => e.MISS = (int)miss);
        w.Script(0, r1, r2);
        enemy.GetDamage_All(ShotData.New(100, 0, kind, 0, hitChance));
        // HP starts at 1100, so a row's loss of 100 must leave exactly 1000; the case name is the
        // failure message.
        Assert.True(1100 - lost == enemy.HP, @case);
        Assert.Equal(1, w.Count(made));
        Assert.Equal(trigger, enemy.AniThis!.LastTrigger);
    }

    [Fact]
    public void Defence_with_its_conditions_cuts_the_damage()
    {
        // Defence adds up to 40 + 20 - 50 = 10, read as a percentage taken off the hit.
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10, configure: e => e.DEFENSE = 40);
        enemy.Condition_Hit_Buff(ConditionData.New(28, 5)); // +20
        w.Script(90); // the debuff's resistance roll
        enemy.Condition_Hit(ConditionData.New(15, 5)); // -50
        // The frame between the conditions and the shot lets them take effect before defence is
        // read.
        w.Run(EnemyWorld.Frame);
        w.Script(0, 50, 50);
        enemy.GetDamage_All(ShotData.New(100));
        Assert.Equal(1100 - 90, enemy.HP); // defence 10: 100 - 10 % of 100
    }

    [Fact]
    public void Out_of_fight_a_hit_shows_no_damage_and_a_dead_enemy_shows_nothing()
    {
        // Three damage paths are tried out of fight, yet a single fx_etc_1 appears and HP stays
        // whole. The count is still 1 after the second half, which shows that the dead enemy added
        // no effect.
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        w.State.Bool_In_Fight = false;
        enemy.GetDamage_All(ShotData.New(100));
        enemy.Get_Damage(100);
        enemy.GetDam_Sp_Dot(3);
        Assert.Equal((1100.0, 1), (enemy.HP, w.Count("fx_etc_1")));

        w.State.Bool_In_Fight = true;
        enemy.Alive = false;
        enemy.GetDamage_All(ShotData.New(100));
        Assert.Equal((1100.0, 1), (enemy.HP, w.Count("fx_etc_1")));
    }

    [Fact]
    public void Undying_stops_full_hits_but_not_plain_hits_or_ticks()
    {
        // The full hit is answered by an effect in place of damage. The plain hit then leaves 1093
        // HP, and the tick takes 1 % of that, 10.93, which is just above the floor of 10 and so
        // shows the percentage itself.
        var w = EnemyWorld.Create();
        w.Tables.refCondition[3] = new RefCondition { ADDED_DAM_DOT = 0.01f, DOT_DAM_DELAY = 1 };
        var enemy = w.Spawn(level: 10);
        enemy.Condition_Hit_Buff(ConditionData.New(30, 5));
        w.Run(EnemyWorld.Frame);
        enemy.GetDamage_All(ShotData.New(100));
        Assert.Equal((1100.0, 1), (enemy.HP, w.Count("fx_etc_1")));
        enemy.Get_Damage(7);
        enemy.GetDam_Sp_Dot(3);
        Assert.Equal(1100 - 7 - 10.93, enemy.HP, 3); // a tick is at least 10
    }

    [Fact]
    public void A_damaging_hit_adds_the_extras_of_the_conditions_that_are_on_in_order()
    {
        // Extras are shares of the shot's damage: 0.5 x 100 gives 50, while 0.001 x 100 gives 0.1
        // and is raised to 1. The enemy ends at 949 HP.
        var w = EnemyWorld.Create();
        w.Tables.refCondition[4] = new RefCondition { ADDED_DAM_HIT = 0.5f, DOT_DAM_DELAY = 1, Duration_Time = 5 };
        w.Tables.refCondition[14] = new RefCondition { ADDED_DAM_HIT = 0.001f, DOT_DAM_DELAY = 1, Duration_Time = 5 };
        var enemy = w.Spawn(level: 10);
        // One resistance roll for each of the two conditions; 90 lets both of them stick.
        w.Script(90, 90);
        enemy.Condition_Hit(ConditionData.New(4, 5));
        enemy.Condition_Hit(ConditionData.New(14, 5));
        w.Script(0, 50, 50);
        enemy.GetDamage_All(ShotData.New(100));
        Assert.Equal(1100 - 100 - 50 - 1, enemy.HP); // an extra is at least 1
        Assert.Equal((1, 1), (w.Count("condition_number_4"), w.Count("condition_number_14")));
    }

    [Fact]
    public void A_killing_hit_shows_its_number_but_no_extras()
    {
        var w = EnemyWorld.Create();
        w.Tables.refCondition[4] = new RefCondition { ADDED_DAM_HIT = 0.5f, DOT_DAM_DELAY = 1 };
        // At level 0 the enemy has 100 HP, so the shot takes it to exactly 0, and that already
        // counts as a kill.
        var enemy = w.Spawn(level: 0);
        w.Script(90);
        enemy.Condition_Hit(ConditionData.New(4, 5));
        w.Script(0, 50, 50);
        enemy.GetDamage_All(ShotData.New(100));
        Assert.False(enemy.Alive);
        Assert.Equal((1, 0), (w.Count("number_0"), w.Count("condition_number_4")));
    }

    [Fact]
    public void Damage_over_time_ticks_at_its_period_scaled_by_the_tank()
    {
        var w = EnemyWorld.Create();
        w.Tables.refCondition[3] = new RefCondition { ADDED_DAM_DOT = 0.1f, DOT_DAM_DELAY = 0.5f, Duration_Time = 5 };
        var enemy = w.Spawn(level: 10);
        // The delay factor of 2 makes tick time run twice as fast, so the 0.5 s period is over
        // after 0.25 s. At 0.2 s nothing has ticked yet; at 0.3 s one tick has landed, worth 0.1 x
        // 1100 x 0.5 = 55.
        w.Tank.Player_Dot_Delay_Up = 2f;
        w.Tank.Player_Dot_Dam_Up = 0.5f;
        w.Script(90);
        enemy.Condition_Hit(ConditionData.New(3, 5));
        w.Run(0.2f); // 0.4 s of ticking
        Assert.Equal(1100, enemy.HP);
        w.Run(0.1f);
        Assert.Equal(1100 - 55, enemy.HP, 3); // 0.1 x HP x 0.5
    }

    [Fact]
    public void An_enemy_immune_to_ticks_takes_none()
    {
        var w = EnemyWorld.Create();
        w.Tables.refCondition[3] = new RefCondition { ADDED_DAM_DOT = 0.1f, DOT_DAM_DELAY = 0.1f, Duration_Time = 5 };
        var enemy = w.Spawn(level: 10, configure: e => e.Immune_Dot_Damage = true);
        // The roll lets the condition stick, so the unchanged HP comes from the immunity and not
        // from a resisted condition. The second that follows would hold about ten periods of 0.1
        // s.
        w.Script(90);
        enemy.Condition_Hit(ConditionData.New(3, 5));
        w.Run(1);
        Assert.Equal(1100, enemy.HP);
    }
}
