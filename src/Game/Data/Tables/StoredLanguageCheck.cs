using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Data.Tables;

/// <summary>
/// The stored language must be one the texts know (0..9): any other number shows no text at all.
/// At start such a number goes back to the system's language, as on a first run, with a warning.
/// </summary>
internal static class StoredLanguageCheck
{
    public const int Languages = 10;

    public static void Apply(World world)
    {
        var settings = world.Settings;
        int stored = settings.GetInt(SettingKeys.Language);
        if (stored is >= 0 and < Languages) return;
        int system = DataManager.LanguageNumberOf(world.Device.SystemLanguage);
        settings.SetInt(SettingKeys.Language, system);
        world.Log.Warn($"The stored language {stored.ToString(CultureInfo.InvariantCulture)} is none the game has; " +
                       $"the texts are shown in the system's language ({system.ToString(CultureInfo.InvariantCulture)}).");
    }
}
