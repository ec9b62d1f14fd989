namespace TankIdle.Engine;

public enum TextAlignment { Left, Centre, Right }

/// <summary>
/// A text with inline colour marks. Set <see cref="Text"/> freely: an unchanged text costs nothing,
/// so steady frames allocate nothing.
/// </summary>
public sealed class Label : Widget
{
    private string text = "";
    private readonly List<TextRun> runs = new();

    public Label() => Size = new System.Numerics.Vector2(300, 40);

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
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;
    public bool Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;
}
