/*
 * Proves by reflection that each listed table loads into its own map and that each column lands in
 * the right field with the right type. For a pair from Tables, the test finds the map and its
 * record type, looks up the expected fields in Columns, and builds one row with a different value
 * in each cell. It loads that row through the real manager and reads the record back field by
 * field. Cell writes the values and Format turns them back into the same text, so these two must
 * stay in step. A change to a record's columns needs a matching change in Columns.
 */
using System.Globalization;
using System.Reflection;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Tests.Data.Tables;

/// <summary>
/// Every table fills its own map, and every record takes its columns in the documented order
/// with the documented types: one fixture row per table, a distinct value in every column.
/// </summary>
public class RecordColumnOrderTests
{
    /// <summary>
    /// Keyed by the record type's name; each value lists "field:type" pairs in column order. The
    /// leading ID column is left out because it becomes the map key and not a field. Names must
    /// match the fields letter for letter, odd spellings such as ITME_ATK included, since they are
    /// looked up by reflection. Tables that share a record type share one entry, as the equipment
    /// collections do with RefEqCollect.
    /// </summary>
    private static readonly Dictionary<string, string> Columns = new()
    {
        { "RefLanguage", "EN:string KO:string JP:string CN:string CHA2:string FRANCE:string SPAIN:string GER:string POR:string RUA:string" },
        { "RefInforText", "EN:string KO:string JP:string CN:string CHA2:string FRANCE:string SPAIN:string GER:string POR:string RUA:string" },
        { "RefCondition", "NAME:string NAME_INT:int INFOR_INT:int Use_Persent:float Duration_Time:float ATK:float DEF:float SLOW_ATTACK:float SLOW_SKILL:float ADDED_DAM_HIT:float ADDED_DAM_DOT:float DOT_DAM_DELAY:float String_Etc:string" },
        { "RefBullet", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_ELEMENTAL:int ITEM_GRADE:int ITEM_DEFAULT_DAMAGE:int ITEM_UP_DAMAGE:int ITEM_MAXLV:int ITEM_UNLOCK_INDEX:int ITEM_UNLOCK_LV:int ITEM_BUY_Material_Index:int ITEM_BUY_Material_Price:int ITEM_DEFAULT_UPGRADE_PRICE:int ITEM_UP_UPGRADE_PRICE:int ITEM_ETC:string" },
        { "Ref1Cannon", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_SP_INDEX:int ITEM_GRADE:int ITEM_PASSIVE_DAMUP_PER:int ITEM_Dam_Per:int ITEM_Cri_Per:int ITEM_Cri_Dam:int ITEM_Reloadtime:float ITEM_POWER:int ITEM_ETC:string" },
        { "Ref2Tank", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_ELEMENTAL:int ITEM_GRADE:int ITEM_Dam_Per:int ITEM_Tank_Sp:int TS_INDEX:int TS_VALUE:int TS_CD:float CRAFT_MAT1_INDEX:int CRAFT_MAT1_NUM:int CRAFT_MAT2_INDEX:int CRAFT_MAT2_NUM:int CRAFT_GOLD:int ITEM_POWER:int ITEM_ETC:string" },
        { "Ref3Skin", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_Dam_Plus:int ITEM_Dam_Per:int sp_index:int sp_value:int ITEM_ETC:string" },
        { "Ref4Drone", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_Passive_Dam_Per:int ITEM_DMG:int ITEM_AMMO:int ITEM_COLDTIME:int CRAFT_MAT1_INDEX:int CRAFT_MAT1_NUM:int CRAFT_MAT2_INDEX:int CRAFT_MAT2_NUM:int CRAFT_GOLD:int ITEM_TS_CANNON_INDEX:int ITEM_ETC:string" },
        { "Ref5Solider", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_Passive_Dam_Per:int ITEM_DMG:int ITEM_AMMO:int ITEM_COLDTIME:int CRAFT_MAT1_INDEX:int CRAFT_MAT1_NUM:int CRAFT_MAT2_INDEX:int CRAFT_MAT2_NUM:int CRAFT_GOLD:int ITEM_SP_INDEX:int ITEM_ETC:string" },
        { "Ref6BSkin", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_Passive_Dam_Per:int PRICE_TYPE:int PRICE_MAT_INDEX:int PRICE_NUMB:int ITEM_ETC:string" },
        { "Ref7AlienPower", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_SP_INDEX:int ITEM_SP_VALUE:int ITEM_SP_VALUE_UP_BY_LV:float PASSIVE_DAMUP:int ITEM_ETC:string" },
        { "Ref8Alienparts", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_DAM_UP:int ITEM_CRI_DAM_UP:int ITEM_ETC_UP:int" },
        { "Ref13Charm", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_DAM_UP:int ITEM_CRI_DAM_UP:int ITEM_ETC_UP:int" },
        { "Ref17Skill", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITEM_SP_INDEX:int ITEM_SP_VALUE:int ITEM_SP_VALUE_UP_BY_LV:float ITEM_COLDTIME:int ITEM_ETC:string" },
        { "RefTB", "ITEM_NAME:string ITEM_NAME_INT:int ITEM_RARE:int ITME_DAM_UP:int ITME_ATK:int ITME_DEF:int ITME_HP:int ITME_ATK_UP:int" },
        { "Ref19Adv", "EQ_NAME:string EQ_NAME_INT:int EQ_RARE:int EQ_DAM_PER:int EQ_DAM_PLUS:int EQ_CRI_DAM:int EQ_ETC:string" },
        { "RefEqCollect", "S_SCO_NAME_STRING:string S_SCO_NAME_INT:int S_SCO_RARE:int S_SCO_EQ1_INDEX:int S_SCO_EQ2_INDEX:int S_SCO_EQ3_INDEX:int S_SCO_EQ4_INDEX:int S_SCO_EQ5_INDEX:int S_SCO_NEED_LV:int S_SCO_SP_INDEX:int S_SCO_SP_VALUE:int S_SCO_ETC:string" },
        { "RefMonCollect", "S_SCO_NAME_STRING:string S_SCO_NAME_INT:int S_SCO_RARE:int S_SCO_MON_INDEX:int S_SCO_MON_NUM:int S_SCO_MAT_INDEX:int S_SCO_MAT_NUM:int S_SCO_SP_INDEX:int S_SCO_SP_VALUE:int S_SCO_ETC:string" },
        { "RefMatCollect", "S_SCO_NAME_STRING:string S_SCO_NAME_INT:int S_SCO_RARE:int S_SCO_M1_INDEX:int S_SCO_M2_INDEX:int S_SCO_M3_INDEX:int S_SCO_M4_INDEX:int S_SCO_M5_INDEX:int S_SCO_M1_NUM:int S_SCO_M2_NUM:int S_SCO_M3_NUM:int S_SCO_M4_NUM:int S_SCO_M5_NUM:int S_SCO_SP_INDEX:int S_SCO_SP_VALUE:int S_SCO_ETC:string" },
        { "RefHeroCollect", "S_SCO_NAME_STRING:string S_SCO_NAME_INT:int S_SCO_RARE:int S_SCO_MON_INDEX:int S_SCO_MON_NUM:int S_SCO_MAT_INDEX:int S_SCO_MAT_NUM:int S_SCO_SP_INDEX:int S_SCO_SP_VALUE:int S_SCO_ETC:string" },
        { "RefCannonBKCollect", "S_SCO_NAME_STRING:string S_SCO_NAME_INT:int S_SCO_RARE:int S_SCO_MON_INDEX:int S_SCO_MON_NUM:int S_SCO_MAT_INDEX:int S_SCO_MAT_NUM:int S_SCO_SP_INDEX:int S_SCO_SP_VALUE:int S_SCO_ETC:string" },
        { "RefAbility", "ITEM_NAME:string ITEM_INFOR:string ITEM_NAME_1:int ITEM_NAME_2:int ITEM_INFOR_1:int ITEM_INFOR_2:int ITEM_PERSENT_TXT_ON:int ITME_DEFAULT_VAL:int ITEM_UP_VAL:float ITME_MAX_LV:int ITME_UPGRADE_ITEM_TYPE:int ITME_UPGRADE_ITEM_ETC:int ITME_BUY_PRICE:int ITME_UPGRADE_DEFAULT_PRICE:int ITME_UPGRADE_PRICE:int" },
        { "RefMaterial", "ITEM_NAME:string ITEM_INT_NAME:int ITEM_RARE:int ITEM_TYPE:int ITEM_NEED_MAT_INDEX:int ITEM_NEED_MAT_NUMB:int ITEM_NEED_GOLD:int" },
        { "RefLvupreward", "ITEM_NAME:string ITEM_INT_NAME:int ITEM_REWARD_TYPE:int ITEM_REWARD_INDEX:int ITEM_REWARD_NUMB:int ITEM_ETC:string" },
        { "RefAirdrop", "ITEM_NAME:string ITEM_INT_NAME:int ITEM_REWARD_TYPE:int ITEM_REWARD_INDEX:int ITEM_REWARD_NUMB:int ITEM_PRICE_TYPE:int ITEM_PRICE_INDEX:int ITEM_PRICE_NUMB:int ITEM_ETC:string" },
        { "RefFastquest", "Q_NAME_STRING:string Q_NAME:int Q_QUEST_TYPE_1:int Q_QUEST_TYPE_2:int Q_QUEST_VALUE:int Q_REWARD_TYPE_1:int Q_REWARD_TYPE_2:int Q_REWARD_VALUE:int Q_ETC:string" },
        { "RefStage", "STAGE_NAME_STRING:string STAGE_LV:int STAGE_MAX_NUMB:int STAGE_TIME:int STAGE_MON_INDEX:int STAGE_BOSS_INDEX:int STAGE_MON_SD:int STAGE_BOSS_SD:int STAGE_SD_Value:float STAGE_MAP:int STAGE_OBSTABLE:int STAGE_WEATHER:int STAGE_BGM:int STAGE_MATERIAL_INDEX:int STAGE_MATERIAL_PERSENT:float STAGE_DROP_EQ_TYPE:int STAGE_DROP_EQ_INDEX:int STAGE_DROP_EQ_PERSENT:float" },
        { "RefStage1", "STAGE_NAME_STRING:string STAGE_LV:int STAGE_BOSS_INDEX:int STAGE_SD_INDEX:int STAGE_SD_VALUE:float STAGE_SD_RECOVERY:float STAGE_MAP:int STAGE_OBSTABLE:int STAGE_WEATHER:int STAGE_ITEM_TYPE:int STAGE_ITEM_NUMB:int STAGE_MAT1_INDEX:int STAGE_MAT1_NUMB:int STAGE_MAT2_INDEX:int STAGE_MAT2_NUMB:int STAGE_MAT2_PERSENT:float STAGE_DROP_EQ_TYPE:int STAGE_DROP_EQ_INDEX:int STAGE_DROP_EQ_PERSENT:float STAGE_DROP_GOLD:int" },
        { "RefStage3", "STAGE_NAME_STRING:string STAGE_LV:int STAGE_BOSS_INDEX:int STAGE_SD_INDEX:int STAGE_SD_VALUE:float STAGE_SD_RECOVERY:float STAGE_MAP:int STAGE_OBSTABLE:int STAGE_WEATHER:int STAGE_etc:string" },
        { "RefStage4", "STAGE_NAME_STRING:string STAGE_LV:int STAGE_BOSS_INDEX:int STAGE_SD_INDEX:int STAGE_SD_VALUE:float STAGE_SD_RECOVERY:float STAGE_MAP:int STAGE_OBSTABLE:int STAGE_WEATHER:int STAGE_ITEM_TYPE:int STAGE_ITEM_NUMB:int STAGE_MAT1_INDEX:int STAGE_MAT1_NUMB:int STAGE_MAT2_INDEX:int STAGE_MAT2_NUMB:int STAGE_MAT2_PERSENT:float STAGE_DROP_EQ_TYPE:int STAGE_DROP_EQ_INDEX:int STAGE_DROP_EQ_PERSENT:float" },
        { "RefStage7", "STAGE_NAME_STRING:string STAGE_LV:int STAGE_BOSS_INDEX:int STAGE_SD_INDEX:int STAGE_SD_VALUE:float STAGE_SD_RECOVERY:float BOSS_SP_1_INDEX:int BOSS_SP_1_VALUE:float BOSS_SP_2_INDEX:int BOSS_SP_2_VALUE:float BOSS_SP_3_INDEX:int BOSS_SP_3_VALUE:float STAGE_MAP:int STAGE_OBSTABLE:int STAGE_WEATHER:int STAGE_ITEM_TYPE:int STAGE_ITEM_NUMB:int STAGE_MAT1_INDEX:int STAGE_MAT1_NUMB:int STAGE_EQ_TYPE:int STAGE_EQ_INDEX:int STAGE_EQ_PERSENT:float" },
        { "RefStage8", "STAGE_NAME_STRING:string STAGE_LV:int STAGE_BOSS_INDEX:int STAGE_SD_INDEX:int STAGE_SD_VALUE:float STAGE_SD_RECOVERY:float BOSS_SP_1_INDEX:int BOSS_SP_1_VALUE:float BOSS_SP_2_INDEX:int BOSS_SP_2_VALUE:float BOSS_SP_3_INDEX:int BOSS_SP_3_VALUE:float STAGE_MAP:int STAGE_OBSTABLE:int STAGE_WEATHER:int STAGE_ITEM_TYPE:int STAGE_ITEM_NUMB:int STAGE_MAT1_INDEX:int STAGE_MAT1_NUMB:int STAGE_EQ_TYPE:int STAGE_EQ_INDEX:int STAGE_EQ_PERSENT:float" },
    };

    /// <summary>
    /// Pairs an asset name with the name of the manager's map field. The field names are plain
    /// strings, so renaming a map still compiles and only fails when the test runs. A new table is
    /// not covered until it is added here.
    /// </summary>
    public static TheoryData<string, string> Tables => new()
    {
        { "csv_Language", "refLanguage" }, { "csv_Name", "refInforText" }, { "csv_Condition", "refCondition" },
        { "csv_0_bullet", "refBullet" }, { "csv_1_cannon", "ref1Cannon" }, { "csv_2_tank", "ref2Tank" },
        { "csv_3_skin", "ref3Skin" }, { "csv_4_drone", "ref4Drone" }, { "csv_5_solider", "ref5Solider" },
        { "csv_6_bskin", "ref6BSkin" }, { "csv_7_alien_power", "ref7AlienPower" }, { "csv_8_alienparts", "ref8Alienparts" },
        { "csv_13_Charm", "ref13Charm" }, { "csv_17_skill", "ref17Skill" }, { "csv_18_tb", "refTB" },
        { "csv_19_adv", "ref19Adv" }, { "csv_Eq_0_Bullet_Collection", "refBulletCollect" },
        { "csv_Eq_1_Cannon_Collection", "refCannonCollect" }, { "csv_Eq_2_Tank_Collection", "refTankCollect" },
        { "csv_Eq_3_Skin_Collection", "refSkinCollect" }, { "csv_Eq_4_Drone_Collection", "refDroneCollect" },
        { "csv_Eq_5_Solider_Collection", "refSoliderCollect" }, { "csv_Mon_Collect", "refMonCollect" },
        { "csv_Material_Collect", "refMatCollect" }, { "csv_Hero_Collect", "refHeroCollect" },
        { "csv_Cannon_Collect", "refCannonBKCollect" }, { "csv_ability", "refAbility" }, { "csv_material", "refMaterial" },
        { "csv_Lvup_Reward", "refLvupreward" }, { "csv_Airdrop", "refAirdrop" }, { "csv_Fastquest", "refFastquest" },
        { "csv_Stage", "refStage" }, { "csv_Stage_1", "refStage1" }, { "csv_Stage_3_Adv", "refStage3" },
        { "csv_Stage_4_TankBattle", "refStage4" }, { "csv_Stage_7_SpaceBattle", "refStage7" }, { "csv_Stage_8_Alien", "refStage8" },
    };

    /// <summary>
    /// Works on one table at a time, with the others empty, so a value can only have come from the
    /// row built here. For RefMaterial that row is 42,text1,102,103,104,105,106,107.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tables))]
    public void A_fixture_row_fills_every_field_from_its_own_column(string asset, string mapName)
    {
        // Finds public fields only. For a wrong name GetField returns null, and the next statement
        // then throws, because the exclamation mark only quiets the compiler.
        var mapField = typeof(DataTableManager).GetField(mapName)!;
        // The maps are dictionaries from int id to record, so the second type argument is the
        // record type.
        var recordType = mapField.FieldType.GetGenericArguments()[1];
        // Turns "EN:string KO:string" into the pairs EN, string and KO, string. A record type
        // without an entry in Columns stops the test here with a KeyNotFoundException.
        var expected = Columns[recordType.Name].Split(' ').Select(c => c.Split(':')).ToArray();
        // Numbering starts at 1 for the first column after the ID. Position matters, because the
        // number is built into the cell's value and later shows which column a field was filled
        // from.
        var cells = expected.Select((c, k) => Cell(c[1], k + 1)).ToList();

        // The header is only "ID", which is enough because cells are taken by position and not by
        // header name. No generated cell contains a comma, so joining them cannot shift the
        // columns.
        var manager = TableFixture.Loaded(TableFixture.With(asset, "ID\n42," + string.Join(",", cells) + "\n"));

        // The record type is known only at run time, so the map is read through the non-generic
        // interface.
        var map = (System.Collections.IDictionary)mapField.GetValue(manager)!;
        // Comes before the lookup so that a rejected row fails here and shows its reason, instead
        // of as an absent record further down.
        Assert.Empty(manager.DroppedRows);
        // Unlike the generic dictionary, this indexer returns null for an absent key and does not
        // throw.
        var record = map[42]!;
        // Counts public instance fields only; a static field or a property on a record does not
        // take part.
        var fields = recordType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        // The loop below visits only the fields listed in Columns, so without this count a field
        // added to a record but not to the list would go unnoticed.
        Assert.Equal(expected.Length, fields.Length);
        for (var k = 0; k < expected.Length; k++)
        {
            var field = recordType.GetField(expected[k][0]);
            // Names the record and field in the failure, which a null reference would not do.
            Assert.True(field is not null, $"{recordType.Name} has no field {expected[k][0]}");
            // The value alone cannot prove the type: 102 read into a float field prints as 102 as
            // well.
            Assert.Equal(expected[k][1], TypeName(field!.FieldType));
            // Each cell differs, so swapped columns show up. If RefMaterial took ITEM_RARE and
            // ITEM_TYPE in the wrong order, ITEM_RARE would hold 104 instead of 103.
            Assert.Equal(cells[k], Format(field.GetValue(record)!));
        }
    }

    /// <summary>
    /// Column 3 becomes text3, 103 or 3.25 depending on its type. The quarter is exact in binary,
    /// so a float prints back as the same text, and the invariant culture keeps the decimal point
    /// from becoming a comma that would split the cell. Any type name other than string or int gets
    /// a decimal value, so a misspelled one in Columns is caught only by the type comparison.
    /// </summary>
    private static string Cell(string type, int column) => type switch
    {
        "string" => "text" + column,
        "int" => (100 + column).ToString(CultureInfo.InvariantCulture),
        _ => (column + 0.25).ToString(CultureInfo.InvariantCulture),
    };

    /// <summary>
    /// Gives the short names used in Columns. Any other type returns its runtime name, such as
    /// Double, which matches no entry and so appears in the failure message.
    /// </summary>
    private static string TypeName(Type t) => t == typeof(string) ? "string" : t == typeof(int) ? "int" : t == typeof(float) ? "float" : t.Name;

    /// <summary>
    /// Must mirror Cell, invariant culture included, or equal values would compare as different
    /// texts. The final cast is reached only by strings, because the type has been compared before.
    /// </summary>
    private static string Format(object value) => value switch
    {
        float f => f.ToString(CultureInfo.InvariantCulture),
        int i => i.ToString(CultureInfo.InvariantCulture),
        _ => (string)value,
    };
}
