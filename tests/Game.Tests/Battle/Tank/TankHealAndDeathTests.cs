/*
 * Checks how the tank's HP rises through heals and reaches zero through damage, and who hears
 * about the death. Tests build a TankIntakeWorld, set HP directly, then land a condition or a
 * scripted hit and run the clock, because conditions take effect during later frames and not in
 * the call that sends them. The maximum HP is 1000 unless a test changes it, so percentages
 * convert easily. The lobby flag given to Create decides whether a death should reach the
 * recording dungeon.
 */
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Tests.Battle.Tank;

public class TankHealAndDeathTests
{
    /// <summary>Code 39 heals its value in percent of the maximum HP as it lands, never above the maximum, and shows the amount asked for.</summary>
    [Theory]
    [InlineData(500, 20f, 700, 200f)]
    [InlineData(900, 20f, 1000, 200f)]
    [InlineData(500, -5f, 501, 1f)]
    public void The_heal_condition_heals_a_percent_of_the_maximum_as_it_lands(int hp, float percent, int healed, float asked)
    {
        var w = TankIntakeWorld.Create();
        w.Tank.HP = hp;
        w.Land(ConditionCode.Heal, percent);
        // The landing is delayed, so HP is still unchanged here; 0.15 s is enough for it to
        // arrive. At 900 HP, 20 percent of 1000 asks for 200 but only 100 fits, while a negative
        // percent still heals 1.
        Assert.Equal(hp, w.Tank.HP);
        w.Run(0.15f);
        Assert.Equal(healed, w.Tank.HP);
        Assert.Equal(asked, w.Tank.Heal_Plus_Value);
        Assert.Equal(1, w.Count("condition_number_39"));
    }

    [Fact]
    public void A_heal_near_the_largest_hp_stops_at_the_maximum()
    {
        var w = TankIntakeWorld.Create();
        (w.Tank.HP_MAX, w.Tank.HP) = (int.MaxValue, int.MaxValue - 10);
        // The plain int sum of the two values would overflow to a negative number, so the limit
        // must hold without relying on a wrapped sum.
        w.Tank.Heal_Plus(int.MaxValue / 2);
        Assert.Equal(int.MaxValue, w.Tank.HP);
    }

    /// <summary>The landing keeps the record's values as they were sent: a shell rewritten meanwhile changes nothing.</summary>
    [Fact]
    public void A_landing_keeps_the_condition_it_was_sent_even_when_the_sender_rewrites_its_record()
    {
        var w = TankIntakeWorld.Create();
        w.Tank.HP = 500;
        var record = ConditionData.New(ConditionCode.Heal, 20);
        w.Tank.Condition_Hit_Buff(record);
        record[ConditionData.Code] = 27;
        record[ConditionData.Seconds] = 90;
        w.Run(0.15f);
        Assert.Equal(700, w.Tank.HP);
        Assert.Equal(1, w.Count("fx_condition_39"));
        Assert.Equal(0, w.Count("fx_condition_27"));
    }

    [Fact]
    public void A_tank_killed_in_the_lobby_dies_once_stops_firing_and_reports_nothing()
    {
        var w = TankIntakeWorld.Create(lobby: true);
        w.Tank.HP = 40;
        w.Hit(100);
        Assert.False(w.Tank.Alive);
        Assert.Equal(0, w.Tank.HP);
        Assert.Equal(0f, w.Tank.HP_Bar!.Transform.LocalScale.X);
        Assert.Equal(1, w.Count(TankIntakeWorld.DeathFx));

        // A second death call and both ways of attacking are tried on the dead tank; the effect
        // count must stay 1 and no bullet may appear.
        w.Tank.Death_This();
        w.Tank.toattack();
        w.Tank.toclick_attack_on();
        w.Run(1f);
        Assert.Equal(1, w.Count(TankIntakeWorld.DeathFx));
        Assert.Equal(0, w.Tank.AutoMouse_Stream);
        Assert.Equal(0, w.Count(TankBattleWorld.Bullet));
        Assert.Equal(0, w.Dungeon.Deaths);
    }

    /// <summary>In the dungeon the battle is told at once, by a hit, an on-hit extra or a damage-over-time tick.</summary>
    [Theory]
    [InlineData("hit")]
    [InlineData("extra")]
    [InlineData("tick")]
    public void A_tank_killed_in_the_dungeon_tells_the_battle_at_once(string by)
    {
        var w = TankIntakeWorld.Create(lobby: false);
        switch (by)
        {
            case "hit":
                w.Tank.HP = 10;
                w.Hit(100);
                break;
            case "extra":
                w.Land(2, 5);
                w.Run(TankBattleWorld.Frame);
                // The hit leaves 1 of 101 HP, and the on-hit condition takes that last point, so
                // the extra causes the death.
                w.Tank.HP = 101;
                w.Hit(100);
                break;
            default:
                w.Land(9, 5);
                w.Tank.HP = 1;
                // Just over one second lets the first tick of 1 land on the single HP left.
                w.Run(1.05f);
                break;
        }
        Assert.False(w.Tank.Alive);
        Assert.Equal(1, w.Dungeon.Deaths);
        w.Run(1f);
        Assert.Equal(1, w.Dungeon.Deaths);
    }
}
