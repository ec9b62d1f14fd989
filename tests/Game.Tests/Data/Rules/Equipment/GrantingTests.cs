/*
 * Checks what granting an item does to ownership, the new-item flag, spare copies and the wallet.
 * A first grant through toGet_Eq_by_Type returns 0 and marks the item owned, and a repeat returns
 * 1. For a cannon the repeat becomes a spare copy, while a repeated blueprint becomes a material
 * in the wallet, provided the lobby flag is on.
 */
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class GrantingTests
{
    [Fact]
    public void A_new_item_is_owned_and_flagged_new_then_a_repeat_becomes_a_spare_copy()
    {
        var f = new EquipmentFixture();
        Assert.Equal(0, f.Registry.toGet_Eq_by_Type(EquipmentType.Cannon, 4));
        Assert.True(f.Record.Bool_Cannon[4]);
        Assert.True(f.Record.REDON_EQ[EquipmentType.Cannon]);
        // The first copy is the item itself, so the spare count starts at 0 and only the second
        // grant raises it.
        Assert.Equal(0, f.Record.Cannon_Have[4]);

        Assert.Equal(1, f.Registry.toGet_Eq_by_Type(EquipmentType.Cannon, 4));
        Assert.Equal(1, f.Registry.Get_Eq_Have_by_Type(EquipmentType.Cannon, 4));
    }

    [Fact]
    public void Soul_book_copies_are_counted_and_spare_copies_may_go_below_zero()
    {
        var f = new EquipmentFixture();
        f.Registry.toGet_Eq_Have_by_Type(EquipmentType.Zombie, 3, 2);
        Assert.Equal(2, f.Record.Eq_91_Zombie_Have[3]);
        // Soul book copies live in their own array, and the general copy getter answers 0 for this
        // kind.
        Assert.Equal(0, f.Registry.Get_Eq_Have_by_Type(EquipmentType.Zombie, 3));

        // Taking 3 from 0 stores -3. There is no floor, so a caller has to compare the count with
        // the price first.
        f.Registry.toMinus_Eq_Have_by_Type(EquipmentType.PassiveSkill, 2, 3);
        Assert.Equal(-3, f.Record.Eq_17_Skill_Have[2]);
    }

    [Fact]
    public void A_grant_outside_the_arrays_fails_and_changes_nothing()
    {
        var f = new EquipmentFixture();
        // Index 200 is past the last cannon entry. The flag stays down, which requires the
        // ownership write to come before the flag is raised.
        Assert.Throws<IndexOutOfRangeException>(() => f.Registry.toGet_Eq_New_by_Type(EquipmentType.Cannon, 200));
        Assert.False(f.Record.REDON_EQ[EquipmentType.Cannon]);
    }

    [Fact]
    public void Item_icons_raise_no_flag_and_are_owned_nowhere()
    {
        var f = new EquipmentFixture();
        Assert.Equal(0, f.Registry.toGet_Eq_New_by_Type(EquipmentType.ItemIcon, 2));
        Assert.DoesNotContain(true, f.Record.REDON_EQ);
        // The grant is accepted and returns 0, but leaves no ownership behind to read.
        Assert.False(f.Registry.Get_Eq_Unlocked(EquipmentType.ItemIcon, 2));
    }

    [Theory]
    [InlineData(EquipmentType.TankBlueprint, 2, 109)]
    [InlineData(EquipmentType.TankBlueprint, 1, 106)]
    [InlineData(EquipmentType.DroneBlueprint, 1, 110)]
    public void A_duplicate_blueprint_in_the_lobby_becomes_one_material_of_its_rarity(int type, int index, int material)
    {
        var f = new EquipmentFixture();
        Assert.Equal(0, f.Registry.toGet_Eq_by_Type(type, index));
        Assert.True(f.Registry.Get_Eq_Unlocked(type, index));

        Assert.Equal(1, f.Registry.toGet_Eq_by_Type(type, index));
        // The amount of 5 is not multiplied out: this call adds one material, just as the repeated
        // grant above did.
        f.Registry.toGet_Eq_Have_by_Type(type, index, 5);
        Assert.Equal([(material, 1), (material, 1)], f.Wallet.Added);
    }

    [Fact]
    public void A_duplicate_blueprint_outside_the_lobby_adds_nothing()
    {
        var f = new EquipmentFixture();
        // The previous test earns materials without touching this flag, so the fixture starts with
        // it on.
        f.State.Bool_Lobby = false;
        f.Registry.toGet_Eq_Have_by_Type(EquipmentType.TankBlueprint, 2, 1);
        Assert.Empty(f.Wallet.Added);
    }

    /// <summary>
    /// Rarities 1, 2 and 7 fit 105 + rarity, for example 105 + 7 = 112. Rarity 8 falls back to 106,
    /// the material of rarity 1.
    /// </summary>
    [Theory]
    [InlineData(2, 107)]
    [InlineData(7, 112)]
    [InlineData(1, 106)]
    [InlineData(8, 106)]
    public void Blueprint_materials_by_rarity(int rarity, int material) =>
        Assert.Equal(material, new EquipmentFixture().Registry.Get_BluePrint_White_Index_by_Rare(rarity));
}
