/*
 * Plays through lost, damaged and unwritable saves on real files in a SavedGameFolder, from the
 * damage to what the player reads on the screen. A typical test saves twice, so that level 6 is in
 * settings.json and level 5 in its backup, then damages a file and starts again. The level that
 * comes back tells which copy was chosen, and the label text gathered by Shown tells what the
 * player was told. The game has to be stopped before its files are changed or compared, so that
 * its writes are on disk.
 */
using System.Text;
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Services;
using TankIdle.Game.Tests.Services.Social;

namespace TankIdle.Game.Tests.Data;

/// <summary>Damaged records and failed writes on a real data folder, as a player's machine meets them.</summary>
public class RecordRecoveryTests
{
    private const string OtherPassPhrase = "QRSTUVWXYZ";
    private const string FromBackup = "restored from the backup copy (settings.json.bak)";

    /// <summary>
    /// Joins only the labels of the current GUI commands, so a notice is found only while it is
    /// being drawn. Run a frame after a change before reading it.
    /// </summary>
    private static string Shown(DataManagerFixture game) =>
        string.Join("\n", game.World.Gui.Commands.Where(c => c.Kind == GuiCommandKind.Label).Select(c => c.Text));

    /// <summary>A stored text for a level-6 record, its JSON changed by <paramref name="edit"/>, enciphered under <paramref name="passPhrase"/>.</summary>
    private static string Enciphered(Func<string, string> edit, string passPhrase = DataManagerFixture.PassPhrase)
    {
        var json = RecordJson.ToText(new GameData { playerLevel = 6, Infor_Total_PlayTime = 600 });
        // Replace returns the text unchanged when it finds nothing, so without this check a change
        // in how the JSON is written would turn the damage below into a sound record.
        Assert.Contains("\"playerLevel\":6,", json, StringComparison.Ordinal);
        return new RecordCipher(passPhrase).Encipher(Encoding.UTF8.GetBytes(edit(json)));
    }

    public static TheoryData<string> DamagedRecords => new() { "changed character", "wrong type", "int out of range", "another pass phrase" };

