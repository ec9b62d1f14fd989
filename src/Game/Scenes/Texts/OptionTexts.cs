/*
 * Supplies the options tab's wording as fixed English strings, grouped by the section they
 * caption. Single captions are compile-time constants, while choices with several values are
 * arrays whose order gives each name its index. Nothing here is looked up or translated, so the
 * strings stay the same whichever language is picked.
 */
using TankIdle.Game.Scenes.Battle;

namespace TankIdle.Game.Scenes.Texts;

/// <summary>Captions of the options tab.</summary>
internal static class OptionTexts
{
    /// <summary>
    /// The caption reads "Play" although the member is called SystemTab, so search for either when
    /// tracing this tab.
    /// </summary>
    public const string SystemTab = "Play";
    public const string SettingsTab = "Settings";
    public const string HelpTab = "Help";

    public const string AutoPlay = "Automatic play";
    public const string AutoAttack = "Auto attack";
    public const string AutoCannon = "Auto cannons";
    public const string CannonSlots = "Cannon slots";
    public const string AutoDrone = "Auto drone";
    public const string AutoSoldiers = "Auto soldiers";
    public const string AutoBoss = "Auto boss call";
    public const string On = "ON";
    public const string Off = "OFF";
    public const string Auto = "AUTO";

    public const string Display = "Battle display";
    public const string ShakeCam = "Camera shake";
    public const string DamageTexts = "Damage numbers";
    public const string ConditionTexts = "Condition words";
    public const string Effects = "Effects";
    public const string Speed = "Game speed";
    public const string Performance = "Performance";
    /// <summary>
    /// An array of strings cannot be a const, so it is static readonly: the reference is fixed, but
    /// the elements can still be overwritten. Index 0 is "60 FPS" and index 2 is "30 FPS", so
    /// reordering changes what an index names.
    /// </summary>
    public static readonly string[] FrameRates = ["60 FPS", "45 FPS", "30 FPS"];
    public const string Camera = "Camera";
    public static readonly string[] CameraSizes = ["Near", "Middle", "Far"];

    public const string Sound = "Sound";
    public const string Music = "Music";
    public const string SoundEffects = "Sound effects";
    public const string MusicTrack = "Lobby music";
    /// <summary>
    /// Index 0 is "Stage", so "Track 1" sits at index 1 and "Track 2" at index 2.
    /// </summary>
    public static readonly string[] MusicTracks = ["Stage", "Track 1", "Track 2"];

    public const string Language = "Language";
    /// <summary>One name per language number.</summary>
    public static readonly string[] Languages =
        ["English", "Korean", "Japanese", "Chinese S", "Chinese T", "French", "Spanish", "German", "Portuguese", "Russian"];

    public const string Account = "Account";
    public const string Name = "Name";
    public const string Id = "ID";
    public const string Version = "Version";
    public const string SignIn = "Sign in";
    public const string SignedIn = "Signed in";
    public const string Leaderboards = "Leaderboards";
    public const string Achievements = "Achievements";
    public const string CloudSave = "Cloud save";
    public const string CloudLoad = "Cloud load";
    public const string LastCopy = "Cloud copy";

    public const string Videos = "Videos";
    public const string Review = "Review";
    public const string Community = "Community";
    public const string MoreGames = "More games";
    public const string Story = "Replay story";
    public const string Reset = "Reset all data";
    /// <summary>
    /// Names both effects, erasing and quitting; keep it in step with the wording of ResetConfirm.
    /// </summary>
    public const string ResetQuestion = "Erase all progress and quit? This cannot be undone.";
    public const string ResetConfirm = "Erase and quit";
    public const string ResetCancel = "Keep playing";
}
