/*
 * Edits one string from the keyboard while the field has focus. A click asks the widget system for
 * that focus, and Update then applies the frame's typed characters in order.
 */
namespace TankIdle.Engine;

/// <summary>A one-line text entry: a click focuses it, typed characters go in, enter submits.</summary>
public sealed class InputField : Button
{
    public InputField() => Size = new System.Numerics.Vector2(400, 60);

    public string Text { get; set; } = "";
    public string Placeholder { get; set; } = "";
    /// <summary>
    /// Bounds typing only: at 64 characters further ones are dropped without raising Changed, while
    /// Text set from code is neither cut nor announced.
    /// </summary>
    public int MaxLength { get; set; } = 64;
    public bool IsFocused { get; set; }
    public float FontSize { get; set; } = 28;
    public Color TextColor { get; set; } = Color.Black;

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    protected override void OnClick() => World.Widgets.Focus(this);

    protected internal override void Update()
    {
        if (!IsFocused) return;
        var typed = World.Input.TypedText;
        if (typed.Length == 0) return;
        foreach (var c in typed)
        {
            if (c == '\b')
            {
                if (Text.Length > 0) { Text = Text[..^1]; Changed?.Invoke(Text); }
            }
            else if (c == '\n' || c == '\r')
            {
                // Focus goes before the event, so a Submitted handler can take it back; characters
                // after the enter are discarded.
                IsFocused = false;
                Submitted?.Invoke(Text);
                return;
            }
            else if (!char.IsControl(c) && Text.Length < MaxLength)
            {
                Text += c;
                Changed?.Invoke(Text);
            }
        }
    }
}
