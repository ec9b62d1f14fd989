using TankIdle.Engine;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>The text of the power-change banner, handed over with "SetLabelMessage".</summary>
public sealed class Label_Power_Chanage : Behaviour
{
    public Label? Label_This;

    public void SetLabelMessage(string? text)
    {
        if (Label_This is not null) Label_This.Text = text ?? "";
    }
}
