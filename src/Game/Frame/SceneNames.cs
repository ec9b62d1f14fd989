namespace TankIdle.Game.Frame;

/// <summary>The scene names of the scene sequence.</summary>
public static class SceneNames
{
    public const string Logo = "0_Logo";
    public const string Consent = "GDPR_QUILLMARK";
    public const string StartFeed = "1_AD";
    public const string Story = "2_Comic";
    public const string Lobby = "Gameplay";
    public const string LoadingToGame = "Loading_togame";
    public const string LoadingToLobby = "Loading_tolobby";
    public const string DungeonBattle = "Gameplay_Kzq";
    public const string FlaggedUser = "9_BugUser";
    public const string Shop = "4_Shop";
    public const string Upgrade = "11_Upgrade";
    /// <summary>The reward log of a test build.</summary>
    public const string RewardLog = "Reward_Log";
}
