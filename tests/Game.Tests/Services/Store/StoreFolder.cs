using TankIdle.Engine;
using TankIdle.Game.Services.Store;
using TankIdle.Game.Tests.Progression.Shop;

namespace TankIdle.Game.Tests.Services.Store;

/// <summary>A data folder of its own with the settings file and the offline store's file, and the lobby run on it.</summary>
internal sealed class StoreFolder : IDisposable
{
    public const string SettingsFile = "settings.json";

    public StoreFolder() => Path = Directory.CreateTempSubdirectory("tankidle-store-").FullName;

    public string Path { get; }
    public string StoreFile => System.IO.Path.Combine(Path, OfflineStoreFile.FileName);

    public ShopScriptWorld Open(Action<TankIdle.Game.Data.Save.GameData>? prepare = null) =>
        new(prepare, new JsonFileSettings(Path, new GameLog()), Path);

    /// <summary>A new folder holding a copy of this one's files as they are on disk now.</summary>
    public StoreFolder Copy()
    {
        var copy = new StoreFolder();
        foreach (var file in Directory.GetFiles(Path)) File.Copy(file, System.IO.Path.Combine(copy.Path, System.IO.Path.GetFileName(file)));
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
