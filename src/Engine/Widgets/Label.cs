namespace TankIdle.Engine;

public enum TextAlignment { Left, Centre, Right }

/// <summary>
/// A text with inline colour marks, laid out in its box (<see cref="Widget.Size"/>). Set
/// <see cref="Text"/> freely: an unchanged text costs nothing, so steady frames allocate nothing.
/// The fit rule, for a text too big for its box: first the font shrinks, down to
/// <see cref="MinFontSize"/>; then the text wraps at spaces (largest size first, if
/// <see cref="Wrap"/>); then what still does not fit is cut with an ellipsis. A label with an
/// empty box is drawn on one line at its font size, centred on its position.
/// </summary>
public sealed class Label : Widget
{
    private string text = "";
    private readonly List<TextRun> runs = new();

    public Label() => Size = System.Numerics.Vector2.Zero;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (ReferenceEquals(value, text) || value == text) return;
            text = value;
            ColorMarks.Parse(text, runs);
            Version++;
        }
    }

    public IReadOnlyList<TextRun> Runs => runs;
    /// <summary>Counts text changes, so a host can cache what it laid out.</summary>
    public int Version { get; private set; }
    public float FontSize { get; set; } = 28;
    /// <summary>The smallest size the fit rule may shrink the text to; 0 means <see cref="DefaultShrink"/> of <see cref="FontSize"/>.</summary>
    public float MinFontSize { get; set; }
    /// <summary>Whether the fit rule may break the text at spaces.</summary>
    public bool Wrap { get; set; } = true;
    public const float DefaultShrink = 0.7f;
    /// <summary>The size the fit rule shrinks to at most, never above <see cref="FontSize"/>.</summary>
    public float SmallestFontSize => MinFontSize > 0 ? MathF.Min(MinFontSize, FontSize) : FontSize * DefaultShrink;
    /// <summary>Whether the label has a box to fit its text in.</summary>
    public bool HasBox => Size.X > 0 && Size.Y > 0;
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;
    /// <summary>A colour the host fills behind the laid-out text (a small plate around its ink), so it reads on a busy picture; clear for none.</summary>
    public Color Backing { get; set; } = Color.Clear;
    public bool Outline { get; set; }
    /// <summary>The font the text is drawn in; none means the world's default (<see cref="WidgetSystem.DefaultFont"/>).</summary>
    public LabelFont? Font { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
}
