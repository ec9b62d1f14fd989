namespace TankIdle.Game.Data;

/// <summary>
/// What a battle needs of a dungeon stage (<c>ModeStageData</c>, 19 floats), its shield
/// (<c>ShieldData</c>) and its boss's special abilities (<c>BossSpData</c>). Table modes read
/// the row of the stage number itself; the wave modes 2, 5 and 6 have one fixed record.
/// </summary>
public sealed partial class DataBaseScript
{
    public const int ModeStageColumns = 19;

    public float[] Get_Data_Mode_Datas_Csv(int mode, int stage)
    {
        var d = new float[ModeStageColumns];
        var t = Tables;
        switch (mode)
        {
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
                d[5] = 3;
                // Stage n of the adventurer dungeon grants adventurer n.
                FillStageEquipment(d, 19, stage, 100);
                break;
            }
            case 7:
            {
                var r = t.refStage7[stage];
                FillStageCommon(d, r.STAGE_LV, r.STAGE_BOSS_INDEX, r.STAGE_MAP, r.STAGE_OBSTABLE, r.STAGE_WEATHER,
                    r.STAGE_SD_INDEX, r.STAGE_SD_VALUE, r.STAGE_SD_RECOVERY);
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
            default:
                d[1] = 1;
                d[17] = 1;
                break;
        }
        return d;
    }

    private static void FillStageCommon(float[] d, int level, int boss, int map, int obstacle, int weather,
        int shieldIndex, float shieldValue, float shieldRecovery)
    {
        d[0] = level;
        d[1] = boss;
        d[2] = map;
        d[3] = obstacle;
        d[4] = weather;
        d[16] = shieldIndex;
        d[17] = shieldValue;
        d[18] = shieldRecovery;
    }

    private static void FillStageRewards(float[] d, int battleKind, int itemType, int itemCount, int material1, int count1,
        int material2, int count2, float chance2)
    {
        d[5] = battleKind;
        d[6] = itemType;
        d[7] = itemCount;
        d[8] = material1;
        d[9] = count1;
        d[10] = material2;
        d[11] = count2;
        d[12] = chance2;
    }

    private static void FillStageEquipment(float[] d, int type, int index, float chance)
    {
        d[13] = type;
        d[14] = index;
        d[15] = chance;
    }

    private static void FillWaveModeRecord(float[] d, int mode)
    {
        d[0] = 100;
        d[2] = 25;
        d[4] = 20;
        d[5] = 2;
        d[8] = mode switch { 2 => 117, 5 => 116, _ => 118 };
        d[9] = 1;
        d[10] = mode == 2 ? 103 : 104;
        d[11] = mode == 2 ? 1 : 20;
        d[12] = 100;
        d[17] = 1;
    }

    public int Get_Data_Mode_Stage_Lv(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[0];
    public int Get_Data_Mode_Stage_Boss_Index(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[1];
    public int Get_Data_Mode_Stage_Bg(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[2];
    public int Get_Data_Mode_Stage_Obstacle(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[3];
    public int Get_Data_Mode_Stage_Weather(int mode, int stage) => (int)Get_Data_Mode_Datas_Csv(mode, stage)[4];

    /// <summary><c>ShieldData</c>: {shield index, shield value, shield recovery}.</summary>
    public float[] Get_Data_Mode_Stage_SD_Data(int mode, int stage)
    {
        var d = Get_Data_Mode_Datas_Csv(mode, stage);
        return [d[16], d[17], d[18]];
    }

    /// <summary><c>BossSpData</c>: three {code, value} pairs in columns 0..5, the rest 0.</summary>
    public float[] Get_Data_Mode_Monster_Sp_Datas_Csv(int mode, int stage)
    {
        var sp = new float[ModeStageColumns];
        switch (mode)
        {
            case 5:
                (sp[2], sp[3], sp[4], sp[5]) = (28, 50, 28, 24);
                break;
            case 6:
                (sp[2], sp[3], sp[4], sp[5]) = (44, 90, 44, 25);
                break;
            case 7:
            {
                var r = Tables.refStage7[stage];
                (sp[0], sp[1], sp[2], sp[3], sp[4], sp[5]) = (r.BOSS_SP_1_INDEX, r.BOSS_SP_1_VALUE,
                    r.BOSS_SP_2_INDEX, r.BOSS_SP_2_VALUE, r.BOSS_SP_3_INDEX, r.BOSS_SP_3_VALUE);
                break;
            }
            case 8:
            {
                var r = Tables.refStage8[stage];
                (sp[0], sp[1], sp[2], sp[3], sp[4], sp[5]) = (r.BOSS_SP_1_INDEX, r.BOSS_SP_1_VALUE,
                    r.BOSS_SP_2_INDEX, r.BOSS_SP_2_VALUE, r.BOSS_SP_3_INDEX, r.BOSS_SP_3_VALUE);
                break;
            }
        }
        return sp;
    }

    /// <summary>Clear gold of the boss dungeon: the stage's <c>STAGE_DROP_GOLD</c>; 0 for every other mode.</summary>
    public int Get_Data_Mode_Get_Gold(int mode, int stage) =>
        mode == 1 && stage >= 1 ? Tables.refStage1[stage].STAGE_DROP_GOLD : 0;
}
