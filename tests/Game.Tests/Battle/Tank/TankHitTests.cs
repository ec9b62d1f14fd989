/*
 * Exercises the tank's damage intake: the miss roll, the block roll, then defence with a random
 * spread, followed by extras from active conditions. Random floats are scripted in the order the
 * intake draws them, so each case fixes its own outcome, and results are read from HP and from the
 * number of named effect objects left in the world. Conditions are landed first and given at least
 * a frame to become active before the hit. The last test goes the longer way, through colliders
 * and an enemy trigger, to reach the same intake.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankHitTests
{
    /// <summary>
    /// Packs HP loss, words, effects, sounds and animator triggers into one string, so a case also
    /// fails when an outcome shows something extra, such as a block sound on a miss.
    /// </summary>
    private static string Outcome(TankIntakeWorld w, int hpBefore) =>
        $"hp -{hpBefore - w.Tank.HP} miss {w.Count("word_0")}/{w.Count("fx_etc_0")} block {w.Count("word_1")}/{w.Count("fx_etc_1")} " +
        $"hit {w.Count("fx_etc_5")} sounds [{string.Join(",", w.Played)}] moves [{string.Join(",", w.Triggers)}]";

    /// <summary>
    /// Evasion is the tank's miss chance less the enemy's accuracy, with no floor, compared "at
    /// most"; block is rolled against BLOCK alone.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, 0f, 50f, "hp -100 miss 0/0 block 0/0 hit 1 sounds [] moves [hit]")]
    [InlineData(5f, 10f, 0f, 0f, 0f, "hp -0 miss 0/0 block 1/1 hit 0 sounds [block] moves []")]
    [InlineData(30f, 10f, 0f, 20f, 50f, "hp -0 miss 1/1 block 0/0 hit 0 sounds [miss] moves [hit_dodge]")]
    [InlineData(30f, 10f, 10f, 20.5f, 10f, "hp -0 miss 0/0 block 1/1 hit 0 sounds [block] moves []")]
    [InlineData(30f, 10f, 10f, 20.5f, 10.5f, "hp -100 miss 0/0 block 0/0 hit 1 sounds [] moves [hit]")]
    public void A_hit_is_missed_blocked_or_taken(float miss, float accuracy, float block, float missRoll, float blockRoll, string expected)
    {
        var w = TankIntakeWorld.Create();
        (w.Tank.MISS, w.Tank.BLOCK, w.Tank.Speed_Condition_Enemy_to_Player_Miss_down) = (miss, block, accuracy);
        // The order is miss, block, spread. With miss 30 and accuracy 10 the limit is 20: a roll
        // of 20 misses and 20.5 goes on to the block roll. With miss 5 the limit is -5, which even
        // a roll of 0 does not meet, whereas a block chance of 0 does block on a roll of 0.
        w.Script(missRoll, blockRoll, 0);
        w.Tank.Get_Damage(100);
        Assert.Equal(expected, Outcome(w, 1000));
    }

    /// <summary>A hit of 100 against defence 20 costs 70 to 91 HP; a hit never costs less than 1.</summary>
    [Theory]
    [InlineData(100, 20f, -10f, 70)]
    [InlineData(100, 20f, 11f, 91)]
    [InlineData(100, 200f, -10f, 1)]
    [InlineData(0, 0f, 0f, 1)]
    public void Defence_takes_its_share_of_the_hit_with_a_spread_and_at_least_1_is_lost(int damage, float defence, float spread, int lost)
    {
        var w = TankIntakeWorld.Create();
        w.Tank.DEFENSE = defence;
        // With damage 100 and defence 20, a spread of -10 gives 100 - 20 - 10 = 70 and a spread of
        // 11 gives 91. Defence 200 would push the result below zero, so the minimum of 1 applies,
        // as it does for a hit of 0.
        w.Hit(damage, spread);
        Assert.Equal(1000 - lost, w.Tank.HP);
        Assert.Equal(lost, w.Tank.DAMAGE_HP_MINUS);
        Assert.Equal(1, w.Count("number_0"));
        Assert.Equal(Color.Red, w.Model.Sprite_Imgs[0].Color);
    }

    [Theory]
    [InlineData(28, 50)]
    [InlineData(15, 120)]
    public void Defence_conditions_change_the_defence_a_hit_meets(int code, int lost)
    {
        var w = TankIntakeWorld.Create();
        w.Tank.DEFENSE = 30;
        w.Land(code, 5);
        w.Run(TankBattleWorld.Frame);
        // With no spread, a loss of 50 means code 28 raised the defence from 30 to 50. A loss of
        // 120 means code 15 took it to -20, so defence can go negative and make a hit cost more
        // than its damage.
        w.Hit(100);
        Assert.Equal(1000 - lost, w.Tank.HP);
    }

    [Fact]
    public void Undying_shows_a_block_and_costs_nothing_but_damage_over_time_still_ticks()
    {
        var w = TankIntakeWorld.Create();
        foreach (int code in new[] { 30, 3, 7, 8, 9 }) w.Land(code, 5);
        w.Run(TankBattleWorld.Frame);
        w.Tank.Get_Damage(500);
        Assert.Equal(1000, w.Tank.HP);
        Assert.Equal(1, w.Count("fx_etc_1"));
        // The block word is absent, which tells this block apart from a rolled one, where both
        // word and effect appear.
        Assert.Equal(0, w.Count("word_1"));
        Assert.Equal(["block"], w.Played);

        w.Run(1f);
        // Four damage-over-time conditions tick once each for 1 HP, so 1000 becomes 996 despite
        // the undying condition.
        Assert.Equal(996, w.Tank.HP);
        foreach (int code in new[] { 3, 7, 8, 9 }) Assert.Equal(1, w.Count("condition_number_" + code));
    }

    [Fact]
    public void Each_on_hit_condition_costs_1_more_unless_the_hit_itself_empties_the_hp()
    {
        var w = TankIntakeWorld.Create();
        w.Land(2, 5);
        w.Land(14, 5);
        w.Run(TankBattleWorld.Frame);
        w.Hit(100);
        Assert.Equal(1000 - 100 - 2, w.Tank.HP);
        Assert.Equal(1, w.Count("condition_number_2"));
        Assert.Equal(1, w.Count("condition_number_14"));

        // The hit alone exceeds the 50 HP left, so the extras are skipped and the count for
        // condition 2 stays at the 1 from the first hit.
        w.Tank.HP = 50;
        w.Hit(100);
        Assert.Equal(0, w.Tank.HP);
        Assert.False(w.Tank.Alive);
        Assert.Equal(1, w.Count("condition_number_2"));
    }

    [Fact]
    public void Hits_outside_a_fight_or_after_death_change_nothing()
    {
        var w = TankIntakeWorld.Create();
        w.State.Bool_In_Fight = false;
        // Each intake entry is called separately, since each has to refuse damage outside a fight
        // by itself.
        w.Tank.GetDamage_All(ShotData.New(100));
        w.Tank.Get_Damage(100);
        w.Tank.GetDam_Sp_Dot(3);
        Assert.Equal(1000, w.Tank.HP);

        w.State.Bool_In_Fight = true;
        w.Tank.Death_This();
        // HP is set above zero after the death so that any damage still accepted would show as a
        // loss.
        w.Tank.HP = 10;
        w.Tank.Get_Damage(100);
        w.Tank.Get_Damage_End(100);
        w.Tank.GetDam_Sp_Hit(2, 1, Vector2.Zero);
        Assert.Equal(10, w.Tank.HP);
        Assert.Equal(0, w.Count("number_0") + w.Count("fx_etc_0") + w.Count("fx_etc_1") + w.Count("condition_number_2"));
    }

    /// <summary>Only the damage of an enemy's shot record counts: its hit chance plays no part.</summary>
    [Fact]
    public void A_shot_record_hits_with_its_whole_damage_only()
    {
        var w = TankIntakeWorld.Create();
        w.Tank.MISS = 50;
        w.Script(50.5f, 100, 0);
        // The fraction is dropped, not rounded: 42.9 becomes 42, and 1000 - 42 leaves 958. The
        // miss roll of 50.5 just passes the evasion of 50.
        w.Tank.GetDamage_All(ShotData.New(damage: 42.9f, hitChance: 100));
        Assert.Equal(42, w.Tank.Getted_Dam_Ins);
        Assert.Equal(958, w.Tank.HP);
    }

    /// <summary>An enemy's melee strike lands on the tank's hull: its damage through the intake, then its debuff.</summary>
    [Fact]
    public void An_enemy_strike_reaches_the_tank_through_its_intake()
    {
        var w = TankIntakeWorld.Create();
        var hull = w.Tank.GameObject;
        // The layers and colliders of hull and strike let the physics step report the contact;
        // without them nothing would call the intake.
        hull.Layer = BattleLayers.Player;
        hull.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(2, 1.5f));
        w.World.Templates.Register("melee", (world, p) =>
        {
            var go = world.Create("melee", p);
            go.Layer = BattleLayers.EnemyShots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.2f);
            go.AddComponent<Bim_Enemy_Trigger>(t => t.Bool_Melee = true);
            return go;
        });
        IAttack strike = w.World.Instantiate("melee", new Vector2(5, 5)).GetComponent<Bim_Enemy_Trigger>()!;
        // Damage and debuff are set before the world runs, because the contact is handled during
        // the run below.
        strike.SET_DAMAGE_ENEMY(30);
        strike.Condition_Hit(ConditionData.New(11, 3));
        // The first three rolls serve the hit as miss, block and spread; the fourth is the
        // debuff's roll against a resistance of 0.
        w.Script(100, 100, 0, 50);
        w.Run(0.2f);
        Assert.Equal(970, w.Tank.HP);
        Assert.True(w.Tank.BOOL_CONDITION[11]);
        Assert.Equal(30, w.Tank.Speed_Condition_HitSuccess_Per_down);
    }
}
