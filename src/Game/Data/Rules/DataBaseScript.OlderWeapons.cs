using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// The older weapon rules: a weapon's damage and bullets at a level, its name and its prices, read
/// from rows of <see cref="refWeapons"/> by index and the stored level <c>weapon_Lv</c>. Nothing in
/// the game fills the map or calls these rules; a missing row ends in the map's lookup error like
/// any other missing row.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>The older weapon rows by index; empty unless someone fills it.</summary>
    public readonly Dictionary<int, RefWeapons> refWeapons = new();

    /// <summary>{damage, bullets} of weapon <paramref name="n"/> at level <paramref name="lv"/>, in whole-number arithmetic.</summary>
    public int[] GetData_Weapons(int n, int lv)
    {
        var row = refWeapons[n];
        return [row.W_DAMAGE + lv * (row.W_DAMAGE / 10), row.W_BULLET + lv / 5];
    }

    public int GetData_Weapons_Damage(int n) => GetData_Weapons(n, Record.weapon_Lv[n])[0];

    public int GetData_Weapons_Bullet(int n) => GetData_Weapons(n, Record.weapon_Lv[n])[1];

    public string GetName_Weapons(int n) => Tables.Get_Name_Data(refWeapons[n].W_NAME);

    /// <summary>{buy price, upgrade price at the stored level}.</summary>
    public int[] GetPrice_Weapons(int n)
    {
        var row = refWeapons[n];
        int l = Record.weapon_Lv[n];
        return [row.W_B_PRICE, row.W_U_PRICE + l * l * row.W_U_PRICE / 5];
    }
}
