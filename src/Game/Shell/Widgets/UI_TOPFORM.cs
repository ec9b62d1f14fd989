using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Shell.Widgets;

/// <summary>
/// A top bar of gold and gems: each frame the save record's <c>gold</c> and <c>gem</c> in general
/// numeric form (not the wallet's short form). A value is formatted only when it changed, so a
/// steady frame makes no text.
/// </summary>
public sealed class UI_TOPFORM : Behaviour
{
    public Label? LABEL_GOLD, LABEL_GEM;

    private double shownGold = double.NaN;
    private int? shownGem;

    protected override void Update() => SetUI();

    public void SetUI()
    {
        if (DataManager.In(World)?.gameData is not { } record) return;
        // NaN never equals itself: compare the bits so a record holding NaN is formatted once.
        if (BitConverter.DoubleToInt64Bits(record.gold) != BitConverter.DoubleToInt64Bits(shownGold))
        {
            shownGold = record.gold;
            if (LABEL_GOLD is not null) LABEL_GOLD.Text = record.gold.ToString(CultureInfo.InvariantCulture);
        }
        if (shownGem != record.gem)
        {
            shownGem = record.gem;
            if (LABEL_GEM is not null) LABEL_GEM.Text = record.gem.ToString(CultureInfo.InvariantCulture);
        }
    }
}
