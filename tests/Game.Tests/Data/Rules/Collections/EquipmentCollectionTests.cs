/*
 * Checks when an equipment collection entry may be activated, what its data record holds and how
 * active entries add up to a damage percent. CannonEntry builds a table in which entry 1 is the
 * one under test, and Own marks cannons as held at a plus level. The tests then ask about entry 1
 * and about the kind as a whole, which agree because the remaining entries can't be met.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables.Records;

namespace TankIdle.Game.Tests.Data.Rules.Collections;

public class EquipmentCollectionTests
{
    /// <summary>Cannon collection entry 1 with the given members and need; cannons 1..5 rows exist.</summary>
    private static ProgressWorld CannonEntry(int[] members, int needLv, int entries = 3)
    {
        var w = ProgressWorld.Create(r => r.MAX_CANNON_COLLECTION_INDEX = entries);
        // Filler entries need cannon 9 at level 99, which no test here grants. Without them the
        // check over the whole kind could answer true for an entry other than 1.
        for (int e = 1; e <= entries; e++) w.Tables.refCannonCollect[e] = new RefEqCollect { S_SCO_EQ1_INDEX = 9, S_SCO_NEED_LV = 99 };
        w.Tables.refCannonCollect[1] = new RefEqCollect
        {
            S_SCO_NAME_INT = 7, S_SCO_RARE = 2, S_SCO_NEED_LV = needLv, S_SCO_SP_INDEX = 2, S_SCO_SP_VALUE = 4,
            S_SCO_EQ1_INDEX = members[0], S_SCO_EQ2_INDEX = members[1], S_SCO_EQ3_INDEX = members[2],
            S_SCO_EQ4_INDEX = members[3], S_SCO_EQ5_INDEX = members[4],
        };
        return w;
    }

    /// <summary>
    /// Ownership and plus level are separate arrays, and an entry needs both, so they are set
    /// together here.
    /// </summary>
    private static void Own(ProgressWorld w, int cannon, int plus)
    {
        w.Record.Bool_Cannon[cannon] = true;
        w.Record.Plus_Cannon[cannon] = plus;
    }

    [Fact]
    public void An_entry_without_members_can_be_activated_at_once()
    {
        // Member index 0 means an empty place. With five of them nothing is left to fail, so the
        // needed level of 5 has no effect.
        var w = CannonEntry([0, 0, 0, 0, 0], needLv: 5);
        Assert.True(w.Rules.Check_Bool_Can_On_Eq_Collection(CollectionType.Cannon, 1));
        Assert.True(w.Rules.Check_Bool_Can_On_Eq_Collection_All(CollectionType.Cannon));
    }

    /// <summary>
    /// Level 4 misses the need of 5 and level 5 meets it exactly. Level 9 still fails when the
    /// cannon is not owned, so the level alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    [InlineData(9, false, false)]
    public void Each_member_above_0_must_be_owned_at_the_needed_plus_level(int plusOfMember3, bool member3Owned, bool expected)
    {
        // The zeros sit between real members, so the check must skip a gap and go on. Stopping at
        // the first 0 would ignore cannon 3 and let the failing cases pass.
        var w = CannonEntry([1, 0, 3, 0, 5], needLv: 5);
        Own(w, 1, 5);
        Own(w, 5, 7);
        // Set by hand rather than through Own, because the last case needs a high level on a
        // cannon that is not owned.
        w.Record.Plus_Cannon[3] = plusOfMember3;
        w.Record.Bool_Cannon[3] = member3Owned;

        Assert.Equal(expected, w.Rules.Check_Bool_Can_On_Eq_Collection(CollectionType.Cannon, 1));
        Assert.Equal(expected, w.Rules.Check_Bool_Can_On_Eq_Collection_All(CollectionType.Cannon));
    }

    [Fact]
    public void An_active_entry_cannot_be_activated_again_and_keeps_its_members()
    {
        var w = CannonEntry([1, 0, 0, 0, 0], needLv: 0);
        Own(w, 1, 0);
        // Activation sets the flag and consumes nothing: cannon 1 stays owned. The entry then
        // fails the check although its members still qualify.
        w.Rules.toEnable_Eq_Collection(CollectionType.Cannon, 1);

        Assert.True(w.Record.CANNON_COLLECTION[1]);
        Assert.True(w.Record.Bool_Cannon[1]);
        Assert.False(w.Rules.Check_Bool_Can_On_Eq_Collection(CollectionType.Cannon, 1));
        Assert.False(w.Rules.Check_Bool_Can_On_Eq_Collection_All(CollectionType.Cannon));
    }

    [Fact]
    public void The_entry_record_reads_the_row_and_other_kinds_give_the_default()
    {
        var w = CannonEntry([1, 2, 3, 4, 0], needLv: 6);
        // The order of the ten values is name, rarity, five members, needed level, bonus and bonus
        // value. Callers read them by position, so the order must stay.
        Assert.Equal([7, 2, 1, 2, 3, 4, 0, 6, 2, 4], w.Rules.Get_Eq_Collection_Data_by_Csv(CollectionType.Cannon, 1));
        var first = w.Rules.Get_Eq_Collection_Data_by_Csv(CollectionType.Material, 1);
        // Overwriting the returned default and asking again shows that each call hands out a fresh
        // array. A shared one would return 50 in front.
        first[0] = 50;
        Assert.Equal([1, 1, 1, 2, 3, 4, 5, 100, 5, 5], w.Rules.Get_Eq_Collection_Data_by_Csv(CollectionType.Material, 1));
    }

    [Fact]
    public void The_damage_percent_sums_every_active_entry_whatever_its_bonus()
    {
        var w = ProgressWorld.Create(r => r.MAX_TANK_COLLECTION_INDEX = 3);
        w.Tables.refTankCollect[1] = new RefEqCollect { S_SCO_SP_INDEX = 2, S_SCO_SP_VALUE = 5 };
        w.Tables.refTankCollect[2] = new RefEqCollect { S_SCO_SP_INDEX = 9, S_SCO_SP_VALUE = 7 };
        // Entry 3 has a row but is inactive, and entry 4 is flagged but lies past the count of 3.
        // The sum is therefore 5 + 7 = 12, with bonus 9 included along with bonus 2.
        w.Tables.refTankCollect[3] = new RefEqCollect { S_SCO_SP_INDEX = 2, S_SCO_SP_VALUE = 100 };
        w.Record.TANK_COLLECTION[1] = true;
        w.Record.TANK_COLLECTION[2] = true;
        w.Record.TANK_COLLECTION[4] = true;

        Assert.Equal(12, w.Rules.Get_Data_Eq_Collection_Damup_Persent(CollectionType.Tank));
        Assert.Equal(0, w.Rules.Get_Data_Eq_Collection_Damup_Persent(CollectionType.Monster));
    }
}