    /// <summary>
    /// Gives the damaged text for one kind. Only the changed character works on the stored text
    /// itself; the others encipher a new level-6 record, so that deciphering or reading fails at a
    /// different step.
    /// </summary>
    private static string Damage(string kind, string stored) => kind switch
    {
        "changed character" => stored[..20] + (stored[20] == 'A' ? 'B' : 'A') + stored[21..],
        "wrong type" => Enciphered(j => j.Replace("\"playerLevel\":6,", "\"playerLevel\":\"six\",", StringComparison.Ordinal)),
        "int out of range" => Enciphered(j => j.Replace("\"playerLevel\":6,", "\"playerLevel\":99999999999,", StringComparison.Ordinal)),
        "another pass phrase" => Enciphered(j => j, OtherPassPhrase),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void A_damaged_record_is_restored_from_the_backup_kept_aside_and_the_player_is_told(string kind)
    {
        using var folder = new SavedGameFolder();
        var game = folder.Start();
        SavedGameFolder.Save(game, level: 5, playSeconds: 500);
        SavedGameFolder.Save(game, level: 6, playSeconds: 600);
        game.Host.Stop();
        var damaged = Damage(kind, folder.StoredRecordText());
        folder.ReplaceStoredRecord(damaged);
        // Taken before the restart, so that the comparison below covers the restore and the two
        // later saves together.
        var backup = File.ReadAllBytes(folder.PathOf("settings.json.bak"));

        game = folder.Start();

        // Level 6 was damaged, so the record comes from the backup, which still holds the save
        // before it.
        Assert.Equal(5, game.Record.playerLevel);
        Assert.Contains(FromBackup, Shown(game), StringComparison.Ordinal);
        Assert.Equal(damaged, game.Settings.GetString(SettingKeys.UnreadableRecordPrefix + 1));
        // Saves go on; the backup the record came from is not pushed out by them.
        SavedGameFolder.Save(game, level: 7, playSeconds: 700);
        SavedGameFolder.Save(game, level: 8, playSeconds: 800);
        game.Host.Stop();
        Assert.Equal(backup, File.ReadAllBytes(folder.PathOf("settings.json.bak")));

        game = folder.Start();
        Assert.Equal(8, game.Record.playerLevel);
        Assert.DoesNotContain("restored", Shown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_kept_aside_under_another_pass_phrase_comes_back_when_that_pass_phrase_does()
    {
        using var folder = SavedGameFolder.PlayedTwice();

        // Started once under another pass phrase: nothing reads, a new game starts and is played.
        var other = folder.Start(OtherPassPhrase);
        Assert.Equal(0, other.Record.playerLevel);
        Assert.Contains("no copy of it could be restored", Shown(other), StringComparison.Ordinal);
        Assert.Contains(SettingKeys.UnreadableRecordPrefix + 1, Shown(other), StringComparison.Ordinal);
        SavedGameFolder.Save(other, level: 1, playSeconds: 30);
        other.Host.Stop();

        // The right pass phrase back: the newest record that reads is the one kept aside.
        var game = folder.Start();
        // Level 6 kept aside wins over the backup's level 5. The level 1 played under the other
        // pass phrase does not read now, so it is put aside in turn, as number 2.
        Assert.Equal(6, game.Record.playerLevel);
        Assert.Contains($"restored from the copy kept aside in settings.json as \"{SettingKeys.UnreadableRecordPrefix}1\"", Shown(game), StringComparison.Ordinal);
        Assert.True(game.Settings.HasKey(SettingKeys.UnreadableRecordPrefix + 2));
    }

    [Fact]
    public void The_copy_with_the_most_play_on_it_wins_here_the_offline_cloud_slot()
    {
        using var folder = SavedGameFolder.PlayedTwice();
        var slot = new OfflineSavedGames(TestAccount.SignedInServices(), folder.Path);
        // The slot's record claims 900 seconds of play against the 600 of the last save, and level
        // 9 marks it as the source. The play time has to be raised too, since that is what the
        // choice goes by.
        slot.Write(new SavedGame("My_Saved_Game", true, DateTime.Now), Encoding.UTF8.GetBytes(Enciphered(j => j.Replace("\"playerLevel\":6,", "\"playerLevel\":9,", StringComparison.Ordinal)
            .Replace("\"Infor_Total_PlayTime\":600", "\"Infor_Total_PlayTime\":900", StringComparison.Ordinal))), (_, _) => { });
        folder.ReplaceStoredRecord("not a record");

        var game = folder.Start();

        Assert.Equal(9, game.Record.playerLevel);
        Assert.Contains("restored from the offline cloud slot", Shown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void A_settings_file_that_does_not_read_at_all_is_brought_back_from_the_backup_and_the_player_is_told()
    {
        using var folder = SavedGameFolder.PlayedTwice();
        File.WriteAllText(folder.PathOf("settings.json"), "{\"cut short");

        var game = folder.Start();

        Assert.Equal(5, game.Record.playerLevel);
        Assert.Contains(FromBackup, Shown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void A_generation_brings_the_record_back_when_both_settings_files_are_lost()
    {
        using var folder = SavedGameFolder.PlayedTwice();
        // Neither an empty file nor a lone bracket is valid JSON, so both settings files fail and
        // only the kept copies in the backups folder are left.
        File.WriteAllText(folder.PathOf("settings.json"), "");
        File.WriteAllText(folder.PathOf("settings.json.bak"), "[");

        var game = folder.Start();

        Assert.Equal(5, game.Record.playerLevel);
        Assert.Contains("restored from the kept copy backups/latest-1.json", Shown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void The_notice_goes_when_tapped()
    {
        using var folder = SavedGameFolder.PlayedTwice();
        folder.ReplaceStoredRecord("not a record");
        var game = folder.Start();
        Assert.Contains("restored", Shown(game), StringComparison.Ordinal);

        var panel = game.World.Gui.Commands.Single(c => c.Kind == GuiCommandKind.Panel).Rect;
        // Taps 10 units inside the panel's corner, a point taken from the drawn panel so that the
        // test does not depend on the layout. Single also checks that no other panel is up.
        game.World.Input.QueueTap(new System.Numerics.Vector2(panel.X + 10, panel.Y + 10));
        game.Host.RunFrames(2);

        Assert.DoesNotContain("restored", Shown(game), StringComparison.Ordinal);
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_warned_about_kept_in_memory_and_lands_once_writing_works()
    {
        using var folder = new SavedGameFolder();
        var game = folder.Start();
        SavedGameFolder.Save(game, level: 5, playSeconds: 500);
        // A folder where the settings file goes fails every write, for root as for anyone.
        File.Delete(folder.PathOf("settings.json"));
        Directory.CreateDirectory(folder.PathOf("settings.json"));

        SavedGameFolder.Save(game, level: 6, playSeconds: 600);
        game.Host.RunFrames(1);

        Assert.Contains("Progress cannot be saved: settings.json in the data folder is a folder.", Shown(game), StringComparison.Ordinal);
        Assert.Equal(6, game.Record.playerLevel);
        // The warning must last as long as the trouble does, and not fade after some frames.
        game.Host.RunFrames(30);
        Assert.Contains("Progress cannot be saved", Shown(game), StringComparison.Ordinal);

        Directory.Delete(folder.PathOf("settings.json"));
        // Removing the folder does not clear the warning in this test by itself; a new save
        // follows, and its success is what is checked.
        SavedGameFolder.Save(game, level: 7, playSeconds: 700);
        game.Host.RunFrames(1);
        Assert.DoesNotContain("Progress cannot be saved", Shown(game), StringComparison.Ordinal);
        game.Host.Stop();

        // A fresh start reads from disk, so level 7 here proves that the file was written and not
        // only the record in memory.
        Assert.Equal(7, folder.Start().Record.playerLevel);
    }
}
