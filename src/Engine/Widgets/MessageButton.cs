namespace TankIdle.Engine;

/// <summary>
/// A button that calls a named method, with an optional integer, on a target object (or on it and
/// its active children) on one chosen event: click, double click, press, release, the pointer
/// entering or leaving it, or the selection doing so (<see cref="MessageTriggers"/>). The receiver is
/// optional. Without a target the button's own object receives the message, and is remembered as
/// the target. Woken again after its first frame, it applies the hover rule with whether the
/// pointer is over it then.
/// </summary>
public class MessageButton : Button
{
    public GameObject? Target { get; set; }
    public string MethodName { get; set; } = "";
    public int? Argument { get; set; }
    public ButtonEvent On { get; set; } = ButtonEvent.Click;
    public bool IncludeChildren { get; set; }
    public bool RequireReceiver { get; set; }

    protected internal override void Awake()
    {
        Pressed += () => { if (Enabled && MessageTriggers.FiresOnPress(On, true)) Send(); };
        Released += () => { if (Enabled && MessageTriggers.FiresOnPress(On, false)) Send(); };
        Hovered += over => { if (Enabled && MessageTriggers.FiresOnHover(On, over)) Send(); };
        DoubleClicked += () => { if (Enabled && On == ButtonEvent.DoubleClick) Send(); };
        SelectionChanged += selected =>
        {
            if (Enabled && MessageTriggers.FiresOnSelection(On, selected, World.Widgets.ControllerScheme)) Send();
        };
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (HasStarted && On is ButtonEvent.HoverEnter or ButtonEvent.HoverLeave
            && MessageTriggers.FiresOnHover(On, World.Widgets.IsPointerOver(GameObject))) Send();
    }

    protected override void OnClick()
    {
        if (On == ButtonEvent.Click) Send();
    }

    /// <summary>What the message carries: <see cref="Argument"/>, or nothing.</summary>
    protected virtual object? MessageArgument => Argument;

    /// <summary>Sends the message now, whatever the event.</summary>
    public void Send() => Target = MessageTriggers.Send(GameObject, Target, MethodName, MessageArgument, IncludeChildren, RequireReceiver);
}
