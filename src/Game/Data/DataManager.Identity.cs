using TankIdle.Game.Frame;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    /// <summary>The user id: the stored "USERID", or a new one stored once per installation (<see cref="InstallationUserId"/>).</summary>
    public string CheckID() => UserID = InstallationUserId.Check(World.Settings, World.Device);

    /// <summary>The last 12 characters of the installation's device id, in upper case.</summary>
    public string GetTarvend12UUID() => InstallationUserId.FromDevice(World.Device);

    /// <summary>Stores "Language" from the system language and logs the system language.</summary>
    public void CheckLanguage()
    {
        var system = World.Device.SystemLanguage;
        World.Settings.SetInt(SettingKeys.Language, LanguageNumberOf(system));
        Log.Info("System language: " + system);
    }

    /// <summary>The game's language number of a system language name; 0 (English) for any other.</summary>
    public static int LanguageNumberOf(string systemLanguage) => systemLanguage switch
    {
        "English" => 0,
        "Korean" => 1,
        "Japanese" => 2,
        "Chinese" or "ChineseSimplified" => 3,
        "ChineseTraditional" => 4,
        "French" => 5,
        "Spanish" => 6,
        "German" => 7,
        "Portuguese" => 8,
        "Russian" => 9,
        _ => 0,
    };
}
