/*
 * Holds stage progress, timers and groups of unlock and level arrays as plain public fields.
 * Within a group such as zombie_lv, zombie_plus and zombie_book the arrays have equal length, so
 * one index is in range for all of them; shortening one alone would break that.
 */
namespace TankIdle.Game.Data.Save;

public sealed partial class GameData
{
    // Stages, ultimate and advert timers, and arrays kept from earlier versions of the record.
    public bool[] upgrade_unlock = new bool[100];
    public int[] upgrade_Lv = new int[100];
    /// <summary>
    /// The INVEN_ arrays hold 200 elements each, so 199 is the last valid index in all four.
    /// </summary>
    public int[] INVEN_LV = new int[200];
    public int[] INVEN_INDEX = new int[200];
    public int[] INVEN_PLUS = new int[200];
    public bool[] INVEN_LOCK = new bool[200];
    public int NowStage;
    public int[] Max_Dungeon_Clear = new int[100];
    public int virus_pupple;
    public int virus_blue;
    public int egg;
    public int[] Zombie = new int[100];
    public int BossClear;
    public int MiniGameClear;
    public int SurvivalClear;
    public int Ult_Coldtime;
    public float[] LastTime_Buff = new float[20];
    public float[] LastTime_Etc = new float[10];
    public bool[] zombie_mix_lock = new bool[100];
    public int[] zombie_lv = new int[100];
    public int[] zombie_plus = new int[100];
    public bool[] zombie_book = new bool[100];
    public bool[] lab_unlock = new bool[100];
    public int[] lab_lv = new int[100];
    public bool[] reserch_unlock = new bool[100];
    public int[] reserch_lv = new int[100];
    public bool[] building_unlock = new bool[100];
    public int[] building_lv = new int[100];
    public bool[] alienun_lock = new bool[100];
    public int[] alien_lv = new int[100];
    public bool[] item_unlock = new bool[100];
    /// <summary>
    /// GameDataFields.Find compares names ordinally, so item_Lv and item_lv would count as
    /// different members.
    /// </summary>
    public int[] item_Lv = new int[100];
    public bool[] skill_unlock = new bool[100];
    public int[] skill_Lv = new int[100];
    public bool[] weapon_unlock = new bool[100];
    public int[] weapon_Lv = new int[100];
}
