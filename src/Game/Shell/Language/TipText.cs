using TankIdle.Engine;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Shell.Language;

/// <summary>A loading tip: when it starts, its label shows one of the tip texts, picked at random.</summary>
public sealed class TipText : Behaviour
{
    /// <summary>The interface texts that are tips (the heading "Tip" after them is not one).</summary>
    public const int FirstTip = 110, LastTip = 114;

    public Label? Label_TipText;

    protected override void Start()
    {
        if (Label_TipText is null) return;
        var tables = DataTableManager.In(World) ?? throw new InvalidOperationException("no DataTableManager is running");
        Label_TipText.Text = tables.GetLanguageData(Random.Range(FirstTip, LastTip));
    }
}
