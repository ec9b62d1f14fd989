/*
 * Offers a row-by-row way into the same maps that LoadAll fills by whole table. Each method only
 * fixes a pair, the schema that says how to read the columns and the map that receives the record,
 * and leaves the work to TableTextParser.AddRow. The pairs match those in LoadAll, so a table
 * whose schema or map changes must be changed in both places. The methods keep no state of their
 * own and do not depend on one another, so tables can be fed in any order.
 */
using TankIdle.Game.Data.Tables.Schemas;

namespace TankIdle.Game.Data.Tables;

/// <summary>
/// The row parsers, one per table: each builds one record from a row's column texts and adds it
/// to its table's map; null when the row was added, otherwise why it was left out. The six
/// equipment collections share one record and fill one map each.
/// </summary>
public sealed partial class DataTableManager
{
    /// <summary>
    /// As in all these methods, the result of AddRow is passed on untouched. A caller that ignores
    /// it loses the only word this method gives of a row left out.
    /// </summary>
    public string? AddDictionaryRefLanguage(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Language, refLanguage);
    /// <summary>
    /// The counterpart of the csv_Name table in LoadAll, despite the different name.
    /// </summary>
    public string? AddDictionaryRefInforText(string[] str) => TableTextParser.AddRow(str, RecordSchemas.InforText, refInforText);
    public string? AddDictionaryRefCondition(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Condition, refCondition);
    public string? AddDictionaryRefBullet(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Bullet, refBullet);
    public string? AddDictionaryRef1Cannon(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Cannon, ref1Cannon);
    public string? AddDictionaryRef2Tank(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Tank, ref2Tank);
    public string? AddDictionaryRef3Skin(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Skin, ref3Skin);
    public string? AddDictionaryRef4Drone(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Drone, ref4Drone);
    public string? AddDictionaryRef5Solider(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Solider, ref5Solider);
    public string? AddDictionaryRef6BSkin(string[] str) => TableTextParser.AddRow(str, RecordSchemas.BSkin, ref6BSkin);
    public string? AddDictionaryRef7AlienPower(string[] str) => TableTextParser.AddRow(str, RecordSchemas.AlienPower, ref7AlienPower);
    public string? AddDictionaryRef8Alienparts(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Alienparts, ref8Alienparts);
    public string? AddDictionaryRef13Charm(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Charm, ref13Charm);
    public string? AddDictionaryRef17Skill(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Skill, ref17Skill);
    /// <summary>
    /// The method, schema and map carry no number, although the table is csv_18_tb in LoadAll; its
    /// neighbours 17 and 19 do carry theirs.
    /// </summary>
    public string? AddDictionaryRefTB(string[] str) => TableTextParser.AddRow(str, RecordSchemas.TB, refTB);
    public string? AddDictionaryRef19Adv(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Adv, ref19Adv);
    /// <summary>
    /// This method and the next five differ only in the map, so nothing in the types or the schema
    /// reveals a row sent to the wrong one. A cannon collection row given to this method would be
    /// read by the same schema, land in refBulletCollect and then turn up under EqCollectionMap(0)
    /// instead of EqCollectionMap(1).
    /// </summary>
    public string? AddDictionaryRefBulletCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.EqCollect, refBulletCollect);
    public string? AddDictionaryRefCannonCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.EqCollect, refCannonCollect);
    public string? AddDictionaryRefTankCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.EqCollect, refTankCollect);
    public string? AddDictionaryRefSkinCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.EqCollect, refSkinCollect);
    public string? AddDictionaryRefDroneCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.EqCollect, refDroneCollect);
    public string? AddDictionaryRefSoliderCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.EqCollect, refSoliderCollect);
    /// <summary>
    /// From here on each collection has its own schema and record type again, so the compiler
    /// rejects a map paired with another table's schema.
    /// </summary>
    public string? AddDictionaryRefMonCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.MonCollect, refMonCollect);
    public string? AddDictionaryRefMatCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.MatCollect, refMatCollect);
    public string? AddDictionaryRefHeroCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.HeroCollect, refHeroCollect);
    /// <summary>
    /// Takes rows of csv_Cannon_Collect, not of csv_Eq_1_Cannon_Collection, which belong to
    /// AddDictionaryRefCannonCollect.
    /// </summary>
    public string? AddDictionaryRefCannonBKCollect(string[] str) => TableTextParser.AddRow(str, RecordSchemas.CannonBKCollect, refCannonBKCollect);
    public string? AddDictionaryRefAbility(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Ability, refAbility);
    public string? AddDictionaryRefMaterial(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Material, refMaterial);
    public string? AddDictionaryRefLvupreward(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Lvupreward, refLvupreward);
    public string? AddDictionaryRefAirdrop(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Airdrop, refAirdrop);
    public string? AddDictionaryRefFastquest(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Fastquest, refFastquest);
    /// <summary>
    /// Rows of the unnumbered csv_Stage table go here; the numbered stage tables have their own
    /// methods below, because each has its own columns schema and record type.
    /// </summary>
    public string? AddDictionaryRefStage(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Stage, refStage);
    public string? AddDictionaryRefStage1(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Stage1, refStage1);
    public string? AddDictionaryRefStage3(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Stage3, refStage3);
    public string? AddDictionaryRefStage4(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Stage4, refStage4);
    public string? AddDictionaryRefStage7(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Stage7, refStage7);
    /// <summary>
    /// Counterpart of csv_Stage_8_Alien. A further table would need a method like this one, plus a
    /// field and a LoadAll line, to be reachable both by row and in bulk.
    /// </summary>
    public string? AddDictionaryRefStage8(string[] str) => TableTextParser.AddRow(str, RecordSchemas.Stage8, refStage8);
}
