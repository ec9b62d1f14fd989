using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data;

/// <summary>Where the collection, quest and shop rules read from: the save record, the tables and the equipment registry, each at call time.</summary>
public sealed partial class DataBaseScript
{
    private static GameData ProgressRecord => DataManager.Instance.gameData;

    private static DataTableManager ProgressTables =>
        DataTableManager.Instance is { IsAlive: true } tables ? tables : throw new InvalidOperationException("no DataTableManager is running");

    private static Database_Eq_Manager ProgressRegistry =>
        Database_Eq_Manager.instance is { IsAlive: true } registry ? registry : throw new InvalidOperationException("no Database_Eq_Manager is running");
}
