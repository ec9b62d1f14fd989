/*
 * Exercises ConfigurationFile.Load against a real temporary folder: with no file, with a good one
 * and with damaged ones. Load writes the given text under the expected file name, then loads with
 * a supplied environment lookup and a shared log, so each test can check the values, what is left
 * on disk and what was logged. Dispose removes the folder with whatever the loader left in it.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Tests.Frame.Configuration;

public sealed class ConfigurationFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tankidle-config-").FullName;
    private readonly GameLog log = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Answers null for each variable name, so a test that passes no lookup depends on the file
    /// alone and not on the machine it runs on.
    /// </summary>
    private static Func<string, string?> NoEnvironment => _ => null;

    /// <summary>
    /// Null text writes no file, which is how the missing-file case is made. A second call in one
    /// test overwrites the file and adds to the same log.
    /// </summary>
    private GameConfiguration Load(string? text, Func<string, string?>? environment = null)
    {
        if (text is not null) File.WriteAllText(Path.Combine(folder, ConfigurationFile.FileName), text);
        return ConfigurationFile.Load(folder, environment ?? NoEnvironment, log);
    }

    [Fact]
    public void With_no_file_every_address_is_empty_and_the_ids_keep_their_defaults()
    {
        var c = Load(null);
        Assert.Equal("tankidle", c.App.AppId);
        Assert.All(new[] { c.Feed.Host, c.Feed.SheetId, c.Coupons.Address, c.Coupons.HashText, c.FileStore.Base, c.App.StorePage }, Assert.Empty);
        Assert.False(c.Feed.IsSet);
        Assert.Equal(11, c.GameServices.Boards.Count);
        Assert.Equal(5, c.GameServices.Achievements.Count);
        Assert.Equal("My_Saved_Game", c.GameServices.SlotName);
        Assert.Equal(15, c.Coupons.TimeoutSeconds);
        Assert.Equal(30, c.GameServices.CloudAnswerSeconds);
        Assert.Empty(c.Bans.BanIds);
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_file_sets_its_values_trimmed_and_the_environment_overrides_the_secrets_it_names()
    {
        var c = Load("""
            // a deployment's configuration
            {
              "app": { "appId": " tank.release " },
              "feed": { "host": "https://127.0.0.1:8443/", "sheetId": "abc" },
              "coupons": { "address": "https://127.0.0.1:8443/exec", "hashText": "fromfile", "timeoutSeconds": 5 },
              "bans": { "banIds": [" id1 ", "id2"], "resetIds": [], },
              "gameServices": { "slotName": "Slot" },
            }
            """, name => name == CouponService.HashTextVariable ? "fromenv" : null);

        // The surrounding spaces are gone here, and the host below has also lost its trailing
        // slash. The text holds a comment and trailing commas, which the loader accepts without a
        // log line.
        Assert.Equal("tank.release", c.App.AppId);
        Assert.Equal("https://127.0.0.1:8443", c.Feed.Host);
        Assert.True(c.Feed.IsSet);
        Assert.Equal("fromenv", c.Coupons.HashText);
        Assert.Equal(5, c.Coupons.TimeoutSeconds);
        Assert.Equal(new[] { "id1", "id2" }, c.Bans.BanIds);
        Assert.Equal("Slot", c.GameServices.SlotName);
        Assert.Empty(log.Entries);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"feed\": \"https://127.0.0.1:8443\" }")]
    [InlineData("{ \"feed\": { \"host\": 7 } }")]
    [InlineData("{ \"bans\": { \"banIds\": [1] } }")]
    [InlineData("{ \"coupons\": { \"timeoutSeconds\": -1 } }")]
    [InlineData("{ \"gameServices\": { \"boards\": [\"only one\"] } }")]
    public void A_damaged_file_gives_the_defaults_is_kept_aside_and_logs_one_line(string text)
    {
        // One bad value rejects the whole file: a timeout of -1 gives the default 15, and a list
        // with one board is refused where the default has 11.
        var c = Load(text);

        Assert.Equal("", c.Feed.Host);
        Assert.Equal(15, c.Coupons.TimeoutSeconds);
        Assert.False(File.Exists(Path.Combine(folder, ConfigurationFile.FileName)));
        // The damaged text survives unchanged under the added suffix, so a deployment's settings
        // can still be recovered by hand.
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, ConfigurationFile.FileName + ".unreadable")));
        Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Warning, log.Entries[0].Level);
    }

    [Fact]
    public void Secrets_are_never_printed_nor_quoted_by_the_log_line_of_a_damaged_file()
    {
        var c = Load("""{ "coupons": { "hashText": "abcdefghi" }, "store": { "key": "storesecret" } }""");
        Assert.DoesNotContain("abcdefghi", c.Coupons.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("storesecret", c.Store.ToString(), StringComparison.Ordinal);

        // The first file was valid and logged nothing, so the single entry belongs to this one,
        // whose timeout is a word instead of a number.
        Load("""{ "coupons": { "hashText": "abcdefghi", "timeoutSeconds": "soon" } }""");
        var line = Assert.Single(log.Entries).Text;
        Assert.DoesNotContain("abcdefghi", line, StringComparison.Ordinal);
    }
}
