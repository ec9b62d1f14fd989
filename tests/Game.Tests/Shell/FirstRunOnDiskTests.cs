/*
 * Starts the whole game twice on one temporary data folder to show that the player's record
 * survives a restart through the settings file. The first run reaches the lobby, changes the level
 * and saves; the second must read that level back.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Shell;

/// <summary>The real start: the settings file in a data folder, the shipped tables, two runs.</summary>
public class FirstRunOnDiskTests
{
    /// <summary>
    /// Both runs get the same folder, which is their only intended link, and the fixed seed makes
    /// their random rolls repeat.
    /// </summary>
    private static (World World, HeadlessHost Host) Run(string folder)
    {
        var world = new World(new WorldServices
        {
            Settings = new JsonFileSettings(folder, new GameLog()),
            DataFolder = folder,
            Random = new GameRandom(5),
        });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start();
        return (world, host);
    }

    [Fact]
    public void A_first_start_stores_the_record_enciphered_and_the_next_start_reads_it_back()
    {
        var folder = Directory.CreateTempSubdirectory("tankidle-first-run-").FullName;
        try
        {
            var (world, host) = Run(folder);
            host.RunSeconds(30);
            Assert.Equal(SceneNames.Lobby, world.Scenes.CurrentName);
            Assert.NotNull(DataTableManager.Instance);
            Assert.True(DataTableManager.Instance!.refLanguage.Count > 0);
            var data = DataManager.Instance;
            data.gameData.playerLevel = 7;
            data.SaveData();
            host.RunFrames(1);
            host.Stop();

            var file = File.ReadAllText(Path.Combine(folder, "settings.json"));
            // The field name must not be readable in the file. The plain consent key checked next
            // shows that the file was really written, since an empty one would also lack the field
            // name.
            Assert.DoesNotContain("playerLevel", file, StringComparison.Ordinal);
            Assert.Contains(SettingKeys.ConsentGiven, file, StringComparison.Ordinal);

            var (again, secondHost) = Run(folder);
            secondHost.RunFrames(2);
            Assert.Equal(7, DataManager.Instance.gameData.playerLevel);
            // The manager must belong to the second world; otherwise the 7 could be a leftover of
            // the first run in memory.
            Assert.Same(again, DataManager.Instance.World);
            secondHost.Stop();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
