/*
 * Pins down the tank's ultimate: charging by volleys, the tap that starts it, the boosts while it
 * runs, the slow motion and the reset at battle start. Armed gives an unlocked tank with small,
 * known numbers, and the tests drive it by calling its methods and stepping frames. Three pieces
 * of state matter together: ULT_Stream is the charge count, Ult_On the ready mark and Ult_Using
 * the running flag. A tap depends on the count and on the ultimate not already running, not on the
 * ready mark. Several checks are exact to the frame, so the order of updates within a frame
 * matters.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Dungeon.Battle;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankUltimateTests
{
    private const string Aura = "t_ult_aura", Ping = "t_ult_ping";

    /// <summary>A tank that has reached the ultimate's level, needing 1200 volleys and running for 10 s.</summary>
    private static (TankBattleWorld W, Player_Hero_Lobby Tank, ShipCalls Ship) Armed()
    {
        var w = TankBattleWorld.Create();
        // The level is read from the rules and stored before the tank is built, and the assertion
        // below confirms that the unlock took hold.
        w.Record.playerLevel = Unlock_Lv_Manager.In(w.World)!.LV_TANK_ULT;
        var tank = w.Tank();
        Assert.True(tank.ULT_UNLOCKED);
        (tank.ULT_MAX_COLDTIME, tank.ULT_Duration_Max_Time) = (1200, 10);
        (tank.Ult_Data_Damup, tank.Ult_Data_Cri_Per_Up, tank.Ult_Data_Cri_Dam_Up) = (1.5f, 10, 1.5f);
        // The ship gets its own animator, so its fly-in triggers are not mixed with the attack
        // triggers of the tank's animator.
        var ship = new ShipCalls(tank.GameObject.AddComponent<UShip_Player>(s => s.ANI_USHIP = tank.GameObject.AddComponent<Animator>()));
        tank.UShip_Selected = ship.Ship;
        return (w, tank, ship);
    }

    /// <summary>
    /// Calls the end-of-volley step directly, which charges without firing bullets or drawing
    /// rolls.
    /// </summary>
    private static void Steps(Player_Hero_Lobby tank, int volleys)
    {
        for (int i = 0; i < volleys; i++) tank.Attack_End_Stream_ULT();
    }

    /// <summary>The tap is taken from volley 1200 on; the ready mark only follows the volley after.</summary>
    [Theory]
    [InlineData(1199, 1199f, false, false)]
    [InlineData(1200, 1200f, false, true)]
    [InlineData(1201, 1200f, true, true)]
    [InlineData(1500, 1200f, true, true)]
    public void The_charge_counts_volleys_and_the_ready_mark_follows_one_volley_late(int volleys, float count, bool ready, bool tapTaken)
    {
        var (_, tank, _) = Armed();
        tank.ULT_Stream = 0;
        Steps(tank, volleys);
        // Volley 1200 fills the count but leaves the mark off; volley 1201 finds it full, sets the
        // mark and adds nothing. The count therefore stays at 1200 even after 1500 volleys.
        Assert.Equal((count, ready), (tank.ULT_Stream, tank.Ult_On));
        tank.toskill_ult();
        Assert.Equal(tapTaken, tank.Ult_Using);
    }

    [Fact]
    public void Every_main_gun_volley_is_one_charge_step_even_while_the_ultimate_is_locked()
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        Assert.False(tank.ULT_UNLOCKED);
        // Rules out double shots, so three attacks are three volleys and the count goes from 7 to
        // 10.
        tank.DOUBLESHOT_PERSENT = -1;
        tank.ULT_Stream = 7;
        for (int i = 0; i < 3; i++) tank.toattack();
        w.Run(TankBattleWorld.Frame);
        Assert.Equal(10f, tank.ULT_Stream);

        // A full count is not enough while the level is too low: the lock is checked at the tap,
        // not while charging.
        tank.ULT_Stream = tank.ULT_MAX_COLDTIME;
        tank.toskill_ult();
        Assert.False(tank.Ult_Using);
    }

    [Fact]
    public void The_tap_starts_the_boosts_clears_the_charge_calls_the_ship_and_a_second_tap_is_refused()
    {
        var (w, tank, ship) = Armed();
        w.World.Templates.Register(Aura, (world, p) => world.Create("aura", p));
        w.World.Templates.Register(Ping, (world, p) => world.Create("ping", p));
        (w.Bank.FX_BUFF_ULT, w.Bank.FX_PING_CHARGE) = (Aura, ["", "", Ping]);
        // An unusual angle shows that the aura takes over the tank's rotation.
        tank.Transform.Rotation = 15;
        tank.ULT_Stream = 1200;
        tank.Ult_On = true;

        tank.toskill_ult();
        Assert.Equal((false, true, 10f, 0f), (tank.Ult_On, tank.Ult_Using, tank.ULT_Duration_Stream, tank.ULT_Stream));
        Assert.Equal("attack", tank.Player_Animator!.TriggerLog[^1]);
        Assert.Equal(1, ship.Calls);
        Assert.Equal(15, w.World.Find("aura")!.Transform.Rotation);
        Assert.NotNull(w.World.Find("ping"));

        w.Run(1f);
        // The ultimate is still running and the charge was cleared, so this tap must neither call
        // the ship again nor set the duration back to 10.
        tank.toskill_ult();
        Assert.Equal(1, ship.Calls);
        Assert.True(tank.ULT_Duration_Stream < 10f);
    }

    /// <summary>Two frames of 1/64 s left: the boosts hold in the frame the time runs out and are gone the frame after.</summary>
    [Fact]
    public void The_boosts_apply_in_the_frame_the_duration_runs_out_and_stop_the_frame_after()
    {
        var (w, tank, _) = Armed();
        (tank.Ult_Using, tank.ULT_Duration_Stream) = (true, 2 * TankBattleWorld.Frame);
        var seen = new List<(bool Using, float Dam, float CriPer, float CriDam, bool PowerUp)>();
        for (int i = 0; i < 4; i++)
        {
            w.Run(TankBattleWorld.Frame);
            // Sampled after each frame. In the third sample the running flag is already off while
            // the boosts still stand, so the boosts are set before the flag is cleared within that
            // frame; swapping that order would shorten them by a frame.
            seen.Add((tank.Ult_Using, tank.Condition_Ult_Damup, tank.Condition_Ult_Cri_Per_Up, tank.Condition_Ult_Cri_Dam_Up, tank.Bool_Power_Up));
        }
        Assert.Equal(
        [
            (true, 1.5f, 10f, 1.5f, true),
            (true, 1.5f, 10f, 1.5f, true),
            (false, 1.5f, 10f, 1.5f, true),
            (false, 1f, 0f, 1f, false),
        ], seen);
        Assert.Equal(0f, tank.ULT_Duration_Stream);
    }

    [Fact]
    public void While_it_runs_the_main_gun_hits_harder_and_its_bullets_fly_faster_and_larger()
    {
        var (w, tank, _) = Armed();
        tank.DOUBLESHOT_PERSENT = -1;
        // With double shots and criticals ruled out, each toshot gives one bullet of plain damage,
        // so the damage ratio shows the boost alone.
        tank.CRI_PERSENT = -100;
        tank.toshot();
        var plain = w.World.FindObjectsOfType<Bim_Trigger>().Single();
        float plainDamage = plain.Senddata_Bim[ShotData.Damage];
        (tank.Ult_Using, tank.ULT_Duration_Stream) = (true, 5);
        // Setting the flag does not change the boost values; a frame must pass before the next
        // shot can use them.
        w.Run(TankBattleWorld.Frame);
        tank.toshot();
        var boosted = w.World.FindObjectsOfType<Bim_Trigger>().Single(b => b != plain);
        // Gives the second bullet a few frames to take its velocity and scale before they are
        // measured.
        w.Run(3 * TankBattleWorld.Frame);

        Assert.Equal(1.5f * plainDamage, boosted.Senddata_Bim[ShotData.Damage], 2);
        Assert.Equal((1f, 1.25f), (plain.Transform.LocalScale.X, boosted.Transform.LocalScale.X));
        float Speed(Bim_Trigger b) => b.GetComponent<Rigidbody2D>()!.Velocity.Length();
        Assert.Equal(1.5f, Speed(boosted) / Speed(plain), 3);
    }

    /// <summary>Filled while idle the count is full at once (the mark follows at the next volley); filled while running it stays one short until a volley after the end.</summary>
    [Theory]
    [InlineData(false, 1200f, false)]
    [InlineData(true, 1199f, true)]
    public void A_full_charge_is_usable_at_once_unless_the_ultimate_runs(bool running, float count, bool waitsForAVolley)
    {
        var (_, tank, _) = Armed();
        tank.Ult_Using = running;
        // When running, the fill stops at 1199, so the next ultimate cannot be started straight
        // from it.
        tank.Full_Charge_Ult();
        Assert.Equal((count, false), (tank.ULT_Stream, tank.Ult_On));

        tank.Ult_Using = false;
        if (waitsForAVolley)
        {
            // One short of full, the tap is refused; the single volley after it brings 1199 to
            // 1200.
            tank.toskill_ult();
            Assert.False(tank.Ult_Using);
            tank.Attack_End_Stream_ULT();
        }
        Assert.Equal(1200f, tank.ULT_Stream);
        tank.toskill_ult();
        Assert.True(tank.Ult_Using);
    }

    /// <summary>
    /// 0.2 s after the tap the game runs at a quarter speed for 0.2 s of scaled time (0.8 s of real
    /// time) over a black backdrop; then at the rules' speed, 1, even when it ran faster before.
    /// </summary>
    [Fact]
    public void The_slow_motion_lasts_four_fifths_of_a_second_after_a_fifth_then_the_speed_is_one()
    {
        var (w, tank, _) = Armed();
        var backdrop = w.World.Create("bg").AddComponent<Bg_Manager>(b =>
        {
            b.OB_BG_ALL = w.World.Create("all");
            b.OB_BG_BLACK_ALL = w.World.Create("black");
        });
        w.Run(TankBattleWorld.Frame);
        // At double speed the first 0.2 s of scaled time take only 0.1 s of real time, hence the
        // range of 0.09 to 0.12 below. It also shows that the old speed of 2 is not restored.
        w.World.Time.TimeScale = 2;
        tank.ULT_Stream = 1200;
        tank.toskill_ult();
        // The backdrop is swapped in the tap itself, ahead of the slowdown.
        Assert.Equal((false, true), (backdrop.OB_BG_ALL!.ActiveSelf, backdrop.OB_BG_BLACK_ALL!.ActiveSelf));

        var scales = new List<(double At, float Scale)>();
        // 1.2 s of real time covers the 0.1 s lead and the 0.8 s slowdown and leaves frames to
        // check the final speed.
        for (int frame = 1; frame * TankBattleWorld.Frame <= 1.2; frame++)
        {
            w.World.Step(TankBattleWorld.Frame);
            scales.Add((frame * TankBattleWorld.Frame, w.World.Time.TimeScale));
        }
        double slowFrom = scales.First(s => s.Scale == 0.25f).At;
        double slowTo = scales.Last(s => s.Scale == 0.25f).At;
        // the first 0.2 s of scaled time pass at the speed the game had
        Assert.InRange(slowFrom, 0.09, 0.12);
        // 0.2 s of scaled time at a speed of 0.25 lasts 0.8 s in real time; the range allows for
        // whole frames.
        Assert.InRange(slowTo - slowFrom, 0.78, 0.83);
        Assert.All(scales.Where(s => s.At > slowTo), s => Assert.Equal(1f, s.Scale));
        Assert.Equal((true, false), (backdrop.OB_BG_ALL.ActiveSelf, backdrop.OB_BG_BLACK_ALL.ActiveSelf));
    }

    [Fact]
    public void A_battle_start_ends_a_running_ultimate_and_resumes_the_saved_count()
    {
        var (w, tank, _) = Armed();
        (tank.Ult_On, tank.Ult_Using) = (true, true);
        // A value that differs from the tank's current count, so the final check proves it was
        // loaded from the record.
        w.Record.Ult_Coldtime = 321;
        tank.SetTank_Start();
        Assert.Equal((false, false, 321f), (tank.Ult_On, tank.Ult_Using, tank.ULT_Stream));
    }
}

/// <summary>Counts the ultimate's calls for the support ship by the fly-in triggers of its animator.</summary>
internal sealed class ShipCalls(UShip_Player ship)
{
    public UShip_Player Ship { get; } = ship;
    /// <summary>
    /// Recounts the animator's whole log at each read, so the result is a total since the ship was
    /// made, not since the last check.
    /// </summary>
    public int Calls => Ship.ANI_USHIP!.TriggerLog.Count(t => t == "todown");
}
