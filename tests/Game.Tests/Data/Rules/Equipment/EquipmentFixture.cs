/*
 * Builds the world that the equipment tests run in, along with the small tables they read and a
 * wallet that notes what it receives. The constructor adds the components in a fixed order, starts
 * them with one step of zero length and then puts in a new save record. A test can change the
 * table texts and the rule values through the two callbacks, and sets the save record afterwards
 * through Record. Many expected values in the tests come straight from DefaultTables, so its
 * numbers can't be changed freely.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Data.Tables;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

/// <summary>
/// A world with the state flags, a fresh save record, a small set of tables, the rules service,
/// the unlock levels and the equipment registry, all started. Each test builds its own.
/// </summary>
internal sealed class EquipmentFixture
{
    /// <summary>
    /// The tables callback gets the texts by table name, before they are loaded, and can replace a
    /// whole table. The rules callback is handed over as the component is added, which is how a
    /// test sets limits such as MAX_INDEX_19_ADV.
    /// </summary>
    public EquipmentFixture(Action<Dictionary<string, string>>? tables = null, Action<DataBaseScript>? rules = null)
    {
        World = new World();
        State = World.Create("State").AddComponent<State_Manager>();
        DataManager.Of(World);
        // The order matters: empty tables first, then the default rows, then the test's own
        // changes, so that a test's text wins over the default one.
        var texts = TableFixture.EmptyTables();
        DefaultTables(texts);
        tables?.Invoke(texts);
        Tables = TableFixture.Loaded(texts, world: World);
        Rules = World.Create("Rules").AddComponent<DataBaseScript>(rules);
        Unlocks = World.Create("Unlocks").AddComponent<Unlock_Lv_Manager>();
        Registry = World.Create("Registry").AddComponent<Database_Eq_Manager>();
        Wallet = World.Create("Wallet").AddComponent<RecordingWallet>();
        World.Step(0);
        // The record is replaced after the start, so tests begin from a new one whatever the
        // components wrote while starting. Values for a test must therefore be set after the
        // constructor has returned.
        DataManager.Instance.gameData = new GameData();
    }

    public World World { get; }
    public State_Manager State { get; }
    public DataTableManager Tables { get; }
    public DataBaseScript Rules { get; }
    public Unlock_Lv_Manager Unlocks { get; }
    public Database_Eq_Manager Registry { get; }
    public RecordingWallet Wallet { get; }
    /// <summary>
    /// Looked up at each use, so it returns the record now in place and not one from before a
    /// replacement.
    /// </summary>
    public GameData Record => DataManager.In(World)!.gameData;

    /// <summary>
    /// Twelve columns, in the same order as the values in Cannons below; a column added here needs
    /// a value there too. The last one, ITEM_ETC, is left empty in those rows.
    /// </summary>
    public const string CannonHeader = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_SP_INDEX,ITEM_GRADE,ITEM_PASSIVE_DAMUP_PER,ITEM_Dam_Per,ITEM_Cri_Per,ITEM_Cri_Dam,ITEM_Reloadtime,ITEM_POWER,ITEM_ETC";

    /// <summary>Cannon rows of the given powers (index 1 first), all of rarity 1.</summary>
    public static string Cannons(params int[] powers) =>
        CannonHeader + "\n" + string.Concat(powers.Select((p, i) => $"{i + 1},C,{2001 + i},0,1,0,100,0,0,1,{p},\n"));

    /// <summary>
    /// The rarities differ between most kinds (bullet 2, tanks 1 and 4, skin 3, drone 5, alien part
    /// 6), so a wrong source shows up in the result.
    /// </summary>
    private static void DefaultTables(Dictionary<string, string> t)
    {
        t["csv_0_bullet"] = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_ELEMENTAL,ITEM_GRADE,ITEM_DEFAULT_DAMAGE,ITEM_UP_DAMAGE,ITEM_MAXLV,ITEM_UNLOCK_INDEX,ITEM_UNLOCK_LV,ITEM_BUY_Material_Index,ITEM_BUY_Material_Price,ITEM_DEFAULT_UPGRADE_PRICE,ITEM_UP_UPGRADE_PRICE,ITEM_ETC\n"
            + "1,B,1001,0,2,10,1,100,0,0,1,5,10,5,\n";
        t["csv_1_cannon"] = Cannons(100, 200, 300);
        t["csv_2_tank"] = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_ELEMENTAL,ITEM_GRADE,ITEM_Dam_Per,ITEM_Tank_Sp,TS_INDEX,TS_VALUE,TS_CD,CRAFT_MAT1_INDEX,CRAFT_MAT1_NUM,CRAFT_MAT2_INDEX,CRAFT_MAT2_NUM,CRAFT_GOLD,ITEM_POWER,ITEM_ETC\n"
            + "1,T,3001,1,1,5,10,1,120,18.5,5,10,111,3,1,220,\n"
            + "2,T,3002,3,4,5,10,1,120,18.5,5,10,111,3,1,220,\n";
        t["csv_3_skin"] = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_RARE,ITEM_Dam_Plus,ITEM_Dam_Per,sp_index,sp_value,ITEM_ETC\n"
            + "1,S,4001,3,10,2,0,0,\n";
        t["csv_4_drone"] = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_RARE,ITEM_Passive_Dam_Per,ITEM_DMG,ITEM_AMMO,ITEM_COLDTIME,CRAFT_MAT1_INDEX,CRAFT_MAT1_NUM,CRAFT_MAT2_INDEX,CRAFT_MAT2_NUM,CRAFT_GOLD,ITEM_TS_CANNON_INDEX,ITEM_ETC\n"
            + "1,D,5001,5,2,35,3,9,2,10,111,3,1,2,\n";
        t["csv_8_alienparts"] = "ID,ITEM_NAME,ITEM_NAME_INT,ITEM_RARE,ITEM_DAM_UP,ITEM_CRI_DAM_UP,ITEM_ETC_UP\n1,A,9001,6,2,5,1\n";
        t["csv_material"] = "ID,ITEM_NAME,ITEM_INT_NAME,ITEM_RARE,ITEM_TYPE,ITEM_NEED_MAT_INDEX,ITEM_NEED_MAT_NUMB,ITEM_NEED_GOLD\n1,M,20001,3,1,0,0,0\n";
        // Names are found by the ITEM_NAME_INT of a row. Only bullet 1, cannon 1 and tank 2 have
        // one here; a test that asks for another item's name must add its entry.
        t["csv_Name"] = "ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA\n1001,Pellet,,,,,,,,,\n2001,Mortar,,,,,,,,,\n3002,Heavy,,,,,,,,,\n";
        // Each text is its own number with a t in front, so entry 69 reads t69 and a test can see
        // which entry was used. A new number has to be added to this list before a test can expect
        // it.
        t["csv_Language"] = "ID,EN,KO,JP,CN,CHA2,FRANCE,SPAIN,GER,POR,RUA\n"
            + string.Concat(new[] { 41, 69, 99, 116, 139, 161, 209, 211, 337, 420, 421, 422, 423, 424, 487, 528, 662, 665, 709, 710, 1022, 1144, 1158, 1159 }
                .Select(id => $"{id},t{id},,,,,,,,,\n"));
    }
}

/// <summary>Stands in for the lobby's material wallet and records what it was given.</summary>
internal sealed class RecordingWallet : Behaviour, IMaterialWallet
{
    /// <summary>
    /// Entries stay in the order of the calls and aren't summed: two gifts of the same material
    /// leave two entries.
    /// </summary>
    public List<(int Material, int Count)> Added { get; } = new();

    public void Plus_Material(int mat_index, int numb_) => Added.Add((mat_index, numb_));
}
