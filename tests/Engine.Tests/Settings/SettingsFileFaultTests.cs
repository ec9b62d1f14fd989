/*
 * Puts a settings folder into a broken state and checks that JsonFileSettings keeps the values,
 * names the reason and recovers with a later write. The outcome is read from LoadNote,
 * WriteProblem, the log and the files, often through a second store opened over the same folder.
 * One test asks SettingsWriteFailure directly for its wording. The last two follow the backups
 * instead: held still while the main file changes, and kept as generations spaced by a clock that
 * the test moves.
 */
using System.Diagnostics;

namespace TankIdle.Engine.Tests;

/// <summary>
/// Real faults on real files. The tests may run as root, for whom a read-only folder is still
/// writable, so a write is made to fail by a folder standing where a settings file goes: that
/// holds for every user.
/// </summary>
public class SettingsFileFaultTests
{
    private const string Main = "settings.json";
    private const string Backup = "settings.json.bak";
    /// <summary>
    /// Only the backup is given this text, so reading v as 1 proves which file was loaded.
    /// </summary>
    private const string Older = "{\"v\": 1}";

    public static TheoryData<string> NotSettingsFiles => new() { "folder", "pipe", "link to /dev/zero", "link to nothing", "huge", "empty" };

    [Theory]
    [MemberData(nameof(NotSettingsFiles))]
    public void Only_a_regular_file_of_a_sane_size_is_read_as_settings_anything_else_is_moved_aside(string kind)
    {
        using var folder = new TempFolder();
        folder.Write(Backup, Older);
        var main = folder.PathOf(Main);
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(main); break;
            // Opening a pipe for reading blocks while nobody writes to it, so a store that simply
            // opened the file would hang here. The wait makes sure the pipe exists before the
            // store loads.
            case "pipe": Process.Start("mkfifo", main)!.WaitForExit(); break;
            // This device never reports an end, so reading until the end of the file would not
            // finish.
            case "link to /dev/zero": File.CreateSymbolicLink(main, "/dev/zero"); break;
            // Nothing creates "gone", so the link is present in the folder while its target is
            // not.
            case "link to nothing": File.CreateSymbolicLink(main, folder.PathOf("gone")); break;
            case "huge":
                // One byte over the limit is the smallest size that has to be refused.
                using (var f = File.Create(main)) f.SetLength(StoredFile.MaxBytes + 1);   // sparse: no disk used
                break;
            case "empty": folder.Write(Main, ""); break;
        }
        var log = new GameLog();

        using var s = new JsonFileSettings(folder.Path, log, backgroundWriter: false);

        Assert.Equal(1, s.GetInt("v"));
        Assert.Equal(Backup, s.LoadNote?.LoadedFrom);
        Assert.True(log.Contains("loaded settings.json.bak because settings.json is unreadable"));
        // Kept aside whole, and the next write puts a real settings file in its place.
        Assert.True(File.Exists(folder.PathOf("settings.json.unreadable")) || Directory.Exists(folder.PathOf("settings.json.unreadable"))
            || new FileInfo(folder.PathOf("settings.json.unreadable")).LinkTarget is not null);
        s.SetInt("v", 2);
        s.Save();
        Assert.Null(s.WriteProblem);
        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal(2, reopened.GetInt("v"));
        // A null LoadNote means the main file itself was loaded, with no fallback.
        Assert.Null(reopened.LoadNote);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_in_the_files_place_fails_the_write_with_the_reason_keeps_the_values_and_the_next_save_lands(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        using var s = new JsonFileSettings(folder.Path, log, backgroundWriter);
        s.SetInt("gold", 1);
        s.Save();
        // The file has to go before a folder can take its name.
        File.Delete(folder.PathOf(Main));
        Directory.CreateDirectory(folder.PathOf(Main));

        s.SetInt("gold", 2);
        s.SetString("name", "Kim");
        s.Save();

        // Read straight after Save in both modes, so Save may not return before the background
        // writer has met the failure.
        Assert.Equal("settings.json in the data folder is a folder", s.WriteProblem);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("settings.json in the data folder is a folder", StringComparison.Ordinal));
        Assert.Equal(2, s.GetInt("gold"));

