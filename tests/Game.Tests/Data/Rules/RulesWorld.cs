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
/// A fresh world for one rules test: its own save record, empty tables that the test fills row by
/// row, the equipment registry and the rules service. Every research ability the combat rules read
/// has a row worth 0 at every level unless the test sets one.
/// </summary>
internal sealed class RulesWorld
{
    private static readonly int[] CombatAbilities =
    [
        1, 2, 3, 4, 5, 11, 12, 13, 14, 15, 21, 22, 23, 24, 25, 26, 27, 28, 31, 32, 33, 34, 35, 36, 37, 38,
        40, 41, 42, 43, 44, 45, 51, 52, 53, 54, 55, 61, 62, 63, 64, 70, 71, 72, 73, 74, 80, 81, 82, 83,
    ];

    private RulesWorld()
    {
        World = new World();
        Record = new GameData();
        var record = Record;
        World.Create("data").AddComponent<DataManager>(d => d.gameData = record);
        Tables = TableFixture.Loaded(TableFixture.EmptyTables(), world: World);
        World.Create("registry").AddComponent<Database_Eq_Manager>();
        Rules = World.Create("rules").AddComponent<DataBaseScript>();
        foreach (var n in CombatAbilities) Tables.refAbility[n] = new RefAbility { ITME_MAX_LV = 100 };
    }

    public World World { get; }
    public GameData Record { get; }
    public DataTableManager Tables { get; }
    public DataBaseScript Rules { get; }

    public static RulesWorld Create() => new();

    /// <summary>Sets ability <paramref name="n"/>'s row to grow by <paramref name="up"/> a level from <paramref name="start"/>, at saved level <paramref name="level"/>.</summary>
    public RulesWorld Ability(int n, float up, int level, int start = 0)
    {
        Tables.refAbility[n] = new RefAbility { ITEM_UP_VAL = up, ITME_DEFAULT_VAL = start, ITME_MAX_LV = 100 };
        Record.Ability_Lv[n] = level;
        return this;
    }

    public RulesWorld Text(int id, string english)
    {
        Tables.refLanguage[id] = new RefLanguage { EN = english };
        return this;
    }
}
