namespace TankIdle.Desktop;

/// <summary>raylib ends the process when it opens a window with no display, so look first.</summary>
public static class DisplayCheck
{
    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    public const string NoDisplayMessage =
        "tankidle: no display found (neither DISPLAY nor WAYLAND_DISPLAY is set). " +
        "Run it inside a desktop session or under Xvfb, or use --headless --seconds S.";
}
