using TankIdle.Engine;
using TankIdle.Game.Scenes;

namespace TankIdle.Game.Tests.Shell;

/// <summary>
/// A headless world with every scene registered, an in-memory store, fixed device facts and a
/// system region outside Europe, so no test depends on the machine it runs on.
/// </summary>
public sealed class ShellWorld : IDisposable
{
    public ShellWorld(string systemRegion = "US", string language = "English", string networkCountry = "")
    {
        Device = new FixedDevice { SystemLanguage = language, NetworkCountry = networkCountry, SystemRegion = systemRegion };
        World = new World(new WorldServices { Settings = Settings, Audio = Audio, Device = Device, Random = new GameRandom(7) });
        Host = new HeadlessHost(World);
        World.Scenes.Loaded += name => Loads.Add((name, World.Time.Time));
        SceneCatalogue.RegisterAll(World);
    }

    public MemorySettings Settings { get; } = new();
    public HeadlessAudio Audio { get; } = new();
    public FixedDevice Device { get; }
    public World World { get; }
    public HeadlessHost Host { get; }
    /// <summary>Every scene built, with the game time it was built at.</summary>
    public List<(string Name, double Time)> Loads { get; } = new();

    public string Current => World.Scenes.CurrentName;
    public IEnumerable<string> LoadedNames => Loads.Select(l => l.Name);

    /// <summary>Runs frames until <paramref name="scene"/> is built or <paramref name="seconds"/> pass; the time it was built at, else null.</summary>
    public double? RunUntil(string scene, double seconds = 30)
    {
        int frames = (int)Math.Ceiling(seconds / HeadlessHost.FrameSeconds);
        int before = Loads.Count;
        for (int i = 0; i < frames; i++)
        {
            Host.RunFrames(1);
            for (int k = before; k < Loads.Count; k++)
                if (Loads[k].Name == scene) return Loads[k].Time;
        }
        return null;
    }

    /// <summary>The first active component of this type in the world.</summary>
    public T Find<T>() where T : class => World.FindObjectOfType<T>() ?? throw new Xunit.Sdk.XunitException($"no active {typeof(T).Name}");

    public void Dispose()
    {
        Host.Stop();
    }
}
