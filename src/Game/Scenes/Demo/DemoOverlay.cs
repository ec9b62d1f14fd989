using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>A debug overlay through the immediate pass: the counters and a button that doubles the speed.</summary>
public sealed class DemoOverlay : Behaviour
{
    private static readonly ScreenRect CountersRect = new(16, 1236, 420, 36);
    private static readonly ScreenRect SpeedRect = new(604, 1226, 100, 48);

    protected override void OnGui(ImmediateGui gui)
    {
        var stats = World.FindObjectOfType<DemoStats>();
        if (stats is null) return;
        gui.Label(CountersRect, $"kills {stats.Kills}  coins {stats.CoinsCollected}/{stats.CoinsDropped}", 22);
        if (gui.Button(SpeedRect, Time.TimeScale > 1 ? "x1" : "x2", 24))
            Time.TimeScale = Time.TimeScale > 1 ? 1 : 2;
    }
}
