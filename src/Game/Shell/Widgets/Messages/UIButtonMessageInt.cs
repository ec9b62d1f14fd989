namespace TankIdle.Game.Shell.Widgets.Messages;

/// <summary>A message button that sends a fixed number.</summary>
public sealed class UIButtonMessageInt : NamedMessageButton
{
    public int num { get => Argument ?? 0; set => Argument = value; }

    public UIButtonMessageInt() => Argument = 0;
}
