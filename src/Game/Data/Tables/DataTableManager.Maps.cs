/*
 * Holds the game's data tables in memory, one dictionary per table with an int key, and fills them
 * from table texts looked up by name. LoadAll is the bulk path: it hands Load the whole set of
 * texts together with one table's name, its schema and the map to fill. The row parsers in the
 * other part of this class write to the same maps, one row at a time. A table is therefore wired
 * in three places, its field, its LoadAll line and its row parser, and the schema and map must
 * agree in all three. EqCollectionMap lets callers choose an equipment collection by number
 * instead of by field.
 */
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables.Schemas;

namespace TankIdle.Game.Data.Tables;

public sealed partial class DataTableManager
{
    /// <summary>
    /// Readonly fixes only the reference: the dictionary itself stays open to changes by anyone
    /// holding the manager. Each map starts empty, so a lookup made before its rows are loaded
    /// finds nothing.
    /// </summary>
    public readonly Dictionary<int, RefLanguage> refLanguage = new();
    public readonly Dictionary<int, RefInforText> refInforText = new();
    public readonly Dictionary<int, RefCondition> refCondition = new();
    public readonly Dictionary<int, RefBullet> refBullet = new();
    public readonly Dictionary<int, Ref1Cannon> ref1Cannon = new();
    public readonly Dictionary<int, Ref2Tank> ref2Tank = new();
    public readonly Dictionary<int, Ref3Skin> ref3Skin = new();
    public readonly Dictionary<int, Ref4Drone> ref4Drone = new();
    public readonly Dictionary<int, Ref5Solider> ref5Solider = new();
    public readonly Dictionary<int, Ref6BSkin> ref6BSkin = new();
    public readonly Dictionary<int, Ref7AlienPower> ref7AlienPower = new();
    public readonly Dictionary<int, Ref8Alienparts> ref8Alienparts = new();
    public readonly Dictionary<int, Ref13Charm> ref13Charm = new();
    public readonly Dictionary<int, Ref17Skill> ref17Skill = new();
    public readonly Dictionary<int, RefTB> refTB = new();
    public readonly Dictionary<int, Ref19Adv> ref19Adv = new();
    /// <summary>
    /// The six equipment collections share one record type but keep separate maps, so the same key
    /// can stand in several of them without a clash. A key alone therefore does not identify an
    /// entry; the collection type is needed too.
    /// </summary>
    public readonly Dictionary<int, RefEqCollect> refBulletCollect = new();
    public readonly Dictionary<int, RefEqCollect> refCannonCollect = new();
    public readonly Dictionary<int, RefEqCollect> refTankCollect = new();
    public readonly Dictionary<int, RefEqCollect> refSkinCollect = new();
    public readonly Dictionary<int, RefEqCollect> refDroneCollect = new();
    public readonly Dictionary<int, RefEqCollect> refSoliderCollect = new();
    public readonly Dictionary<int, RefMonCollect> refMonCollect = new();
    public readonly Dictionary<int, RefMatCollect> refMatCollect = new();
    public readonly Dictionary<int, RefHeroCollect> refHeroCollect = new();
    /// <summary>
    /// Separate from refCannonCollect: this map has its own record type and schema and cannot be
    /// reached through EqCollectionMap.
    /// </summary>
    public readonly Dictionary<int, RefCannonBKCollect> refCannonBKCollect = new();
    public readonly Dictionary<int, RefAbility> refAbility = new();
    public readonly Dictionary<int, RefMaterial> refMaterial = new();
    public readonly Dictionary<int, RefLvupreward> refLvupreward = new();
    public readonly Dictionary<int, RefAirdrop> refAirdrop = new();
    public readonly Dictionary<int, RefFastquest> refFastquest = new();
    /// <summary>
    /// The stage maps differ in record type, so code for one cannot take another's rows. The
    /// numbers in the names have gaps (1, 3, 4, 7, 8) and cannot serve as a running index.
    /// </summary>
    public readonly Dictionary<int, RefStage> refStage = new();
    public readonly Dictionary<int, RefStage1> refStage1 = new();
    public readonly Dictionary<int, RefStage3> refStage3 = new();
    public readonly Dictionary<int, RefStage4> refStage4 = new();
    public readonly Dictionary<int, RefStage7> refStage7 = new();
    public readonly Dictionary<int, RefStage8> refStage8 = new();

    /// <summary>The equipment-collection map of a collection type 0..5 (bullets to soldiers); null for others.</summary>
    public Dictionary<int, RefEqCollect>? EqCollectionMap(int collectionType) => collectionType switch
    {
        0 => refBulletCollect,
        1 => refCannonCollect,
        2 => refTankCollect,
        3 => refSkinCollect,
        4 => refDroneCollect,
        5 => refSoliderCollect,
        _ => null,
    };

