using System.Diagnostics;
using TankIdle.Engine;

namespace TankIdle.Game.Tests.Services.Web;

/// <summary>Steps a world until something answered off the main loop has come, bounded in wall time.</summary>
internal static class WorldWaits
{
    public const float Frame = 1f / 60;

    /// <summary>
    /// Steps frames of 1/60 s until <paramref name="condition"/> holds; false when
    /// <paramref name="seconds"/> of wall time passed first. Game time runs as fast as the frames
    /// step, so a test that must not let a game time-out pass while an answer travels holds the
    /// answer back (<see cref="WebRoute.Hold"/>) or its game time.
    /// </summary>
    public static bool StepUntil(World world, Func<bool> condition, double seconds = 10)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;
            world.Step(Frame);
            Thread.Sleep(1);
        }
        return true;
    }

    /// <summary>Waits (without stepping) until a request has its answer; false after <paramref name="seconds"/>.</summary>
    public static bool Answered(TankIdle.Game.Services.Web.WebRequest request, double seconds = 10) =>
        SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(seconds));
}
