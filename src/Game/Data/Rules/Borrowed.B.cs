// borrowed: the owner's version replaces this file at merge
namespace TankIdle.Game.Data;

public sealed partial class DataBaseScript
{
    public float Get_Total_Cannon_Power(int i)
    {
        if (i < 1) return 0;
        int p = DataTableManager.Instance!.ref1Cannon[i].ITEM_POWER;
        // Each plus adds 4% of base power, at least 1, truncated after multiplying: base 110 with
        // 3 pluses gives 123, base 10 gives 13.
        return p + (int)(Math.Max(p * 0.04f, 1f) * DataManager.Instance.gameData.Plus_Cannon[i]);
    }

    public int Get_Solider_Power(int i)
    {
        if (i < 1) return 0;
        var row = DataTableManager.Instance!.ref5Solider[i];
        int d = row.ITEM_DMG + DataManager.Instance.gameData.Plus_Solider[i] * Math.Max(1, row.ITEM_DMG / 20);
        int a = row.ITEM_AMMO;
        int c = row.ITEM_COLDTIME;
        // The float cast keeps the fraction until the end: d 58, a 6, c 10 gives 34.8 + 58, so 92.
        return (int)Math.Max(1f, (float)(d * a) / c + d);
    }
}
