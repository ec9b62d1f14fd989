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
    /// step, unless <paramref name="realTime"/> keeps the game clock behind the wall clock: then a
    /// game time-out cannot pass while an answer that takes a moment on a busy machine travels.
    /// </summary>
    public static bool StepUntil(World world, Func<bool> condition, double seconds = 10, bool realTime = false)
    {
        var clock = Stopwatch.StartNew();
        double stepped = 0;
        while (!condition())
        {
            if (clock.Elapsed.TotalSeconds > seconds) return false;
            world.Step(Frame);
            stepped += Frame;
            double ahead = realTime ? stepped - clock.Elapsed.TotalSeconds : 0;
            Thread.Sleep(ahead > 0.001 ? TimeSpan.FromSeconds(ahead) : TimeSpan.FromMilliseconds(1));
        }
        return true;
    }

    /// <summary>Waits (without stepping) until a request has its answer; false after <paramref name="seconds"/>.</summary>
    public static bool Answered(TankIdle.Game.Services.Web.WebRequest request, double seconds = 10) =>
        SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(seconds));
}
