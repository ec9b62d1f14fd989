using TankIdle.Engine;

namespace TankIdle.Game.Shell.Language;

/// <summary>A label that shows two interface texts among three fixed pieces, in the language's font.</summary>
public sealed class Language_Set_Csv_mix : LanguageLabel
{
    public string F_STRING = "", M_STRING = "", B_STRING = "";
    public int F_CSV, B_CSV;

    protected override void Apply(Label label)
    {
        SetFont(label, Language);
        label.Text = F_STRING + Text(F_CSV) + M_STRING + Text(B_CSV) + B_STRING;
    }
}
