namespace TankIdle.Engine;

/// <summary>
/// A pressable area. A press over the button starts it; releasing over it is a click, and a second
/// click soon after on the same button is also a double click. The pointer entering and leaving it,
/// and the keyboard or controller selection moving onto it and off it, are told too. A button
/// that is not <see cref="Interactable"/> still catches the pointer but gives no press or click.
/// </summary>
public class Button : Widget
{
    public Button() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;
    /// <summary>True from a press over the button until the release.</summary>
    public bool IsHeld { get; internal set; }
    /// <summary>The interface sound played on a click, if any.</summary>
    public string ClickSound { get; set; } = "";

    /// <summary>True while the pointer is over the button (it is the topmost widget there).</summary>
    public bool IsPointerOver { get; internal set; }
    /// <summary>True while the button holds the keyboard or controller selection.</summary>
    public bool IsSelected { get; internal set; }

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;
    public event Action? DoubleClicked;
    /// <summary>The pointer came over the button (true) or left it (false).</summary>
    public event Action<bool>? Hovered;
    /// <summary>The selection came onto the button (true) or left it (false).</summary>
    public event Action<bool>? SelectionChanged;

    internal void RaisePressed() { IsHeld = true; Pressed?.Invoke(); }
    internal void RaiseReleased() { IsHeld = false; Released?.Invoke(); }
    internal void RaiseDoubleClicked() => DoubleClicked?.Invoke();

    internal void RaiseHovered(bool over)
    {
        IsPointerOver = over;
        Hovered?.Invoke(over);
    }

    internal void RaiseSelectionChanged(bool selected)
    {
        IsSelected = selected;
        SelectionChanged?.Invoke(selected);
    }

    internal void RaiseClicked()
    {
        if (ClickSound.Length > 0) World.Audio.PlayOneShot(ClickSound);
        OnClick();
        Clicked?.Invoke();
    }

    /// <summary>
    /// Lets tests and scripted players click the button as a tap would: what the handler created
    /// (a pop-up that takes the input lock) has started before the next click.
    /// </summary>
    public void SimulateClick()
    {
        if (!IsActiveAndEnabled || !Interactable) return;
        RaiseClicked();
        World.RunPendingStarts();
    }

    protected virtual void OnClick() { }

    protected internal override void OnDisable()
    {
        if (IsHeld) RaiseReleased();
        base.OnDisable();
    }
}
