using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The buttons of the lobby's dialogs (the exit question, the review request and the cloud dialogs)
/// and the full data reset.
/// </summary>
public sealed partial class Game_Option
{
    /// <summary>A dialog's cancel: back to the open tab.</summary>
    public void tox() => Back(LobbyOverlay.TabPanel);

    /// <summary>A dialog's close: back to the open tab.</summary>
    public void tox_close() => Back(LobbyOverlay.TabPanel);

    /// <summary>A dialog's close: back to the main view.</summary>
    public void tox_end() => Back(LobbyOverlay.MainView);

    /// <summary>The cloud button shown to higher levels leads nowhere of its own.</summary>
    public void tox_exit() { }

    /// <summary>The exit question's yes: the game quits at once.</summary>
    public void toexit() => World.Device.Quit();

    /// <summary>Every setting and the record go, then the game quits.</summary>
    public void toreset()
    {
        DeleteAllData();
        World.Device.Quit();
    }

    private void Back(int overlay)
    {
        if (GameScript_UI.In(World) is { } lobby)
        {
            lobby.GAME_STATE_ALL = overlay;
            lobby.SetUI();
        }
        ClickSound.Play(World);
    }

    /// <summary>The full reset: the settings store emptied, the game restarted at its first scene.</summary>
    private void DeleteAllData()
    {
        if (DataManager.Exists)
        {
            DataManager.Instance.DeleteAllData_Debug();
            return;
        }
        Settings.DeleteAll();
        World.Scenes.Load(SceneNames.Logo);
    }
}
