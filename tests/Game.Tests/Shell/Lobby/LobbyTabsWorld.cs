using TankIdle.Engine;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Scenes;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Shell.Lobby;

/// <summary>
/// The real lobby scene with its tab screen, and the pieces of it the tests look at; its player is
/// far enough in that every tab of the usual unlock levels is open, its automatic cannon researched.
/// </summary>
internal sealed class LobbyTabsWorld : IDisposable
{
    public LobbyTabsWorld(Action<World>? beforeFirstFrame = null, bool testBuild = false) =>
        Lobby = new LobbyWorld(beforeFirstFrame: beforeFirstFrame, testBuild: testBuild, prepare: r =>
        {
            r.playerLevel = FixtureLobby.Level;
            r.Ability_Lv[AbilityNumber.AutoCannon] = 1;
        });

    public LobbyWorld Lobby { get; }
    public World World => Lobby.World;
    public GameScript_UI Ui => GameScript_UI.In(World) ?? throw new Xunit.Sdk.XunitException("no lobby screen");
    public HeadlessAudio Audio => (HeadlessAudio)World.Audio;

    public bool Shown(string name) => World.Find(name) is { ActiveInHierarchy: true };

    /// <summary>The one overlay of the lobby shown now, by its object name.</summary>
    public string[] ShownOverlays => Ui.UI_ALL.Where(o => o.ActiveInHierarchy).Select(o => o.Name).ToArray();

    public Button Button(string name) => World.Find(name)?.GetComponent<Button>() ?? throw new Xunit.Sdk.XunitException("no button " + name);

    public void Frame() => Lobby.RunSeconds(HeadlessHost.FrameSeconds);

    public void PressBack()
    {
        World.Input.QueueBack();
        Frame();
    }

    /// <summary>The page of a main tab, found by its number.</summary>
    public GameObject Page(int tab) => Ui.UI_INVEN[tab];

    public static string TankPageName => LobbyTabs.TankPageName;

    public void Dispose() => Lobby.Dispose();
}
