using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Services;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;
using TankIdle.Game.Tests.Services;
using TankIdle.Game.Tests.Shell.Feedback;
using TankIdle.Game.Tests.Shell.Lobby;

namespace TankIdle.Game.Tests.Shell.Options;

/// <summary>
/// The real lobby on the options' settings page, its cloud slot on a scripted client (signed in
/// and open unless asked otherwise), and the system messages shown since the start.
/// </summary>
internal sealed class AccountWorld : IDisposable
{
    public AccountWorld(bool signedIn = true, Action<GameData>? prepare = null, GameConfiguration? configuration = null)
    {
        Tabs = new LobbyTabsWorld(beforeFirstFrame: w =>
        {
            if (configuration is not null) HostOptions.Attach(w, autoplay: false).Configuration = configuration;
            var cloud = GPC_SaveLoad.In(w)!;
            cloud.Account = Client;
            cloud.Services = Client;
            Client.SignedIn = signedIn;
            prepare?.Invoke(DataManager.In(w)!.gameData);
            EffectManager.In(w)!.Called += call => { if (call is "EffectManager.SYSMSG_Green" or "EffectManager.SYSMSG_Red") Messages.Add(call); };
        });
        Tabs.Ui.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        Tabs.Ui.GAME_STATE_BTN = LobbyTab.Option;
        Tabs.Ui.GAME_STATE_6_Option = 1;
        Tabs.Ui.SetUI();
        Frame();
    }

    public ScriptedSavedGames Client { get; } = new();
    public LobbyTabsWorld Tabs { get; }
    public World World => Tabs.World;
    public Game_Option Options => Game_Option.In(World)!;
    public GPC_SaveLoad Cloud => GPC_SaveLoad.In(World)!;
    public DataManager Data => DataManager.In(World)!;
    public GameData Record => Data.gameData;
    public int Overlay => Tabs.Ui.GAME_STATE_ALL;
    public bool InputOpen => State_Manager.In(World)!.UI_ACTIVE;

    /// <summary>The message calls of the hub, such as "EffectManager.SYSMSG_Green".</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The text of the system message on screen.</summary>
    public string Message => FeedbackLobby.Shown(EffectManager.In(World)!.OB_POPUP_SYSMSG);

    public void Frame() => Tabs.Frame();
    public void Seconds(double seconds) => Tabs.Lobby.RunSeconds(seconds);
    public void Click(string button) => Tabs.Button(button).SimulateClick();
    public bool Shown(string name) => Tabs.Shown(name);
    public string Text(string label) => World.Find(label)!.GetComponent<Label>()!.Text;

    /// <summary>Asks the save question and confirms it, then lets a frame pass.</summary>
    public void SaveByHand()
    {
        Options.to_s_save();
        Frame();
        Options.tosave();
        Frame();
    }

    public void LoadByHand()
    {
        Options.to_s_load();
        Frame();
        Options.toload_btn();
        Frame();
    }

    public void Dispose() => Tabs.Dispose();
}
