using TankIdle.Engine;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Lobby;

/// <summary>
/// The real lobby scene on a seeded random source, with the stage battle driven by hand: kills
/// are dealt by the test, and durations are measured in frames of 1/60 s.
/// </summary>
internal sealed class LobbyRoad : IDisposable
{
    public const double Frame = 1.0 / 60;

    public LobbyRoad(bool autoBoss = true, Action<World>? beforeFirstFrame = null, Action<TankIdle.Game.Data.Save.GameData>? prepare = null)
    {
        var settings = new MemorySettings();
        settings.SetInt(SettingKeys.AutoBoss, autoBoss ? 1 : 0);
        Lobby = new LobbyWorld(settings: settings, beforeFirstFrame: beforeFirstFrame, prepare: prepare);
    }

    public LobbyWorld Lobby { get; }
    public GameScript_KDV Battle => Lobby.Wallet;
    public Enemy_InGame? Enemy => Battle.ob_mon_make is { IsAlive: true } go ? go.GetComponent<Enemy_InGame>() : null;
    public bool UiActive => Lobby.State.UI_ACTIVE;

    /// <summary>Runs frame by frame until the condition holds; the seconds it took.</summary>
    public double Until(Func<bool> done, double limit = 60)
    {
        double t = 0;
        while (!done())
        {
            if (t > limit) throw new Xunit.Sdk.XunitException("still waiting after " + limit + " s");
            Lobby.RunSeconds(Frame);
            t += Frame;
        }
        return t;
    }

    /// <summary>Waits for the next enemy and kills it; the seconds its spawn took.</summary>
    public double KillNext()
    {
        double waited = Until(() => Enemy is not null);
        Enemy!.Death_This(0);
        return waited;
    }

    public void Dispose() => Lobby.Dispose();
}
