/*
 * Checks how activation flags are stored, read and counted for ten collection kinds. A kind is
 * chosen by its type code, and the rules must send that code to the matching array in GameData.
 * The tests enable entries through the rules or write the arrays directly, then compare the
 * general methods and the ones for a single kind with what the record holds. Counting starts at
 * entry 1 and is bounded by the kind's count and by the array's length.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Data.Rules.Collections;

public class CollectionFlagTests
{
    /// <summary>
    /// Pairs each type code with the record field that must hold its flags. A wrong pairing in the
    /// rules shows up as a missing flag in the named array.
    /// </summary>
    public static TheoryData<int, string> Kinds => new()
    {
        { CollectionType.Bullet, nameof(GameData.BULLET_COLLECTION) },
        { CollectionType.Cannon, nameof(GameData.CANNON_COLLECTION) },
        { CollectionType.Tank, nameof(GameData.TANK_COLLECTION) },
        { CollectionType.Skin, nameof(GameData.SKIN_COLLECTION) },
        { CollectionType.Drone, nameof(GameData.DRONE_COLLECTION) },
        { CollectionType.Solider, nameof(GameData.SOLIDER_COLLECTION) },
        { CollectionType.Material, nameof(GameData.MATERIAL_COLLECTION) },
        { CollectionType.Monster, nameof(GameData.MONSTER_COLLECTION) },
        { CollectionType.HeroBook, nameof(GameData.Skin_Break_COLLECTION) },
        { CollectionType.CannonBook, nameof(GameData.Cannon_Break_COLLECTION) },
    };

    /// <summary>
    /// Reflection lets one theory cover all the listed arrays. GetField finds public fields, so
    /// turning one into a property would make this throw. The array returned is the record's own,
    /// so writing to it changes what the rules read.
    /// </summary>
    private static bool[] Flags(GameData d, string field) => (bool[])typeof(GameData).GetField(field)!.GetValue(d)!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_keeps_its_flags_in_its_own_array_and_counts_entries_1_to_its_count(int type, string field)
    {
        var w = ProgressWorld.Create();
        w.Rules.toEnable_Eq_Collection(type, 3);
        w.Rules.toEnable_Eq_Collection(type, 10);
        var flags = Flags(w.Record, field);
        // Slots 0 and 11 lie just outside the range 1 to 10. They are set directly so that a loop
        // starting or ending one step off would count 3 or 4 instead of 2.
        flags[0] = true;
        flags[11] = true;

        // Entry 3 is an inner entry and 10 the last valid one, which shows that the upper bound is
        // included.
        Assert.True(flags[3] && flags[10]);
        Assert.True(w.Rules.Get_Eq_Collection_Unlocked(type, 3));
        Assert.False(w.Rules.Get_Eq_Collection_Unlocked(type, 4));
        Assert.Equal(10, w.Rules.Get_Max_Index_Eq_Collection(type));
        Assert.Equal(2, w.Rules.Check_Collection_Now_On(type));
    }

    [Fact]
    public void The_levelled_kinds_have_their_own_checks()
    {
        var w = ProgressWorld.Create();
        w.Record.MATERIAL_COLLECTION[1] = true;
        w.Record.MONSTER_COLLECTION[2] = true;
        w.Record.Skin_Break_COLLECTION[3] = true;
        w.Record.Cannon_Break_COLLECTION[4] = true;
        // A second cannon book flag makes its count 2 while the other three are 1, so a method
        // that counted the wrong array would be noticed.
        w.Record.Cannon_Break_COLLECTION[5] = true;

        Assert.Equal((true, true, true, true), (w.Rules.Check_Mat_Collection_Have(1), w.Rules.Check_Mon_Collection_Have(2),
            w.Rules.Check_Hero_Bk_Collection_Have(3), w.Rules.Check_Cannon_Bk_Collection_Have(4)));
        Assert.False(w.Rules.Check_Mat_Collection_Have(2));
        Assert.Equal((1, 1, 1, 2), (w.Rules.Check_Mat_Collection_Now_On(), w.Rules.Check_Mon_Collection_Now_On(),
            w.Rules.Check_Hero_Bk_Collection_Now_On(), w.Rules.Check_Cannon_Bk_Collection_Now_On()));
    }

    [Fact]
    public void A_scene_count_limits_the_entries_counted()
    {
        // With a count of 2, entry 2 is included and the active entry 3 is not, so the result is 1
        // although two flags are set.
        var w = ProgressWorld.Create(r => r.MAX_MONSTER_COLLECTION_INDEX = 2);
        w.Record.MONSTER_COLLECTION[2] = true;
        w.Record.MONSTER_COLLECTION[3] = true;
        Assert.Equal(2, w.Rules.Get_Max_Index_Eq_Collection(CollectionType.Monster));
        Assert.Equal(1, w.Rules.Check_Collection_Now_On(CollectionType.Monster));
    }

    [Fact]
    public void A_count_past_the_flag_array_stops_at_its_last_entry()
    {
        // A configured count of 500 runs past the array. Entry 199 must still be counted, and the
        // loop has to end there without an index exception.
        var w = ProgressWorld.Create(r => r.MAX_BULLET_COLLECTION_INDEX = 500);
        w.Record.BULLET_COLLECTION[199] = true;
        Assert.Equal(1, w.Rules.Check_Collection_Now_On(CollectionType.Bullet));
    }

    /// <summary>
    /// Covers a gap between valid codes, a large code and a negative one. The count falls back to
    /// 10, while the flag, count and activation checks answer false or 0, and enabling must return
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(97)]
    [InlineData(-1)]
    public void A_code_that_is_no_collection_has_10_entries_none_active_and_ignores_enabling(int type)
    {
        var w = ProgressWorld.Create();
        w.Rules.toEnable_Eq_Collection(type, 1);
        Assert.Equal(10, w.Rules.Get_Max_Index_Eq_Collection(type));
        Assert.False(w.Rules.Get_Eq_Collection_Unlocked(type, 1));
        Assert.Equal(0, w.Rules.Check_Collection_Now_On(type));
        Assert.False(w.Rules.Check_Bool_Can_On_Eq_Collection(type, 1));
    }
}
