namespace TankIdle.Game.Shell.Widgets.Messages;

/// <summary>A message button that calls its method with no argument, on its own object unless told otherwise.</summary>
public sealed class BTN_this : NamedMessageButton
{
    protected override void Start()
    {
        base.Start();
        target = GameObject;
    }
}
