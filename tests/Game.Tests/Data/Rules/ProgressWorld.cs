using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Tests.Data.Tables;

namespace TankIdle.Game.Tests.Data.Rules;

/// <summary>
/// A fresh world for one collection, quest or shop rules test: its own save record, empty tables
/// the test fills row by row, the equipment registry and the rules service.
/// </summary>
internal sealed class ProgressWorld
{
    private ProgressWorld(Action<DataBaseScript>? configure)
    {
        World = new World();
        var record = Record = new GameData();
        World.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        Tables = TableFixture.Loaded(TableFixture.EmptyTables(), world: World);
        World.Create("registry").AddComponent<Database_Eq_Manager>();
        Rules = World.Create("rules").AddComponent<DataBaseScript>(r => configure?.Invoke(r));
    }

    public World World { get; }
    public GameData Record { get; }
    public DataTableManager Tables { get; }
    public DataBaseScript Rules { get; }

    public static ProgressWorld Create(Action<DataBaseScript>? configure = null) => new(configure);

    public ProgressWorld Text(int id, string english)
    {
        Tables.refLanguage[id] = new RefLanguage { EN = english };
        return this;
    }
}
