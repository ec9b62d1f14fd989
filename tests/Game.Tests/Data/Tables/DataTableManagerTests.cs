/*
 * Exercises the table manager as a component in a world: text lookup by language, logging of
 * dropped rows, and start-up with and without all table files. Most tests use TableFixture to
 * build a manager over texts in memory. Loaded calls Initialize at once, while Manager leaves
 * loading to the first world step, so the choice between them decides what a test can observe.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.Tables;

public class DataTableManagerTests
{
    /// <summary>
    /// One row with a different word per language, so the result shows which column was read. The
    /// stored language number counts the columns from EN as 0: 1 is KO, 7 is GER and 9 is RUA.
    /// </summary>
    private const string LanguageText =
        "ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA\n7,Stage,Seutei,Suteji,Guan,Guan2,Etape,Etapa,Stufe,Fase,Etap\n";

    /// <summary>
    /// Language 1 with its switch off falls back to English, while numbers outside 0 to 9 give an
    /// empty text even with the switches on.
    /// </summary>
    public static TheoryData<int?, bool, string> Lookups => new()
    {
        { null, false, "Stage" },
        { 0, true, "Stage" },
        { 1, false, "Stage" },
        { 1, true, "Seutei" },
        { 7, true, "Stufe" },
        { 9, true, "Etap" },
        { 10, true, "" },
        { -1, true, "" },
    };

    [Theory]
    [MemberData(nameof(Lookups))]
    public void Texts_follow_the_stored_language_and_its_switch(int? language, bool switchesOn, string expected)
    {
        var world = new World();
        // A null case leaves the setting unstored, which must behave like English.
        if (language is int l) world.Settings.SetInt(SettingKeys.Language, l);
        var tables = TableFixture.With("csv_Language", LanguageText);
        // Both tables hold the same text, so one expected word covers both lookups.
        tables["csv_Name"] = LanguageText;
        var manager = TableFixture.Loaded(tables, m => m.KR = m.JP = m.CN = m.CHA2 = m.FRANCE = m.SPAIN = m.GER = m.POR = m.RUA = switchesOn, world);

        Assert.Equal(expected, manager.GetLanguageData(7));
        Assert.Equal(expected, manager.Get_Name_Data(7));
    }

    [Fact]
    public void A_text_id_without_a_row_is_the_callers_error_except_for_an_unknown_language()
    {
        var world = new World();
        var manager = TableFixture.Loaded(TableFixture.With("csv_Language", LanguageText), world: world);

        Assert.Throws<KeyNotFoundException>(() => manager.GetLanguageData(8));
        // The setting changes after loading and still takes effect, so it is read at each lookup.
        // Id 8 has no row, yet the unknown language returns an empty text instead of throwing.
        world.Settings.SetInt(SettingKeys.Language, 10);
        Assert.Equal("", manager.GetLanguageData(8));
    }

    [Fact]
    public void Dropped_rows_are_logged_with_table_and_line_before_the_closing_line()
    {
        var world = new World();
        var manager = TableFixture.Loaded(TableFixture.With("csv_Language", "ID,EN\n1,too few\n" + LanguageText.Split('\n')[1] + "\n"), world: world);

        var lines = world.Log.Entries.Select(e => e.Text).ToList();
        var dropped = lines.FindIndex(t => t.Contains("csv_Language", StringComparison.Ordinal) && t.Contains("line 2", StringComparison.Ordinal));
        // Checked first because an index of -1 would let the order check below pass without any
        // logged row.
        Assert.True(dropped >= 0, string.Join("\n", lines));
        Assert.True(lines.IndexOf("csv...LOAD done") > dropped);
        Assert.Equal("Stage", manager.GetLanguageData(7));
    }

    [Fact]
    public void A_missing_table_file_is_a_start_up_error_naming_the_file_and_nothing_loads()
    {
        var folder = Directory.CreateTempSubdirectory("tables-").FullName;
        try
        {
            foreach (var asset in TableAssets.LoadOrder.Where(a => a != "csv_Stage_4_TankBattle"))
                File.WriteAllText(Path.Combine(folder, TableAssets.FileName(asset)), "ID\n");
            var world = new World();
            var manager = world.Create("tables").AddComponent<DataTableManager>(m => m.Source = new FolderTableSource(folder));

            // The failure does not escape the step; it is kept in LoadError, and only a direct
            // call to Initialize throws it.
            world.Step(1f / 60);

            var error = Assert.IsType<MissingTableException>(manager.LoadError);
            Assert.Throws<MissingTableException>(manager.Initialize);
            Assert.Equal(new[] { Path.Combine(folder, "csv_Stage_4_TankBattle.csv") }, error.Files);
            Assert.Contains("csv_Stage_4_TankBattle.csv", error.Message, StringComparison.Ordinal);
            Assert.False(manager.IsLoaded);
            Assert.True(world.Log.Contains("csv_Stage_4_TankBattle.csv"));
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void The_manager_publishes_itself_when_it_wakes_and_loads_before_its_first_frame()
    {
        var world = new World();
        // Manager is used rather than Loaded, which would already have called Initialize and
        // hidden the unloaded state.
        var manager = TableFixture.Manager(TableFixture.With("csv_Language", LanguageText), world: world);

        Assert.Same(manager, DataTableManager.Instance);
        Assert.False(manager.IsLoaded);
        world.Step(1f / 60);
        Assert.True(manager.IsLoaded);
        Assert.Single(manager.refLanguage);
    }
}
