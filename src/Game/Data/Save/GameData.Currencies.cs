/*
 * Holds currency balances, materials, ability levels and new-item flags as plain public fields;
 * nothing checks a balance here, so code that spends one must test it first.
 */
namespace TankIdle.Game.Data.Save;

public sealed partial class GameData
{
    // Currencies, materials, research levels and the new-item badges.
    public double gold;
    public int gem;
    public double ruby;
    public double bcoin;
    public double bone;
    public double sliver;
    public double pupple;
    public double black;
    public double mileage;
    public double[] material_have = new double[200];
    public double[] material_have_2 = new double[200];
    public int[] Ability_Lv = new int[200];
    public bool[] REDON_EQ = new bool[50];
}
