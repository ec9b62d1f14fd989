using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets;

/// <summary>A plain damage text: its label shows the number in decimal.</summary>
public sealed class DamageText_Script : Behaviour
{
    public Label? Label_DamageTextLabel;

    public void SetDamageText(int number)
    {
        if (Label_DamageTextLabel is not null) Label_DamageTextLabel.Text = number.ToString(CultureInfo.InvariantCulture);
    }
}
