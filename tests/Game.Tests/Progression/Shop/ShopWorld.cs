using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Progression.Shop;

/// <summary>
/// The lobby on the shipped tables for the shop's draws and daily shops, the record prepared before
/// the first frame, the player signed in; every pop-up, message and sound asked for is written down.
/// </summary>
internal sealed class ShopWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public ShopWorld(Action<GameData>? prepare = null, DateTime? now = null, bool signedIn = true, ISettings? settings = null,
        Action<World>? beforeStart = null)
    {
        lobby = new LobbyWorld(now: now, settings: settings, beforeStart: beforeStart, prepare: d =>
        {
            d.playerLevel = 30;
            prepare?.Invoke(d);
        }, beforeFirstFrame: world =>
        {
            EffectManager.In(world)!.Called += Calls.Add;
            SocialManager.In(world)!.Dummy_Server = signedIn;
            if (!signedIn) SignedOut(world);
        });
        lobby.Host.RunFrames(2);
        Calls.Clear();
    }

    /// <summary>The automatic sign-in off and the offline account signed out.</summary>
    public static void SignedOut(World world)
    {
        Google_Login_Auto.In(world)!.Bool_Auto_Login_Go = false;
        TankIdle.Game.Services.GPC_SaveLoad.In(world)!.SignOut();
    }

    public List<string> Calls { get; } = new();
    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public Shop_Draw Shop => Shop_Draw.In(World)!;
    public DataBaseScript Rules => DataBaseScript.In(World)!;
    public LobbyWorld Lobby => lobby;
    public bool InputOpen { set => lobby.State.UI_ACTIVE = value; }

    public IEnumerable<string> Popups => Calls.Where(c => c.Contains("POPUP", StringComparison.OrdinalIgnoreCase));

    public IEnumerable<string> Warnings => World.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text);

    public GameData StoredRecord() => lobby.StoredRecord();
    public void RunSeconds(double seconds) => lobby.RunSeconds(seconds);
    public void Dispose() => lobby.Dispose();
}
