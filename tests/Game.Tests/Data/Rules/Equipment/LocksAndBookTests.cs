/*
 * Checks the rules around owning equipment: locks, the collection book, blueprint requirements,
 * upgrade prices and plus levels. Locks and plus levels are written and read back through the
 * registry, which quietly keeps nothing for some kinds. The book tests set ownership in Record,
 * ask Registry what can be claimed, then book the items. Prices, caps and gem amounts are plain
 * lookups on a fresh fixture.
 */
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class LocksAndBookTests
{
    /// <summary>
    /// For the last three kinds the lock call goes through without an error, but the lock still
    /// reads false afterwards.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Cannon, true)]
    [InlineData(EquipmentType.Tank, true)]
    [InlineData(EquipmentType.Skin, true)]
    [InlineData(EquipmentType.Drone, true)]
    [InlineData(EquipmentType.Solider, true)]
    [InlineData(EquipmentType.BulletSkin, true)]
    [InlineData(EquipmentType.Bullet, false)]
    [InlineData(EquipmentType.AlienPower, false)]
    [InlineData(EquipmentType.PassiveSkill, false)]
    public void Locks_hold_for_the_kinds_that_keep_them(int type, bool kept)
    {
        var f = new EquipmentFixture();
        f.Registry.toLocked_Eq_Unlock_by_Type(type, 4, true);
        Assert.Equal(kept, f.Registry.Get_Eq_Locked(type, 4));
    }

    [Fact]
    public void Skin_locks_are_apart_from_tank_locks()
    {
        var f = new EquipmentFixture();
        f.Registry.toLocked_Eq_Unlock_by_Type(EquipmentType.Skin, 4, true);
        Assert.True(f.Record.Locked_Skin[4]);
        Assert.False(f.Registry.Get_Eq_Locked(EquipmentType.Tank, 4));

        // The same index 4 is used for both kinds, and one lock is released while the other is
        // held, so a shared array would fail in either direction.
        f.Registry.toLocked_Eq_Unlock_by_Type(EquipmentType.Tank, 4, true);
        f.Registry.toLocked_Eq_Unlock_by_Type(EquipmentType.Skin, 4, false);
        Assert.True(f.Registry.Get_Eq_Locked(EquipmentType.Tank, 4));
        Assert.False(f.Registry.Get_Eq_Locked(EquipmentType.Skin, 4));
    }

    [Fact]
    public void The_book_pays_for_owned_items_not_yet_in_it_and_books_them_all()
    {
        var f = new EquipmentFixture();
        // Tanks 1 and 2 are owned but only 1 is booked, so the 40 gems come from tank 2 alone.
        f.Record.Bool_Tank[1] = true;
        f.Record.Bool_Tank[2] = true;
        f.Record.Eq_2_Tank_Book[1] = true;

        Assert.True(f.Registry.Get_Check_Bool_Equipment_Book_Can_Get_Gem(EquipmentType.Tank));
        Assert.Equal(40, f.Registry.Get_Gem_All_Book_by_eq_type(EquipmentType.Tank));

        // Booking brings the claimable sum down to 0, so a caller has to read the gem amount
        // before making this call.
        f.Registry.toBook_on_Equipment_Book_ALL(EquipmentType.Tank);
        Assert.True(f.Registry.Get_Bool_Equipment_Book(EquipmentType.Tank, 2));
        Assert.False(f.Registry.Get_Check_Bool_Equipment_Book_Can_Get_Gem(EquipmentType.Tank));
        Assert.Equal(0, f.Registry.Get_Gem_All_Book_by_eq_type(EquipmentType.Tank));
    }

    [Fact]
    public void Blueprints_are_in_the_book_once_held_and_other_kinds_need_none()
    {
        var f = new EquipmentFixture();
        // No book array is set for blueprints: holding one is what puts it in the book.
        f.Record.Bool_Blueprint_Drone[3] = true;
        Assert.True(f.Registry.Get_Bool_Equipment_Book(EquipmentType.DroneBlueprint, 3));
        Assert.False(f.Registry.Get_Bool_Equipment_Book(EquipmentType.TankBlueprint, 3));
        Assert.False(f.Registry.Get_Bool_Equipment_Book(EquipmentType.DroneBlueprint, 0));

        // A drone needs its blueprint held at the same index, and tank 3 fails for lack of one.
        // Cannons need none, yet index 0 is still refused.
        Assert.True(f.Registry.Get_Eq_Check_BluePrint(EquipmentType.Drone, 3));
        Assert.False(f.Registry.Get_Eq_Check_BluePrint(EquipmentType.Tank, 3));
        Assert.True(f.Registry.Get_Eq_Check_BluePrint(EquipmentType.Cannon, 3));
        Assert.False(f.Registry.Get_Eq_Check_BluePrint(EquipmentType.Cannon, 0));
    }

    /// <summary>
    /// At ten gems per rarity, 30 corresponds to rarity 3 and 10 to rarity 1.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Skin, 1, 30)]
    [InlineData(EquipmentType.Tank, 0, 10)]
    [InlineData(EquipmentType.Adventurer, 5, 10)]
    public void Book_gems_are_ten_per_rarity(int type, int index, int gems) =>
        Assert.Equal(gems, new EquipmentFixture().Rules.Get_Gem_By_Book_Equipment(type, index));

    /// <summary>
    /// Type 17 fits 5 * (level + 1), so level 2 costs 15. The rows for types 1 and 2 fit 2 * level
    /// + 1, so level 3 costs 7.
    /// </summary>
    [Theory]
    [InlineData(17, 0, 5)]
    [InlineData(17, 2, 15)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 3, 7)]
    public void Upgrade_prices(int type, int level, int copies) =>
        Assert.Equal(copies, new EquipmentFixture().Registry.Get_Price_Upgrade_Eq(type, level));

    /// <summary>
    /// Rarities 1 and 6 fit 5 + 5 * rarity, giving 10 and 35. Rarities 0 and 7 lie outside that
    /// range and get 15.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(6, 35)]
    [InlineData(7, 15)]
    [InlineData(0, 15)]
    public void Plus_caps_by_rarity(int rarity, int cap) =>
        Assert.Equal(cap, new EquipmentFixture().Registry.Get_Max_Plus_by_type_rare(EquipmentType.Cannon, rarity));

    [Fact]
    public void Plus_levels_for_the_kinds_that_keep_them()
    {
        var f = new EquipmentFixture();
        f.Registry.toPlus_Eq_Plus_by_type(EquipmentType.TB, 2, 3);
        // Index 0 stands for no item, so the call is ignored and the entry stays at 0.
        f.Registry.toPlus_Eq_Plus_by_type(EquipmentType.TB, 0, 3);
        Assert.Equal(3, f.Registry.Get_Eq_Plus_by_type(EquipmentType.TB, 2));
        Assert.Equal(0, f.Record.Eq_18_Tb_Plus[0]);
        Assert.Equal(0, f.Registry.Get_Eq_Plus_by_type(EquipmentType.AlienParts, 2));
    }
}
