using TankIdle.Engine;

namespace TankIdle.Desktop;

/// <summary>Opens the settings store for a data folder; the one place the host chooses the store.</summary>
public static class SettingsFactory
{
    public static ISettings Open(string dataDir, GameLog log)
    {
        log.Info($"data folder: {dataDir}");
        return new JsonFileSettings(dataDir, log);
    }
}
