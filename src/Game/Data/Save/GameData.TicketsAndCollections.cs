/*
 * Holds ticket counts, collection flags and levels, tutorial progress and purchase texts as plain
 * public fields. A collection's flag and level arrays share a length, but lengths differ between
 * collections, so an index valid for one may be out of range for another.
 */
namespace TankIdle.Game.Data.Save;

public sealed partial class GameData
{
    // Tickets, collections, per-frame delays, flags and purchase order ids.
    public int[] TICKET_DAILY_USED = new int[20];
    public int[] TICKET_DAILY_BUYED = new int[20];
    public float[] Ticket_Time = new float[20];
    /// <summary>
    /// GameDataFirstRun sets element 1 to 1 for a new player; the other elements start at 0.
    /// </summary>
    public int[] Now_Ticket = new int[20];
    public long Saved_Time_Offline;
    public bool Offline_Working;
    public bool[] MONSTER_COLLECTION = new bool[500];
    public int[] MONSTER_COLLECTION_LV = new int[500];
    /// <summary>
    /// As long as MONSTER_COLLECTION and its levels, so one index is in range for all three. A
    /// double holds whole counts exactly up to 2^53.
    /// </summary>
    public double[] KILL_MON = new double[500];
    public bool[] BULLET_COLLECTION = new bool[200];
    public bool[] CANNON_COLLECTION = new bool[200];
    public int[] CANNON_COLLECTION_LV = new int[200];
    public bool[] TANK_COLLECTION = new bool[200];
    public bool[] SKIN_COLLECTION = new bool[200];
    public int[] SKIN_COLLECTION_LV = new int[200];
    public bool[] DRONE_COLLECTION = new bool[200];
    public bool[] SOLIDER_COLLECTION = new bool[200];
    public bool[] MATERIAL_COLLECTION = new bool[500];
    public int[] MATERIAL_COLLECTION_LV = new int[500];
    public bool[] Oneday_Shop_Buyed = new bool[100];
    public float Delay_Stream_7Day;
    public float Delay_Stream_Mine;
    public float Delay_Stream_Cloud;
    public bool First_7Day;
    public bool First_Mine;
    public bool First_Upgrade_Wp;
    public bool[] Tutorial_unLock = new bool[100];
    public int Tutorial_Number;
    public bool Logined_Once;
    /// <summary>
    /// Elements start as null, not as empty texts, and lengthening a short array adds nulls too, so
    /// readers must test for null.
    /// </summary>
    public string?[] STRING_IAP_BUYED = new string[50];
    public bool[] GOALPACK_2_END = new bool[20];
    public bool[] GOALPACK_3_END = new bool[20];
    public bool[] GOALPACK_4_END = new bool[20];
    public bool[] GOALPACK_5_END = new bool[20];
    public double[] Cannon_Break_Soul = new double[200];
    public bool[] Cannon_Break_COLLECTION = new bool[200];
    public int[] Cannon_Break_COLLECTION_LV = new int[200];
    /// <summary>
    /// Holds 500 elements where SKIN_COLLECTION holds 200: index 350 is valid here and throws
    /// there.
    /// </summary>
    public bool[] Skin_Break_COLLECTION = new bool[500];
    public int[] Skin_Break_COLLECTION_LV = new int[500];
    /// <summary>Store purchases not yet granted, one entry per order id ("R" reported or "C" consumed, "|", product id, "|", order id).</summary>
    public string?[] IAP_LEDGER = new string[20];
    /// <summary>Every order id granted; an order in it never pays again.</summary>
    public string?[] IAP_GRANTED = new string[50];
}
