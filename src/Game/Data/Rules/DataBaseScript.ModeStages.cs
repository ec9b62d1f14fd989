/*
 * Builds the stage description a battle reads as a flat float array, choosing the source by game
 * mode. Modes 1, 3, 4, 7 and 8 copy a table row through the small fill helpers, the wave modes get
 * constants, and an unlisted mode gets a near-empty default. The single-value getters and the
 * shield record run that same build and pick their columns from it, so a changed column reaches
 * them all. Boss abilities take a separate path with their own switch over the mode. Nothing is
 * cached: each call returns a new array.
 */
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// What a battle needs of a dungeon stage (<c>ModeStageData</c>, 19 floats), its shield
/// (<c>ShieldData</c>) and its boss's special abilities (<c>BossSpData</c>). Table modes read
/// the row of the stage number itself; the wave modes 2, 5 and 6 have one fixed record.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>
    /// For table modes the stage must be an index the mode's table holds, since it goes straight
    /// into the row lookup; the wave and default cases never look at it. The caller owns the
    /// returned array and may change it without affecting later calls.
    /// </summary>
    public float[] Get_Data_Mode_Datas_Csv(int mode, int stage)
    {
        // Starts as all zeros, and the cases below rely on that: a column no helper writes reads
        // as 0, such as the item and material columns of mode 3.
        var d = new float[ModeStageData.Length];
        var t = Tables;
        switch (mode)
        {
            // Modes 1 and 4 differ only in their table and in the kind they store, which here
            // equals the mode number.
            case 1:
            {
                var r = t.refStage1[stage];
                FillStageCommon(d, r.STAGE_LV, r.STAGE_BOSS_INDEX, r.STAGE_MAP, r.STAGE_OBSTABLE, r.STAGE_WEATHER,
                    r.STAGE_SD_INDEX, r.STAGE_SD_VALUE, r.STAGE_SD_RECOVERY);
                FillStageRewards(d, 1, r.STAGE_ITEM_TYPE, r.STAGE_ITEM_NUMB, r.STAGE_MAT1_INDEX, r.STAGE_MAT1_NUMB,
                    r.STAGE_MAT2_INDEX, r.STAGE_MAT2_NUMB, r.STAGE_MAT2_PERSENT);
                FillStageEquipment(d, r.STAGE_DROP_EQ_TYPE, r.STAGE_DROP_EQ_INDEX, r.STAGE_DROP_EQ_PERSENT);
                break;
            }
            case 4:
            {
                var r = t.refStage4[stage];
                FillStageCommon(d, r.STAGE_LV, r.STAGE_BOSS_INDEX, r.STAGE_MAP, r.STAGE_OBSTABLE, r.STAGE_WEATHER,
                    r.STAGE_SD_INDEX, r.STAGE_SD_VALUE, r.STAGE_SD_RECOVERY);
                FillStageRewards(d, 4, r.STAGE_ITEM_TYPE, r.STAGE_ITEM_NUMB, r.STAGE_MAT1_INDEX, r.STAGE_MAT1_NUMB,
                    r.STAGE_MAT2_INDEX, r.STAGE_MAT2_NUMB, r.STAGE_MAT2_PERSENT);
                FillStageEquipment(d, r.STAGE_DROP_EQ_TYPE, r.STAGE_DROP_EQ_INDEX, r.STAGE_DROP_EQ_PERSENT);
                break;
            }
            case 3:
            {
                var r = t.refStage3[stage];
                FillStageCommon(d, r.STAGE_LV, r.STAGE_BOSS_INDEX, r.STAGE_MAP, r.STAGE_OBSTABLE, r.STAGE_WEATHER,
                    r.STAGE_SD_INDEX, r.STAGE_SD_VALUE, r.STAGE_SD_RECOVERY);
                // Set by hand because this mode skips FillStageRewards, the helper that otherwise
                // writes the kind.
                d[ModeStageData.Kind] = 3;
                // Stage n of the adventurer dungeon grants adventurer n.
                FillStageEquipment(d, 19, stage, 100);
                break;
            }
            case 7:
            {
                var r = t.refStage7[stage];
                FillStageCommon(d, r.STAGE_LV, r.STAGE_BOSS_INDEX, r.STAGE_MAP, r.STAGE_OBSTABLE, r.STAGE_WEATHER,
                    r.STAGE_SD_INDEX, r.STAGE_SD_VALUE, r.STAGE_SD_RECOVERY);
                // Kind is 1, the same as for mode 1, so the kind column alone does not tell modes
                // 1, 7 and 8 apart. The second material is fixed at index 1, count 1, chance 1
                // instead of coming from the row.
                FillStageRewards(d, 1, r.STAGE_ITEM_TYPE, r.STAGE_ITEM_NUMB, r.STAGE_MAT1_INDEX, r.STAGE_MAT1_NUMB, 1, 1, 1);
                FillStageEquipment(d, r.STAGE_EQ_TYPE, r.STAGE_EQ_INDEX, r.STAGE_EQ_PERSENT);
                break;
            }
            case 8:
            {
                var r = t.refStage8[stage];
                FillStageCommon(d, r.STAGE_LV, r.STAGE_BOSS_INDEX, r.STAGE_MAP, r.STAGE_OBSTABLE, r.STAGE_WEATHER,
                    r.STAGE_SD_INDEX, r.STAGE_SD_VALUE, r.STAGE_SD_RECOVERY);
                FillStageRewards(d, 1, r.STAGE_ITEM_TYPE, r.STAGE_ITEM_NUMB, r.STAGE_MAT1_INDEX, r.STAGE_MAT1_NUMB, 1, 1, 1);
                FillStageEquipment(d, r.STAGE_EQ_TYPE, r.STAGE_EQ_INDEX, r.STAGE_EQ_PERSENT);
                break;
            }
            case 2 or 5 or 6:
                FillWaveModeRecord(d, mode);
                break;
            // An unlisted mode does not throw: it yields boss 1 and shield value 1, with level,
            // map, kind and rewards all 0.
            default:
                d[ModeStageData.BossIndex] = 1;
                d[ModeStageData.ShieldValue] = 1;
                break;
        }
        return d;
    }

    /// <summary>
    /// The whole numbers are widened to float, which is exact up to 16,777,216; the getters below
    /// cast them back. Arguments are positional and mostly ints, so two swapped ones would still
    /// compile.
    /// </summary>
    private static void FillStageCommon(float[] d, int level, int boss, int map, int obstacle, int weather,
        int shieldIndex, float shieldValue, float shieldRecovery)
    {
        d[ModeStageData.Level] = level;
        d[ModeStageData.BossIndex] = boss;
        d[ModeStageData.Map] = map;
        d[ModeStageData.Obstacle] = obstacle;
        d[ModeStageData.Weather] = weather;
        d[ModeStageData.ShieldIndex] = shieldIndex;
        d[ModeStageData.ShieldValue] = shieldValue;
        d[ModeStageData.ShieldRecovery] = shieldRecovery;
    }

    /// <summary>
    /// battleKind is the stored kind, not the mode: modes 7 and 8 pass 1.
    /// </summary>
    private static void FillStageRewards(float[] d, int battleKind, int itemType, int itemCount, int material1, int count1,
        int material2, int count2, float chance2)
    {
        d[ModeStageData.Kind] = battleKind;
        d[ModeStageData.ItemType] = itemType;
        d[ModeStageData.ItemCount] = itemCount;
        d[ModeStageData.Material1Index] = material1;
        d[ModeStageData.Material1Count] = count1;
        d[ModeStageData.Material2Index] = material2;
        d[ModeStageData.Material2Count] = count2;
        d[ModeStageData.Material2Persent] = chance2;
    }

    private static void FillStageEquipment(float[] d, int type, int index, float chance)
    {
        d[ModeStageData.EqType] = type;
        d[ModeStageData.EqIndex] = index;
        d[ModeStageData.EqPersent] = chance;
    }

    /// <summary>
    /// Boss index, obstacle, item and equipment columns are not written and stay 0. Only the two
    /// materials depend on the mode: mode 2 gives 1 of 117 and 1 of 103, mode 5 gives 1 of 116 and
    /// 20 of 104, mode 6 gives 1 of 118 and 20 of 104.
    /// </summary>
    private static void FillWaveModeRecord(float[] d, int mode)
    {
        d[ModeStageData.Level] = 100;
        d[ModeStageData.Map] = 25;
        d[ModeStageData.Weather] = 20;
        d[ModeStageData.Kind] = 2;
        // The last arm stands for mode 6, the only other mode the caller sends here; a wave mode
        // added there would also get 118 unless it has its own arm.
        d[ModeStageData.Material1Index] = mode switch { 2 => 117, 5 => 116, _ => 118 };
        d[ModeStageData.Material1Count] = 1;
        d[ModeStageData.Material2Index] = mode == 2 ? 103 : 104;
        d[ModeStageData.Material2Count] = mode == 2 ? 1 : 20;
        d[ModeStageData.Material2Persent] = 100;
        d[ModeStageData.ShieldValue] = 1;
    }

    /// <summary>
    /// Each of these getters builds the full record to read one column, so code needing several
    /// values of a stage does less work by fetching the record once. The stage must therefore be
    /// valid for the table even when a single value is wanted.
    /// </summary>
    public int Get_Data_Mode_Stage_Lv(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[ModeStageData.Level];
    public int Get_Data_Mode_Stage_Boss_Index(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[ModeStageData.BossIndex];
    public int Get_Data_Mode_Stage_Bg(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[ModeStageData.Map];
    public int Get_Data_Mode_Stage_Obstacle(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[ModeStageData.Obstacle];
    public int Get_Data_Mode_Stage_Weather(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[ModeStageData.Weather];

    /// <summary><c>ShieldData</c>: {shield index, shield value, shield recovery}.</summary>
    public float[] Get_Data_Mode_Stage_SD_Data(int mode, int stage)
    {
        var d = Get_Data_Mode_Datas_Csv(mode, stage);
        return [d[ModeStageData.ShieldIndex], d[ModeStageData.ShieldValue], d[ModeStageData.ShieldRecovery]];
    }

    /// <summary><c>BossSpData</c>: three {code, value} pairs in columns 0..5, the rest 0.</summary>
    public float[] Get_Data_Mode_Monster_Sp_Datas_Csv(int mode, int stage)
    {
        // Modes without a case below, including table modes 1, 3 and 4, return this array
        // untouched, so all zeros means no special ability is set.
        var sp = new float[BossSpData.Length];
        switch (mode)
        {
            case 5:
                // The first pair stays empty. Code 28 fills both the second pair, with value 50,
                // and the buff skill, with period 24; mode 6 repeats the pattern with 44, 90 and
                // 25.
                FillBossSpecials(sp, 0, 0, 28, 50, 28, 24);
                break;
            case 6:
                FillBossSpecials(sp, 0, 0, 44, 90, 44, 25);
                break;
            case 7:
            {
                var r = Tables.refStage7[stage];
                FillBossSpecials(sp, r.BOSS_SP_1_INDEX, r.BOSS_SP_1_VALUE, r.BOSS_SP_2_INDEX, r.BOSS_SP_2_VALUE,
                    r.BOSS_SP_3_INDEX, r.BOSS_SP_3_VALUE);
                break;
            }
            case 8:
            {
                var r = Tables.refStage8[stage];
                FillBossSpecials(sp, r.BOSS_SP_1_INDEX, r.BOSS_SP_1_VALUE, r.BOSS_SP_2_INDEX, r.BOSS_SP_2_VALUE,
                    r.BOSS_SP_3_INDEX, r.BOSS_SP_3_VALUE);
                break;
            }
        }
        return sp;
    }

    /// <summary>
    /// The third pair is stored as a buff skill and its period, so its second number is not a
    /// strength like the values of the first two pairs.
    /// </summary>
    private static void FillBossSpecials(float[] sp, int special1, float value1, int special2, float value2,
        int buffSkill, float period)
    {
        sp[BossSpData.Special1] = special1;
        sp[BossSpData.Special1Value] = value1;
        sp[BossSpData.Special2] = special2;
        sp[BossSpData.Special2Value] = value2;
        sp[BossSpData.BuffSkill] = buffSkill;
        sp[BossSpData.BuffSkillPeriod] = period;
    }

    /// <summary>Clear gold of the boss dungeon: the stage's <c>STAGE_DROP_GOLD</c>; 0 for every other mode.</summary>
    public int Get_Data_Mode_Get_Gold(int mode, int stage) =>
        mode == 1 && stage >= 1 ? Tables.refStage1[stage].STAGE_DROP_GOLD : 0;
}
