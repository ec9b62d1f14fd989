/*
 * Checks an enemy's set-up and its attacks: health, collider delay, strike timing, debuffs, double
 * attacks, tank volleys and buff skills. Each test spawns an enemy in an EnemyWorld, scripts the
 * coming random rolls in the order they will be drawn, and runs time forward. Attacks appear as
 * objects named "strike", which Strikes collects to read their damage and condition. Many runs
 * stop just before a timer is due, so that the scripted rolls go to the attack being tested.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Battle.Enemy;

public class EnemyAttackTests
{
    /// <summary>
    /// Counts every strike still alive, so tests that run on see earlier strikes as well as new
    /// ones.
    /// </summary>
    private static List<StubStrike> Strikes(EnemyWorld w) =>
        w.World.Objects.Where(o => o.IsAlive && o.Name == "strike").Select(o => o.GetComponent<StubStrike>()!).ToList();

    /// <summary>
    /// Both rows fit 100 + 10 × level²: level 10 gives 1100 and level 0 gives 100. The overkill
    /// mark lies 20% of that below zero, at -220 for level 10.
    /// </summary>
    [Theory]
    [InlineData(10, 1100.0)]
    [InlineData(0, 100.0)]
    public void Hp_grows_with_the_square_of_the_level(int level, double hp)
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: level);
        Assert.Equal((hp, hp, -0.2 * hp), (enemy.HP, enemy.MAX_HP, enemy.HP_OVERKILL));
        Assert.Equal(1, enemy.Drop_Exp);
        // The boss is given another Default_Hp, yet its maximum still follows the level; only its
        // experience differs, 110 at level 10 against 1.
        var boss = w.Spawn(monster: 1, level: level, configure: e => { e.Bool_Boss = true; e.Default_Hp = 5000; });
        Assert.Equal((hp, level + 100), (boss.MAX_HP, boss.Drop_Exp));
    }

    [Fact]
    public void The_collider_stays_off_for_half_a_second_after_creation()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 2);
        enemy.GameObject.SendMessage(nameof(Enemy_InGame.Crate_This), SpawnData.New(4, 10)); // the lobby's way
        // Setting up again replaces the spawn values, so level 10 health stands in place of level
        // 2.
        Assert.Equal((4, 10, 1100.0), (enemy.Monster_Index, enemy.LV, enemy.MAX_HP));
        w.Run(0.45f);
        Assert.False(enemy.ThisCollider!.Enabled);
        w.Run(0.05f);
        Assert.True(enemy.ThisCollider.Enabled);
    }

    [Fact]
    public void A_lobby_enemy_does_not_attack_unless_told_to()
    {
        var w = EnemyWorld.Create();
        // The attack speed alone starts nothing; Bool_With_Attack is left unset.
        w.Spawn(configure: e => e.Attack_Speed = 1);
        w.Run(5);
        Assert.Empty(Strikes(w));
    }

    [Fact]
    public void A_strike_comes_on_the_timer_with_its_damage_and_rolled_debuff()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(configure: e => { e.Bool_With_Attack = true; e.Attack_Speed = 1; e.Attack_Damage = 10; });
        enemy.Start_Set_Sp_Buff_Debuff_On(4, 30);
        enemy.Condition_Hit_Buff(ConditionData.New(29, 100)); // strike x1.2
        // Stops short of the one-second timer, so the two rolls scripted next are drawn by this
        // strike.
        w.Run(0.95f);
        // A roll of 30 against a chance of 30 still lands the debuff, so the chance is inclusive.
        w.Script(30, 50); // the debuff roll, the double-attack roll
        w.Run(0.2f);
        var strike = Assert.Single(Strikes(w));
        // 10 damage × 1.2 from code 29 gives 12.
        Assert.Equal((12, 4), (strike.Damage, strike.Condition));
        Assert.Equal("attack", enemy.AniThis!.TriggerLog[0]);
    }

    [Fact]
    public void A_boss_special_of_code_0_clears_the_strike_debuff_and_stat_codes_replace_stats()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn();
        enemy.Start_Set_Sp_Buff_Debuff_On(7, 50);
        // Code 0 wipes the debuff 7 set just before, so the order of these two calls matters.
        enemy.Start_Set_Sp_Buff_Debuff_On(0, 0);
        // Fractions are cut off, not rounded: 33.7 becomes 33 and 12.9 becomes 12. Code 31 leaves
        // all three checked values alone.
        enemy.Start_Set_Sp_Buff_Debuff_On(28, 33.7f);
        enemy.Start_Set_Sp_Buff_Debuff_On(44, 12.9f);
        enemy.Start_Set_Sp_Buff_Debuff_On(31, 99);
        Assert.Equal((0, 33, 12), (enemy.Sp_Debuff_Index, enemy.DEFENSE, enemy.MISS));
    }

    [Fact]
    public void A_locked_enemy_keeps_charging_and_strikes_as_soon_as_the_lock_ends()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(configure: e => { e.Bool_With_Attack = true; e.Attack_Speed = 1; });
        w.Script(99);
        enemy.Condition_Hit(ConditionData.New(1, 2));
        // The lock lasts as long as this run. The charge has passed its one-second mark meanwhile,
        // so the strike follows within the next 0.2 seconds instead of after a fresh second.
        w.Run(2);
        Assert.Empty(Strikes(w));
        Assert.True(enemy.Stream_Attack_Speed >= 1);
        w.Script(99); // no double attack
        w.Run(0.2f);
        Assert.Single(Strikes(w));
        Assert.True(enemy.BOOL_CONDITION[ConditionCode.Immune]);
    }

    [Fact]
    public void A_double_attack_strikes_twice_without_a_second_debuff()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(configure: e => { e.Bool_With_Attack = true; e.Attack_Speed = 1; e.DOUBLE_PER = 5; e.Attack_Damage = 3; });
        enemy.Start_Set_Sp_Buff_Debuff_On(4, 100);
        w.Run(0.95f);
        // The second roll equals DOUBLE_PER, which is enough for a double attack. Only the first
        // strike carries debuff 4; the second has condition 0.
        w.Script(0, 5); // debuff lands, double attack at its chance
        w.Run(0.5f);
        var strikes = Strikes(w);
        Assert.Equal(2, strikes.Count);
        Assert.Equal([(3, 4), (3, 0)], strikes.Select(s => (s.Damage, s.Condition)));
    }

    /// <summary>
    /// The damage is divided among three shot points in whole numbers, with a floor of 1: 10 / 3
    /// gives 3 each, and 2 / 3 would give 0 but becomes 1.
    /// </summary>
    [Theory]
    [InlineData(10, 3)]
    [InlineData(2, 1)]
    public void An_enemy_tank_fires_a_volley_from_every_shot_point(int damage, int each)
    {
        var w = EnemyWorld.Create();
        // The skill is found in two steps: tank 2 points to skill 5, and row 5 of the cannon table
        // gives code 27, which is flagged as a buff.
        w.Tables.ref2Tank[2] = new Ref2Tank { TS_INDEX = 5 };
        w.Tables.ref1Cannon[5] = new Ref1Cannon { ITEM_SP_INDEX = 27 };
        var enemy = w.Spawn(monster: 2, configure: e =>
        {
            e.Bool_Tank = true;
            e.Bool_With_Attack = true;
            e.Attack_Speed = 1;
            e.Attack_Damage = damage;
            e.Monster_Script = TankModel(w, e.GameObject, 2, points: 3);
        });
        Assert.Equal((5, 27, true), (enemy.Tank_Skill_Index, enemy.Tank_Skill_Sp_Index, enemy.Bool_Tank_Skill_Buff));
        w.Run(0.95f);
        w.Script(99);
        w.Run(0.2f);
        Assert.Equal([each, each, each], Strikes(w).Select(s => s.Damage));
    }

    private static Monster_In TankModel(EnemyWorld w, GameObject owner, int index, int points)
    {
        var holder = w.World.Create("model", owner.Transform).AddComponent<Monster_In>(m => m.Monster_Type = 1);
        // Sized so that the tank's own index is the last slot; the slots before it stay null.
        var tanks = new Tank_In?[index + 1];
        var tank = w.World.Create("tank_model", holder.Transform).AddComponent<Tank_In>();
        tank.Pos_Shot = Enumerable.Range(0, points).Select(i => w.World.Create("shot_" + i, tank.Transform).Transform).ToArray();
        tanks[index] = tank;
        holder.Tank_Scripts = tanks;
        return holder;
    }

    [Fact]
    public void A_buff_skill_is_first_used_two_seconds_after_set_up_then_every_period()
    {
        var w = EnemyWorld.Create();
        // Named like an ordinary attack so that Strikes can count uses of the skill.
        w.Items.OB_ENEMY_BUFF_SKILL[1] = "strike";
        var enemy = w.Spawn();
        enemy.Start_Set_Buff(1, 10);
        w.Run(1.95f);
        Assert.Empty(Strikes(w));
        w.Run(0.1f);
        Assert.Single(Strikes(w));
        // The uses fall due at 2 and 12 seconds: this run ends near 11.85 with still one strike,
        // and the next ends near 12.15 with two.
        w.Run(9.8f);
        Assert.Single(Strikes(w));
        w.Run(0.3f);
        Assert.Equal(2, Strikes(w).Count);
    }

    [Fact]
    public void The_enemy_writes_its_accuracy_into_the_tank_every_frame()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(configure: e => e.HIT_SUCCESS = 5);
        enemy.Condition_Hit_Buff(ConditionData.New(42, 5));
        w.Run(EnemyWorld.Frame);
        // The enemy's own 5 plus the 30 that code 42 adds.
        Assert.Equal(35, w.Tank.Speed_Condition_Enemy_to_Player_Miss_down);
    }

    [Fact]
    public void A_sprung_trap_shows_its_effect_on_the_model_and_flinches_without_damage()
    {
        var w = EnemyWorld.Create();
        var enemy = w.Spawn(level: 10);
        // The scripted roll becomes the height offset, so the trap appears at 3 + 0.25.
        w.Script(0.25f);
        enemy.Make_Trap_On(new System.Numerics.Vector2(2, 3));
        var trap = w.World.Objects.Single(o => o.IsAlive && o.Name == "trap");
        Assert.Equal(new System.Numerics.Vector2(2, 3.25f), trap.Transform.Position);
        Assert.Same(enemy.AniThis!.Transform, trap.Transform.Parent);
        Assert.Equal(("hit", 1100.0), (enemy.AniThis.LastTrigger, enemy.HP));
    }
}
