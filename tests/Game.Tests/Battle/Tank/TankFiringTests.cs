/*
 * Checks the main gun from a request to the bullets in the field. Held or automatic fire and
 * toattack make requests, which the heat limit counts and which leave as volleys about 10 ms
 * later; toshot fires a volley at once, so tests of bullet contents use it and need no waiting.
 * The attack animation's trigger log counts volleys, and the shot record a bullet carries tells
 * critical from normal. Chance is controlled by scripted rolls or by a double-shot chance below
 * zero.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankFiringTests
{
    private static int Volleys(Player_Hero_Lobby tank) => tank.Player_Animator!.TriggerLog.Count(t => t == "attack");

    private static List<Bim_Trigger> Bullets(TankBattleWorld w) =>
        w.World.FindObjectsOfType<Bim_Trigger>();

    /// <summary>
    /// At 1/64-s frames a 0.2-s cycle fills on its 13th frame (speed 1) or 7th (speed 2), and the
    /// timer starts over from 0, so one second holds 4 or 9 volleys.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(2f, 9)]
    public void Held_fire_keeps_the_attack_cycle_at_any_speed(float speed, int volleys)
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        tank.Touching_Speed = speed;
        tank.toclick_attack_on();
        w.Run(1f);
        // One second is 64 frames: 64 / 13 gives 4 full cycles and 64 / 7 gives 9, the rest being
        // an unfinished cycle.
        Assert.Equal(volleys, Volleys(tank));
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    public void Automatic_fire_needs_the_setting_and_an_enemy(int autoAttack, bool enemy, bool fires)
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        w.World.Settings.SetInt(SettingKeys.AutoAttack, autoAttack);
        // The lobby host tells from its current monster whether an enemy stands on the field.
        w.Host.ob_mon_make = enemy ? w.World.Create("monster") : null;
        // Half a second is 32 frames, enough for two 13-frame cycles, so no volley means that fire
        // is really off.
        w.Run(0.5f);
        Assert.Equal(fires, Volleys(tank) > 0);
    }

    [Fact]
    public void The_heat_limit_holds_requests_to_the_cap_until_the_window_turns()
    {
        var w = TankBattleWorld.Create();
        w.World.Templates.Register("t_wait", (world, parent) => world.Create("wait", parent));
        w.Bank.FX_WAIT_FIRE_DUST = "t_wait";
        var tank = w.Tank();
        Assert.Equal(10, tank.AutoMouse_Max);
        tank.DOUBLESHOT_PERSENT = -1; // one bullet a volley

        // Eleven requests are one more than the cap. The last gives the wait effect in place of a
        // bullet.
        for (int i = 0; i < 11; i++) tank.toattack();
        w.Run(TankBattleWorld.Frame);
        Assert.Equal(10, Bullets(w).Count(b => b.IsActiveAndEnabled));
        Assert.NotNull(w.World.Find("wait"));

        w.Run(1f);
        tank.toattack();
        // The count starts again from 0 when the window turns; otherwise this request would still
        // be refused or bring the count past 10.
        Assert.Equal(1, tank.AutoMouse_Stream);
    }

    /// <summary>Frames of 4 ms: a request at 0 and one at 4 ms leave at 12 ms and 16 ms, each 10 ms after its own request.</summary>
    [Fact]
    public void Each_volley_leaves_its_own_moment_after_its_request()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        tank.DOUBLESHOT_PERSENT = -1;
        var counts = new List<int>();
        tank.toattack();
        for (int i = 0; i < 4; i++)
        {
            w.World.Step(0.004f);
            if (i == 0) tank.toattack();
            counts.Add(Bullets(w).Count);
        }
        // The bullets must appear in separate steps. One delay shared by both requests would
        // release them together.
        Assert.Equal([0, 0, 1, 2], counts);
    }

    [Fact]
    public void A_tank_switched_off_before_its_volley_leaves_drops_it()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        tank.toattack();
        // Switched off before the 10 ms have passed. Running time both while off and after
        // switching on shows that the volley is neither sent unseen nor merely postponed.
        tank.GameObject.SetActive(false);
        w.Run(0.1f);
        tank.GameObject.SetActive(true);
        w.Run(0.1f);
        Assert.Empty(Bullets(w));
    }

    [Fact]
    public void A_tank_that_cannot_attack_fires_nothing()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        tank.Bool_Condition_Can_Attack = false;
        tank.toattack();
        w.Run(0.1f);
        Assert.Empty(Bullets(w));
        // The request is refused before it is counted, so a locked gun builds up no heat.
        Assert.Equal(0, tank.AutoMouse_Stream);
    }

    /// <summary>Rolls in order: critical, double shot, the volley's spread (x, y), then each double shot's offset (x, y).</summary>
    [Fact]
    public void A_critical_double_volley_arms_main_bullets_critical_and_extra_bullets_normal_all_at_one_and_a_half()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank(shotPoints: 3);
        // 3 makes the volley critical and 4 makes it double. The eight zeros are two for the
        // spread and two for each of the three extra bullets, so nothing is moved.
        w.World.Random.ScriptFloats(3f, 4f, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0f);
        tank.toshot();

        var bullets = Bullets(w);
        Assert.Equal(6, bullets.Count);
        Assert.Equal(3, bullets.Count(b => b.Senddata_Bim == tank.SendData_Bim_Critical));
        Assert.Equal(3, bullets.Count(b => b.Senddata_Bim == tank.SendData_Bim));
        Assert.All(bullets, b => Assert.Equal(1.5f, b.Transform.LocalScale.X));
        // The damage is divided among the three shot points before the elemental factor is
        // applied.
        Assert.Equal(tank.DAMAGE / 3f * tank.Damup_Elemental_Float[tank.BIM_ELEMENTAL], tank.SendData_Bim[ShotData.Damage], 3);
        Assert.Equal(HitKind.Critical, ShotData.KindOf(tank.SendData_Bim_Critical));
        Assert.Equal(tank.Cri_Dam_Float * tank.SendData_Bim[ShotData.Damage], tank.SendData_Bim_Critical[ShotData.Damage], 3);
    }

    [Fact]
    public void A_plain_volley_has_one_bullet_a_point_at_its_own_size_and_the_crit_floor_is_two()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        // Both rolls of 50 fail, giving one plain bullet. The other two values are its spread,
        // seen in the position checked below.
        w.World.Random.ScriptFloats(50f, 50f, 0.1f, -0.2f);
        // So small a damage brings the critical value under its floor, which then decides the
        // result.
        tank.DAMAGE = 1;
        tank.toshot();

        var bullet = Assert.Single(Bullets(w));
        Assert.Same(tank.SendData_Bim, bullet.Senddata_Bim);
        Assert.Equal(1f, bullet.Transform.LocalScale.X);
        Assert.Equal(new System.Numerics.Vector2(1.1f, -0.2f), bullet.Transform.Position);
        Assert.Equal(2f, tank.SendData_Bim_Critical[ShotData.Damage]);
    }

    /// <summary>A bullet of speed 500 pushed for one 1/64-s step moves at 500 x factor / 64 units a second.</summary>
    [Theory]
    [InlineData(false, false, 1f, 1f)]
    [InlineData(true, true, 1.5f, 1.25f)]
    public void While_the_ultimate_runs_bullets_leave_faster_and_larger(bool ultimate, bool powerUp, float factor, float scale)
    {
        var w = TankBattleWorld.Create();
        // A physics step as long as a frame gives the bullet exactly one push, which the expected
        // speed relies on.
        w.World.Time.FixedDeltaTime = TankBattleWorld.Frame;
        var tank = w.Tank();
        tank.Ult_Using = ultimate;
        tank.Bool_Power_Up = powerUp;
        w.World.Random.ScriptFloats(99f, 99f, 0f, 0f);
        tank.toshot();
        w.Run(TankBattleWorld.Frame);
        var bullet = Assert.Single(Bullets(w));
        // That is 500 / 64 = 7.81 normally and 750 / 64 = 11.72 in the ultimate.
        Assert.Equal(500 * factor / 64, bullet.GetComponent<Rigidbody2D>()!.Velocity.X, 3);
        Assert.Equal(scale, bullet.Transform.LocalScale.X);
    }

    [Fact]
    public void A_reload_during_a_fight_heals_fully_and_puts_the_skill_at_ninety_five_percent()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        // Both values are set low first, so the checks pass only if the reload itself restores
        // them.
        tank.HP = 1;
        tank.Tank_Skill_Coldtime_Stream = 0;
        tank.Set_Tank(false);
        Assert.Equal(tank.HP_MAX, tank.HP);
        Assert.Equal(0.95f * tank.Tank_Skill_Coldtime, tank.Tank_Skill_Coldtime_Stream, 4);
        Assert.Equal(DataBaseScript.In(w.World)!.Get_Total_Damage_End(), tank.DAMAGE);
    }
}
