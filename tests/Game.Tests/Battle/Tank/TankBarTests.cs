
namespace TankIdle.Game.Tests.Battle.Tank;

public class TankBarTests
{
    /// <summary>The ultimate bar shows the charge, or the time left while the ultimate runs, kept within 0.01 and 1.</summary>
    [Theory]
    [InlineData(false, 0f, 0f, 0.01f)]
    [InlineData(false, 600f, 0f, 0.5f)]
    [InlineData(false, 5000f, 0f, 1f)]
    [InlineData(true, 0f, 2.5f, 0.25f)]
    public void The_ultimate_bar_fills_by_charge_or_by_time_left(bool running, float charge, float left, float fill)
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        tank.ULT_Bar = w.World.Create("ult bar");
        tank.ULT_MAX_COLDTIME = 1200;
        tank.ULT_Duration_Max_Time = 10;
        (tank.Ult_Using, tank.ULT_Stream, tank.ULT_Duration_Stream) = (running, charge, left);
        tank.SetBar();
        Assert.Equal(fill, tank.ULT_X_SIZE, 4);
        Assert.Equal(fill, tank.ULT_Bar.Transform.LocalScale.X, 4);
    }

    /// <summary>The slow HP falls at five times the gap a second, the gap taken as at least 2.</summary>
    [Theory]
    [InlineData(50, 100f - 50 * 5 / 64f)]
    [InlineData(99, 100f - 2 * 5 / 64f)]
    public void The_slow_hp_follows_the_hp_down_at_five_times_the_gap(int hp, float slowAfterOneFrame)
    {
        var w = TankBattleWorld.Create();
        var tank = w.Tank();
        (tank.HP_MAX, tank.HP, tank.HP_SLOW) = (100, hp, 100);
        w.Run(TankBattleWorld.Frame);
        Assert.Equal(hp / 100f, tank.HP_X_SIZE, 4);
        Assert.Equal(slowAfterOneFrame, tank.HP_SLOW, 3);
        Assert.Equal(slowAfterOneFrame / 100, tank.HP_X_SIZE_SLOW, 4);
    }
}