        Directory.Delete(folder.PathOf(Main));
        // This new change is what makes EndFrame write again; without one, a refused write waits
        // for the next Save.
        s.SetInt("gold", 3);
        s.EndFrame();
        s.Flush();

        Assert.Null(s.WriteProblem);
        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal(3, reopened.GetInt("gold"));
        // The name was set only before the refused write, so the later write has to carry the
        // whole set of values and not just the latest change.
        Assert.Equal("Kim", reopened.GetString("name"));
    }

    /// <summary>
    /// The number becomes the exception's HResult. Number 28 is turned into a plain phrase, while 5
    /// has no phrase of its own and comes back as the exception's message.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new IOException("No space left on device", 28), "the disk is full" },
        { new IOException("Disk quota exceeded", 122), "the disk quota is used up" },
        { new IOException("Read-only file system", 30), "the data folder is on a read-only disk" },
        { new UnauthorizedAccessException("Access denied"), "the data folder is read-only (no permission to write there)" },
        { new IOException("Input/output error", 5), "Input/output error" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_refused_write_is_told_in_the_players_words(Exception failure, string reason)
    {
        using var folder = new TempFolder();
        // The folder is real and empty, so nothing stands in the place of settings.json and the
        // reason has to come from the exception.
        Assert.Equal(reason, SettingsWriteFailure.Describe(failure, folder.Path, [Main]));
    }

    [Fact]
    public void Held_backups_stay_as_they_are_while_the_main_file_is_rewritten()
    {
        using var folder = new TempFolder();
        using var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        s.SetInt("v", 1);
        s.Save();
        s.SetInt("v", 2);
        s.Save();
        var backup = folder.Bytes(Backup);

        // At this point the main file holds 2 and the backup 1. Without the hold, each save below
        // would rotate the previous main file into the backup.
        s.HoldBackups();
        for (int v = 3; v <= 5; v++)
        {
            s.SetInt("v", v);
            s.Save();
        }

        Assert.Equal(backup, folder.Bytes(Backup));
        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal(5, reopened.GetInt("v"));
    }

    [Fact]
    public void Generations_keep_the_last_three_distinct_files_ten_minutes_apart_and_one_a_day()
    {
        using var folder = new TempFolder();
        // Starting at noon keeps the first seven writes, 56 minutes in all, within one day.
        var now = new DateTime(2026, 3, 1, 12, 0, 0);
        // The lambda reads the captured variable at each call, so moving it in Write moves the
        // store's clock.
        using var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false, now: () => now);
        void Write(int v, TimeSpan later)
        {
            // The clock moves before the save, so the file is judged by the later time.
            now += later;
            s.SetInt("v", v);
            s.Save();
        }

        Write(1, TimeSpan.Zero);
        for (int v = 2; v <= 6; v++) Write(v, TimeSpan.FromMinutes(11));
        Write(7, TimeSpan.FromMinutes(1));        // too soon after the last one: no new generation
        Write(8, TimeSpan.FromDays(1));           // the next day: a day file and a new latest one

        var copies = s.EarlierCopies();
        Assert.Equal([Backup, "backups/latest-1.json", "backups/latest-2.json", "backups/latest-3.json",
            "backups/day-2026-03-02.json", "backups/day-2026-03-01.json"], copies.Select(c => c.Name));
        // Write 7 makes no generation but is the main file that write 8 rotates into the backup.
        // The latest three are therefore 8, 6 and 5. The first day keeps 2, its earliest
        // generation, since write 1 had no file to rotate and started none.
        Assert.Equal([7, 8, 6, 5, 8, 2], copies.Select(c => c.GetInt("v")));
    }
}
