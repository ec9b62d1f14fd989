using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// The tank's stat totals: the special bonuses of the equipped alien powers and passive skills,
/// the main damage chain, critical hits, accuracy, double shot, hit points, evasion, block,
/// defence and resistance. Percents are plain numbers (20 means 20 %).
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>Evasion, block and resistance never pass this.</summary>
    private const float AvoidanceCap = 85f;

    /// <summary>The summed bonus <paramref name="n"/> of the five alien-power and five passive-skill slots.</summary>
    public float Get_Total_Data_ab_by_index(int n) => GetData_equiped_alien_power_by_sp(n) + GetData_equiped_p_skill_by_sp(n);

    public float GetData_equiped_alien_power_by_sp(int n)
    {
        var d = Record;
        var rows = Tables.ref7AlienPower;
        float sum = 0;
        for (int slot = 0; slot < 5; slot++)
        {
            int k = d.Equiped_Arti[slot];
            if (k <= 0) continue;
            var row = rows[k];
            if (row.ITEM_SP_INDEX == n) sum += row.ITEM_SP_VALUE + row.ITEM_SP_VALUE_UP_BY_LV * d.Eq_7_Arti_Plus[k];
        }
        return sum;
    }

    public float GetData_equiped_p_skill_by_sp(int n)
    {
        var d = Record;
        var rows = Tables.ref17Skill;
        float sum = 0;
        for (int slot = 0; slot < 5; slot++)
        {
            int k = d.Equiped_Skill[slot];
            if (k <= 0) continue;
            var row = rows[k];
            if (row.ITEM_SP_INDEX == n) sum += row.ITEM_SP_VALUE + row.ITEM_SP_VALUE_UP_BY_LV * d.Eq_17_Skill_Plus[k];
        }
        return sum;
    }

    /// <summary>B: every owned bullet's damage at its level, each truncated.</summary>
    public int Get_Total_Bullet_Damage()
    {
        var d = Record;
        var rows = Tables.refBullet;
        long sum = 0;
        int last = LastIndexWithin(MAX_INDEX_0_BULLET - 1, Math.Min(d.Bool_Bullet.Length, d.Plus_Bullet.Length));
        for (int i = 1; i <= last; i++)
        {
            if (!d.Bool_Bullet[i]) continue;
            var row = rows[i];
            sum += (int)(row.ITEM_DEFAULT_DAMAGE + (float)row.ITEM_UP_DAMAGE * d.Plus_Bullet[i]);
        }
        return SaturatedInt(sum);
    }

    public int Get_Default_Bullet_Damage() => Get_Total_Bullet_Damage();

    /// <summary>F: skins, flat-damage bonus, the five flat-damage researches (summed, then truncated once), TB attack and adventurers.</summary>
    public int Get_Total_Plus_Damage_Plus()
    {
        float research = A(AbilityNumber.FirstFlatDamage);
        for (int n = AbilityNumber.FirstFlatDamage + 1; n <= AbilityNumber.LastFlatDamage; n++) research += A(n);
        long sum = (long)Get_Total_Skin_Damup_Plus() + (int)Get_Total_Data_ab_by_index(SpecialBonus.FlatDamage) + (int)research
            + Get_Plus_Passive_TB_ATK() + Get_Total_Advanturer_Dam_Plus_up();
        return SaturatedInt(sum);
    }

    public int Get_Total_Damage_Default() => SaturatedInt((long)Get_Total_Bullet_Damage() + Get_Total_Plus_Damage_Plus());

    /// <summary>P: a whole-number sum of truncated research values, the passive sums and the collections.</summary>
    public float Get_Total_Damage_Per_Up()
    {
        long p = (int)Get_Total_Data_ab_by_index(SpecialBonus.DamagePercent)
            + (int)A(1) + (int)A(11) + (int)A(21) + (int)A(31) + (int)A(AbilityNumber.GatedDamage);
        p += Get_Total_Cannon_Passive_Damup_Per();
        p += Get_Total_Tank_Passive_Damup_Per();
        p += Get_Total_Skin_Passive_Damup_Per();
        p += Get_Total_Drone_Passive_Damup_Per();
        p += Get_Total_Solider_Passive_Damup_Per();
        p += Get_Total_Bullet_Skin_Passive_Damup_Per();
        p += Get_Plus_Passive_SpaceParts_Dam_Per_up();
        p += Get_Plus_Passive_Charm_Dam_Per_up();
        p += Get_Plus_Equiped_TB_DAMUP_PER();
        p += Get_Total_Advanturer_Dam_Per_up();
        p += Get_Total_Damup_Per_by_Collection();
        return p;
    }

    /// <summary>The collections' damage percent: the six equipment collections, then materials, monsters and both books.</summary>
    public int Get_Total_Damup_Per_by_Collection()
    {
        int sum = 0;
        for (int type = 0; type <= 5; type++) sum += Get_Data_Eq_Collection_Damup_Persent(type);
        return sum + Get_Data_Material_Collection_Damup_Persent() + Get_Data_Monster_Collection_Damup_Persent()
            + Get_Data_Hero_Bk_Collection_Damup_Persent() + Get_Data_Cannon_Bk_Collection_Damup_Persent();
    }

    /// <summary>D = X + int(P × X × 0.01) with X = B + F; held at the int range's top rather than wrapping.</summary>
    public int Get_Total_Damage_End()
    {
        long x = (long)Get_Total_Bullet_Damage() + Get_Total_Plus_Damage_Plus();
        float share = Get_Total_Damage_Per_Up() * (float)x * 0.01f;
        return SaturatedInt(x + Math.Truncate((double)share));
    }

    public float Get_Total_Plus_Cri_Persent() =>
        Get_Total_Data_ab_by_index(SpecialBonus.CriticalChance) + A(2) + A(12) + A(22) + A(32);

    public float Get_Total_Cri_Persent_End() => 5f + Get_Total_Plus_Cri_Persent();

    public float Get_Total_Plus_Cri_Damage() =>
        Get_Total_Data_ab_by_index(SpecialBonus.CriticalDamage) + A(3) + A(13) + A(23) + A(33)
        + Get_Plus_Passive_SpaceParts_Cri_Dam_up() + Get_Plus_Passive_Charm_Cri_Dam_up() + Get_Total_Advanturer_Cri_Dam_up();

    /// <summary>The extra damage of a critical hit in percent.</summary>
    public float Get_Total_Cri_Damage_End() => 50f + Get_Total_Plus_Cri_Damage();

    public float Get_Total_Plus_Hitsuccess() =>
        Get_Total_Data_ab_by_index(SpecialBonus.Accuracy) + A(4) + A(14) + A(24) + A(34);

    public float Get_Total_Hitsuccess_End() => 5f + Get_Total_Plus_Hitsuccess();

    public float Get_Total_Plus_Hitsuccess_Cannon() => Get_Total_Plus_Hitsuccess();

    public float Get_Total_Hitsuccess_Cannon_End() => 5f + Get_Total_Plus_Hitsuccess_Cannon();

    public float Get_Total_Plus_Double() =>
        Get_Total_Data_ab_by_index(SpecialBonus.DoubleShot) + A(5) + A(15) + A(25) + A(35);

    public float Get_Total_Double_End() => 5f + Get_Total_Plus_Double();

    public int Get_Total_Pass_End() => 0;

    /// <summary>Each research value and the hit-point bonus truncated by itself; the bonus counts twice.</summary>
    public int Get_Total_Tank_Hp_Up() =>
        (int)A(AbilityNumber.TankHp) + (int)A(26) + 2 * (int)Get_Total_Data_ab_by_index(SpecialBonus.TankHp) + (int)A(36);

    public int Get_Total_Tank_Hp() => 100 + Get_Total_Tank_Hp_Up();

    public float Get_Total_Tank_Miss_Up() => Get_Total_Data_ab_by_index(SpecialBonus.Evasion) + A(AbilityNumber.Evasion) + A(27) + A(37);

    public float Get_Total_Tank_Miss() => Math.Min(AvoidanceCap, 5f + Get_Total_Tank_Miss_Up());

    public float Get_Total_Tank_Block_Up() => Get_Total_Data_ab_by_index(SpecialBonus.Block) + A(AbilityNumber.Block) + A(28) + A(38);

    public float Get_Total_Tank_Block() => Math.Min(AvoidanceCap, 5f + Get_Total_Tank_Block_Up());

    public float Get_Total_Tank_Defense() => 20f;

    public float Get_Total_Tank_Regist() => Math.Min(AvoidanceCap, 10f + Get_Total_Data_ab_by_index(SpecialBonus.Resistance));

    /// <summary>The value of research ability <paramref name="n"/> at its saved level.</summary>
    private float A(int n) => GetData_Ability_with_ability_lv(n);
}
