/*
 * Starts the executable on real folders in awkward states and judges it by exit code, output and
 * the files it leaves. xUnit makes a new instance for each test case, so the constructor and
 * Dispose give each one a root folder of its own. The runs go through Headless, which needs no
 * display and plays for half a second unless told otherwise. For the lock test, the test process
 * holds the lock itself and so plays the part of the first game.
 */
namespace TankIdle.Desktop.Tests;

/// <summary>The data folder as the executable meets it: odd folders, two games on one folder, saves that fail.</summary>
public sealed class DataFolderTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);
    private readonly string root = Path.Combine(Path.GetTempPath(), "tankidle-folder-" + Guid.NewGuid().ToString("N"));

    public DataFolderTests() => Directory.CreateDirectory(root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The seconds are formatted with the invariant culture, because a machine set to a decimal
    /// comma would otherwise pass "0,5" instead of "0.5".
    /// </summary>
    private static GameProcess.Result Headless(string dataDir, double seconds = 0.5, params string[] more) =>
        GameProcess.Run(["--data-dir", dataDir, "--headless", "--seconds", seconds.ToString(System.Globalization.CultureInfo.InvariantCulture), .. more],
            display: null, Timeout);

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder below a file")]
    public void A_data_dir_that_is_not_a_usable_folder_is_one_line_and_exit_two(string kind)
    {
        var file = Path.Combine(root, "file");
        File.WriteAllText(file, "x");
        // A path below a plain file cannot become a folder whatever rights the user has, so the
        // case also holds for root.
        var dataDir = kind == "a file" ? file : Path.Combine(file, "below");

        var run = Headless(dataDir);

        Assert.True(run.ExitCode == 2, $"exit {run.ExitCode}\n{run.Output}");
        // Single makes the test fail if a stack trace or any second line is printed along with the
        // message.
        var line = Assert.Single(run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("tankidle: ", line, StringComparison.Ordinal);
        Assert.Contains(dataDir, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_game_on_the_same_folder_says_so_and_exits_two_and_a_stale_lock_is_taken_over()
    {
        // The lock has to stay held while the second game runs, so that run happens inside the
        // using block, which releases the lock at its end.
        using (var first = DataFolderLock.Take(root).Lock)
        {
            Assert.NotNull(first);
            var second = Headless(root);
            Assert.True(second.ExitCode == 2, $"exit {second.ExitCode}\n{second.Output}");
            Assert.Contains($"another game is using the data folder {root}; close it first", second.Output, StringComparison.Ordinal);
            // A refused game must not write to the folder that the other one is using, and
            // settings.json would be the sign that it did.
            Assert.False(File.Exists(Path.Combine(root, "settings.json")));
        }

        // A game that died leaves its lock file, but not the lock.
        File.WriteAllText(Path.Combine(root, DataFolderLock.FileName), "999999\n");
        // The lock file is present with another process number in it, yet nobody holds the lock,
        // so this run must start, report the takeover and save its settings.
        var after = Headless(root);
        Assert.True(after.ExitCode == 0, $"exit {after.ExitCode}\n{after.Output}");
        Assert.Contains("took over the lock", after.Output, StringComparison.Ordinal);
        Assert.True(File.Exists(Path.Combine(root, "settings.json")));
    }

    [Fact]
    public void A_run_whose_saves_kept_failing_exits_non_zero_and_names_the_reason()
    {
        // A clean run first shows that the folder works, so the failure below comes from the
        // blocked backup and not from the folder itself.
        Assert.Equal(0, Headless(root).ExitCode);
        // A folder where the backup goes fails every later write, for root as for anyone.
        Directory.CreateDirectory(Path.Combine(root, "settings.json.bak"));

        // The lobby saves as it plays.
        var run = Headless(root, 3, "--scene", "Gameplay");

        Assert.True(run.ExitCode == GameSetup.UnsavedExitCode, $"exit {run.ExitCode}\n{run.Output}");
        Assert.Contains("progress could not be saved: settings.json.bak in the data folder is a folder", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_pipe_or_an_endless_device_as_the_settings_file_neither_hangs_nor_crashes_the_start()
    {
        var pipe = Path.Combine(root, "pipe");
        var device = Path.Combine(root, "device");
        Directory.CreateDirectory(pipe);
        Directory.CreateDirectory(device);
        // Opening a pipe that has no writer blocks the reader, and /dev/zero never reaches an end,
        // so a plain read of either would not finish. Both are made with Unix means, mkfifo and a
        // link to a device, so the test needs such a system.
        System.Diagnostics.Process.Start("mkfifo", Path.Combine(pipe, "settings.json"))!.WaitForExit();
        File.CreateSymbolicLink(Path.Combine(device, "settings.json"), "/dev/zero");

        foreach (var dataDir in new[] { pipe, device })
        {
            var run = Headless(dataDir);
            Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}\n{run.Output}");
            Assert.Contains("moved aside as settings.json.unreadable", run.Output, StringComparison.Ordinal);
        }
    }
}
