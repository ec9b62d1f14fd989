/*
 * Opens the options tab in a real lobby for the tests and gives short ways to press buttons and
 * read pictures. The constructor builds the lobby and then calls Open, and disposing it disposes
 * the lobby.
 */
using TankIdle.Engine;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;
using TankIdle.Game.Tests.Shell.Lobby;

namespace TankIdle.Game.Tests.Shell.Options;

/// <summary>The real lobby with its options tab open on one of its two pages.</summary>
internal sealed class OptionsTabWorld : IDisposable
{
    public OptionsTabWorld(int page = 0, Action<ISettings>? settings = null, bool testBuild = false)
    {
        // The settings go in before the first frame, so the tab is built from them.
        Tabs = new LobbyTabsWorld(beforeFirstFrame: w => settings?.Invoke(w.Settings), testBuild);
        Open(page);
    }

    public LobbyTabsWorld Tabs { get; }
    public World World => Tabs.World;
    public ISettings Settings => World.Settings;
    /// <summary>
    /// Looked up on every use, so it follows the tab when a lobby is rebuilt.
    /// </summary>
    public Game_Option Options => Game_Option.In(World) ?? throw new Xunit.Sdk.XunitException("no options tab");

    public void Open(int page)
    {
        var ui = Tabs.Ui;
        ui.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        ui.GAME_STATE_BTN = LobbyTab.Option;
        ui.GAME_STATE_6_Option = page;
        // Draws from the three states set above, so it has to come last.
        ui.SetUI();
    }

    public void Click(string button) => Tabs.Button(button).SimulateClick();

    public string SpriteOf(string name) => World.Find(name)?.GetComponent<Sprite>()?.SpriteName ?? throw new Xunit.Sdk.XunitException("no sprite " + name);

    public bool Shown(string name) => Tabs.Shown(name);

    public void Dispose() => Tabs.Dispose();
}
