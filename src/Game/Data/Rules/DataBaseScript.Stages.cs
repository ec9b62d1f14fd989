namespace TankIdle.Game.Data;

/// <summary>
/// What a battle needs of a main-campaign stage (<c>MainStageData</c>, 19 floats). Stages repeat
/// rows 1..100 of the campaign table, each completed hundred adding row 100's level once more.
/// </summary>
public sealed partial class DataBaseScript
{
    public const int MainStageColumns = 19;

    public float[] Get_Data_M0_Stage_Datas(int stage)
    {
        var data = new float[MainStageColumns];
        // No stage (0 or below) reads no row, not even row 100.
        if (stage <= 0) return data;
        var table = Tables.refStage;
        var hundred = table[100];
        bool lastOfHundred = stage % 100 == 0;
        var r = table[lastOfHundred ? 100 : stage % 100];
        int completedHundreds = stage / 100 - (lastOfHundred ? 1 : 0);
        data[0] = r.STAGE_LV + hundred.STAGE_LV * completedHundreds;
        data[1] = r.STAGE_MAX_NUMB;
        data[2] = r.STAGE_TIME;
        data[3] = r.STAGE_MON_INDEX;
        data[4] = r.STAGE_BOSS_INDEX;
        data[5] = r.STAGE_MAP;
        data[6] = r.STAGE_OBSTABLE;
        data[7] = r.STAGE_WEATHER;
        data[8] = r.STAGE_BGM;
        data[9] = r.STAGE_MATERIAL_INDEX;
        data[10] = r.STAGE_MATERIAL_PERSENT;
        data[11] = r.STAGE_MON_SD;
        data[12] = r.STAGE_BOSS_SD;
        data[13] = r.STAGE_SD_Value;
        data[14] = r.STAGE_MATERIAL_INDEX;
        data[15] = r.STAGE_MATERIAL_PERSENT;
        data[16] = r.STAGE_DROP_EQ_TYPE;
        data[17] = r.STAGE_DROP_EQ_INDEX;
        data[18] = r.STAGE_DROP_EQ_PERSENT;
        return data;
    }

    private int MainStageColumn(int stage, int column) => (int)Get_Data_M0_Stage_Datas(stage)[column];

    public int Get_Data_M0_Stage_Lv(int stage) => MainStageColumn(stage, 0);
    public int Get_Data_M0_Stage_Max_Numb(int stage) => MainStageColumn(stage, 1);
    public int Get_Data_M0_Stage_Time(int stage) => MainStageColumn(stage, 2);
    public int Get_Data_M0_Stage_Enemy_Index(int stage) => MainStageColumn(stage, 3);
    public int Get_Data_M0_Stage_Boss_Index(int stage) => MainStageColumn(stage, 4);
    public int Get_Data_M0_Stage_Bg(int stage) => MainStageColumn(stage, 5);
    public int Get_Data_M0_Stage_Obstacle(int stage) => MainStageColumn(stage, 6);
    public int Get_Data_M0_Stage_Weather(int stage) => MainStageColumn(stage, 7);
    public int Get_Data_M0_Stage_Shield_Index(int stage) => MainStageColumn(stage, 11);
    public int Get_Data_M0_Stage_Boss_Shield_Index(int stage) => MainStageColumn(stage, 12);
    public float Get_Data_M0_Stage_Shield_Value(int stage) => Get_Data_M0_Stage_Datas(stage)[13];
    public int Get_Data_M0_Stage_Drop_Material_Index(int stage) => MainStageColumn(stage, 14);
    public float Get_Data_M0_Stage_Drop_Material_Persent(int stage) => Get_Data_M0_Stage_Datas(stage)[15];
    public int Get_Data_M0_Stage_Drop_Eq_Type(int stage) => MainStageColumn(stage, 16);
    public int Get_Data_M0_Stage_Drop_Eq_Index(int stage) => MainStageColumn(stage, 17);
    public float Get_Data_M0_Stage_Drop_Eq_Persent(int stage) => Get_Data_M0_Stage_Datas(stage)[18];
}
