/*
 * Follows one attack run of the support ship frame by frame and checks its timeline: hidden,
 * flying in, firing, leaving, hidden again. Start_UShip_Attack starts the run, and after that only
 * passing frames drive it.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Projectiles;

namespace TankIdle.Game.Tests.Battle.Support;

public sealed class SupportShipTests
{
    [Fact]
    public void One_ship_run_flies_in_fires_25_shots_and_hides_again()
    {
        var w = SupportWorld.Create();
        var ship = w.Ship;
        w.Run(TankBattleWorld.Frame);
        Assert.False(ship.OB_ACTIVE!.ActiveSelf);
        Assert.Equal(3, ship.Max_Slot);

        ship.Start_UShip_Attack();
        Assert.True(ship.OB_ACTIVE.ActiveSelf);
        Assert.Equal("todown", ship.ANI_USHIP!.LastTrigger);
        Assert.Equal(2 * w.Rules.Get_Total_Damage_End(), ship.SendData_Cannon[ShotData.Damage], 3);
        Assert.Equal(HitKind.Heavy, ShotData.KindOf(ship.SendData_Cannon));

        int Shots() => ship.ANI_BULLET_TOP.Sum(a => a.TriggerLog.Count);
        // A moment stays at -1 until it is first seen, so later frames cannot overwrite it. The
        // 8-s limit ends the loop if the ship never hides.
        float t = 0, first = -1, toup = -1, hidden = -1;
        while (t < 8 && hidden < 0)
        {
            w.Run(TankBattleWorld.Frame);
            t += TankBattleWorld.Frame;
            if (first < 0 && Shots() > 0) first = t;
            if (toup < 0 && ship.ANI_USHIP.LastTrigger == "toup") toup = t;
            if (toup >= 0 && !ship.OB_ACTIVE.ActiveSelf) hidden = t;
        }

        // The term restarts from 0 after each shot, so a shot waits for the first frame at or past 0.1 s.
        float term = MathF.Ceiling(0.1f / TankBattleWorld.Frame) * TankBattleWorld.Frame;
        // With 1/64-s frames, 0.1 s is 6.4 frames, so a shot takes 7, or about 0.109 s. The first
        // shot then comes near 2.11 s, the exit near 4.84 s and the hiding near 6.84 s.
        Assert.Equal(2 + term, first, 0.02);
        Assert.Equal(25, Shots());
        Assert.Equal(first + 25 * term, toup, 0.02);
        Assert.Equal(toup + 2f, hidden, 0.05);
        Assert.Contains(w.Made<Bim_Trigger>(), b => b.Senddata_Bim == ship.SendData_Cannon);
    }
}
