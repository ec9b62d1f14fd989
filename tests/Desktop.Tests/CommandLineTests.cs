/*
 * Pins down the command line at two levels: CommandLine.Parse called directly, and the executable
 * started through GameProcess. A parse ends in options, an error message or a request for help,
 * and the tests check that these outcomes exclude each other. Good asserts the first outcome and
 * hands back the options for the tests of accepted arguments. The executable tests give each run a
 * fresh data folder and remove it before they assert.
 */
namespace TankIdle.Desktop.Tests;

public class CommandLineTests
{
    private const string DefaultDir = "/home/player/.local/share/tankidle";

    /// <summary>
    /// Error and help are checked first, so a refused argument list fails here and shows its
    /// message, instead of surfacing as null options in the calling test.
    /// </summary>
    private static LaunchOptions Good(params string[] args)
    {
        var result = CommandLine.Parse(args, DefaultDir);
        Assert.Null(result.Error);
        Assert.False(result.HelpRequested);
        return result.Options!;
    }

    [Fact]
    public void No_arguments_open_the_window_with_the_default_data_folder()
    {
        var o = Good();
        Assert.Equal(DefaultDir, o.DataDir);
        Assert.Null(o.Scene);
        Assert.Null(o.ScreenshotPath);
        Assert.False(o.Headless);
        Assert.False(o.Autoplay);
    }

    [Fact]
    public void Every_option_is_read()
    {
        var o = Good("--data-dir", "/tmp/d", "--scene", "Demo", "--screenshot", "/tmp/s/shot.png", "--frames", "60", "--autoplay");
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal("Demo", o.Scene);
        Assert.Equal("/tmp/s/shot.png", o.ScreenshotPath);
        Assert.Equal(60, o.Frames);
        Assert.True(o.Autoplay);

        // A second parse is needed because --headless and --screenshot cannot go together.
        var h = Good("--headless", "--seconds", "600", "--autoplay");
        Assert.True(h.Headless);
        Assert.Equal(600, h.Seconds);

        // Zero seconds is accepted, although a negative number is not. The option also stands
        // before --headless here, so the rule that they belong together must not depend on their
        // order.
        Assert.Equal(0, Good("--seconds", "0", "--headless").Seconds);
        Assert.Equal(2.5, Good("--headless", "--seconds", "2.5").Seconds);
    }

    [Fact]
    public void Taps_and_keys_may_repeat_and_keep_their_order_and_names()
    {
        var o = Good("--tap", "Enter Dungeon@30", "--key", "escape@40", "--tap", "a@b@7", "--verbose");
        // Name and frame are split at the last @, so "a@b@7" is a tap on "a@b" at frame 7. A key
        // press is an action with a null name, and "escape" is accepted in lower case. The script
        // follows the command line, giving frames 30, 40, 7, and is not sorted by frame.
        Assert.Equal([new ScriptedAction(30, "Enter Dungeon"), new ScriptedAction(40, null), new ScriptedAction(7, "a@b")], o.Script);
        Assert.True(o.Verbose);
        Assert.False(Good().Verbose);
        Assert.True(Good("--test-build").TestBuild);
        Assert.False(Good().TestBuild);
        Assert.Empty(Good().Script);
    }

    [Fact]
    public void Relative_paths_become_absolute()
    {
        var o = Good("--data-dir", "data", "--screenshot", "shot.png", "--frames", "1");
        // Relative paths are resolved against the current folder of the process, as GetFullPath
        // does.
        Assert.Equal(Path.GetFullPath("data"), o.DataDir);
        Assert.Equal(Path.GetFullPath("shot.png"), o.ScreenshotPath);
    }

    /// <summary>
    /// Help takes precedence over an error that comes before it: "--bogus" alone is refused, but
    /// followed by "--help" it is a request for help.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("--scene", "Demo", "--help")]
    [InlineData("--bogus", "--help")]
    public void Help_wins(params string[] args)
    {
        var result = CommandLine.Parse(args, DefaultDir);
        Assert.True(result.HelpRequested);
        // Options are null here as they are after an error, so a caller has to look at
        // HelpRequested and Error before using them.
        Assert.Null(result.Options);
    }

