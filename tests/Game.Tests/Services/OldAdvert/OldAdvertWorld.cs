using TankIdle.Engine;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Scenes.OldAdvert;
using TankIdle.Game.Services.OldAdvert;
using TankIdle.Game.Tests.Services.Web;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Services.OldAdvert;

/// <summary>The older house-advert scene started on its own, reading a file store on 127.0.0.1 (or none), then going on to a scene of its own.</summary>
internal sealed class OldAdvertWorld : IDisposable
{
    public const string Scene = "Old Advert Under Test";
    public const string Next = "After The Old Advert";
    public const string Base = "/store/account/app";
    public const string ListId = "list-1";

    public OldAdvertWorld(LoopbackWebServer? server, string language = "English", Action<ShellWorld>? prepare = null)
    {
        Game = new ShellWorld(language: language);
        var store = server is null ? new FileStore() : new FileStore { Base = server.Url + Base, ListId = ListId, ListIdOther = "other" };
        HostOptions.Attach(Game.World, autoplay: false).Configuration = new GameConfiguration { FileStore = store };
        Game.World.Scenes.Register(Scene, w => OldAdvertScene.Build(w, Next));
        Game.World.Scenes.Register(Next, _ => { });
        prepare?.Invoke(Game);
        Game.Host.Start(Scene);
    }

    public ShellWorld Game { get; }
    public World World => Game.World;
    public opernurl Advert => Game.Find<opernurl>();
    /// <summary>The game time the scene was built at.</summary>
    public double StartedAt => Game.Loads.Last(l => l.Name == Scene).Time;

    /// <summary>Steps until the next scene is built, bounded in wall time; the game time it was built at, else null.</summary>
    /// <remarks>
    /// With <paramref name="holdWhileDownloading"/> the game clock stands still while a download
    /// travels, so "at once" after an answer is measured in game time however long the machine
    /// takes to bring it.
    /// </remarks>
    public double? WentOnAt(double wallSeconds = 10, bool holdWhileDownloading = true)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!Game.LoadedNames.Contains(Next) && clock.Elapsed.TotalSeconds < wallSeconds)
        {
            bool held = holdWhileDownloading && Game.LoadedNames.Last() == Scene && Advert.PendingDownloads > 0;
            World.Step(held ? 0 : WorldWaits.Frame);
            Thread.Sleep(1);
        }
        return Game.Loads.Where(l => l.Name == Next).Select(l => (double?)l.Time).FirstOrDefault();
    }

    /// <summary>A list document whose advert k has picture id "picture-k" (or <paramref name="third"/> for k = 3) and page "https://127.0.0.1/page/k".</summary>
    public static string List(string third = "picture-3")
    {
        var keys = Enumerable.Range(1, 6).Select(k =>
            $"\"UUID_IMG_{k}\":\"{(k == 3 ? third : "picture-" + k)}\",\"URL_{k}\":\"https://127.0.0.1/page/{k}\"");
        return "{\"entities\":[{" + string.Join(",", keys) + "}]}";
    }

    public void Dispose() => Game.Dispose();
}
