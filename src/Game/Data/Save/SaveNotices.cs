using TankIdle.Engine;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// What the player is told about the save, drawn over every scene: once, what start-up did with a
/// record that could not be read (until tapped, or for <see cref="ShownSeconds"/>), and for as long
/// as saving fails, a warning with the reason, gone when a write lands.
/// </summary>
public sealed class SaveNotices
{
    public const double ShownSeconds = 20;
    public const string CannotSavePrefix = "Progress cannot be saved: ";
    private const float Margin = 16;
    private const float FontSize = 26;
    private const float Padding = 14;
    private static readonly Color WarningBack = new(150, 28, 36);
    private static readonly Color NoticeBack = new(28, 44, 82);

    private double? noticeSince;

    /// <summary>The notice about the start, shown once; null when there is none (or it was closed).</summary>
    public string? StartNotice { get; private set; }

    public void Tell(string text)
    {
        StartNotice = text;
        noticeSince = null;
    }

    /// <summary>The warning text for a store whose writes fail, or null while they land.</summary>
    public static string? WarningFor(string? writeProblem) => writeProblem is null ? null : CannotSavePrefix + writeProblem + ".";

    public static string RestoredText(string place) =>
        $"Your saved game could not be read, so it was restored from {place}. Tap to close.";

    public static string StartedAnewText(string? keptUnder) =>
        "Your saved game could not be read and no copy of it could be restored, so a new game was started." +
        (keptUnder is null ? "" : $" The old save is kept in settings.json under \"{keptUnder}\".") + " Tap to close.";

    public void Draw(ImmediateGui gui, string? writeProblem, double now)
    {
        float y = Margin;
        if (WarningFor(writeProblem) is string warning) y = Box(gui, warning, y, WarningBack).Bottom + Margin / 2;
        if (StartNotice is null) return;
        noticeSince ??= now;
        var box = Box(gui, StartNotice, y, NoticeBack);
        if (box.Tapped || now - noticeSince >= ShownSeconds) StartNotice = null;
    }

    private static (float Bottom, bool Tapped) Box(ImmediateGui gui, string text, float y, Color back)
    {
        float width = Canvas.Width - 2 * Margin;
        int lines = LineCount(text, width - 2 * Padding);
        float height = lines * FontSize * 1.3f + 2 * Padding;
        var tapped = gui.Panel(new ScreenRect(Margin, y, width, height), back);
        gui.Label(new ScreenRect(Margin + Padding, y + Padding, width - 2 * Padding, height - 2 * Padding), text, FontSize);
        return (y + height, tapped);
    }

    /// <summary>Lines the text takes at the notice size, from the interface font's average glyph width.</summary>
    private static int LineCount(string text, float width)
    {
        int perLine = Math.Max(1, (int)(width / (FontSize * 0.6f)));
        int lines = 1, length = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (length > 0 && length + 1 + word.Length > perLine)
            {
                lines++;
                length = word.Length;
            }
            else length += (length > 0 ? 1 : 0) + word.Length;
        }
        return lines;
    }
}
