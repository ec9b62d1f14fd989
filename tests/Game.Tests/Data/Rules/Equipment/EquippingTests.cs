/*
 * Checks equipping and unequipping through the registry and confirms the outcome in the save
 * record. EquipModels.Of maps a type number to one of four models: one stored index, an array of
 * slots, one flag per item, or nothing. The equip and unequip tests each build their own
 * EquipmentFixture, call Registry and read the change back from Record. Some tests write to Record
 * first to set up a state that Registry or Rules must then interpret.
 */
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class EquippingTests
{
    [Theory]
    [InlineData(0, EquipModel.Single)]
    [InlineData(2, EquipModel.Single)]
    [InlineData(4, EquipModel.Single)]
    [InlineData(6, EquipModel.Single)]
    [InlineData(1, EquipModel.Slots)]
    [InlineData(5, EquipModel.Slots)]
    [InlineData(7, EquipModel.Slots)]
    [InlineData(17, EquipModel.Slots)]
    [InlineData(3, EquipModel.Flags)]
    [InlineData(8, EquipModel.Flags)]
    [InlineData(13, EquipModel.Flags)]
    [InlineData(18, EquipModel.Flags)]
    [InlineData(19, EquipModel.Flags)]
    [InlineData(9, EquipModel.None)]
    [InlineData(91, EquipModel.None)]
    public void Each_kind_has_its_model(int type, EquipModel model) => Assert.Equal(model, EquipModels.Of(type));

    [Fact]
    public void Single_kinds_hold_one_index_and_unequip_to_zero()
    {
        var f = new EquipmentFixture();
        // Only the index 3 is stored. The last argument, 4, leaves no trace for this kind, while
        // for cannons the same argument picks the slot.
        f.Registry.toEquip_Eq_by_Type(EquipmentType.Drone, 3, 4);
        Assert.Equal(3, f.Record.Equiped_Drone);
        Assert.True(f.Registry.Get_Bool_Equiped(EquipmentType.Drone, 3));
        Assert.Equal(3, f.Registry.Get_Equiped_Eq_by_Type(EquipmentType.Drone));

        f.Registry.toUnequip_Eq_by_Type(EquipmentType.Drone, 3, 0);
        Assert.Equal(0, f.Record.Equiped_Drone);
        Assert.False(f.Registry.Get_Bool_Equiped(EquipmentType.Drone, 3));
    }

    [Fact]
    public void Slots_are_written_one_at_a_time_and_the_last_holding_slot_is_reported()
    {
        var f = new EquipmentFixture();
        // After these three calls the slots read [2, 7, 0, 7, 0], so cannon 7 sits in two places
        // at once.
        f.Registry.toEquip_Eq_by_Type(EquipmentType.Cannon, 7, 1);
        f.Registry.toEquip_Eq_by_Type(EquipmentType.Cannon, 7, 3);
        f.Registry.toEquip_Eq_by_Type(EquipmentType.Cannon, 2, 0);

        Assert.Equal(3, f.Registry.Get_Slot_Number_Cannon_Selected(7));
        // An item in no slot also reports 0, which is a real slot number, so Get_Bool_Equiped is
        // needed to tell the two apart.
        Assert.Equal(0, f.Registry.Get_Slot_Number_Cannon_Selected(5));
        Assert.Equal(2, f.Registry.Get_Equiped_Eq_by_Type(EquipmentType.Cannon));

        // Clears slot 1 only. Cannon 7 still counts as equipped because slot 3 holds it.
        f.Registry.toUnequip_Eq_by_Type(EquipmentType.Cannon, 7, 1);
        Assert.Equal([2, 0, 0, 7, 0], f.Record.Equiped_Cannon[..5]);
        Assert.True(f.Registry.Get_Bool_Equiped(EquipmentType.Cannon, 7));
    }

    [Fact]
    public void Slots_beyond_the_fifth_are_not_read()
    {
        var f = new EquipmentFixture();
        // Written straight into the record, because only slots 0 to 4 are searched and index 7
        // lies past them.
        f.Record.Equiped_Solider[7] = 4;
        Assert.False(f.Registry.Get_Bool_Equiped(EquipmentType.Solider, 4));
        Assert.Equal(0, f.Registry.Get_Slot_Number_Solider_Selected(4));
    }

    [Fact]
    public void Flags_equip_any_number_and_equip_all_touches_owned_items_only()
    {
        var f = new EquipmentFixture();
        f.Record.Bool_Skin[2] = true;
        f.Record.Bool_Skin[5] = true;
        // Skin 9 is equipped without being owned, so it shows whether the bulk calls touch items
        // outside the owned set.
        f.Registry.toEquip_Eq_by_Type(EquipmentType.Skin, 9, 0);

        f.Registry.toEquip_Unequip_All_Skin(true);
        Assert.True(f.Record.Eq_3_Skin_Equiped[2] && f.Record.Eq_3_Skin_Equiped[5] && f.Record.Eq_3_Skin_Equiped[9]);
        Assert.False(f.Rules.Check_Bool_Not_Best_Skin());

        f.Registry.toEquip_Unequip_All_Skin(false);
        Assert.False(f.Record.Eq_3_Skin_Equiped[2] || f.Record.Eq_3_Skin_Equiped[5]);
        Assert.True(f.Record.Eq_3_Skin_Equiped[9]);
        // Skin 9 is still equipped here, yet the check turns true because the owned skins 2 and 5
        // are not.
        Assert.True(f.Rules.Check_Bool_Not_Best_Skin());
    }

    [Fact]
    public void Kinds_that_cannot_be_equipped_are_never_equipped()
    {
        var f = new EquipmentFixture();
        // Index 0 equals the value that means nothing is equipped, so a plain comparison would
        // wrongly say true for this kind.
        Assert.False(f.Registry.Get_Bool_Equiped(9, 0));
        f.Registry.toEquip_Eq_by_Type(91, 3, 0);
        Assert.Equal(0, f.Registry.Get_Equiped_Eq_by_Type(91));
    }

    /// <summary>
    /// With 6 owned and 5 filled an item is left over, but the five slots are full, so the answer
    /// is false.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(4, 0, true)]
    [InlineData(4, 4, false)]
    [InlineData(6, 5, false)]
    [InlineData(5, 5, false)]
    public void A_slot_is_free_while_an_owned_item_is_left_over(int owned, int filled, bool expected)
    {
        var f = new EquipmentFixture(rules: r => r.MAX_INDEX_1_CANNON = 10);
        for (int i = 1; i <= owned; i++) f.Record.Bool_Cannon[i] = true;
        // Slot s gets cannon s + 1, because 0 marks an empty slot.
        for (int s = 0; s < filled; s++) f.Record.Equiped_Cannon[s] = s + 1;
        Assert.Equal(owned, f.Rules.Get_Have_Numb_Cannon());
        Assert.Equal(expected, f.Rules.Get_Check_Cannon_Empty_All());
    }
}