    /// <summary>
    /// The first value of each row is the whole expected message. A following option such as
    /// --autoplay is not taken as a value, and an empty string counts as no value. A negative
    /// number does count as a value: "-1" gets as far as the range check of --seconds.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--fullscreen'", "--fullscreen")]
    [InlineData("unexpected argument 'Demo'", "Demo")]
    [InlineData("--scene needs a value", "--scene")]
    [InlineData("--data-dir needs a value", "--data-dir", "--autoplay")]
    [InlineData("--data-dir needs a value", "--data-dir", "")]
    [InlineData("--frames needs a whole number, not 'ten'", "--screenshot", "a.png", "--frames", "ten")]
    [InlineData("--frames needs a whole number, not '2.5'", "--screenshot", "a.png", "--frames", "2.5")]
    [InlineData("--frames needs a whole number, not '-3'", "--screenshot", "a.png", "--frames", "-3")]
    [InlineData("--frames must be at least 1", "--screenshot", "a.png", "--frames", "0")]
    [InlineData("--seconds needs a number, not 'abc'", "--headless", "--seconds", "abc")]
    [InlineData("--seconds needs a number, not 'NaN'", "--headless", "--seconds", "NaN")]
    [InlineData("--seconds needs a number, not 'Infinity'", "--headless", "--seconds", "Infinity")]
    [InlineData("--seconds must not be negative", "--headless", "--seconds", "-1")]
    [InlineData("--screenshot needs --frames N", "--screenshot", "a.png")]
    [InlineData("--frames goes with --screenshot FILE", "--frames", "5")]
    [InlineData("--headless needs --seconds S", "--headless")]
    [InlineData("--seconds goes with --headless", "--seconds", "5")]
    [InlineData("--screenshot needs a window; it cannot go with --headless", "--headless", "--seconds", "1", "--screenshot", "a.png", "--frames", "1")]
    [InlineData("--scene is given more than once", "--scene", "A", "--scene", "B")]
    [InlineData("--tap needs NAME@FRAME with a frame of 1 or more, not 'Fire'", "--tap", "Fire")]
    [InlineData("--tap needs NAME@FRAME with a frame of 1 or more, not '@5'", "--tap", "@5")]
    [InlineData("--tap needs NAME@FRAME with a frame of 1 or more, not 'Fire@0'", "--tap", "Fire@0")]
    [InlineData("--tap needs NAME@FRAME with a frame of 1 or more, not 'Fire@-2'", "--tap", "Fire@-2")]
    [InlineData("--key needs Escape@FRAME with a frame of 1 or more, not 'Escape@x'", "--key", "Escape@x")]
    [InlineData("--key knows only Escape (the back key), not 'Enter'", "--key", "Enter@3")]
    public void Bad_arguments_say_what_is_wrong(string message, params string[] args)
    {
        var result = CommandLine.Parse(args, DefaultDir);
        // For --frames, "-3" is refused as not being a whole number, while "0" is read as one and
        // then fails the minimum of 1, so the two give different messages.
        Assert.Equal(message, result.Error);
        Assert.Null(result.Options);
        Assert.False(result.HelpRequested);
    }

    /// <summary>
    /// Code 0 covers help and a run of zero seconds. The last row is well formed and names a scene
    /// that does not exist, which ends in code 2 just like a malformed option.
    /// </summary>
    [Theory]
    [InlineData(2, "--frames", "x")]
    [InlineData(2, "--nope")]
    [InlineData(0, "--help")]
    [InlineData(0, "--headless", "--seconds", "0")]
    [InlineData(2, "--headless", "--seconds", "1", "--scene", "Nowhere")]
    public void The_executable_exits_with_code_two_on_bad_arguments(int expected, params string[] args)
    {
        // Each run has a data folder of its own: the user's may be in use by a game.
        var dataDir = Path.Combine(Path.GetTempPath(), "tankidle-args-" + Guid.NewGuid().ToString("N"));
        // The data folder goes last, which works because no row ends in an option that still waits
        // for its value. The null display keeps these runs away from a screen.
        var run = GameProcess.Run([.. args, "--data-dir", dataDir], display: null, TimeSpan.FromSeconds(60));
        // The folder is missing when a run ended before creating it. Deleting before the asserts
        // means a failed one leaves nothing behind.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        Assert.True(expected == run.ExitCode, $"exit {run.ExitCode}\n{run.Output}");
        if (expected == 2) Assert.Contains("tankidle: ", run.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_display_the_window_is_not_opened_and_the_exit_code_is_one()
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "tankidle-nodisplay-" + Guid.NewGuid().ToString("N"));
        var run = GameProcess.Run(["--data-dir", dataDir], display: null, TimeSpan.FromSeconds(60));
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        // Code 1 tells a missing display apart from bad arguments, which give 2.
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display found", run.Output, StringComparison.Ordinal);
    }
}
