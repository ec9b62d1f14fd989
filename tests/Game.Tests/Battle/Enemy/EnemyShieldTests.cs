/*
 * Covers the shield an enemy can carry: its size, decay, damage, break and recharge. The tests go
 * through Shielded, which spawns an enemy with a shield child and then calls Set_Shield, as the
 * shield has no strength before that. They hit the shield and not the enemy, step the world by
 * seconds, and read the state on both, since the enemy holds Breaked_Shield and the recharge
 * progress while the shield holds its HP and collider. Times are checked a few frames around the
 * expected moment.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Sound;

namespace TankIdle.Game.Tests.Battle.Enemy;

/// <summary>
/// The helper fixes enemy HP at 1000 and the shield's share at 0.5, so the tests below work with a
/// shield of 500. Repeat decides whether it recharges, and recovery is the seconds that takes.
/// </summary>
public class EnemyShieldTests
{
    // Level 0 leaves the HP at its base.
    private static Enemy_InGame Shielded(EnemyWorld w, bool boss = false, bool repeat = false, float recovery = 20) =>
        w.Spawn(level: 0, shield: true, bossShield: boss, configure: e => e.Default_Hp = 1000)
            .Also(e => e.Set_Shield(1, 0.5f, repeat, recovery));

    [Fact]
    public void A_half_shield_on_1000_hp_holds_500_and_a_boss_shield_decays_25_a_second_down_to_10()
    {
        var w = EnemyWorld.Create();
        var enemy = Shielded(w, boss: true);
        var shield = enemy.OB_SHIELD!;
        Assert.Equal(1000, enemy.MAX_HP);
        Assert.Equal((500.0, 500.0), (shield.HP, shield.MAX_HP));
        Assert.Equal("shield_look_1", shield.SD_SPRITE!.SpriteName);
        Assert.True(shield.GameObject.ActiveSelf);
        // Two seconds at 25 a second take 50 off. The comparison rounds to whole numbers because
        // the decay is summed frame by frame.
        w.Run(2);
        Assert.Equal(450, shield.HP, 0);
        w.Run(30);
        // From 450 the floor is reached in under 18 s. The last step may pass it by up to one
        // frame's decay, 25 / 60, so the range allows that much below 10. Decay alone does not
        // break the shield.
        Assert.InRange(shield.HP, 10 - 25 / 60.0, 10);
        Assert.False(shield.breaken_this);
    }

    [Fact]
    public void A_shield_takes_whole_raw_damage_and_ignores_conditions()
    {
        var w = EnemyWorld.Create();
        var shield = Shielded(w).OB_SHIELD!;
        // The 3.9 is cut to 3 and the plain hit takes 7, so 500 becomes 490. The critical kind
        // changes nothing, and neither does the condition.
        shield.GetDamage_All(ShotData.New(3.9f, 0, HitKind.Critical, 0, 0));
        shield.Get_Damage(7);
        shield.Condition_Hit(ConditionData.New(4, 5));
        Assert.Equal(490, shield.HP);
        Assert.Equal(Color.Red, shield.SD_SPRITE!.Color);
        // The red flash must be over after 0.12 s.
        w.Run(0.12f);
        Assert.Equal(Color.White, shield.SD_SPRITE.Color);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1.5f)]
    public void A_hit_pulses_the_shield_with_its_sound_and_the_break_bursts_at_the_shield_turned_as_it_is(bool boss, float burstScale)
    {
        var w = EnemyWorld.Create();
        w.World.Create("hit sounds").AddComponent<EffectManager_Hit>(s => { s.SFX_HIT_SHIELD = "shield_hit"; s.SFX_HIT_BREAK = "shield_breaks"; });
        var enemy = Shielded(w, boss);
        var shield = enemy.OB_SHIELD!;
        // The pulse is counted by a subclass, with its start on enable turned off so that the
        // count stands for hits.
        var pulse = shield.GameObject.AddComponent<CountingPulse>(p => p.Bool_OnEnable = false);
        shield.Ani_Sd = pulse;
        enemy.Transform.Rotation = 30;
        shield.Transform.LocalRotation = 10;
        shield.Transform.LocalPosition = new Vector2(-1, 0);
        w.Run(EnemyWorld.Frame);
        var audio = (HeadlessAudio)w.World.Audio;

        shield.Get_Damage(100);
        Assert.Equal(1, pulse.Pulses);
        Assert.Equal(["shield_hit"], audio.Played);

        // The first hit took 100 of 500, so this one breaks the shield; a boss shield has also
        // decayed slightly in the frame above. A breaking hit plays the break sound in place of
        // the hit sound and gives no pulse.
        shield.Get_Damage(400);
        var burst = w.World.Objects.Single(o => o.IsAlive && o.Name == "shield_break");
        Assert.Equal(shield.Transform.Position, burst.Transform.Position);
        // World rotation is the enemy's 30 plus the shield's own 10.
        Assert.Equal(40, burst.Transform.Rotation, 3);
        Assert.Equal(new Vector2(burstScale), burst.Transform.LocalScale);
        Assert.Equal(["shield_hit", "shield_breaks"], audio.Played);
        Assert.Equal(1, pulse.Pulses);
    }

    private sealed class CountingPulse : UI_MOVE
    {
        public int Pulses;
        public override void StarAnimation() => Pulses++;
    }

    [Fact]
    public void A_broken_shield_that_does_not_recharge_hides_with_its_bar_for_good()
    {
        var w = EnemyWorld.Create();
        var bar = w.World.Create("bar");
        var enemy = Shielded(w).Also(e => e.SDBAR_ACTIVE = bar);
        enemy.OB_SHIELD!.Get_Damage(500);
        Assert.True(enemy.Breaked_Shield);
        Assert.False(enemy.OB_SHIELD.GameObject.ActiveSelf);
        Assert.False(bar.ActiveSelf);
        Assert.Equal(1, w.Count("shield_break"));
        // A hit on the broken shield and a minute of waiting must not bring it back.
        enemy.OB_SHIELD.Get_Damage(5);
        w.Run(60);
        Assert.True(enemy.Breaked_Shield);
    }

    [Fact]
    public void A_recharging_shield_comes_back_full_after_its_seconds_scaled_by_its_conditions()
    {
        var w = EnemyWorld.Create();
        var enemy = Shielded(w, repeat: true, recovery: 4);
        var shield = enemy.OB_SHIELD!;
        shield.Get_Damage(600);
        enemy.Condition_Hit_Buff(ConditionData.New(26, 100)); // recharge x1.2: 4 s take 3.33 s
        // 3.3 s at 1.2 times the speed count as 3.96 of 4 s, so the charge stands at 0.99. Another
        // 0.05 s brings it to 4.02 and refills the shield.
        w.Run(3.3f);
        Assert.True(enemy.Breaked_Shield);
        Assert.InRange(enemy.SD_SIZE_CHARGE, 0.95f, 1f);
        w.Run(0.05f);
        Assert.False(enemy.Breaked_Shield);
        Assert.Equal((500.0, false), (shield.HP, shield.breaken_this));
        Assert.True(shield.GameObject.ActiveSelf);
        Assert.False(shield.ThisCollider!.Enabled); // the 0.01 s after a refill
        // One frame lasts about 0.017 s, longer than the 0.01 s for which the collider stays off.
        w.Run(EnemyWorld.Frame);
        Assert.True(shield.ThisCollider.Enabled);
    }

    [Fact]
    public void An_enemy_tank_fires_its_skill_instead_of_refilling_its_shield()
    {
        var w = EnemyWorld.Create();
        // The skill uses the "strike" template, whose stub records how it was armed.
        var enemy = Shielded(w, repeat: true, recovery: 1).Also(e => { e.Bool_Tank = true; e.BIM_CANNON_TANK = "strike"; });
        w.State.Bool_Lobby = true;
        enemy.OB_SHIELD!.Get_Damage(600);
        w.Run(1.6f);
        Assert.True(enemy.Breaked_Shield);
        Assert.Equal(1, w.Count("strike"));
        var shell = w.World.Objects.Single(o => o.IsAlive && o.Name == "strike").GetComponent<StubStrike>()!;
        Assert.Equal(["SET_ENEMY_BIM", "SET_DAMAGE", "Set_Sp"], shell.Calls);
        // The shell receives the enemy's own array, not a copy, so a later change to that array
        // would reach the shell too.
        Assert.Same(enemy.SendData_Tank_Skill, shell.Shot);
        Assert.Equal([15f, 0, 2, 0, 100], shell.Shot!);
    }
}

internal static class EnemyTestExtensions
{
    /// <summary>
    /// Returns the same object, so a setup step can be chained to an expression. Used on a spawned
    /// enemy it runs after creation, unlike Spawn's configure, which runs before it.
    /// </summary>
    public static T Also<T>(this T value, Action<T> act)
    {
        act(value);
        return value;
    }
}
