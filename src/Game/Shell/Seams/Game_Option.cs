using TankIdle.Game.Progression;

namespace TankIdle.Game.Shell;

/// <summary>
/// The options screen as the wallet and the lobby's dialogs see it: the cloud-save time label, the
/// level milestones and the buttons of the exit question, the review request and the cloud dialogs.
/// </summary>
public sealed class Game_Option : SceneService<Game_Option>
{
    /// <summary>Redraws the time of the last cloud save.</summary>
    public void SetUI_Social_Saved_Time() => Report();

    /// <summary>Reports a level reached to the game services' milestones.</summary>
    public void Check_Reach_Lv(int level) => Report();

    /// <summary>A dialog's cancel: back to the open tab.</summary>
    public void tox() => Back(LobbyOverlay.TabPanel);

    /// <summary>A dialog's close: back to the main view.</summary>
    public void tox_end() => Back(LobbyOverlay.MainView);

    /// <summary>The exit question's yes: the game quits at once.</summary>
    public void toexit() => World.Device.Quit();

    private void Back(int overlay)
    {
        if (GameScript_UI.In(World) is { } lobby)
        {
            lobby.GAME_STATE_ALL = overlay;
            lobby.SetUI();
        }
        ClickSound.Play(World);
    }

    /// <summary>Turns the automatic cannon on: stores "Auto_Cannon" = 1.</summary>
    public void Set_Auto_Cannon_On()
    {
        World.Settings.SetInt("Auto_Cannon", 1);
        Report();
    }
}
