namespace TankIdle.Game.Equipment;

/// <summary>
/// The columns of a dismantling yield (<c>DataBaseScript.GetData_Break_Equipment_by_Index</c>):
/// three materials with their counts, the first the rarity material.
/// </summary>
public static class BreakYield
{
    public const int Material1 = 0;
    public const int Count1 = 1;
    public const int Material2 = 2;
    public const int Count2 = 3;
    public const int Material3 = 4;
    public const int Count3 = 5;
}
