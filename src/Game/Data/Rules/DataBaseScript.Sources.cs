using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data;

/// <summary>Where the rules read from: the save record of the data manager and the loaded tables, both at call time.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The save record as it stands now.</summary>
    private static GameData Record => DataManager.Instance.gameData;

    /// <summary>The loaded tables.</summary>
    private static DataTableManager Tables =>
        DataTableManager.Instance is { IsAlive: true } tables ? tables : throw new InvalidOperationException("no DataTableManager exists yet");

    /// <summary>A whole-number total saturated to the int range, so a huge total never wraps into a negative one.</summary>
    private static int SaturatedInt(double value) =>
        value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
}
