using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Seams.Popups;

/// <summary>
/// What the level-up and tutorial pop-ups show until their own screens come: one text with the
/// content they were handed, in their template's label. Their template closes them after a time.
/// </summary>
public abstract class PopupContent : Behaviour
{
    public Label? Label_Text;

    /// <summary>The text shown, kept so tests can read it without a label.</summary>
    public string Shown { get; private set; } = "";

    protected void Show(string text)
    {
        Shown = text;
        if (Label_Text is not null) Label_Text.Text = text;
    }

    protected static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
