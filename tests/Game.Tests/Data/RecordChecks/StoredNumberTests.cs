/*
 * Checks the ranges that numbers, the display name and the language setting are held to when a
 * record loads. Out-of-range values are written into the record's JSON by
 * StoredRecordTestStore.Edited, while values a GameData can hold go in through
 * DataManagerFixture.Store. Each loaded value is compared with the expected one, and the warnings
 * in the log are counted: one for a repaired value, none for a good one. The first test also saves
 * and starts again, to show that a repaired record needs no second repair.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Data;

namespace TankIdle.Game.Tests.Data.RecordChecks;

public class StoredNumberTests
{
    /// <summary>
    /// The bound depends on the member: 5000 levels become 1000, a draw level of 12 becomes 8, and
    /// a number too large for its type becomes the largest of that type. Two rows above the range
    /// do not go to the upper end: Now_Day 9 and the too large Saved_7_Day_Time_long both load as
    /// 0.
    /// </summary>
    public static TheoryData<string, string, Func<GameData, double>, double> OutOfRange => new()
    {
        // member, stored text, what the loaded record holds, expected
        { "gold", "1e400", d => d.gold, double.MaxValue },
        { "ruby", "-1e400", d => d.ruby, 0 },
        { "bone", "-12.5", d => d.bone, 0 },
        { "gem", "-5", d => d.gem, 0 },
        { "playerLevel", "5000", d => d.playerLevel, 1000 },
        { "playerExp", "-1", d => d.playerExp, 0 },
        { "Power", "1e999", d => d.Power, double.MaxValue },
        { "material_have", "[0,3,-7,1e400]", d => d.material_have[2] + d.material_have[3], double.MaxValue },
        { "Plus_Tank", "[0,-3]", d => d.Plus_Tank[1], 0 },
        { "Now_Ticket", "[0,-2]", d => d.Now_Ticket[1], 0 },
        { "Delay_Stream_Cloud", "1e39", d => d.Delay_Stream_Cloud, float.MaxValue },
        { "LastTime_Buff", "[-30]", d => d.LastTime_Buff[0], 0 },
        { "Now_Day", "9", d => d.Now_Day, 0 },
        { "TB_DRAW_LV", "12", d => d.TB_DRAW_LV, 8 },
        { "Max_Dungeon_Clear", "[40,500,7]", d => d.Max_Dungeon_Clear[1], 100 },
        { "Eq_6_Bullet_Skin_Sp_Index", "[0,80]", d => d.Eq_6_Bullet_Skin_Sp_Index[1], 49 },
        { "Saved_7_Day_Time_long", "-5", d => d.Saved_7_Day_Time_long, 0 },
        { "Saved_7_Day_Time_long", "3155378976000000001", d => d.Saved_7_Day_Time_long, 0 },
        { "Infor_Total_Kill_Boss", "-1e400", d => d.Infor_Total_Kill_Boss, 0 },
    };

    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_stored_number_out_of_its_range_loads_as_the_nearest_value_in_range_with_one_warning(
        string member, string stored, Func<GameData, double> read, double expected)
    {
        // The value is edited in as text because a double cannot hold 1e400 as a finite number, so
        // no GameData could be written out with it.
        var settings = StoredRecordTestStore.Edited(StoredRecordTestStore.Player(), DataManagerFixture.PassPhrase, (member, stored));

        var game = new DataManagerFixture(settings).Start();

        Assert.Equal(expected, read(game.Record));
        var warnings = game.World.Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
        // One warning per member, not per entry. The material_have row has two bad entries, -7 and
        // 1e400, which load as 0 and the largest double, and still gives a single warning.
        Assert.True(warnings.Count == 1 && warnings[0].Contains(member, StringComparison.Ordinal), string.Join("\n", warnings));
        // What the next save writes reads back as it is, with nothing more to say.
        game.Data.SaveData();
        var again = new DataManagerFixture(CopyOf(game.Settings)).Start();
        Assert.Equal(expected, read(again.Record));
        Assert.DoesNotContain(again.World.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Values_in_range_load_as_stored_without_a_word()
    {
        var settings = new MemorySettings();
        DataManagerFixture.Store(settings, StoredRecordTestStore.Player(d =>
        {
            d.gold = 1.5e300;
            // 1000 is the top of the level range, so this also checks that the bound itself is
            // allowed.
            d.playerLevel = 1000;
            d.Infor_Total_Kill_Boss = 12.25;
            d.NowStage = 250_000;
            // Index 1 of the same array is cut to 100 in the table above, while 900 at index 2
            // stands: the range differs by index.
            d.Max_Dungeon_Clear[2] = 900; // a wave count, not a stage
        }));

        var game = new DataManagerFixture(settings).Start();

        Assert.Equal((1.5e300, 1000, 12.25, 250_000, 900),
            (game.Record.gold, game.Record.playerLevel, game.Record.Infor_Total_Kill_Boss, game.Record.NowStage, game.Record.Max_Dungeon_Clear[2]));
        Assert.DoesNotContain(game.World.Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_balance_that_overflowed_in_play_is_stored_as_the_largest_number_not_lost()
    {
        var game = new DataManagerFixture().Start();
        // Doubling the largest double gives infinity, which JSON has no number for. The save has
        // to bring it back to a finite value first.
        game.Record.gold = double.MaxValue * 2;

        game.Data.SaveData();

        Assert.Equal(double.MaxValue, game.StoredRecord().gold);
    }

    [Fact]
    public void A_long_display_name_is_cut_so_a_save_stays_small()
    {
        var settings = new MemorySettings();
        DataManagerFixture.Store(settings, StoredRecordTestStore.Player(d => d.UserName = new string('n', 200_000)));
        settings.Flush();
        int storedBefore = settings.GetString(HashedKey.Of(SettingKeys.Record)).Length;

        var game = new DataManagerFixture(settings).Start();

        Assert.Equal(new string('n', 64), game.Record.UserName);
        Assert.Single(game.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("UserName", StringComparison.Ordinal));
        game.Data.SaveData();
        game.Settings.Flush();
        // The name loses 199,936 letters, slightly fewer than the 200,000 asked for here, so the
        // bound counts on the enciphered text taking more than one character per byte.
        Assert.True(game.StoredText.Length < storedBefore - 200_000);
    }

    /// <summary>
    /// The stored numbers lie below and above the known languages. The expected ones follow the
    /// system's language: 1 for Korean, 7 for German and 0 for Italian.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, "Korean", 1)]
    [InlineData(-1, "German", 7)]
    [InlineData(10, "Italian", 0)]
    public void A_stored_language_the_game_does_not_have_goes_back_to_the_systems_language(int stored, string system, int expected)
    {
        var settings = new MemorySettings();
        DataManagerFixture.Store(settings, StoredRecordTestStore.Player());
        settings.SetInt(SettingKeys.Language, stored);

        var game = new DataManagerFixture(settings, new FixedDevice { SystemLanguage = system }).Start();

        Assert.Equal(expected, settings.GetInt(SettingKeys.Language));
        Assert.Single(game.World.Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("language", StringComparison.Ordinal));
    }

    /// <summary>
    /// Flushes first so that a deferred save has landed, then copies only the record. The second
    /// start thus sees what was saved and no other setting from the first.
    /// </summary>
    private static MemorySettings CopyOf(ISettings settings)
    {
        settings.Flush();
        var copy = new MemorySettings();
        var key = HashedKey.Of(SettingKeys.Record);
        copy.SetString(key, settings.GetString(key));
        return copy;
    }
}
