// borrowed: the owner's version replaces this file at merge
namespace TankIdle.Game.Data;

public sealed partial class DataBaseScript
{
    public float GetData_Ability_with_ability_lv(int n)
    {
        var row = DataTableManager.Instance!.refAbility[n];
        int lv = DataManager.Instance.gameData.Ability_Lv[n];
        if (n == 71) return lv <= 0 ? 0f : row.ITEM_UP_VAL * (lv - 1) + 50;
        return row.ITEM_UP_VAL * lv + row.ITME_DEFAULT_VAL;
    }

    public float GetData_equiped_alien_power_by_sp(int n)
    {
        var d = DataManager.Instance.gameData;
        float sum = 0f;
        foreach (var k in d.Equiped_Arti)
        {
            if (k <= 0) continue;
            var row = DataTableManager.Instance!.ref7AlienPower[k];
            if (row.ITEM_SP_INDEX == n) sum += row.ITEM_SP_VALUE + row.ITEM_SP_VALUE_UP_BY_LV * d.Eq_7_Arti_Plus[k];
        }
        return sum;
    }

    public float GetData_equiped_p_skill_by_sp(int n)
    {
        var d = DataManager.Instance.gameData;
        float sum = 0f;
        foreach (var k in d.Equiped_Skill)
        {
            if (k <= 0) continue;
            var row = DataTableManager.Instance!.ref17Skill[k];
            if (row.ITEM_SP_INDEX == n) sum += row.ITEM_SP_VALUE + row.ITEM_SP_VALUE_UP_BY_LV * d.Eq_17_Skill_Plus[k];
        }
        return sum;
    }
}
