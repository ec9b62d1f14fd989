/*
 * Runs the built game as a separate process against a damaged table and checks how it gives up.
 * The helper makes a private copy of the game, the test removes a row from that copy, and the
 * run's exit code and output tell whether loading stopped. The build's own tables stay untouched,
 * so other tests can go on using them.
 */
namespace TankIdle.Desktop.Tests;

public class TableCheckProcessTests
{
    /// <summary>
    /// A copy of the built game in a temporary folder whose tables the test may change: the
    /// assemblies and settings are copied, the native libraries linked, the tables copied.
    /// </summary>
    private static string CopyOfTheGame(string folder)
    {
        var built = Path.GetDirectoryName(GameProcess.EntryAssembly())!;
        foreach (var file in Directory.GetFiles(built)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var runtimes = Path.Combine(built, "runtimes");
        if (Directory.Exists(runtimes)) Directory.CreateSymbolicLink(Path.Combine(folder, "runtimes"), runtimes);
        var tables = Path.Combine(folder, "content", "tables");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(built, "content", "tables")))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        return Path.Combine(folder, Path.GetFileName(GameProcess.EntryAssembly()));
    }

    [Fact]
    public void A_stage_table_without_row_1_stops_the_game_with_exit_code_one_naming_file_and_row()
    {
        var dir = Directory.CreateTempSubdirectory("tankidle-tables-");
        try
        {
            var game = CopyOfTheGame(Directory.CreateDirectory(Path.Combine(dir.FullName, "game")).FullName);
            var stage = Path.Combine(Path.GetDirectoryName(game)!, "content", "tables", "csv_Stage.csv");
            // The comma belongs to the match: without it, rows such as 10 or 100 would go too.
            File.WriteAllLines(stage, File.ReadAllLines(stage).Where(l => !l.StartsWith("1,", StringComparison.Ordinal)));

            var run = GameProcess.Run(["--headless", "--seconds", "5", "--data-dir", Path.Combine(dir.FullName, "data")],
                display: null, TimeSpan.FromMinutes(1), game);

            Assert.True(run.ExitCode == 1, $"exit {run.ExitCode}\n{run.Output}");
            // Exit code one alone could come from another failure, so the output must name the row
            // and must lack the load-done line.
            Assert.Contains("csv_Stage.csv row 1.", run.Output, StringComparison.Ordinal);
            Assert.DoesNotContain("csv...LOAD done", run.Output, StringComparison.Ordinal);
            Assert.DoesNotContain("headless:", run.Output, StringComparison.Ordinal);
        }
        finally
        {
            // The recursive delete removes the runtimes link itself, not the folder it points to.
            dir.Delete(true);
        }
    }
}
