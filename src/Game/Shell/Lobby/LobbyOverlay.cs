namespace TankIdle.Game.Shell.Lobby;

/// <summary>What covers the lobby: the values of <see cref="GameScript_UI.GAME_STATE_ALL"/>.</summary>
public static class LobbyOverlay
{
    /// <summary>The battle with its controls in front.</summary>
    public const int MainView = 0;
    /// <summary>The panel of the open main tab.</summary>
    public const int TabPanel = 1;
    public const int ExitConfirmation = 2;
    /// <summary>The cover shown while a cloud transfer runs.</summary>
    public const int Busy = 3;
    public const int CloudSaveConfirmation = 4;
    public const int CloudLoadConfirmation = 5;
    public const int ReviewRequest = 6;
    public const int Count = 7;
}
