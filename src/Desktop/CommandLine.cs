/*
 * Turns the argument list into a CommandLineResult that carries one of three outcomes: options, a
 * help request or an error message. Parse first looks for help, then walks the arguments once,
 * collecting values in nullable locals, and checks the combinations only after the walk because
 * options may come in any order. The first problem found ends the parse through Fail, so a
 * LaunchOptions exists only when every check has passed. The default data folder is handed in by
 * the caller, which keeps Parse independent of the user's environment.
 */
using System.Globalization;

namespace TankIdle.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public required string DataDir { get; init; }
    public string? Scene { get; init; }
    public string? ScreenshotPath { get; init; }
    /// <summary>
    /// Zero when no screenshot was asked for; Parse lets it be 1 or more only together with
    /// ScreenshotPath.
    /// </summary>
    public int Frames { get; init; }
    public bool Headless { get; init; }
    /// <summary>
    /// Zero both for a windowed run and for an explicit --seconds 0, so Headless is what tells the
    /// two apart.
    /// </summary>
    public double Seconds { get; init; }
    public bool Autoplay { get; init; }
    public bool Verbose { get; init; }
    /// <summary>A test build: test mode, the developer panel and the reward log (--test-build).</summary>
    public bool TestBuild { get; init; }
    /// <summary>Taps and key presses to play at given frames (--tap, --key).</summary>
    public IReadOnlyList<ScriptedAction> Script { get; init; } = [];
    /// <summary>The configuration to run with; null reads the data folder's configuration file (tests hand their own).</summary>
    public TankIdle.Game.Frame.Configuration.GameConfiguration? Configuration { get; init; }
}

/// <summary>The parse result: options to run with, a request for help, or an error (exit code 2).</summary>
public sealed record CommandLineResult(LaunchOptions? Options, bool HelpRequested, string? Error)
{
    public const int BadArgumentsExitCode = 2;
}

/// <summary>Reads the command line; no window or file is touched.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: tankidle [options]
          --data-dir DIR        where settings and saves live (default: ~/.local/share/tankidle)
          --scene NAME          start in the named scene
          --screenshot FILE     render --frames N frames, save the picture as a PNG at FILE, exit
          --frames N            frames to render before the screenshot (N >= 1)
          --headless            no window: run --seconds S simulated seconds as fast as possible
          --seconds S           simulated seconds for --headless (S >= 0)
          --autoplay            tell the game to let a scripted player play
          --tap NAME@FRAME      at frame FRAME (1 = the first), tap the centre of the active button
                                object called NAME; may be given many times
          --key Escape@FRAME    at frame FRAME, press the back key (Escape); may be given many times
          --test-build          run as a test build: the options show the developer panel
                                and the reward log, and the debug overlay draws
          --verbose             also show the game's information lines on the console (they
                                always go to tankidle.log in the data folder)
          --help                show this text
        """;

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet. Without it the result
    /// could be empty, and the combined path would shrink to a relative "tankidle" under the
    /// current directory.
    /// </summary>
    public static string DefaultDataDir() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "tankidle");

    public static CommandLineResult Parse(IReadOnlyList<string> args, string defaultDataDir)
    {
        string? dataDir = null, scene = null, screenshot = null;
        int? frames = null;
        double? seconds = null;
        bool headless = false, autoplay = false, verbose = false, testBuild = false;
        var script = new List<ScriptedAction>();
        var seen = new HashSet<string>(StringComparer.Ordinal);

        // Checked before anything else, so help wins over mistakes elsewhere on the line, and even
        // over a -h standing where an option's value belongs.
        if (args.Any(a => a is "--help" or "-h")) return new CommandLineResult(null, true, null);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal)) return Fail($"unexpected argument '{arg}'");
            // Add returns false for an option already seen, so a repeat is an error and does not
            // silently override the first value.
            if (!Repeatable(arg) && !seen.Add(arg)) return Fail($"{arg} is given more than once");
            // Flags continue straight to the next argument; options that take a value break out of
            // this switch to the shared code below. A new option with a value needs a case in both
            // switches.
            switch (arg)
            {
                case "--headless": headless = true; continue;
                case "--autoplay": autoplay = true; continue;
                case "--verbose": verbose = true; continue;
                case "--test-build": testBuild = true; continue;
                case "--data-dir" or "--scene" or "--screenshot" or "--frames" or "--seconds" or "--tap" or "--key": break;
                default: return Fail($"unknown option '{arg}'");
            }
            // A following argument that starts with two dashes counts as the next option, so
            // "--scene --verbose" reports a missing value. A single dash passes, which lets
            // "--seconds -1" reach its own, clearer message.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                return Fail($"{arg} needs a value");
            // Advancing i here consumes the value, so the loop does not meet it again as an
            // unexpected argument.
            string value = args[++i];
            if (value.Length == 0) return Fail($"{arg} needs a value");
            switch (arg)
            {
                case "--data-dir": dataDir = value; break;
                case "--scene": scene = value; break;
                case "--screenshot": screenshot = value; break;
                case "--frames":
                    // NumberStyles.None accepts digits only: "-1", "+5" and "1.5" fail here, which
                    // leaves 0 for the range check below.
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
                        return Fail($"--frames needs a whole number, not '{value}'");
                    if (n < 1) return Fail("--frames must be at least 1");
                    frames = n;
                    break;
                case "--tap" or "--key":
                    // A null action means the text was not understood, and problem then carries
                    // the message for the user.
                    var action = ScriptedAction.Parse(arg, value, out string? problem);
                    if (action is null) return Fail(problem!);
                    script.Add(action);
                    break;
                case "--seconds":
                    // The invariant culture makes "1.5" mean the same on every machine. Exponents
                    // such as "1e3" are accepted, while NaN and infinities parse as doubles and
                    // need the IsFinite test.
                    if (!double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double s)
                        || !double.IsFinite(s))
                        return Fail($"--seconds needs a number, not '{value}'");
                    if (s < 0) return Fail("--seconds must not be negative");
                    seconds = s;
                    break;
            }
        }

        // The nullable locals separate "not given" from a real value, so --headless --seconds 0 is
        // valid while --headless alone is not. The pairs are checked in both directions, so an
        // option that would have no effect is reported instead of ignored.
        if (screenshot is not null && frames is null) return Fail("--screenshot needs --frames N");
        if (frames is not null && screenshot is null) return Fail("--frames goes with --screenshot FILE");
        if (headless && seconds is null) return Fail("--headless needs --seconds S");
        if (seconds is not null && !headless) return Fail("--seconds goes with --headless");
        if (headless && screenshot is not null) return Fail("--screenshot needs a window; it cannot go with --headless");

        // Paths are made absolute against the current directory here, so a later change of
        // directory cannot move them. Configuration is not set and stays null.
        return new CommandLineResult(new LaunchOptions
        {
            DataDir = Path.GetFullPath(dataDir ?? defaultDataDir),
            Scene = scene,
            ScreenshotPath = screenshot is null ? null : Path.GetFullPath(screenshot),
            Frames = frames ?? 0,
            Headless = headless,
            Seconds = seconds ?? 0,
            Autoplay = autoplay,
            Verbose = verbose,
            TestBuild = testBuild,
            Script = script,
        }, false, null);
    }

    private static bool Repeatable(string arg) => arg is "--tap" or "--key";

    private static CommandLineResult Fail(string message) => new(null, false, message);
}
