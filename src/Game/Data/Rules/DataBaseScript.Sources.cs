using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Where the rules read from: the save record, the loaded tables and the equipment registry of
/// this object's own world, each at call time.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>The save record as it stands now.</summary>
    private GameData Record => DataManager.RecordIn(World);

    /// <summary>The loaded tables.</summary>
    private DataTableManager Tables =>
        DataTableManager.In(World) ?? throw new InvalidOperationException("no DataTableManager exists yet");

    /// <summary>The equipment registry of this world.</summary>
    private Database_Eq_Manager Registry =>
        Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");

    /// <summary>The percent chance roll of the rules: a real number in [0, 100], both ends included.</summary>
    private float RollPercent() => Random.Range(0f, 100f);

    /// <summary>A whole-number total saturated to the int range, so a huge total never wraps into a negative one.</summary>
    private static int SaturatedInt(double value) =>
        value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)value;
}
