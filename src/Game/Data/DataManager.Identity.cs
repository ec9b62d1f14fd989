using System.Security.Cryptography;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data;

public sealed partial class DataManager
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>The user id: the stored "USERID", or a new one stored once per installation.</summary>
    public string CheckID()
    {
        var stored = World.Settings.GetString(SettingKeys.UserId);
        if (stored.Length == 0)
        {
            UserID = GetTarvend12UUID();
            World.Settings.SetString(SettingKeys.UserId, UserID);
        }
        else UserID = stored;
        return UserID;
    }

    /// <summary>
    /// The last 12 characters of the installation's device id, in upper case. The desktop's device
    /// id is a random id made once per installation, never a hardware id; a device id shorter than
    /// 12 characters gives a random id of 12 upper-case letters and digits instead.
    /// </summary>
    public string GetTarvend12UUID()
    {
        var deviceId = World.Device.DeviceId ?? "";
        return deviceId.Length >= 12
            ? deviceId[^12..].ToUpperInvariant()
            : RandomNumberGenerator.GetString(IdAlphabet, 12);
    }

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

    /// <summary>A tall screen (a notch): width divided by height below 0.5.</summary>
    private bool Check_Norch()
    {
        var device = World.Device;
        return device.ScreenHeight > 0 && (float)device.ScreenWidth / device.ScreenHeight < 0.5f;
    }
}
