using System.Globalization;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Data.Rules;

/// <summary>Research abilities of the upgrade tab: values by level, prices, caps, the unlock gate and texts.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>Automatic attack: its value is the attack-speed bonus and starts at 50 at level 1.</summary>
    private const int AutoAttackAbility = AbilityNumber.AutoAttack;

    /// <summary>The value of ability <paramref name="n"/> at level <paramref name="lv"/>.</summary>
    public float GetData_Ability(int n, int lv)
    {
        var row = Tables.refAbility[n];
        if (n == AutoAttackAbility) return lv <= 0 ? 0f : row.ITEM_UP_VAL * (lv - 1) + 50f;
        return row.ITEM_UP_VAL * lv + row.ITME_DEFAULT_VAL;
    }

    /// <summary>The value of ability <paramref name="n"/> at its saved level.</summary>
    public float GetData_Ability_with_ability_lv(int n) => GetData_Ability(n, Record.Ability_Lv[n]);

    /// <summary>The price of the next level of ability <paramref name="n"/> (held at the int range's top rather than wrapping).</summary>
    public int GetData_Ability_UpgradePrice(int n)
    {
        long level = Record.Ability_Lv[n];
        long price = n switch
        {
            1 or 2 or 3 => level * level * 50 + 100,
            4 or 5 => level * level * (level * 500) + 5000,
            _ => Tables.refAbility[n].ITME_UPGRADE_DEFAULT_PRICE + level * level * Tables.refAbility[n].ITME_UPGRADE_PRICE,
        };
        return SaturatedInt(price);
    }

    public int Maxlv_Ability_Upgrade(int n) => n <= 0 ? 0 : Tables.refAbility[n].ITME_MAX_LV;

    /// <summary>The item type the next level of ability <paramref name="n"/> is paid in.</summary>
    public int Get_Type_Ability_Need_Index(int n) => n <= 0 ? 0 : Tables.refAbility[n].ITME_UPGRADE_ITEM_TYPE;

    /// <summary>The material paid when that item type is a material.</summary>
    public int Get_Type_Ability_Need_Index_Etc(int n) => n <= 0 ? 1 : Tables.refAbility[n].ITME_UPGRADE_ITEM_ETC;

    /// <summary>Ability 40 opens only while each of 41..45 is at its level × 5 + 5 or above; every other ability is open.</summary>
    public bool GetData_Ability_Unlocked(int n)
    {
        if (n != AbilityNumber.GatedDamage) return true;
        int need = GetData_Ability_Unlock_Need_Value(AbilityNumber.GatedDamage);
        var levels = Record.Ability_Lv;
        for (int gate = AbilityNumber.FirstFlatDamage; gate <= AbilityNumber.LastFlatDamage; gate++)
        {
            if (levels[gate] < need) return false;
        }
        return true;
    }

    public int GetData_Ability_Unlock_Need_Value(int n) => n == AbilityNumber.GatedDamage ? Record.Ability_Lv[AbilityNumber.GatedDamage] * 5 + 5 : 0;

    /// <summary>Below the level cap and with the price on hand in the ability's currency.</summary>
    public bool Get_Check_Bool_Can_Upgrade_Ability(int n)
    {
        if (Record.Ability_Lv[n] >= Maxlv_Ability_Upgrade(n)) return false;
        return Now_Item(Get_Type_Ability_Need_Index(n), Get_Type_Ability_Need_Index_Etc(n)) >= GetData_Ability_UpgradePrice(n);
    }

    /// <summary>{name, description, "+", "%" or ""} of ability <paramref name="n"/>; four empty texts for no ability.</summary>
    public string[] GetData_Ability_Names(int n)
    {
        if (n <= 0) return ["", "", "", ""];
        var row = Tables.refAbility[n];
        var tables = Tables;
        string name = tables.GetLanguageData(row.ITEM_NAME_1) + Suffix(tables, row.ITEM_NAME_2);
        string description = tables.GetLanguageData(row.ITEM_INFOR_1) + Suffix(tables, row.ITEM_INFOR_2);
        return [name, description, "+", row.ITEM_PERSENT_TXT_ON > 0 ? "%" : ""];
    }

    /// <summary>The total an ability adds to, as the upgrade tab shows it; "" for abilities shown by their own value.</summary>
    public string Get_String_Ability_Etc_Value(int n) => n switch
    {
        AbilityNumber.TankHp => Get_Total_Tank_Hp().ToString(CultureInfo.InvariantCulture),
        AbilityNumber.Evasion => GeneralNumber(Math.Min(85f, 5f + Get_Total_Tank_Miss_Up())) + "%",
        AbilityNumber.Block => GeneralNumber(Math.Min(85f, 5f + Get_Total_Tank_Block_Up())) + "%",
        AbilityNumber.BulletLevels => "Max Lv." + (Get_Default_Bullet_MaxLv() + Get_Plus_Bullet_MaxLv()).ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

    private static string Suffix(DataTableManager tables, int text) => text > 0 ? "(" + tables.GetLanguageData(text) + ")" : "";

    /// <summary>
    /// A number in the general decimal form of a float, seven significant digits without trailing
    /// zeros ("164", "12.5"), so a sum such as 5 + 3 × 2.6 reads "12.8", not its float noise "12.799999".
    /// </summary>
    private static string GeneralNumber(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
}
