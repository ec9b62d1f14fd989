using TankIdle.Engine;

namespace TankIdle.Game.Shell.Language;

/// <summary>A label that shows an interface text between a fixed prefix and suffix, in the language's font.</summary>
public sealed class Set_Csv_Added : LanguageLabel
{
    public string FOR = "", BAC = "";
    public int CSVNUM;

    protected override void Apply(Label label)
    {
        SetFont(label, Language);
        label.Text = FOR + Text(CSVNUM) + BAC;
    }
}
