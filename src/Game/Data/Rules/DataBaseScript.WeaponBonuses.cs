using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>
/// Bonuses of the tank skill, the cannons, the drone, the soldiers and damage over time; touch and
/// automatic attack; drop bonuses; and the base values the totals start from.
/// </summary>
public sealed partial class DataBaseScript
{
    /// <summary>
    /// Gathers weapon and drop bonuses as percents, and supplies the fixed base values.
    /// </summary>
    public float Get_Total_Tank_Skill_Static_Dam() => A(61);
    public float Get_Total_Tank_Skill_Dam_Per_up() => S(SpecialBonus.TankSkillDamage) + A(62);
    public float Get_Total_Tank_Skill_Cri_Dam_up() => A(63);
    public float Get_Total_Tank_Skill_Charge_Speed() => S(SpecialBonus.TankSkillChargeSpeed) + A(64);
    public float Get_Total_Tank_Skill_Double() => S(SpecialBonus.TankSkillDouble);
    public float Get_Total_Tank_Cannon_Damup() => S(SpecialBonus.CannonDamage);
    public float Get_Total_Tank_Cannon_Charge_Speed() => S(SpecialBonus.CannonChargeSpeed);
    /// <summary>
    /// The factor form of the percent above: a bonus of 25 gives 1.25, and no bonus gives 1, which
    /// leaves a multiplied value unchanged. Use one form or the other, since converting twice would
    /// distort the result.
    /// </summary>
    public float Get_Tank_Cannon_Charge_Speed_Float() => Get_Float_1_Persent_With_Perup(S(SpecialBonus.CannonChargeSpeed));
    public float Get_Total_Drone_Damup() => S(SpecialBonus.DroneDamage);
    public float Get_Total_Drone_Charge_Speed() => S(SpecialBonus.DroneChargeSpeed);
    public float Get_Tank_Drone_Charge_Speed_Float() => Get_Float_1_Persent_With_Perup(S(SpecialBonus.DroneChargeSpeed));
    public float Get_Total_Solider_Damup() => S(SpecialBonus.SoliderDamage);
    public float Get_Total_Solider_Charge_Speed() => S(SpecialBonus.SoliderChargeSpeed);
    public float Get_Tank_Solider_Charge_Speed_Float() => Get_Float_1_Persent_With_Perup(S(SpecialBonus.SoliderChargeSpeed));
    public float Get_Total_Dot_Dam_Speed() => S(SpecialBonus.DotSpeed);
    public float Get_Total_Dot_Dam_Speed_Float() => Get_Float_1_Persent_With_Perup(S(SpecialBonus.DotSpeed));
    public float Get_Total_Dot_Dam_Up() => S(SpecialBonus.DotDamage);
    public float Get_Total_Dot_Dam_Up_Float() => Get_Float_1_Persent_With_Perup(S(SpecialBonus.DotDamage));

    /// <summary>A percent as a factor: 1 + percent × 0.01.</summary>
    public float Get_Float_1_Persent_With_Perup(float percent) => 1f + percent * 0.01f;

    /// <summary>The saved level of the automatic-attack research itself, not its value.</summary>
    public int Get_Touch_Attack_Plus() => Record.Ability_Lv[AutoAttackAbility];

    /// <summary>The heat cap: main-gun shots before the gun has to cool down.</summary>
    public int Get_Total_Touch_Attack_Maxium() => Get_Default_Touch_Attack_Maxium() + Get_Touch_Attack_Plus();

    /// <summary>
    /// Shares its ability number with Get_Touch_Attack_Plus, which reads the saved level instead;
    /// the two results are not interchangeable.
    /// </summary>
    public float Get_Auto_Attack_Speed_Up() => A(AutoAttackAbility);

    /// <summary>
    /// The same value as a factor, so 30 becomes 1.3.
    /// </summary>
    public float Get_Total_Auto_Attack_Speed_up() => Get_Float_1_Persent_With_Perup(A(AutoAttackAbility));

    public float Get_Total_Get_Item_Drop_Persent() => S(SpecialBonus.ItemDrop);

    /// <summary>
    /// Stays a percent; a caller that multiplies by it has to convert it first.
    /// </summary>
    public float Get_Total_Get_Gold_Drop_Persent() => S(SpecialBonus.GoldDrop);

    /// <summary>
    /// Constant 0 whatever the record holds, so gold bonuses reach callers through the percent
    /// getter alone.
    /// </summary>
    public int Get_Total_Get_Gold_Drop_Plus() => 0;

    /// <summary>
    /// These base values are constants that read neither record nor tables, so changing one shifts
    /// the starting point for every player.
    /// </summary>
    public int Get_Default_Tank_Hp() => 100;
    public float Get_Default_Tank_Miss() => 5f;
    public float Get_Default_Tank_Block() => 5f;
    public float Get_Default_Tank_Defense() => 20f;
    public float Get_Default_Tank_Regist() => 10f;
    public float Get_Default_Cri_Per() => 5f;
    public float Get_Default_Cri_Dam() => 50f;
    public float Get_Default_Hitsuccess() => 5f;
    public float Get_Default_Hitsuccess_Cannon() => 5f;
    public float Get_Default_Double() => 5f;
    /// <summary>
    /// Get_Total_Touch_Attack_Maxium adds the saved research level to this: at level 3 the cap is
    /// 10 + 3 = 13.
    /// </summary>
    public int Get_Default_Touch_Attack_Maxium() => 10;
    public float Get_Default_Tank_Auto_Attack_Speed() => 1f;

    /// <summary>
    /// Expects a SpecialBonus index. Ability numbers are a separate numbering but also plain ints,
    /// so the compiler accepts a mix-up: Block is 5 in SpecialBonus and 74 in AbilityNumber.
    /// </summary>
    private float S(int n) => Get_Total_Data_ab_by_index(n);
}
