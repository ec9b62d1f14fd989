namespace TankIdle.Engine;

/// <summary>
/// A pressable area. A press over the button starts it; releasing over it is a click. A button
/// that is not <see cref="Interactable"/> still catches the pointer but gives no events.
/// </summary>
public class Button : Widget
{
    public Button() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;
    /// <summary>True from a press over the button until the release.</summary>
    public bool IsHeld { get; internal set; }
    /// <summary>The interface sound played on a click, if any.</summary>
    public string ClickSound { get; set; } = "";

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    internal void RaisePressed() { IsHeld = true; Pressed?.Invoke(); }
    internal void RaiseReleased() { IsHeld = false; Released?.Invoke(); }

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
