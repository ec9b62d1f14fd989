namespace TankIdle.Engine;

public enum ButtonEvent { Click, Press, Release }

/// <summary>
/// A button that calls a named method, with an optional integer, on a target object (or on it and
/// its active children) on one chosen button event. The receiver is optional. Without a target the
/// button's own object receives the message, and is remembered as the target.
/// </summary>
public sealed class MessageButton : Button
{
    public GameObject? Target { get; set; }
    public string MethodName { get; set; } = "";
    public int? Argument { get; set; }
    public ButtonEvent On { get; set; } = ButtonEvent.Click;
    public bool IncludeChildren { get; set; }
    public bool RequireReceiver { get; set; }

    protected internal override void Awake()
    {
        Pressed += () => { if (On == ButtonEvent.Press) Send(); };
        Released += () => { if (On == ButtonEvent.Release) Send(); };
    }

    protected override void OnClick()
    {
        if (On == ButtonEvent.Click) Send();
    }

    private void Send()
    {
        if (MethodName.Length == 0) return;
        Target ??= GameObject;
        if (!Target.IsAlive) return;
        if (IncludeChildren) Target.BroadcastMessage(MethodName, Argument, RequireReceiver);
        else Target.SendMessage(MethodName, Argument, RequireReceiver);
    }
}
