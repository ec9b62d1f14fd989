using System.Globalization;

namespace TankIdle.Desktop;

/// <summary>One scripted input: at <see cref="Frame"/>, a tap on the button called <see cref="ButtonName"/>, or the back key.</summary>
public sealed record ScriptedAction(int Frame, string? ButtonName)
{
    /// <summary>The one key a script can press: the back key.</summary>
    public const string BackKey = "Escape";

    public bool IsBackKey => ButtonName is null;

    public override string ToString() => IsBackKey ? $"--key {BackKey}@{Frame}" : $"--tap {ButtonName}@{Frame}";

    /// <summary>Reads "NAME@FRAME" of --tap, or "Escape@FRAME" of --key; null with the problem when it does not read.</summary>
    public static ScriptedAction? Parse(string option, string value, out string? problem)
    {
        problem = null;
        int at = value.LastIndexOf('@');
        string what = at < 0 ? "" : value[..at];
        string frameText = at < 0 ? "" : value[(at + 1)..];
        if (what.Length == 0 || !int.TryParse(frameText, NumberStyles.None, CultureInfo.InvariantCulture, out int frame) || frame < 1)
        {
            problem = option == "--key"
                ? $"--key needs {BackKey}@FRAME with a frame of 1 or more, not '{value}'"
                : $"--tap needs NAME@FRAME with a frame of 1 or more, not '{value}'";
            return null;
        }
        if (option == "--tap") return new ScriptedAction(frame, what);
        if (!string.Equals(what, BackKey, StringComparison.OrdinalIgnoreCase))
        {
            problem = $"--key knows only {BackKey} (the back key), not '{what}'";
            return null;
        }
        return new ScriptedAction(frame, null);
    }
}
