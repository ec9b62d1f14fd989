/*
 * Checks the total combat power, which adds the shares of tank, main gun, soldiers, cannons and
 * critical hits, multiplies by 0.01 and rounds down. The result is held at the main damage or
 * above. Most cases start from FittedTank and change the table or record before asking again,
 * which works because the rules read the current values on each call.
 */
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Combat;

public class CombatPowerTests
{
    [Fact]
    public void A_bare_tank_of_damage_100_has_power_100()
    {
        var w = RulesWorld.Create();
        w.Tables.refBullet[1] = new RefBullet { ITEM_DEFAULT_DAMAGE = 100 };
        w.Record.Bool_Bullet[1] = true;
        w.Record.Equiped_Tank = 0;
        Assert.Equal(100.0, w.Rules.Get_Total_Power_End());
    }

    /// <summary>
    /// D = 111. Tank (2000 + 1 × 100) / 5 × 111 = 46620; main gun 1110; no drone; soldier int(15 / 8 × 111) = 208;
    /// cannon (150 + int(6 × 2)) / 15 × 111 = 1198.8; critical int(0.05 × 0.5 × 111) = 2. Sum 49138.8 → 491.
    /// </summary>
    [Fact]
    public void A_fitted_tank_gives_the_hand_worked_power()
    {
        var w = FittedTank.Build();
        // 49138.8 × 0.01 = 491.388, rounded down to 491.
        Assert.Equal(491.0, w.Rules.Get_Total_Power_End());
        // The power of a single part leaves out D: 2100 / 5 = 420 for the tank and 162 / 15 = 10.8
        // for the cannon.
        Assert.Equal(420f, w.Rules.Get_Tank_Power(1));
        Assert.Equal(10.8f, w.Rules.Get_Cannon_Power(1), 4);
    }

    [Fact]
    public void Power_is_never_below_the_main_damage()
    {
        var w = FittedTank.Build();
        // With the tank's share almost gone the sum is near 2540, or about 25 after scaling. That
        // is below D = 111, so the lower limit decides.
        w.Tables.ref2Tank[1].ITEM_POWER = 1;
        Assert.Equal((double)FittedTank.D, w.Rules.Get_Total_Power_End());
    }

    [Fact]
    public void Each_soldier_slot_truncates_by_itself_and_empty_slots_add_nothing()
    {
        var w = FittedTank.Build();
        w.Tables.ref2Tank[1].ITEM_POWER = 10000; // (10000 + 500) / 5 × 111 = 233100
        double one = w.Rules.Get_Total_Power_End();
        // A second soldier goes into slot 3 while slots between stay empty. Each one adds
        // int(208.125) = 208, which lifts the power from 2356 to 2358.
        w.Record.Equiped_Solider[3] = 1;
        double two = w.Rules.Get_Total_Power_End();
        Assert.Equal(Math.Floor((233100 + 1110 + 208 + 1198.8 + 2) * 0.01), one);
        Assert.Equal(Math.Floor((233100 + 1110 + 208 + 208 + 1198.8 + 2) * 0.01), two);
    }
}
