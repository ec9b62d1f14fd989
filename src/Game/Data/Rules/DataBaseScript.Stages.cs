/*
 * Turns a stage number into a float[19] laid out by MainStageData, and offers typed getters that
 * pick one column. Get_Data_M0_Stage_Datas does the work: it chooses a row of refStage, scales the
 * level and copies the other columns. The int getters go through MainStageColumn, while the shield
 * value and drop chances index the array directly. Nothing is cached, so each getter call builds
 * the whole record again.
 */
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// What a battle needs of a main-campaign stage (<c>MainStageData</c>, 19 floats). Stages repeat
/// rows 1..100 of the campaign table, each completed hundred adding row 100's level once more.
/// </summary>
public sealed partial class DataBaseScript
{
    public float[] Get_Data_M0_Stage_Datas(int stage)
    {
        // A new array starts zeroed, so the early return below hands back a full-length record of
        // zeros and the getters then answer 0 instead of failing.
        var data = new float[MainStageData.Length];
        // No stage (0 or below) reads no row, not even row 100.
        if (stage <= 0) return data;
        var table = Tables.refStage;
        var hundred = table[100];
        // Multiples of 100 need their own case because stage % 100 is 0 there, while the rows run
        // from 1 to 100.
        bool lastOfHundred = stage % 100 == 0;
        var r = table[lastOfHundred ? 100 : stage % 100];
        // Stage 250 reads row 50 with 2 completed hundreds. Stage 200 reads row 100, and 200 / 100
        // = 2 drops to 1, as its second hundred is only being finished; its level is then twice
        // row 100's.
        int completedHundreds = stage / 100 - (lastOfHundred ? 1 : 0);
        data[MainStageData.Level] = r.STAGE_LV + hundred.STAGE_LV * completedHundreds;
        data[MainStageData.MonsterCount] = r.STAGE_MAX_NUMB;
        data[MainStageData.BossTime] = r.STAGE_TIME;
        data[MainStageData.MonsterIndex] = r.STAGE_MON_INDEX;
        data[MainStageData.BossIndex] = r.STAGE_BOSS_INDEX;
        data[MainStageData.Map] = r.STAGE_MAP;
        data[MainStageData.Obstacle] = r.STAGE_OBSTABLE;
        data[MainStageData.Weather] = r.STAGE_WEATHER;
        data[MainStageData.Bgm] = r.STAGE_BGM;
        data[MainStageData.MaterialIndex] = r.STAGE_MATERIAL_INDEX;
        data[MainStageData.MaterialPersent] = r.STAGE_MATERIAL_PERSENT;
        data[MainStageData.MonsterShieldIndex] = r.STAGE_MON_SD;
        data[MainStageData.BossShieldIndex] = r.STAGE_BOSS_SD;
        data[MainStageData.ShieldValue] = r.STAGE_SD_Value;
        data[MainStageData.DropMaterialIndex] = r.STAGE_MATERIAL_INDEX;
        data[MainStageData.DropMaterialPersent] = r.STAGE_MATERIAL_PERSENT;
        data[MainStageData.DropEqType] = r.STAGE_DROP_EQ_TYPE;
        data[MainStageData.DropEqIndex] = r.STAGE_DROP_EQ_INDEX;
        data[MainStageData.DropEqPersent] = r.STAGE_DROP_EQ_PERSENT;
        return data;
    }

    /// <summary>
    /// The cast drops any fraction. To read several columns of one stage, take the array once
    /// rather than calling several getters.
    /// </summary>
    private int MainStageColumn(int stage, int column) => (int)Get_Data_M0_Stage_Datas(stage)[column];

    public int Get_Data_M0_Stage_Lv(int stage) => MainStageColumn(stage, MainStageData.Level);
    public int Get_Data_M0_Stage_Max_Numb(int stage) => MainStageColumn(stage, MainStageData.MonsterCount);
    public int Get_Data_M0_Stage_Time(int stage) => MainStageColumn(stage, MainStageData.BossTime);
    public int Get_Data_M0_Stage_Enemy_Index(int stage) => MainStageColumn(stage, MainStageData.MonsterIndex);
    public int Get_Data_M0_Stage_Boss_Index(int stage) => MainStageColumn(stage, MainStageData.BossIndex);
    public int Get_Data_M0_Stage_Bg(int stage) => MainStageColumn(stage, MainStageData.Map);
    public int Get_Data_M0_Stage_Obstacle(int stage) => MainStageColumn(stage, MainStageData.Obstacle);
    public int Get_Data_M0_Stage_Weather(int stage) => MainStageColumn(stage, MainStageData.Weather);
    public int Get_Data_M0_Stage_Shield_Index(int stage) => MainStageColumn(stage, MainStageData.MonsterShieldIndex);
    public int Get_Data_M0_Stage_Boss_Shield_Index(int stage) => MainStageColumn(stage, MainStageData.BossShieldIndex);
    /// <summary>
    /// Skips MainStageColumn to keep the fraction: 0.5 would come back as 0 through its int cast.
    /// </summary>
    public float Get_Data_M0_Stage_Shield_Value(int stage) => Get_Data_M0_Stage_Datas(stage)[MainStageData.ShieldValue];
    public int Get_Data_M0_Stage_Drop_Material_Index(int stage) => MainStageColumn(stage, MainStageData.DropMaterialIndex);
    public float Get_Data_M0_Stage_Drop_Material_Persent(int stage) => Get_Data_M0_Stage_Datas(stage)[MainStageData.DropMaterialPersent];
    public int Get_Data_M0_Stage_Drop_Eq_Type(int stage) => MainStageColumn(stage, MainStageData.DropEqType);
    public int Get_Data_M0_Stage_Drop_Eq_Index(int stage) => MainStageColumn(stage, MainStageData.DropEqIndex);
    public float Get_Data_M0_Stage_Drop_Eq_Persent(int stage) => Get_Data_M0_Stage_Datas(stage)[MainStageData.DropEqPersent];
}
