using TankIdle.Engine;

namespace TankIdle.Game.Shell.Language;

/// <summary>A label that shows an interface text between a fixed prefix and suffix, in the language's font.</summary>
public sealed class Language_Set_Csv : LanguageLabel
{
    public string F_STRING = "", B_STRING = "";
    public int CSVNUM;

    protected override void Apply(Label label)
    {
        SetFont(label, Language);
        label.Text = F_STRING + Text(CSVNUM) + B_STRING;
    }
}
