namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the lobby's tab bar, its pages and its dialogs.</summary>
internal static class LobbyTabTexts
{
    /// <summary>The tab names, by tab number.</summary>
    public static readonly string[] Tabs =
    [
        "Upgrade", "Tank", "Craft", "Shop", "Dungeon", "Bag", "Options",
        "Collection", "Quest", "Book", "Event", "Stage move", "Second event",
    ];

    /// <summary>The width each tab name takes in the game's bold face at the tab bar's size, by tab number.</summary>
    public static readonly float[] TabRoom = [107, 61, 63, 63, 112, 48, 98, 125, 74, 62, 71, 148, 170];

    public const string Close = "X";
    public const string ExitQuestion = "Quit the game?";
    public const string Quit = "Quit";
    public const string Cancel = "Cancel";
    public const string Busy = "Please wait...";
    public const string Save = "Save";
    public const string Load = "Load";
    public const string GiveUp = "Stop waiting";
    public const string CloudSaveQuestion = "Save your game to the cloud?";
    public const string CloudLoadQuestion = "Load your game from the cloud? The game on this device is replaced.";
    public const string ReviewRequest = "Enjoying the game? A review helps us a lot.";
    public const string Later = "Later";
    public const string Loading = "Loading...";
}
