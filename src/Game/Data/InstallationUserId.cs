using System.Security.Cryptography;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data;

/// <summary>
/// The one rule for the player's user id: the stored "USERID", or, while none is stored, the last
/// 12 characters of the installation's device id in upper case, stored at once. Whoever asks first
/// stores it; everyone after reads the same value.
/// </summary>
public static class InstallationUserId
{
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    public const int Length = 12;

    public static string Check(ISettings settings, IDevice device)
    {
        var stored = settings.GetString(SettingKeys.UserId);
        if (stored.Length > 0) return stored;
        var made = FromDevice(device);
        settings.SetString(SettingKeys.UserId, made);
        return made;
    }

    /// <summary>
    /// The last 12 characters of the device id, in upper case. The desktop's device id is a random
    /// id made once per installation, never a hardware id; one shorter than 12 characters gives a
    /// random id of 12 upper-case letters and digits instead.
    /// </summary>
    public static string FromDevice(IDevice device)
    {
        var deviceId = device.DeviceId ?? "";
        return deviceId.Length >= Length
            ? deviceId[^Length..].ToUpperInvariant()
            : RandomNumberGenerator.GetString(IdAlphabet, Length);
    }
}
