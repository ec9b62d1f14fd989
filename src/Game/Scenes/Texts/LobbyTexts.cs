namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the lobby, the dungeon battle and the flagged-user screen.</summary>
internal static class LobbyTexts
{
    public const string EnterDungeon = "Enter dungeon";
    public const string FlaggedTitle = "Account suspended";
    public const string FlaggedBody = "Unusual activity was found on this account, so it can no longer be played.";
    public const string Quit = "Quit";
    public const string ToBoss = "Boss!";
    public const string Fire = "Fire";
    public const string GiveUp = "Give up";
}
