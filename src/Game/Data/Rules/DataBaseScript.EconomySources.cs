using TankIdle.Engine;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data;

/// <summary>Where the stage, drop and draw rules read from: the save record, the tables and the game's random source.</summary>
public sealed partial class DataBaseScript
{
    private static GameData EconomyRecord => DataManager.Instance.gameData;

    private static DataTableManager EconomyTables =>
        DataTableManager.Instance ?? throw new InvalidOperationException("no DataTableManager is running");

    private GameRandom EconomyRandom => World.Random;

    /// <summary>The percent chance roll of the rules: a real number in [0, 100], both ends included.</summary>
    private float EconomyRollPercent() => EconomyRandom.Range(0f, 100f);
}
