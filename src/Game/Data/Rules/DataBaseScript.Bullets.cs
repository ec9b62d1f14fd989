using System.Globalization;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>Bullets of the upgrade tab: damage by level, prices, the unlock requirement and the level cap.</summary>
public sealed partial class DataBaseScript
{
    public float GetData_Bullet_Ability(int i, int lv)
    {
        if (i <= 0) return 1 + lv;
        var row = Tables.refBullet[i];
        return row.ITEM_DEFAULT_DAMAGE + (float)row.ITEM_UP_DAMAGE * lv;
    }

    /// <summary>The gold price of bullet <paramref name="i"/>'s next level.</summary>
    public int GetData_Bullet_Upgrade_Price(int i)
    {
        if (i <= 0) return 100;
        var row = Tables.refBullet[i];
        return SaturatedInt(row.ITEM_DEFAULT_UPGRADE_PRICE + (long)Record.Plus_Bullet[i] * row.ITEM_UP_UPGRADE_PRICE);
    }

    public int GetData_Bullet_Buy_Material_Index(int i) => i <= 0 ? 1 : Tables.refBullet[i].ITEM_BUY_Material_Index;

    public int GetData_Bullet_Buy_Material_Price(int i) => i <= 0 ? 1000 : Tables.refBullet[i].ITEM_BUY_Material_Price;

    public int[] GetData_Bullet_Unlock_Data(int i) =>
        RecordOrDefault(i, BulletUnlockData.Default(), static (rules, index) =>
        {
            var row = rules.Tables.refBullet[index];
            return [row.ITEM_UNLOCK_INDEX, row.ITEM_UNLOCK_LV];
        });

    /// <summary>True once the bullet the row names has reached the level it names.</summary>
    public bool GetData_Check_Bullet_Can_Buy(int i)
    {
        var need = GetData_Bullet_Unlock_Data(i);
        return Record.Plus_Bullet[need[BulletUnlockData.Bullet_Index]] >= need[BulletUnlockData.Level];
    }

    /// <summary>"name Lv.level" of the bullet that must be levelled first; "" for a bullet that needs none (the first).</summary>
    public string Get_String_Bullet_Unlock(int i)
    {
        var need = GetData_Bullet_Unlock_Data(i);
        if (need[BulletUnlockData.Bullet_Index] < 1) return "";
        return Registry.GetData_Bullet_Names(need[BulletUnlockData.Bullet_Index]) + " Lv."
            + need[BulletUnlockData.Level].ToString(CultureInfo.InvariantCulture);
    }

    public int Maxlv_Bullet_Upgrade(int i) => i <= 0 ? 0 : Get_Default_Bullet_MaxLv() + Get_Plus_Bullet_MaxLv();

    public int Get_Default_Bullet_MaxLv() => 100;

    public int Get_Plus_Bullet_MaxLv() => (int)GetData_Ability_with_ability_lv(AbilityNumber.BulletLevels);

    /// <summary>The muzzle-flash picture of a bullet: bullets 1..10 → 0, 11..20 → 1, ...</summary>
    public int Get_Gunfire_Index_by_Bullet_Index(int i) => Math.Max(i - 1, 1) / 10;
}
