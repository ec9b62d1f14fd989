/*
 * Checks the wiring between bonus indices and the rules that sum them. A table of named readers
 * wraps the rule methods, and each theory row picks one reader that must react to a bonus and one
 * that must not. The bonus arrives through a passive skill: its table row is written first, the
 * unaffected reader is measured, the skill is put into a slot, and both readers are then compared.
 * Each row builds its own world, so no bonus carries over to the next.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Combat;

/// <summary>
/// Each bonus index reaches the rules that read it and no other: a passive skill worth 10 of index
/// n moves its readers by 10 (or their factor by 0.1) and leaves a reader of another index at rest.
/// </summary>
public class SpecialBonusReaderTests
{
    /// <summary>
    /// The names are the keys used in the theory rows, since attribute arguments cannot hold
    /// delegates; a name in a row that is absent here throws KeyNotFoundException. All results
    /// convert to float, so one assertion serves every reader. Names ending in "factor" stand for
    /// readers that return a multiplier, not a percentage.
    /// </summary>
    private static readonly Dictionary<string, Func<DataBaseScript, float>> Readers = new()
    {
        ["flat damage"] = r => r.Get_Total_Plus_Damage_Plus(),
        ["damage percent"] = r => r.Get_Total_Damage_Per_Up(),
        ["evasion"] = r => r.Get_Total_Tank_Miss_Up(),
        ["critical chance"] = r => r.Get_Total_Plus_Cri_Persent(),
        ["double shot"] = r => r.Get_Total_Plus_Double(),
        ["gold drop"] = r => r.Get_Total_Get_Gold_Drop_Persent(),
        ["item drop"] = r => r.Get_Total_Get_Item_Drop_Persent(),
        ["experience"] = r => r.Get_Total_Get_Exp_Persent(),
        ["skill damage"] = r => r.Get_Total_Tank_Skill_Dam_Per_up(),
        ["skill charge"] = r => r.Get_Total_Tank_Skill_Charge_Speed(),
        ["skill double"] = r => r.Get_Total_Tank_Skill_Double(),
        ["cannon damage"] = r => r.Get_Total_Tank_Cannon_Damup(),
        ["cannon charge factor"] = r => r.Get_Tank_Cannon_Charge_Speed_Float(),
        ["drone damage"] = r => r.Get_Total_Drone_Damup(),
        ["drone charge"] = r => r.Get_Total_Drone_Charge_Speed(),
        ["drone charge factor"] = r => r.Get_Tank_Drone_Charge_Speed_Float(),
        ["soldier damage"] = r => r.Get_Total_Solider_Damup(),
        ["soldier charge"] = r => r.Get_Total_Solider_Charge_Speed(),
        ["soldier charge factor"] = r => r.Get_Tank_Solider_Charge_Speed_Float(),
        ["accuracy"] = r => r.Get_Total_Plus_Hitsuccess(),
        ["dot speed"] = r => r.Get_Total_Dot_Dam_Speed(),
        ["dot speed factor"] = r => r.Get_Total_Dot_Dam_Speed_Float(),
        ["dot damage"] = r => r.Get_Total_Dot_Dam_Up(),
        ["dot damage factor"] = r => r.Get_Total_Dot_Dam_Up_Float(),
    };

    /// <summary>
    /// With nothing else fitted, a percentage reader goes from 0 to 10 and a factor reader from 1
    /// to 1 + 10 / 100 = 1.1. Where an index has both kinds of reader, as DotSpeed does, each gets
    /// its own row. The last argument is mostly a closely related rule, the likeliest one to be
    /// mixed up with the first.
    /// </summary>
    [Theory]
    [InlineData(SpecialBonus.FlatDamage, "flat damage", 10f, "damage percent")]
    [InlineData(SpecialBonus.DamagePercent, "damage percent", 10f, "flat damage")]
    [InlineData(SpecialBonus.Evasion, "evasion", 10f, "accuracy")]
    [InlineData(SpecialBonus.CriticalChance, "critical chance", 10f, "double shot")]
    [InlineData(SpecialBonus.DoubleShot, "double shot", 10f, "critical chance")]
    [InlineData(SpecialBonus.GoldDrop, "gold drop", 10f, "item drop")]
    [InlineData(SpecialBonus.ItemDrop, "item drop", 10f, "gold drop")]
    [InlineData(SpecialBonus.Experience, "experience", 10f, "item drop")]
    [InlineData(SpecialBonus.TankSkillDamage, "skill damage", 10f, "skill charge")]
    [InlineData(SpecialBonus.TankSkillChargeSpeed, "skill charge", 10f, "skill double")]
    [InlineData(SpecialBonus.TankSkillDouble, "skill double", 10f, "skill damage")]
    [InlineData(SpecialBonus.CannonDamage, "cannon damage", 10f, "cannon charge factor")]
    [InlineData(SpecialBonus.CannonChargeSpeed, "cannon charge factor", 1.1f, "cannon damage")]
    [InlineData(SpecialBonus.DroneDamage, "drone damage", 10f, "soldier damage")]
    [InlineData(SpecialBonus.DroneChargeSpeed, "drone charge", 10f, "soldier charge")]
    [InlineData(SpecialBonus.DroneChargeSpeed, "drone charge factor", 1.1f, "drone damage")]
    [InlineData(SpecialBonus.SoliderDamage, "soldier damage", 10f, "drone damage")]
    [InlineData(SpecialBonus.SoliderChargeSpeed, "soldier charge", 10f, "drone charge")]
    [InlineData(SpecialBonus.SoliderChargeSpeed, "soldier charge factor", 1.1f, "soldier damage")]
    [InlineData(SpecialBonus.Accuracy, "accuracy", 10f, "evasion")]
    [InlineData(SpecialBonus.DotSpeed, "dot speed", 10f, "dot damage")]
    [InlineData(SpecialBonus.DotSpeed, "dot speed factor", 1.1f, "dot damage factor")]
    [InlineData(SpecialBonus.DotDamage, "dot damage", 10f, "dot speed")]
    [InlineData(SpecialBonus.DotDamage, "dot damage factor", 1.1f, "dot speed factor")]
    public void A_bonus_reaches_its_own_readers_only(int bonus, string reader, float expected, string otherReader)
    {
        var w = RulesWorld.Create();
        // No growth per level is set, so the skill is worth exactly 10.
        w.Tables.ref17Skill[1] = new Ref17Skill { ITEM_SP_INDEX = bonus, ITEM_SP_VALUE = 10 };
        // This must be read before the skill is equipped, because it is the resting value that the
        // last assertion compares against. The row already exists at this point, but an unequipped
        // skill must not count.
        var other = Readers[otherReader](w.Rules);
        // The value is the skill's index and the position is the slot. Using slot 2 also shows
        // that slots after an empty one are still read.
        w.Record.Equiped_Skill[2] = 1;
        Assert.Equal(expected, Readers[reader](w.Rules), 4);
        Assert.Equal(other, Readers[otherReader](w.Rules), 4);
    }
}
