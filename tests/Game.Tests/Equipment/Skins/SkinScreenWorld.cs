using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Equipment.Skins;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment.Skins;

/// <summary>
/// The skin or bullet skin page over the lobby (its fixture scene) on the shipped tables, with the
/// fixture's record unless the test prepares another. It records the calls the screens make to the
/// lobby's tab screen, effects and sounds.
/// </summary>
internal sealed class SkinScreenWorld : IDisposable
{
    private readonly LobbyWorld lobby;

    public SkinScreenWorld(string scene, Action<GameData>? prepare = null)
    {
        lobby = new LobbyWorld(scene, prepare: prepare);
        GameScript_UI.In(World)!.Called += Calls.Add;
        EffectManager.In(World)!.Called += Calls.Add;
        UIEF_W_Script.In(World)!.Called += Calls.Add;
    }

    public static SkinScreenWorld Skins(Action<GameData>? prepare = null) => new(SkinFixtureScenes.Skins, prepare);
    public static SkinScreenWorld BulletSkins(Action<GameData>? prepare = null) => new(SkinFixtureScenes.BulletSkins, prepare);

    public World World => lobby.World;
    public GameData Record => lobby.Record;
    public GameScript_KDV Wallet => lobby.Wallet;
    public State_Manager State => lobby.State;
    public UI_Lobby_Equipment_Skin Skin => UI_Lobby_Equipment_Skin.In(World) ?? throw new Xunit.Sdk.XunitException("no skin screen");
    public UI_Lobby_Equipment_BulletSkin BulletSkin =>
        UI_Lobby_Equipment_BulletSkin.In(World) ?? throw new Xunit.Sdk.XunitException("no bullet skin screen");
    public List<string> Calls { get; } = [];

    public GameData StoredRecord() => lobby.StoredRecord();

    /// <summary>Selects <paramref name="index"/> on the skin screen and forgets the calls that made.</summary>
    public void SelectSkin(int index)
    {
        Skin.toselect_eq(index);
        Calls.Clear();
    }

    /// <summary>Selects <paramref name="index"/> on the bullet skin screen and forgets the calls that made.</summary>
    public void SelectBulletSkin(int index)
    {
        BulletSkin.toselect_eq(index);
        Calls.Clear();
    }

    public void RunFrames(int n) => lobby.Host.RunFrames(n);

    public void Dispose() => lobby.Dispose();
}
