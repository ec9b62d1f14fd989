using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data;

/// <summary>Where the rules read from: the save record of the data manager, the loaded tables and the equipment registry, each at call time.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The save record as it stands now.</summary>
    private static GameData Record => DataManager.Instance.gameData;

    /// <summary>The loaded tables.</summary>
    private static DataTableManager Tables =>
        DataTableManager.Instance is { IsAlive: true } tables ? tables : throw new InvalidOperationException("no DataTableManager exists yet");

    /// <summary>The equipment registry of this world.</summary>
    private static Database_Eq_Manager Registry =>
        Database_Eq_Manager.instance is { IsAlive: true } registry ? registry : throw new InvalidOperationException("no Database_Eq_Manager is running");

    /// <summary>The percent chance roll of the rules: a real number in [0, 100], both ends included.</summary>
    private float RollPercent() => Random.Range(0f, 100f);

    /// <summary>A whole-number total saturated to the int range, so a huge total never wraps into a negative one.</summary>
    private static int SaturatedInt(double value) =>
        value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
}
