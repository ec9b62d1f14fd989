/*
 * Checks what an item tile shows in its three uses: an equipment slot (SETUI), a collection member
 * (SETUI_COLLECTION) and an obtained item (SETUI_GET). The tests write levels, copies and
 * ownership into the record of a TileWorld, draw a tile and compare its labels, picture, colours
 * and stars. Several draw a valid item first and then a missing one on the same tile, as the three
 * uses treat a missing item differently: grayed, hidden or left unchanged.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Tests.Shell.Popups;

public class ItemTileTests
{
    /// <summary>
    /// Expected colours written out by value, so changing them in the game makes these tests fail.
    /// </summary>
    private static readonly Color Gray = new(128, 128, 128);
    private static readonly Color Red = new(255, 112, 100);
    private static readonly Color Green = new(0, 255, 0);

    /// <summary>
    /// Cannon, Solider, AlienPower and PassiveSkill show a level as Lv.3, while Tank, Skin and
    /// BulletSkin show +3. A level or a copy count of zero leaves its label empty, as the last row
    /// shows for both.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Cannon, 7, 3, 2, "Lv.3", "2")]
    [InlineData(EquipmentType.Solider, 7, 3, 0, "Lv.3", "")]
    [InlineData(EquipmentType.AlienPower, 7, 3, 1, "Lv.3", "1")]
    [InlineData(EquipmentType.PassiveSkill, 7, 3, 0, "Lv.3", "")]
    [InlineData(EquipmentType.Tank, 7, 3, 0, "+3", "")]
    [InlineData(EquipmentType.Skin, 7, 3, 5, "+3", "5")]
    [InlineData(EquipmentType.BulletSkin, 7, 3, 0, "+3", "")]
    [InlineData(EquipmentType.Cannon, 7, 0, 0, "", "")]
    public void A_slot_tile_reads_its_own_level_and_copies_and_labels_them_by_kind(int type, int index, int plus, int copies,
        string level, string have)
    {
        using var w = new TileWorld();
        EquipmentArrays.Plus(w.Record, type)![index] = plus;
        EquipmentArrays.Copies(w.Record, type)![index] = copies;
        var tile = w.Tile();
        // The level passed in is not what the tile shows: it reads the record.
        tile.SETUI(type, index, 99);

        var registry = Database_Eq_Manager.In(w.World)!;
        // The rarity is asked of the registry, so the test pins the tile to the game's own data
        // and not to a fixed star count.
        int rarity = registry.Get_Rare_Equipment(type, index);
        Assert.Equal(("no.7", level, have), (tile.Label_no!.Text, tile.Label_Lv!.Text, tile.Label_Have!.Text));
        Assert.Equal(registry.Get_Eq_Sprite_Name(type, index), tile.Sprite_Item!.SpriteName);
        Assert.All(tile.Sprite_Color, s => Assert.Equal(DataBaseScript.In(w.World)!.Get_Color_By_Star(rarity), s.Color));
        Assert.True(tile.Star_Ob!.GameObject.ActiveSelf);
        Assert.Equal((rarity, 7), (tile.Star_Ob.now_star, tile.Star_Ob.max_star));
    }

    /// <summary>
    /// Index 0 is an ordinary empty slot and is not logged, while 150 names an item that has no row
    /// and gives one warning. Both fall back to the picture of their kind, such as Cn_0.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Cannon, 0, "Cn_0", 0)]
    [InlineData(EquipmentType.Solider, 0, "sol_0", 0)]
    [InlineData(EquipmentType.Cannon, 150, "Cn_0", 1)]
    public void An_empty_slot_or_an_item_without_a_row_is_gray_with_the_kinds_empty_picture_and_keeps_its_number(int type, int index,
        string icon, int logged)
    {
        using var w = new TileWorld();
        w.Record.Plus_Cannon[3] = 2;
        w.Record.Plus_Solider[3] = 2;
        var tile = w.Tile();
        // Draws item 3 at level 2 first. The later draws must clear its level, colour and stars
        // but keep the text no.3, which would go unseen on a new tile.
        tile.SETUI(type, 3, 0);

        tile.SETUI(type, index, 0);
        tile.SETUI(type, index, 0);

        Assert.Equal(("no.3", "", ""), (tile.Label_no!.Text, tile.Label_Lv!.Text, tile.Label_Have!.Text));
        Assert.Equal(icon, tile.Sprite_Item!.SpriteName);
        Assert.All(tile.Sprite_Color, s => Assert.Equal(Gray, s.Color));
        Assert.False(tile.Star_Ob!.GameObject.ActiveSelf);
        // Redrawn again and again, an unknown item is logged once.
        Assert.Equal(logged, w.Warnings("has no item " + index));
    }

    /// <summary>
    /// Green depends on the level alone, locked on ownership alone, and done needs both. Unowned at
    /// level 5 with 3 needed is thus green, locked and not done; owned at level 2 is red and not
    /// done. With 0 needed, level 0 is enough and the label is empty.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 3, "Lv.3", false, false, false)]
    [InlineData(true, 3, 3, "Lv.3", true, false, true)]
    [InlineData(true, 5, 3, "Lv.3", true, false, true)]
    [InlineData(false, 5, 3, "Lv.3", true, true, false)]
    [InlineData(false, 0, 3, "Lv.3", false, true, false)]
    [InlineData(true, 0, 0, "", true, false, true)]
    public void A_collection_member_is_done_only_when_owned_and_levelled_far_enough(bool owned, int plus, int needed, string level,
        bool green, bool locked, bool done)
    {
        using var w = new TileWorld();
        w.Record.Bool_Cannon[9] = owned;
        w.Record.Plus_Cannon[9] = plus;
        var tile = w.Tile();

        tile.SETUI_COLLECTION(EquipmentType.Cannon, 9, needed);

        Assert.True(tile.OB_ACTIVE!.ActiveSelf);
        // The label shows the level that is needed, not the one reached: a cannon at level 5 still
        // reads Lv.3.
        Assert.Equal(("no.9", level), (tile.Label_no!.Text, tile.Label_Lv!.Text));
        Assert.Equal(green ? Green : Red, tile.Label_Lv.Color);
        Assert.Equal((locked, done, done), (tile.OB_LOCKED!.ActiveSelf, tile.OB_CHECKED!.ActiveSelf, tile.Bool_On_Can_Collection));
        Assert.Equal("Cn_9", tile.Sprite_Item!.SpriteName);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(150)]
    public void A_collection_member_without_an_item_is_hidden_entirely(int index)
    {
        using var w = new TileWorld();
        var tile = w.Tile();
        // A valid member is drawn first, so the tile has to be hidden by the second call and not
        // merely never shown.
        tile.SETUI_COLLECTION(EquipmentType.Cannon, 3, 1);

        tile.SETUI_COLLECTION(EquipmentType.Cannon, index, 1);

        Assert.False(tile.OB_ACTIVE!.ActiveSelf);
    }

    [Theory]
    [InlineData(EquipmentType.Cannon, 7, "Cn_7", 0)]
    [InlineData(EquipmentType.ItemIcon, 2, "Icon_Gem", 0)]
    [InlineData(EquipmentType.Cannon, 150, "Cn_3", 1)]
    [InlineData(EquipmentType.Cannon, 0, "Cn_3", 0)]
    public void An_obtained_item_without_a_row_leaves_the_card_as_it_was_and_is_logged(int type, int index, string icon, int logged)
    {
        using var w = new TileWorld();
        var tile = w.Tile();
        // The card starts as Cn_3, the picture that must remain when the next item has no row.
        // Index 150 is logged, index 0 is passed over quietly.
        tile.SETUI_GET(EquipmentType.Cannon, 3);

        tile.SETUI_GET(type, index);

        Assert.Equal(icon, tile.Sprite_Item!.SpriteName);
        Assert.Equal(logged, w.Warnings("has no item"));
    }

    [Fact]
    public void The_frame_colour_goes_on_every_frame_of_both_tiles()
    {
        using var w = new TileWorld();
        var tile = w.Tile();
        var colour = new Color(12, 34, 56);
        tile.Set_Frame_Sprite_Color(colour);
        Assert.All(tile.Sprite_Color, s => Assert.Equal(colour, s.Color));

        // The blueprint sheet gets two frames of its own, so colouring just the first one would
        // fail the check.
        var sheet = w.World.Create("Blueprint").AddComponent<TankIdle.Game.Shell.Popups.UI_Eq_Blueprint>(b =>
            b.Sprite_Color = [w.World.Create("F0").AddComponent<Sprite>(), w.World.Create("F1").AddComponent<Sprite>()]);
        sheet.Set_Frame_Sprite_Color(colour);
        Assert.All(sheet.Sprite_Color, s => Assert.Equal(colour, s.Color));
    }
}
