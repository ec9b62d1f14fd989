/*
 * Holds purchase marks, quest progress and the seven-day reward state as plain public fields.
 */
namespace TankIdle.Game.Data.Save;

public sealed partial class GameData
{
    // Purchases, quests and the daily check-in.
    public int[] INAPP = new int[50];
    public int INAPP_BUY;
    public bool[] GOALPACK_END = new bool[50];
    public bool SYS_AUTOSKILL;
    public bool[] Quest_Gift = new bool[200];
    public bool[] Quest_LV_Quest_End_Level = new bool[500];
    public int[] QuestLv = new int[100];
    public int[] QuestLv_Normal = new int[100];
    /// <summary>
    /// IQuestCounters hands out this same array, so writing an element there changes the record. It
    /// is as long as Quest_Daily_End, so one index is in range for both.
    /// </summary>
    public int[] Quest_Daily_Value = new int[100];
    public bool[] Quest_Daily_End = new bool[100];
    public bool[] Fast_Quest = new bool[100];
    public int Fast_Quest_Now_index;
    public int[] Fast_Quest_Now_Value = new int[100];
    public int Now_Day;
    /// <summary>
    /// With seven elements the last index is 6; using 7 throws.
    /// </summary>
    public bool[] Get_Reward_7_Day = new bool[7];
    public long Saved_7_Day_Time_long;
    public int DAY7_GET_NUM;
    public int Cloud_Load_Today;
    public int Cloud_Load_Total_Numb;
}
