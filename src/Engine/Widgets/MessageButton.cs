namespace TankIdle.Engine;

/// <summary>A button that calls a named method on a target object, with an optional integer.</summary>
public sealed class MessageButton : Button
{
    public GameObject? Target { get; set; }
    public string MethodName { get; set; } = "";
    public int? Argument { get; set; }
    public bool RequireReceiver { get; set; } = true;

    protected override void OnClick()
    {
        if (Target is null || !Target.IsAlive || MethodName.Length == 0) return;
        Target.SendMessage(MethodName, Argument, RequireReceiver);
    }
}
