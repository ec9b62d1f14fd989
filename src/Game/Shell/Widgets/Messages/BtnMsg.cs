namespace TankIdle.Game.Shell.Widgets.Messages;

/// <summary>A message button that sends its number, which a scene may change by "GetNumb_".</summary>
public sealed class BtnMsg : NamedMessageButton
{
    public int num { get => Argument ?? 0; set => Argument = value; }

    public BtnMsg() => Argument = 0;

    /// <summary>Receiver of "GetNumb_": the number sent from now on.</summary>
    public void GetNumb_(int n) => num = n;
}
