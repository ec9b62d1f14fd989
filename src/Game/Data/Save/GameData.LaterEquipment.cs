namespace TankIdle.Game.Data.Save;

public sealed partial class GameData
{
    // Alien powers and alien parts, declared near the end of the record.
    public int[] Equiped_Arti = new int[5];
    public bool[] Eq_7_Arti_Bool = new bool[200];
    public int[] Eq_7_Arti_Have = new int[200];
    public int[] Eq_7_Arti_Plus = new int[200];
    public bool[] Eq_7_Arti_Book = new bool[200];
    public bool[] Eq_8_AlienParts_Bool = new bool[1000];
    public bool[] Eq_8_AlienParts_Equiped = new bool[1000];
    public bool[] Eq_8_AlienParts_Book = new bool[1000];
}
