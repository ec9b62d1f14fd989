/*
 * Pins down what JsonFileSettings puts on the disk and when. Set calls change memory only;
 * EndFrame starts a write if something changed, Flush waits for it, and Save and Dispose also
 * bring changes to the disk. Tests fed by BothModes make the same assertions with and without the
 * background writer, which is why Flush follows EndFrame before the folder is examined. The others
 * compare exact bytes, or look at which files exist after rotation, deletion and refused writes.
 */
namespace TankIdle.Engine.Tests;

public class SettingsFileWritingTests
{
    private const string Main = "settings.json";
    private const string Temp = "settings.json.tmp";
    private const string Backup = "settings.json.bak";

    public static TheoryData<bool> BothModes => new() { false, true };

    [Theory]
    [MemberData(nameof(BothModes))]
    public void Keys_and_texts_with_NUL_control_characters_and_replacement_characters_round_trip(bool backgroundWriter)
    {
        // Each entry serves as a key and as a value, so both sides of the file's escaping are
        // exercised.
        string[] awkward =
        [
            "", "\0", "nul\0inside\0", "\u0001\u001f\u007f", "\uFFFD", "\uFFFD\0\uFFFD",
            "tab\tnew\nline\r", "\"quoted\\slash/", "<&'+>", "é 한 \uD83D\uDE00", "\u2028\u2029",
        ];
        using var folder = new TempFolder();
        using (var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter))
        {
            foreach (var key in awkward)
            {
                // The prefix keeps this entry apart from the number below: under the same key,
                // SetInt would replace the text.
                s.SetString("text " + key, key);
                s.SetInt(key, key.Length);
            }
            s.SetStringDeferred("deferred \0", () => "\0\uFFFD\u0002");
        }

        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter);
        foreach (var key in awkward)
        {
            Assert.Equal(key, reopened.GetString("text " + key));
            Assert.Equal(key.Length, reopened.GetInt(key));
        }
        Assert.Equal("\0\uFFFD\u0002", reopened.GetString("deferred \0"));
        // Escaped, the file is plain ASCII whatever it holds; no look-alike key was merged.
        Assert.All(folder.Bytes(Main), b => Assert.True(b < 0x80));
        // A lossy encoding would turn an unmappable character into "?", and cutting at the first
        // NUL would turn "nul\0inside\0" into "nul". Neither key may appear.
        Assert.False(reopened.HasKey("?"));
        Assert.False(reopened.HasKey("nul"));
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void Changes_reach_the_disk_at_the_end_of_the_frame_and_the_previous_file_becomes_the_backup(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        using var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter);

        s.SetInt("stage", 1);
        s.SetString("name", "first");
        // Setting values starts no write by itself.
        Assert.False(folder.Has(Main));

        s.EndFrame();
        s.Flush();
        // The first write finds no earlier file to rotate, so there is no backup yet.
        Assert.Equal([Main], folder.Entries());
        var first = folder.Bytes(Main);

        // A frame without changes writes nothing, so the backup does not move.
        s.EndFrame();
        s.Flush();
        Assert.Equal([Main], folder.Entries());

        s.SetInt("stage", 2);
        s.EndFrame();
        s.Flush();
        // The first file rotated into the backup also starts the kept generations.
        Assert.Equal(["backups", Main, Backup], folder.Entries());
        Assert.Equal(first, folder.Bytes(Backup));
        Assert.NotEqual(first, folder.Bytes(Main));
    }

    [Fact]
    public void The_same_values_give_the_same_bytes_whatever_order_they_were_written_in()
    {
        using var folderA = new TempFolder();
        using var folderB = new TempFolder();
        using (var a = new JsonFileSettings(folderA.Path, new GameLog(), backgroundWriter: false))
        {
            a.SetInt("b", 2);
            a.SetString("a", "one");
            a.SetInt("B", 3);
            a.SetInt("\0", 0);
        }
        using (var b = new JsonFileSettings(folderB.Path, new GameLog(), backgroundWriter: false))
        {
            b.SetInt("\0", 0);
            b.SetInt("B", 3);
            // This store reaches the same values by a detour, with "a" overwritten, deleted and
            // set again; none of that may show in the bytes.
            b.SetString("a", "removed first");
            b.SetInt("b", 2);
            b.DeleteKey("a");
            b.SetString("a", "one");
        }

        var bytes = folderA.Bytes(Main);
        Assert.Equal(bytes, folderB.Bytes(Main));
        Assert.Equal((byte)'{', bytes[0]);
        // Keys are in ordinal order: NUL (0), "B" (66), "a" (97), "b" (98). A culture-aware order
        // could place "a" before "B" and vary between machines.
        Assert.Equal("{\n  \"\\u0000\": 0,\n  \"B\": 3,\n  \"a\": \"one\",\n  \"b\": 2\n}\n", System.Text.Encoding.UTF8.GetString(bytes));
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void DeleteAll_leaves_no_file_behind_and_the_store_starts_over(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        using (var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter))
        {
            s.SetInt("gold", 1);
            s.Save();
            s.SetInt("gold", 2);
            s.Save();
            // Stands for a write that died halfway; DeleteAll has to remove this leftover too.
            folder.Write(Temp, "{\"gold\":");
            Assert.Equal(["backups", Main, Backup, Temp], folder.Entries());

            // A change still waiting when DeleteAll runs has to be dropped, or the EndFrame below
            // would bring a file back.
            s.SetInt("unsaved", 3);
            s.DeleteAll();
            Assert.Empty(folder.Entries());
            Assert.False(s.HasKey("gold"));

            s.EndFrame();
            s.Flush();
            Assert.Empty(folder.Entries());
        }
        // Checked again after the using block, because Dispose is another moment at which the
        // store could write.
        Assert.Empty(folder.Entries());

        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter);
        Assert.False(reopened.HasKey("gold"));
        Assert.False(reopened.HasKey("unsaved"));
        reopened.SetInt("gold", 9);
        reopened.Save();
        // Neither a backup nor a generation appears, so this counts as a first write again.
        Assert.Equal([Main], folder.Entries());
    }

    [Theory]
    [MemberData(nameof(BothModes))]
    public void A_refused_write_is_logged_once_and_retried_at_the_next_save_until_it_lands(bool backgroundWriter)
    {
        using var folder = new TempFolder();
        var log = new GameLog();
        using var s = new JsonFileSettings(folder.Path, log, backgroundWriter);
        // A folder where the tmp file should go makes every write fail.
        Directory.CreateDirectory(folder.PathOf(Temp));

        s.SetInt("gold", 5);
        s.Save();
        s.EndFrame();
        s.Flush();
        Assert.False(folder.Has(Main));
        // Single also fails on a second match, so the EndFrame after the failed Save may not log
        // the error again.
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);

        Assert.Equal("settings.json.tmp in the data folder is a folder", s.WriteProblem);

        // A disk that refused is not asked again every frame; the next save writes everything.
        Directory.Delete(folder.PathOf(Temp));
        s.EndFrame();
        s.Flush();
        // The obstacle is gone and a write would now succeed, so a missing file shows that
        // EndFrame did not try.
        Assert.False(folder.Has(Main));
        // Nothing was set since the refusal, so Save has to remember that the 5 is still
        // unwritten.
        s.Save();
        Assert.Null(s.WriteProblem);
        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal(5, reopened.GetInt("gold"));
    }
}
