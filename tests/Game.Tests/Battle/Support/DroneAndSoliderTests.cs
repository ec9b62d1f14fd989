/*
 * Exercises the drone and the soldiers through the tank: a test equips them in the record, runs
 * frames to charge them, asks for shots with Shot_Drone or Shot_Soliders, then inspects the
 * projectiles made. SupportWorld applies the equipment before it builds the helpers, so a later
 * change to the record needs Change_Solider_Data. Projectiles are matched to the unit that fired
 * them by the shot record they carry. Shots leave over the following frames, so the tests run time
 * before counting.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Support;

public sealed class DroneAndSoliderTests
{
    [Fact]
    public void A_first_run_record_shows_no_helper_and_fires_nothing()
    {
        // Both automatic settings are on, so only the empty record can be what holds the fire.
        var w = SupportWorld.Create(w =>
        {
            w.World.Settings.SetInt(SettingKeys.AutoDrone, 1);
            w.World.Settings.SetInt(SettingKeys.AutoSoldier, 1);
        });
        // Ten requests spread over 2 s, so a helper that became ready late would still be caught.
        for (int i = 0; i < 10; i++) { w.Tank.Shot_Drone(); w.Tank.Shot_Soliders(); w.Run(0.2f); }

        Assert.Null(w.Drone.Drone_This);
        Assert.DoesNotContain(w.Drone.Drones_In.Skip(1), m => m.GameObject.ActiveInHierarchy);
        Assert.False(w.Drone.OB_ACTIVE_ULT_BAR!.ActiveSelf);
        Assert.All(w.Soliders, s => Assert.False(s.OB_ACTIVE!.ActiveSelf));
        Assert.Empty(w.Made<Bim_Trigger>());
        Assert.Empty(w.Made<Bim_Trigger_Skill>());
    }

    [Fact]
    public void A_twin_gun_drone_burst_sends_two_shells_a_shot_each_with_half_the_share()
    {
        var w = SupportWorld.Create(SupportWorld.Equipped(7));
        var stats = w.Rules.Get_Total_Drone_Data(7);
        // Damage and the bonus are percentages: a damage stat of 150 and a bonus of 20 would give
        // 1.5 x 1.2 = 1.8 times the total damage.
        float share = stats[HelperStatData.Damage] * 0.01f * w.Rules.Get_Total_Damage_End() * (1 + w.Rules.Get_Total_Drone_Damup() * 0.01f);
        w.Run(TankBattleWorld.Frame);
        Assert.True(w.Drone.Bool_Can_Attack);
        Assert.Equal(2, w.Drone.Drone_This!.Pos_Shot.Length);

        w.Tank.Shot_Drone();
        // Shots are 0.1 s apart. One more interval and 0.05 s of slack let the burst end: 5 rounds
        // would get 0.65 s.
        w.Run(0.1f * (stats[HelperStatData.Ammo] + 1) + 0.05f);

        var shells = w.Made<Bim_Trigger_Skill>().Where(s => s.Senddata_Bim == w.Drone.SendData_Cannon).ToList();
        Assert.Equal(2 * stats[HelperStatData.Ammo], shells.Count);
        // Two muzzles fire together, so each shell carries half and a whole shot still deals one
        // share.
        Assert.Equal(share / 2, w.Drone.SendData_Cannon[ShotData.Damage], 3);
        Assert.Equal(HitKind.Heavy, ShotData.KindOf(w.Drone.SendData_Cannon));
        Assert.Equal(50, w.Drone.SendData_Cannon[ShotData.HitChance]);
        Assert.False(w.Drone.Bool_Attacking);
    }

    [Fact]
    public void Without_automatic_use_a_charged_drone_waits()
    {
        var w = SupportWorld.Create(w => SupportWorld.Equipped(1)(w));
        // Equipped turns automatic use on, so it has to be switched off after the world is
        // created.
        w.World.Settings.SetInt(SettingKeys.AutoDrone, 0);
        for (int i = 0; i < 10; i++) { w.Tank.Shot_Drone(); w.Run(0.2f); }

        Assert.True(w.Drone.Bool_Can_Attack);
        Assert.False(w.Drone.Bool_Attacking);
        Assert.Equal(1, w.Drone.ULT_X_SIZE);
        Assert.Empty(w.Made<Bim_Trigger_Skill>());
    }

    /// <summary>Drone 5 recharges in 7 s, soldier 1 in 8 s: both are ready on the first frame, then need their full time after a burst.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unit_is_ready_at_once_and_then_recharges_its_full_time_after_each_burst(bool drone)
    {
        // Drone 0 leaves the drone slot empty, so the soldier in slot 0 is the only helper that
        // can fire.
        var w = SupportWorld.Create(drone ? SupportWorld.Equipped(5) : SupportWorld.Equipped(0, 1));
        Support_Unit unit = drone ? w.Drone : w.Soliders[0];
        w.Run(TankBattleWorld.Frame);
        Assert.True(unit.Bool_Can_Attack);

        if (drone) w.Tank.Shot_Drone(); else w.Tank.Shot_Soliders();
        Assert.True(unit.Bool_Attacking);
        // The charge is spent when the burst is requested, before any frame runs.
        Assert.Equal(0, unit.Stream_Colddown_Time);
        float burst = 0;
        while (unit.Bool_Attacking) { w.Run(TankBattleWorld.Frame); burst += TankBattleWorld.Frame; }
        Assert.True(burst <= 0.1f * (unit.Attack_Numb + 1) + 0.05f);

        // Counting starts only when the burst is over, so a match with the maximum shows that the
        // burst itself does not shorten the recharge. The 20-s cap ends the loop if the unit never
        // gets ready.
        float waited = 0;
        while (!unit.Bool_Can_Attack && waited < 20) { w.Run(TankBattleWorld.Frame); waited += TankBattleWorld.Frame; }
        Assert.Equal(unit.Max_Colddown_Time, waited, 0.05);
        Assert.Equal(drone ? 7 : 8, unit.Max_Colddown_Time);
    }

    [Fact]
    public void Soliders_fill_their_slots_from_the_record_and_fire_their_own_bullets()
    {
        // The soldiers are given by slot: 1 in slot 0, none in slot 1, 12 in slot 2. Slots 3 and 4
        // are not named and keep the record's 0.
        var w = SupportWorld.Create(SupportWorld.Equipped(0, 1, 0, 12));
        w.Run(TankBattleWorld.Frame);
        Assert.Equal([true, false, true, false, false], w.Soliders.Select(s => s.OB_ACTIVE!.ActiveSelf));
        Assert.Equal([1, 0, 12, 0, 0], w.Soliders.Select(s => s.Equiped_Drone));
        Assert.True(w.Soliders[0].FX_CHARGED!.ActiveSelf);

        w.Tank.Shot_Soliders();
        w.Run(0.5f);

        var bullets = w.Made<Bim_Trigger>();
        Assert.Equal(2, bullets.Count);
        Assert.Contains(bullets, b => b.Senddata_Bim == w.Soliders[0].SendData_Cannon);
        Assert.Contains(bullets, b => b.Senddata_Bim == w.Soliders[2].SendData_Cannon);
        Assert.Equal(HitKind.Normal, ShotData.KindOf(w.Soliders[2].SendData_Cannon));
        // The same share as the drone's, but undivided, because a soldier's shot is a single
        // bullet.
        float share = w.Rules.Get_Total_Solider_Data(12)[HelperStatData.Damage] * 0.01f * w.Rules.Get_Total_Damage_End()
            * (1 + w.Rules.Get_Total_Solider_Damup() * 0.01f);
        Assert.Equal(share, w.Soliders[2].SendData_Cannon[ShotData.Damage], 3);
        Assert.False(w.Soliders[0].FX_CHARGED!.ActiveSelf);
    }

    [Fact]
    public void Changing_soliders_reloads_the_slots_and_keeps_their_charge()
    {
        var w = SupportWorld.Create(SupportWorld.Equipped(0, 1));
        w.Run(TankBattleWorld.Frame);
        w.Tank.Shot_Soliders();
        w.Run(0.5f);
        // Read after the burst and compared exactly below, which works because no frame runs
        // between the two readings.
        float charge = w.Soliders[0].Stream_Colddown_Time;

        // Slot 0 is emptied and slot 4 filled in the record first, since the reload takes the
        // soldiers from there.
        w.Battle.Record.Equiped_Solider[0] = 0;
        w.Battle.Record.Equiped_Solider[4] = 23;
        w.Tank.Change_Solider_Data();

        Assert.False(w.Soliders[0].OB_ACTIVE!.ActiveSelf);
        Assert.True(w.Soliders[4].OB_ACTIVE!.ActiveSelf);
        Assert.Equal(charge, w.Soliders[0].Stream_Colddown_Time);
    }

    /// <summary>With every roll at 0 the condition always takes: the drone's shell carries its cannon's, a soldier's bullet the soldier's.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_projectile_carries_the_units_condition(bool drone)
    {
        var w = SupportWorld.Create(drone ? SupportWorld.Equipped(3) : SupportWorld.Equipped(0, 12));
        w.Run(TankBattleWorld.Frame);
        // Scripted after the first frame and just before the shot, so that frame cannot use up the
        // zeros.
        w.World.Random.ScriptFloats(0, 0, 0);
        if (drone) w.Tank.Shot_Drone(); else w.Tank.Shot_Soliders();
        // Long enough for the first shot to leave, short enough for Single to find just one
        // projectile.
        w.Run(0.15f);

        int code = drone ? w.Drone.TS_CANNON_SP_INDEX : w.Soliders[0].Soilder_Sp;
        float carried = drone ? w.Made<Bim_Trigger_Skill>().Single().SP_INDEX : w.Made<Bim_Trigger>().Single().SP_INDEX;
        // Without this, a unit with code 0 would pass the comparison below while carrying no
        // condition.
        Assert.True(code > 0);
        Assert.Equal(code, carried);
    }
}
