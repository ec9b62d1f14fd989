namespace TankIdle.Engine;

public enum ButtonEvent { Click, Press, Release }

/// <summary>
/// A button that calls a named method, with an optional integer, on a target object (or on it and
/// its active children) on one chosen button event. The receiver is optional.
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
        if (Target is null || !Target.IsAlive || MethodName.Length == 0) return;
        if (IncludeChildren) Target.BroadcastMessage(MethodName, Argument, RequireReceiver);
        else Target.SendMessage(MethodName, Argument, RequireReceiver);
    }
}
