using System.Text;

namespace TankIdle.Engine.Tests;

public class SettingsFileRecoveryTests
{
    private const string Main = "settings.json";
    private const string Temp = "settings.json.tmp";
    private const string Backup = "settings.json.bak";

    private const string Older = "{\"v\": 1}";
    private const string Current = "{\"v\": 2}";
    private const string Newest = "{\"v\": 3}";
    private const string CutShort = "{\"v\": 4, \"name\": \"Comm";

    /// <summary>main, tmp, backup (null: no such file), the v that loads, a fragment the warning must hold (null: no warning).</summary>
    public static TheoryData<string?, string?, string?, int, string?> Leftovers => new()
    {
        // A write that died while the tmp file was being written: the main file is still the newest whole copy.
        { Current, CutShort, Older, 2, null },
        // A crash between the two renames: the main file is gone and the tmp file is the newest whole copy.
        { null, Newest, Current, 3, "loaded settings.json.tmp because settings.json is missing" },
        { null, CutShort, Older, 1, "loaded settings.json.bak" },
        { CutShort, null, Older, 1, "settings.json is unreadable" },
        { "[1, 2]", null, Older, 1, "not an object" },
        { "", null, Older, 1, "the file is empty" },
        { null, null, Older, 1, "settings.json is missing" },
        { "not json", CutShort, "{", 0, "starting empty" },
        // The first run: nothing there and nothing to say.
        { null, null, null, 0, null },
    };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void Loading_takes_the_newest_whole_copy_and_says_which(string? main, string? temp, string? backup, int expected, string? warning)
    {
        using var folder = new TempFolder();
        if (main is not null) folder.Write(Main, main);
        if (temp is not null) folder.Write(Temp, temp);
        if (backup is not null) folder.Write(Backup, backup);
        var log = new GameLog();

        using var s = new JsonFileSettings(folder.Path, log, backgroundWriter: false);

        Assert.Equal(expected, s.GetInt("v"));
        var warnings = log.Entries.Where(e => e.Level == LogLevel.Warning).ToArray();
        if (warning is null) Assert.Empty(warnings);
        else Assert.Contains(warnings, e => e.Text.Contains(warning, StringComparison.Ordinal));
    }

    [Fact]
    public void A_truncated_main_file_falls_back_to_the_backup_and_the_next_write_keeps_the_backup()
    {
        using var folder = new TempFolder();
        using (var s = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false))
        {
            s.SetInt("v", 1);
            s.Save();
            s.SetInt("v", 2);
            s.SetString("record", new string('x', 500));
            s.Save();
        }
        var mainBytes = folder.Bytes(Main);
        folder.Write(Main, mainBytes[..(mainBytes.Length / 2)]);
        var backupBytes = folder.Bytes(Backup);
        var log = new GameLog();

        using (var s = new JsonFileSettings(folder.Path, log, backgroundWriter: false))
        {
            Assert.Equal(1, s.GetInt("v"));
            Assert.True(log.Contains("loaded settings.json.bak because settings.json is unreadable"));

            s.SetInt("v", 3);
            s.Save();
            Assert.Equal(backupBytes, folder.Bytes(Backup));
            // The damaged file itself is not lost to the write that replaced it.
            Assert.Equal(mainBytes[..(mainBytes.Length / 2)], folder.Bytes("settings.json.unreadable"));

            // Once a sound main file is back, writes rotate it into the backup again.
            s.SetInt("v", 4);
            s.Save();
        }
        using var reopened = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal(4, reopened.GetInt("v"));
        folder.Write(Main, "");
        using var fromBackup = new JsonFileSettings(folder.Path, new GameLog(), backgroundWriter: false);
        Assert.Equal(3, fromBackup.GetInt("v"));
    }

    [Fact]
    public void Hand_edited_members_the_store_cannot_hold_are_skipped_with_a_warning()
    {
        const string edited = """
            {
              // edited by hand
              "int": 5, "text": "t", "min": -2147483648, "max": 2147483647,
              "bool": true, "float": 1.5, "exponent": 1e3, "big": 3000000000, "small": -2147483649,
              "array": [1], "object": {"a": 1}, "null": null,
              "\uD800lone": 1, "lone text": "\uDC00",
              "dup": 1, "dup": "second",
            }
            """;
        byte[] bom = [0xEF, 0xBB, 0xBF];
        // A string that is not valid UTF-8 is skipped too, without losing its neighbours.
        byte[] badUtf8 = [.. Encoding.UTF8.GetBytes("{\"bad\": \""), 0xFF, 0xFE, .. Encoding.UTF8.GetBytes("\", \"after\": 1}")];
        using var folder = new TempFolder();
        using var second = new TempFolder();
        folder.Write(Main, [.. bom, .. Encoding.UTF8.GetBytes(edited)]);
        second.Write(Main, badUtf8);
        var log = new GameLog();

        using var s = new JsonFileSettings(folder.Path, log, backgroundWriter: false);
        using var t = new JsonFileSettings(second.Path, log, backgroundWriter: false);

        Assert.Equal(5, s.GetInt("int"));
        Assert.Equal("t", s.GetString("text"));
        Assert.Equal(int.MinValue, s.GetInt("min"));
        Assert.Equal(int.MaxValue, s.GetInt("max"));
        Assert.Equal("second", s.GetString("dup"));
        Assert.False(t.HasKey("bad"));
        Assert.Equal(1, t.GetInt("after"));
        string[] skipped = ["bool", "float", "exponent", "big", "small", "array", "object", "null", "lone text"];
        foreach (var key in skipped)
        {
            Assert.False(s.HasKey(key));
            Assert.True(log.Contains($"skipped \"{key}\""), $"no warning for {key}");
        }
        Assert.True(log.Contains("skipped a key that is not valid text"));
        Assert.True(log.Contains("skipped \"bad\""));
        Assert.All(log.Entries, e => Assert.Equal(LogLevel.Warning, e.Level));
    }
}
