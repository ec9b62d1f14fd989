using TankIdle.Engine;

namespace TankIdle.Game.Services.Ads.Offline;

/// <summary>
/// What the offline networks share: the real-time clock their loads ripen on (an advert is ready
/// 1 s after it was asked for), the answers they give on a later frame, and the one overlay that
/// plays at a time.
/// </summary>
public sealed class OfflineAdvertPlayer(World world, Func<World, AdvertKind, AdvertOverlay> makeOverlay)
{
    /// <summary>Real seconds from a load to a ready advert.</summary>
    public const double LoadSeconds = 1;

    private readonly List<(double Due, int Frame, Action Answer)> answers = new();
    private AdvertOverlay? playing;

    public double Now => world.Time.UnscaledTime;
    public bool Playing => playing is { IsAlive: true };
    /// <summary>The overlay on screen, if one plays.</summary>
    public AdvertOverlay? Overlay => Playing ? playing : null;

    /// <summary>True once a load asked for at <paramref name="loadedAt"/> has ripened.</summary>
    public bool Ripe(double? loadedAt) => loadedAt is { } at && Now - at >= LoadSeconds;

    /// <summary>Gives <paramref name="answer"/> once <paramref name="delay"/> real seconds have passed, on a later frame.</summary>
    public void Answer(Action answer, double delay = 0) => answers.Add((Now + delay, world.Time.Frame, answer));

    /// <summary>Plays an advert; false when one is already playing.</summary>
    public bool Play(AdvertKind kind, Action<bool> finished)
    {
        if (Playing) return false;
        var overlay = makeOverlay(world, kind);
        overlay.Finished += watched =>
        {
            playing = null;
            finished(watched);
        };
        playing = overlay;
        return true;
    }

    /// <summary>Gives the answers that are due; called once a frame.</summary>
    public void Tick()
    {
        int frame = world.Time.Frame;
        for (int i = 0; i < answers.Count;)
        {
            var (due, askedIn, answer) = answers[i];
            if (due > Now || askedIn >= frame) { i++; continue; }
            answers.RemoveAt(i);
            answer();
        }
    }
}
