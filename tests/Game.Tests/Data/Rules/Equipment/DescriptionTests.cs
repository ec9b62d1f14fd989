/*
 * Checks how the equipment registry describes an item, given its type and index: rarity, colour,
 * element, name, sprite, highest index and unlock level. The registry gathers these from the table
 * rows, the save record, the rules and the unlock levels, so the expected values follow from the
 * rows in EquipmentFixture.DefaultTables. Changing those rows changes the results here. Index 0 or
 * below stands for no item, and an unknown type such as 50 gets a default answer.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Tests.Data.Rules.Equipment;

public class DescriptionTests
{
    /// <summary>
    /// A blueprint has the rarity of the item it builds: tank blueprint 2 reads tank 2, which is 4,
    /// and drone blueprint 1 reads drone 1, which is 5. Adventurer 5 gives 1, as do indices 0 and
    /// -1, for which no row is read.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Bullet, 1, 2)]
    [InlineData(EquipmentType.Tank, 2, 4)]
    [InlineData(EquipmentType.TankBlueprint, 2, 4)]
    [InlineData(EquipmentType.Skin, 1, 3)]
    [InlineData(EquipmentType.DroneBlueprint, 1, 5)]
    [InlineData(EquipmentType.Material, 1, 3)]
    [InlineData(EquipmentType.Adventurer, 5, 1)]
    [InlineData(EquipmentType.Tank, 0, 1)]
    [InlineData(EquipmentType.Cannon, -1, 1)]
    public void Rarity_comes_from_the_row_and_is_1_without_one(int type, int index, int rarity) =>
        Assert.Equal(rarity, new EquipmentFixture().Registry.Get_Rare_Equipment(type, index));

    [Fact]
    public void A_row_missing_from_its_table_fails()
    {
        var f = new EquipmentFixture();
        // The default tables hold tanks 1 and 2 only. A positive index goes straight to the table,
        // so it fails instead of falling back to rarity 1.
        Assert.Throws<KeyNotFoundException>(() => f.Registry.Get_Rare_Equipment(EquipmentType.Tank, 9));
    }

    [Fact]
    public void Colours_follow_the_rarity_or_the_adventurer_grade()
    {
        var f = new EquipmentFixture();
        // Tank 2 has rarity 4, which gives coral; index 0 counts as rarity 1 and gives white.
        Assert.Equal(DataBaseScript.Coral, f.Registry.Get_Color_Eq_by_Rare_(EquipmentType.Tank, 2));
        Assert.Equal(Color.White, f.Registry.Get_Color_Eq_by_Rare_(EquipmentType.Tank, 0));
        Assert.Equal(f.Rules.Get_Color_Advanturer_Grade(20), f.Registry.Get_Color_Eq_by_Rare_(EquipmentType.Adventurer, 20));
    }

    [Fact]
    public void Elements_of_tanks_come_from_their_rows_and_of_bullets_from_the_record()
    {
        var f = new EquipmentFixture();
        // The row of bullet 1 has element 0, so the 4 expected below can only come from the save
        // record.
        f.Record.Elemental_Bullet[1] = 4;
        Assert.Equal(3, f.Registry.Get_Elemental_Equipment(EquipmentType.Tank, 2));
        Assert.Equal(4, f.Registry.Get_Elemental_Equipment(EquipmentType.Bullet, 1));
        Assert.Equal(0, f.Registry.Get_Elemental_Equipment(EquipmentType.Skin, 1));
        Assert.Equal(0, f.Registry.Get_Elemental_Equipment(EquipmentType.Tank, 0));
    }

    /// <summary>
    /// A part such as t662 is the fixture's text for language entry 662, so the expected names show
    /// which entries are joined and in what order. Pellet and Heavy come from the name table
    /// instead, through the name number in the item's row. Type 50 is unknown and gives an empty
    /// name.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Bullet, 1, "Pellet")]
    [InlineData(EquipmentType.Tank, 2, "Heavy")]
    [InlineData(EquipmentType.BulletSkin, 3, "t662 t69")]
    [InlineData(EquipmentType.AlienPower, 3, "(no.3) t211")]
    [InlineData(EquipmentType.AlienParts, 12, "(no.12) t139 t487")]
    [InlineData(EquipmentType.TB, 2, "(no.2) t1144")]
    [InlineData(EquipmentType.Adventurer, 14, "t1022 (t99)")]
    [InlineData(EquipmentType.Zombie, 40, "t209")]
    [InlineData(EquipmentType.TankBlueprint, 2, "(no.2) t337")]
    [InlineData(50, 2, "")]
    public void Names_by_kind(int type, int index, string name) =>
        Assert.Equal(name, new EquipmentFixture().Registry.Get_String_Name_Equipment(type, index));

    /// <summary>
    /// Some sprites are numbered by rarity rather than index: alien part 1 has rarity 6, drone
    /// blueprint 1 has rarity 5 and tank blueprint 2 has rarity 4. Bullets, tanks, zombies and
    /// materials use their own index.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Bullet, 12, "Bu_12")]
    [InlineData(EquipmentType.Tank, 2, "t2")]
    [InlineData(EquipmentType.AlienPower, 7, "r7")]
    [InlineData(EquipmentType.Zombie, 40, "z40")]
    [InlineData(EquipmentType.Material, 5, "m_5")]
    [InlineData(EquipmentType.AlienParts, 1, "alien_parts_6")]
    [InlineData(EquipmentType.DroneBlueprint, 1, "bf_d_5")]
    [InlineData(EquipmentType.TankBlueprint, 2, "bf_4")]
    [InlineData(EquipmentType.ItemIcon, 2, "Icon_Gem")]
    [InlineData(50, 2, "")]
    public void Sprites_by_kind(int type, int index, string sprite) =>
        Assert.Equal(sprite, new EquipmentFixture().Registry.Get_Eq_Sprite_Name(type, index));

    [Fact]
    public void Limits_and_screen_levels_by_kind()
    {
        var f = new EquipmentFixture(rules: r => r.MAX_INDEX_19_ADV = 7);
        Assert.Equal(7, f.Registry.Get_Max_Index_Equipment(EquipmentType.Adventurer));
        Assert.Equal(200, f.Registry.Get_Max_Index_Equipment(EquipmentType.Bullet));
        // Materials get the same limit of 10 as the unknown type below.
        Assert.Equal(10, f.Registry.Get_Max_Index_Equipment(EquipmentType.Material));
        Assert.Equal(10, f.Registry.Get_Max_Index_Equipment(50));

        // The level is changed after the registry has started, so the next line shows that it is
        // read at the time of the call and not kept from the start.
        f.Unlocks.Lv_Tap_1_3_1_Tb = 44;
        Assert.Equal(44, f.Registry.Get_Unlock_Lv_by_Eq_Craft(EquipmentType.TB));
        Assert.Equal(f.Unlocks.LV_Btn_0_Upgrade, f.Registry.Get_Unlock_Lv_by_Eq_Craft(EquipmentType.Bullet));
        // Soldiers have no screen level of their own here and count as open from level 1.
        Assert.Equal(1, f.Registry.Get_Unlock_Lv_by_Eq_Craft(EquipmentType.Solider));
    }
}