    /// <summary>
    /// Takes the texts keyed by table name. Whether a name in different letter case still matches
    /// depends on the comparer of the dictionary passed in, so keep the mixed casing below as it
    /// stands.
    /// </summary>
    private void LoadAll(IReadOnlyDictionary<string, string> t)
    {
        Load(t, "csv_Language", RecordSchemas.Language, refLanguage);
        // The table name and the field name differ here: csv_Name fills refInforText.
        Load(t, "csv_Name", RecordSchemas.InforText, refInforText);
        Load(t, "csv_Condition", RecordSchemas.Condition, refCondition);
        Load(t, "csv_0_bullet", RecordSchemas.Bullet, refBullet);
        Load(t, "csv_1_cannon", RecordSchemas.Cannon, ref1Cannon);
        Load(t, "csv_2_tank", RecordSchemas.Tank, ref2Tank);
        Load(t, "csv_3_skin", RecordSchemas.Skin, ref3Skin);
        Load(t, "csv_4_drone", RecordSchemas.Drone, ref4Drone);
        Load(t, "csv_5_solider", RecordSchemas.Solider, ref5Solider);
        Load(t, "csv_6_bskin", RecordSchemas.BSkin, ref6BSkin);
        Load(t, "csv_7_alien_power", RecordSchemas.AlienPower, ref7AlienPower);
        Load(t, "csv_8_alienparts", RecordSchemas.Alienparts, ref8Alienparts);
        Load(t, "csv_13_Charm", RecordSchemas.Charm, ref13Charm);
        Load(t, "csv_17_skill", RecordSchemas.Skill, ref17Skill);
        Load(t, "csv_18_tb", RecordSchemas.TB, refTB);
        Load(t, "csv_19_adv", RecordSchemas.Adv, ref19Adv);
        // These six lines pass the same schema, so the compiler accepts a swapped map. Their order
        // follows the numbers in the table names, 0 to 5, which are also the types EqCollectionMap
        // takes: csv_Eq_4_Drone_Collection fills the map returned for 4.
        Load(t, "csv_Eq_0_Bullet_Collection", RecordSchemas.EqCollect, refBulletCollect);
        Load(t, "csv_Eq_1_Cannon_Collection", RecordSchemas.EqCollect, refCannonCollect);
        Load(t, "csv_Eq_2_Tank_Collection", RecordSchemas.EqCollect, refTankCollect);
        Load(t, "csv_Eq_3_Skin_Collection", RecordSchemas.EqCollect, refSkinCollect);
        Load(t, "csv_Eq_4_Drone_Collection", RecordSchemas.EqCollect, refDroneCollect);
        Load(t, "csv_Eq_5_Solider_Collection", RecordSchemas.EqCollect, refSoliderCollect);
        Load(t, "csv_Mon_Collect", RecordSchemas.MonCollect, refMonCollect);
        Load(t, "csv_Material_Collect", RecordSchemas.MatCollect, refMatCollect);
        Load(t, "csv_Hero_Collect", RecordSchemas.HeroCollect, refHeroCollect);
        // Easily confused with csv_Eq_1_Cannon_Collection above, which fills refCannonCollect with
        // another schema.
        Load(t, "csv_Cannon_Collect", RecordSchemas.CannonBKCollect, refCannonBKCollect);
        Load(t, "csv_ability", RecordSchemas.Ability, refAbility);
        Load(t, "csv_material", RecordSchemas.Material, refMaterial);
        Load(t, "csv_Lvup_Reward", RecordSchemas.Lvupreward, refLvupreward);
        Load(t, "csv_Airdrop", RecordSchemas.Airdrop, refAirdrop);
        Load(t, "csv_Fastquest", RecordSchemas.Fastquest, refFastquest);
        Load(t, "csv_Stage", RecordSchemas.Stage, refStage);
        Load(t, "csv_Stage_1", RecordSchemas.Stage1, refStage1);
        // From here the table names carry a suffix after the stage number, while schema and field
        // keep only the number: csv_Stage_3_Adv goes with Stage3 and refStage3.
        Load(t, "csv_Stage_3_Adv", RecordSchemas.Stage3, refStage3);
        Load(t, "csv_Stage_4_TankBattle", RecordSchemas.Stage4, refStage4);
        Load(t, "csv_Stage_7_SpaceBattle", RecordSchemas.Stage7, refStage7);
        Load(t, "csv_Stage_8_Alien", RecordSchemas.Stage8, refStage8);
    }
}
