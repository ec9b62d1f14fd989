namespace TankIdle.Engine;

/// <summary>
/// Runs a world frame by frame. <see cref="Start"/> builds the first scene and runs one frame so its
/// kept managers have started; asked for another scene, it then loads that one, the same order a
/// player's start gives.
/// </summary>
public class GameHost
{
    public GameHost(World world) => World = world;

    public World World { get; }
    public bool Started { get; private set; }

    public void Start(string? scene = null)
    {
        var first = World.Scenes.FirstScene ?? throw new InvalidOperationException("no scene is registered");
        if (scene is not null && !World.Scenes.Exists(scene))
            throw new ArgumentException($"unknown scene '{scene}'; known: {string.Join(", ", World.Scenes.Names)}");
        World.Scenes.LoadNow(first);
        World.Step(0);
        if (scene is not null && scene != first) World.Scenes.LoadNow(scene);
        Started = true;
    }

    public void Step(float seconds) => World.Step(seconds);

    /// <summary>Ends the run: waits for pending settings writes and closes the store.</summary>
    public void Stop()
    {
        World.Settings.Flush();
        (World.Settings as IDisposable)?.Dispose();
    }
}

/// <summary>Steps the world at a fixed 1/60 s with no window, as fast as it can.</summary>
public sealed class HeadlessHost : GameHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(World world) : base(world) { }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames && !World.Device.QuitRequested; i++) World.Step(FrameSeconds);
    }

    public void RunSeconds(double seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-9));
}
