using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Base records of one item from its table row, and its totals raised by its plus level. Cannons
/// grow by 4 % of their base a level (at least 1); tanks and soldiers by a twentieth of their base
/// (at least 1); drones by a twentieth with no minimum step. Divisions by 20 are of whole numbers.
/// </summary>
public sealed partial class DataBaseScript
{
    public int[] GetData_Default_Cannon_csv(int i) =>
        RecordOrDefault(i, CannonBaseData.Default(), static (rules, index) =>
        {
            var row = rules.Tables.ref1Cannon[index];
            return [row.ITEM_Dam_Per, row.ITEM_Cri_Per, row.ITEM_Cri_Dam, (int)row.ITEM_Reloadtime, row.ITEM_PASSIVE_DAMUP_PER];
        });

    public int Get_Total_Cannon_Dam_Per(int i)
    {
        if (i < 1) return 0;
        int c0 = GetData_Default_Cannon_csv(i)[CannonBaseData.Dam_Per];
        return c0 + Get_Cannon_Damup_Per_Up_by_Level(c0, Record.Plus_Cannon[i]);
    }

    public int Get_Total_Cannon_Cri_Per(int i) => i < 1 ? 0 : GetData_Default_Cannon_csv(i)[CannonBaseData.Cri_Per];

    public int Get_Total_Cannon_Cri_Dam(int i) => i < 1 ? 0 : GetData_Default_Cannon_csv(i)[CannonBaseData.Cri_Dam];

    public float Get_Total_Cannon_Coldtime(int i) => i < 1 ? 0 : GetData_Default_Cannon_csv(i)[CannonBaseData.Reloadtime];

    /// <summary>The condition code of the cannon row (a tank's skill index is looked up here too).</summary>
    public int Get_Cannon_Sp_by_index(int i) => i < 1 ? 0 : Tables.ref1Cannon[i].ITEM_SP_INDEX;

    public float Get_Total_Cannon_Power(int i)
    {
        if (i < 1) return 0;
        int p = Tables.ref1Cannon[i].ITEM_POWER;
        return p + (int)(Math.Max(p * 0.04f, 1f) * Record.Plus_Cannon[i]);
    }

    public float Get_Cannon_Power(int i) => Get_Total_Cannon_Power(i) / 15f;

    public int[] GetData_Default_Tank_csv(int i) =>
        RecordOrDefault(i, TankBaseData.Default(), static (rules, index) =>
        {
            var row = rules.Tables.ref2Tank[index];
            return [row.ITEM_Dam_Per, row.ITEM_Tank_Sp, row.TS_INDEX, row.TS_VALUE, TankBaseData.RowSkillPersent, (int)row.TS_CD];
        });

    /// <summary>The tank's base record with its skill value raised by its plus level; six zeros for no tank.</summary>
    public int[] Get_Total_Tank_Data(int i)
    {
        if (i < 1) return new int[6];
        var data = GetData_Default_Tank_csv(i);
        int v = data[TankBaseData.Skill_Value];
        data[TankBaseData.Skill_Value] = v + GetData_Tank_Skill_Damup_Per_Plus_by_lv(v, Record.Plus_Tank[i]);
        return data;
    }

    public float Get_Total_Tank_Power(int i)
    {
        if (i < 1) return 0;
        int p = Tables.ref2Tank[i].ITEM_POWER;
        return p + Record.Plus_Tank[i] * Math.Max(1, p / 20);
    }

    public float Get_Tank_Power(int i) => Get_Total_Tank_Power(i) / 5f;

    public int[] GetData_Default_Skin_csv(int i) =>
        RecordOrDefault(i, SkinBaseData.Default(), static (rules, index) =>
        {
            var row = rules.Tables.ref3Skin[index];
            return [row.ITEM_Dam_Plus, row.ITEM_Dam_Per];
        });

    public int[] GetData_Default_Drone_csv(int i) =>
        RecordOrDefault(i, HelperBaseData.Default(), static (rules, index) =>
        {
            var row = rules.Tables.ref4Drone[index];
            return [row.ITEM_DMG, row.ITEM_AMMO, row.ITEM_COLDTIME, row.ITEM_Passive_Dam_Per];
        });

    public int[] Get_Total_Drone_Data(int i)
    {
        if (i < 1) return HelperStatData.Default();
        var b = GetData_Default_Drone_csv(i);
        int d = b[HelperBaseData.Damage];
        return [d + GetData_Drone_Damup_Per_Plus_by_lv(d, Record.Plus_Drone[i]), b[HelperBaseData.Ammo], b[HelperBaseData.Coldtime]];
    }

    public int[] GetData_Default_Solider_csv(int i) =>
        RecordOrDefault(i, HelperBaseData.Default(), static (rules, index) =>
        {
            var row = rules.Tables.ref5Solider[index];
            return [row.ITEM_DMG, row.ITEM_AMMO, row.ITEM_COLDTIME, row.ITEM_Passive_Dam_Per];
        });

    public int[] Get_Total_Solider_Data(int i)
    {
        if (i < 1) return HelperStatData.Default();
        var b = GetData_Default_Solider_csv(i);
        int d = b[HelperBaseData.Damage];
        return [d + GetData_Solider_Damup_Per_Plus_by_lv(d, Record.Plus_Solider[i]), b[HelperBaseData.Ammo], b[HelperBaseData.Coldtime]];
    }

    /// <summary>A soldier's rank for the automatic pick: damage × shots over cooldown plus damage, at least 1.</summary>
    public int Get_Solider_Power(int i)
    {
        if (i < 1) return 0;
        var s = Get_Total_Solider_Data(i);
        int d = s[HelperStatData.Damage];
        int product = d * s[HelperStatData.Ammo];
        return (int)Math.Max(1f, product / (float)s[HelperStatData.Coldtime] + d);
    }

    public int[] Get_Total_UShip_Data() => HelperStatData.SupportShip();

    public int GetData_Default_Bullet_Skin_csv(int i) => i < 1 ? 0 : Tables.ref6BSkin[i].ITEM_Passive_Dam_Per;
}
