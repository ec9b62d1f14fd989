/*
 * Holds the stage rows of the main campaign and of five separate battle modes, one class per table
 * and no logic. The stage's row id is the map key and is not stored in the record; STAGE_LV is a
 * field of its own. RequiredRows takes the campaign's last required id from MainStageRows, and the
 * others' from MaxStage at 1, 3, 4, 7 and 8, the numbers in their class names.
 */
namespace TankIdle.Game.Data.Tables.Records;

/// <summary>A main-campaign stage (table csv_Stage).</summary>
public sealed class RefStage
{
    /// <summary>
    /// The campaign repeats rows 1..100, so the row alone does not tell which pass through them is
    /// being played.
    /// </summary>
    public string STAGE_NAME_STRING = "";
    public int STAGE_LV;
    public int STAGE_MAX_NUMB;
    public int STAGE_TIME;
    /// <summary>
    /// Only the campaign row names a monster as well as a boss; the other stage classes have just
    /// STAGE_BOSS_INDEX.
    /// </summary>
    public int STAGE_MON_INDEX;
    public int STAGE_BOSS_INDEX;
    public int STAGE_MON_SD;
    public int STAGE_BOSS_SD;
    public float STAGE_SD_Value;
    public int STAGE_MAP;
    public int STAGE_OBSTABLE;
    public int STAGE_WEATHER;
    public int STAGE_BGM;
    public int STAGE_MATERIAL_INDEX;
    /// <summary>
    /// Kept as a float so that a share such as 0.5 survives; as an int it would become 0.
    /// </summary>
    public float STAGE_MATERIAL_PERSENT;
    public int STAGE_DROP_EQ_TYPE;
    public int STAGE_DROP_EQ_INDEX;
    public float STAGE_DROP_EQ_PERSENT;
}

/// <summary>A stage of the boss dungeon (table csv_Stage_1).</summary>
public sealed class RefStage1
{
    public string STAGE_NAME_STRING = "";
    public int STAGE_LV;
    public int STAGE_BOSS_INDEX;
    /// <summary>
    /// The five battle classes share this index, value and recovery trio, while RefStage has
    /// STAGE_MON_SD, STAGE_BOSS_SD and STAGE_SD_Value, so code for one layout cannot read the
    /// other.
    /// </summary>
    public int STAGE_SD_INDEX;
    public float STAGE_SD_VALUE;
    public float STAGE_SD_RECOVERY;
    public int STAGE_MAP;
    public int STAGE_OBSTABLE;
    public int STAGE_WEATHER;
    public int STAGE_ITEM_TYPE;
    public int STAGE_ITEM_NUMB;
    public int STAGE_MAT1_INDEX;
    public int STAGE_MAT1_NUMB;
    public int STAGE_MAT2_INDEX;
    public int STAGE_MAT2_NUMB;
    /// <summary>
    /// Only the second material has a PERSENT field; the first has just an index and a number.
    /// </summary>
    public float STAGE_MAT2_PERSENT;
    public int STAGE_DROP_EQ_TYPE;
    public int STAGE_DROP_EQ_INDEX;
    public float STAGE_DROP_EQ_PERSENT;
    /// <summary>
    /// The one field that RefStage4 lacks; the two classes otherwise match.
    /// </summary>
    public int STAGE_DROP_GOLD;
}

/// <summary>A stage of the adventurer dungeon (table csv_Stage_3_Adv).</summary>
public sealed class RefStage3
{
    public string STAGE_NAME_STRING = "";
    public int STAGE_LV;
    public int STAGE_BOSS_INDEX;
    public int STAGE_SD_INDEX;
    public float STAGE_SD_VALUE;
    public float STAGE_SD_RECOVERY;
    public int STAGE_MAP;
    public int STAGE_OBSTABLE;
    public int STAGE_WEATHER;
    /// <summary>
    /// This class has no item, material or equipment fields, so a reward cannot be read from its
    /// row.
    /// </summary>
    public string STAGE_etc = "";
}

/// <summary>A stage of the tank battle (table csv_Stage_4_TankBattle).</summary>
public sealed class RefStage4
{
    public string STAGE_NAME_STRING = "";
    public int STAGE_LV;
    public int STAGE_BOSS_INDEX;
    public int STAGE_SD_INDEX;
    public float STAGE_SD_VALUE;
    public float STAGE_SD_RECOVERY;
    public int STAGE_MAP;
    public int STAGE_OBSTABLE;
    public int STAGE_WEATHER;
    public int STAGE_ITEM_TYPE;
    public int STAGE_ITEM_NUMB;
    public int STAGE_MAT1_INDEX;
    public int STAGE_MAT1_NUMB;
    public int STAGE_MAT2_INDEX;
    public int STAGE_MAT2_NUMB;
    public float STAGE_MAT2_PERSENT;
    public int STAGE_DROP_EQ_TYPE;
    public int STAGE_DROP_EQ_INDEX;
    public float STAGE_DROP_EQ_PERSENT;
}

/// <summary>A stage of the space battle (table csv_Stage_7_SpaceBattle).</summary>
public sealed class RefStage7
{
    public string STAGE_NAME_STRING = "";
    public int STAGE_LV;
    public int STAGE_BOSS_INDEX;
    public int STAGE_SD_INDEX;
    public float STAGE_SD_VALUE;
    public float STAGE_SD_RECOVERY;
    /// <summary>
    /// The three index and value pairs are separate fields, not an array, so code that goes through
    /// them must name each one, and a further pair would need new fields.
    /// </summary>
    public int BOSS_SP_1_INDEX;
    public float BOSS_SP_1_VALUE;
    public int BOSS_SP_2_INDEX;
    public float BOSS_SP_2_VALUE;
    public int BOSS_SP_3_INDEX;
    public float BOSS_SP_3_VALUE;
    public int STAGE_MAP;
    public int STAGE_OBSTABLE;
    public int STAGE_WEATHER;
    public int STAGE_ITEM_TYPE;
    public int STAGE_ITEM_NUMB;
    public int STAGE_MAT1_INDEX;
    public int STAGE_MAT1_NUMB;
    public int STAGE_EQ_TYPE;
    public int STAGE_EQ_INDEX;
    public float STAGE_EQ_PERSENT;
}

/// <summary>A stage of the alien battle (table csv_Stage_8_Alien).</summary>
public sealed class RefStage8
{
    /// <summary>
    /// Same fields in the same order as RefStage7, but a separate type with its own map; a field
    /// added to one does not appear in the other.
    /// </summary>
    public string STAGE_NAME_STRING = "";
    public int STAGE_LV;
    public int STAGE_BOSS_INDEX;
    public int STAGE_SD_INDEX;
    public float STAGE_SD_VALUE;
    public float STAGE_SD_RECOVERY;
    public int BOSS_SP_1_INDEX;
    public float BOSS_SP_1_VALUE;
    public int BOSS_SP_2_INDEX;
    public float BOSS_SP_2_VALUE;
    public int BOSS_SP_3_INDEX;
    public float BOSS_SP_3_VALUE;
    public int STAGE_MAP;
    public int STAGE_OBSTABLE;
    public int STAGE_WEATHER;
    public int STAGE_ITEM_TYPE;
    public int STAGE_ITEM_NUMB;
    public int STAGE_MAT1_INDEX;
    public int STAGE_MAT1_NUMB;
    public int STAGE_EQ_TYPE;
    public int STAGE_EQ_INDEX;
    public float STAGE_EQ_PERSENT;
}
