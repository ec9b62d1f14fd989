using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon;

namespace TankIdle.Game.Tests.Data.Rules.Economy;

/// <summary>
/// A world holding the rules service, the registry, the dungeon rules, the event flags, a data
/// manager with a fresh record and a table manager whose maps each test fills by hand.
/// Research abilities 81..83 exist at level 0 (value 0) so the ticket caps can be asked.
/// </summary>
internal sealed class EconomyFixture
{
    public EconomyFixture(Action<GameData>? record = null)
    {
        World = new World();
        Data = World.Create("data").AddComponent<DataManager>();
        var built = new GameData();
        record?.Invoke(built);
        Data.gameData = built;
        Tables = World.Create("tables").AddComponent<DataTableManager>();
        Rules = World.Create("rules").AddComponent<DataBaseScript>();
        World.Registry.Publish(Rules); // it would publish itself when it starts; these tests never step
        Registry = World.Create("registry").AddComponent<Database_Eq_Manager>();
        Dungeon = World.Create("dungeon").AddComponent<DB_Dungeon_Manager>();
        Events = World.Create("events").AddComponent<Event_Main>();
        for (int n = 81; n <= 83; n++) Tables.refAbility[n] = new RefAbility();
    }

    public World World { get; }
    public DataManager Data { get; }
    public GameData Record => Data.gameData;
    public DataTableManager Tables { get; }
    public DataBaseScript Rules { get; }
    public Database_Eq_Manager Registry { get; }
    public DB_Dungeon_Manager Dungeon { get; }
    public Event_Main Events { get; }
    public GameRandom Random => World.Random;

    /// <summary>Research ability <paramref name="n"/> worth <paramref name="value"/> at its saved level 1.</summary>
    public EconomyFixture Ability(int n, float value)
    {
        Tables.refAbility[n] = new RefAbility { ITEM_UP_VAL = value };
        Record.Ability_Lv[n] = 1;
        return this;
    }

    /// <summary>An equipped alien power carrying <paramref name="percent"/> of <c>SpecialBonus</c> <paramref name="bonus"/>.</summary>
    public EconomyFixture Bonus(int bonus, int percent)
    {
        int k = Tables.ref7AlienPower.Count + 1;
        Tables.ref7AlienPower[k] = new Ref7AlienPower { ITEM_SP_INDEX = bonus, ITEM_SP_VALUE = percent };
        Record.Equiped_Arti[k - 1] = k;
        return this;
    }

    public void Language(int id, string text) => Tables.refLanguage[id] = new RefLanguage { EN = text };
}
