namespace TankIdle.Engine;

/// <summary>What a world is built with; headless defaults for everything.</summary>
public sealed class WorldServices
{
    public ISettings Settings { get; init; } = new MemorySettings();
    public IAudio Audio { get; init; } = new HeadlessAudio();
    public IDevice Device { get; init; } = new FixedDevice();
    public IClock Clock { get; init; } = SystemClock.Instance;
    public GameLog Log { get; init; } = new();
    public GameRandom Random { get; init; } = new();
    /// <summary>The folder the game keeps its files in; null when it keeps nothing on disk.</summary>
    public string? DataFolder { get; init; }
}

/// <summary>
/// The running game: every object, the frame loop, time, scenes, physics, widgets and the
/// platform services. One frame (<see cref="Step"/>) runs in this order: input, pending starts,
/// widget events, fixed steps (FixedUpdate, bodies, trigger enters), Update, routines,
/// LateUpdate, the immediate pass, end-of-frame routines, deferred destroys, a requested scene
/// load, then the settings write.
/// </summary>
public sealed partial class World
{
    public World(WorldServices? services = null)
    {
        services ??= new WorldServices();
        Settings = services.Settings;
        Audio = services.Audio;
        Device = services.Device;
        Log = services.Log;
        Random = services.Random;
        DataFolder = services.DataFolder;
        Time = new GameTime(services.Clock);
        Input = new InputState();
        Physics = new Physics2D(this);
        Widgets = new WidgetSystem(this);
        Gui = new ImmediateGui();
        Messages = new MessageDispatcher(Log);
        Scenes = new SceneManager(this);
        Templates = new TemplateRegistry();
        Registry = new WorldRegistry(this);
        current = this;
    }

    public GameTime Time { get; }
    public GameRandom Random { get; }
    public GameLog Log { get; }
    public ISettings Settings { get; }
    /// <summary>The folder the game keeps its files in; null when it keeps nothing on disk.</summary>
    public string? DataFolder { get; }
    public IAudio Audio { get; }
    public IDevice Device { get; }
    public InputState Input { get; }
    public Physics2D Physics { get; }
    public WidgetSystem Widgets { get; }
    /// <summary>The running particle effects, in the order they were switched on.</summary>
    public AwakeCollection<ParticleEffect> Effects { get; } = new();
    public ImmediateGui Gui { get; }
    public MessageDispatcher Messages { get; }
    public SceneManager Scenes { get; }
    public TemplateRegistry Templates { get; }
    /// <summary>The managers this world's objects have published.</summary>
    public WorldRegistry Registry { get; }
    public ScreenSettings Screen { get; } = new();

    /// <summary>True while the application is paused (the window minimised).</summary>
    public bool Paused { get; private set; }

    /// <summary>
    /// Tells every behaviour that the application is pausing or resuming, then writes what they
    /// stored: no frame runs while paused, and a game closed from the background must still find
    /// the time it was paused at.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (paused == Paused) return;
        using var scope = MakeCurrent();
        Paused = paused;
        var listeners = CallsOf(CallbackKind.OnApplicationPause);
        // Behaviours made by a listener were not there when the pause came: they are not told.
        long madeDuringPass = nextBehaviourOrder;
        listeners.BeginPass();
        try
        {
            while (listeners.Next(out var b))
            {
                if (!b.awoken || !b.IsActiveAndEnabled || b.Order >= madeDuringPass) continue;
                try { b.OnApplicationPause(paused); }
                catch (Exception e) { Log.Error($"OnApplicationPause of {b.GetType().Name} on '{b.GameObject.Name}' failed: {e}"); }
            }
        }
        finally { listeners.EndPass(); }
        Settings.EndFrame();
    }
}
