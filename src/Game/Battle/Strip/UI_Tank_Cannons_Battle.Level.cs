using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Battle.Strip;

/// <summary>The strip's level label and its two experience bars: before the run, and after it.</summary>
public sealed partial class UI_Tank_Cannons_Battle
{
    public Label? Label_Level, Label_Exp;
    /// <summary>The experience at the start of the battle.</summary>
    public ProgressBar? Bar_Exp;
    /// <summary>The experience now.</summary>
    public ProgressBar? Bar_Exp_End;

    /// <summary>The level and experience as the battle starts, on both bars.</summary>
    public void Start_UI_Level()
    {
        if (WriteLevel() is not { } fill) return;
        if (Bar_Exp is not null) Bar_Exp.Value = fill;
        if (Bar_Exp_End is not null) Bar_Exp_End.Value = fill;
    }

    /// <summary>After the run's experience is added: the level now, on the end bar alone.</summary>
    public void Ending_UI_Level()
    {
        if (WriteLevel() is not { } fill) return;
        if (Bar_Exp_End is not null) Bar_Exp_End.Value = fill;
    }

    /// <summary>Writes the level and percent labels and gives the share of the level's experience reached.</summary>
    private float? WriteLevel()
    {
        if (Record is not { } d || DataBaseScript.In(World) is not { } rules) return null;
        float fill = d.playerExp / (float)rules.Get_Need_Exp(d.playerLevel);
        fill = fill > 0 ? MathF.Min(fill, 1f) : 0f;
        if (Label_Level is not null) Label_Level.Text = "Lv." + d.playerLevel;
        if (Label_Exp is not null) Label_Exp.Text = rules.View_Persent_Exp_String(fill) + "%";
        return fill;
    }
}
