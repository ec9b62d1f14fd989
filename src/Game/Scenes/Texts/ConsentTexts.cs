/*
 * Keeps the wording for the steps before play: a waiting line, the terms with two boxes, the
 * privacy notice and the quit question. TermsIntro speaks of both items, so it has to change if a
 * box is added or removed.
 */
namespace TankIdle.Game.Scenes.Texts;

/// <summary>Texts of the consent scene.</summary>
internal static class ConsentTexts
{
    public const string Checking = "Preparing the game...";
    public const string TermsTitle = "Terms of service";
    public const string TermsIntro = "Please agree to both items to start playing.";
    public const string TermsBox1 = "I agree to the terms of service (required)";
    public const string TermsBox2 = "I agree to the collection and use of my game data (required)";
    public const string PrivacyTitle = "Your privacy";
    public const string PrivacyBody =
        "This game keeps your progress on this device. To keep playing, please confirm that you have read and accept our privacy policy.";
    public const string PrivacyPolicy = "Privacy policy";
    public const string Accept = "Accept";
    public const string MoreGames = "More games";
    public const string ExitTitle = "Quit the game?";
    /// <summary>
    /// Yes and No are worded as answers to ExitTitle, so the three belong together when one is
    /// reworded.
    /// </summary>
    public const string Yes = "Quit";
    public const string No = "Stay";
}
