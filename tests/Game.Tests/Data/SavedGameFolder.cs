using System.Text.Json.Nodes;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data;

/// <summary>
/// A real data folder under the system temp folder, removed afterwards: each <see cref="Start"/>
/// is one run of the game on it, with the real settings file and its companions.
/// </summary>
internal sealed class SavedGameFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tankidle-save-" + Guid.NewGuid().ToString("N"));

    public SavedGameFolder() => Directory.CreateDirectory(Path);

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public DataManagerFixture Start(string passPhrase = DataManagerFixture.PassPhrase) =>
        new DataManagerFixture(new JsonFileSettings(Path, new GameLog(), backgroundWriter: false),
            passPhrase: passPhrase, dataFolder: Path).Start();

    /// <summary>A folder two runs have saved in: the record at level 6 (600 s of play), the backup at level 5 (500 s).</summary>
    public static SavedGameFolder PlayedTwice()
    {
        var folder = new SavedGameFolder();
        folder.Play(level: 5, playSeconds: 500);
        folder.Play(level: 6, playSeconds: 600);
        return folder;
    }

    /// <summary>One run that plays to <paramref name="level"/> with <paramref name="playSeconds"/> on the clock, saves and quits.</summary>
    public void Play(int level, double playSeconds, string passPhrase = DataManagerFixture.PassPhrase)
    {
        var game = Start(passPhrase);
        Save(game, level, playSeconds);
        game.Host.Stop();
    }

    public static void Save(DataManagerFixture game, int level, double playSeconds)
    {
        game.Record.playerLevel = level;
        game.Record.Infor_Total_PlayTime = playSeconds;
        game.Data.SaveData();
        game.World.Settings.Save();
    }

    /// <summary>Puts <paramref name="storedText"/> as the record's text into the settings file on disk.</summary>
    public void ReplaceStoredRecord(string storedText)
    {
        var file = JsonNode.Parse(File.ReadAllText(PathOf("settings.json")))!.AsObject();
        file[HashedKey.Of(SettingKeys.Record)] = storedText;
        File.WriteAllText(PathOf("settings.json"), file.ToJsonString());
    }

    public string StoredRecordText()
    {
        var file = JsonNode.Parse(File.ReadAllText(PathOf("settings.json")))!.AsObject();
        return (string)file[HashedKey.Of(SettingKeys.Record)]!;
    }

    public void Dispose()
    {
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
