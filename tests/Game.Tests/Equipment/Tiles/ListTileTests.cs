/*
 * Builds single list tiles in a TileWorld through ItemListTiles and checks how they draw the
 * record: materials, monster souls and book entries. The record is filled first, because a tile
 * reads it while it is made or when its SetUI method is called. Sprite_Color[0] and
 * Sprite_Color[1] are coloured by separate rules, so the tests check them one by one. The last
 * test follows a click from a book tile to the book manager.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Equipment.Tiles;
using TankIdle.Game.Progression.Book;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Tests.Shell.Popups;

namespace TankIdle.Game.Tests.Equipment.Tiles;

public class ListTileTests
{
    private static readonly Color Gray = new(128, 128, 128);

    [Theory]
    [InlineData(0, "0", 0.4f, false)]
    [InlineData(15, "15", 1f, true)]
    [InlineData(2.5, "2.5", 1f, true)]
    public void A_material_tile_shows_the_amount_held_and_dims_while_there_is_none(double held, string amount, float alpha, bool rimColoured)
    {
        using var w = new TileWorld();
        // At 0 the first sprite keeps the material's colour and only fades to 0.4, while the rim
        // turns gray. An amount such as 2.5 is shown with its fraction.
        w.Record.material_have[12] = held;
        var tile = ItemListTiles.Material(w.World, w.World.Create("List").Transform, 12);
        tile.SetUI_Mat();

        var colour = DataBaseScript.In(w.World)!.Get_Color_Material(12);
        Assert.Equal(("no.12", amount, "m_12"), (tile.Label_No!.Text, tile.Mat_Have!.Text, tile.Sprite_Material!.SpriteName));
        Assert.Equal((colour, alpha), (tile.Sprite_Color[0]!.Color, tile.Sprite_Color[0]!.Alpha));
        Assert.Equal(rimColoured ? colour : Gray, tile.Sprite_Color[1]!.Color);
    }

    [Theory]
    [InlineData(101)]
    [InlineData(0)]
    [InlineData(150)]
    public void A_material_no_list_shows_or_without_a_row_hides_its_tile(int index)
    {
        using var w = new TileWorld();
        // The row is replaced before the tile is made, since the test calls no redraw afterwards
        // and the tile must come out hidden from its creation.
        DataTableManager.In(w.World)!.refMaterial[101] = new RefMaterial { ITEM_RARE = 1, ITEM_TYPE = btn_material_have.Hidden_Type };
        var tile = ItemListTiles.Material(w.World, w.World.Create("List").Transform, index);
        Assert.False(tile.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0, false, "0", 0.4f, false)]
    [InlineData(37, true, "37", 1f, true)]
    [InlineData(5, false, "5", 1f, false)]
    public void A_soul_tile_shows_the_count_red_at_none_and_its_monster_black_until_its_book_entry_opens(double souls, bool open,
        string count, float alpha, bool white)
    {
        using var w = new TileWorld();
        // The count and the book entry act separately: 5 souls with a closed entry give a
        // full-strength frame around a monster that is still black.
        w.Record.KILL_MON[7] = souls;
        w.Record.Eq_91_Zombie_Bool[7] = open;
        var tile = ItemListTiles.Soul(w.World, w.World.Create("List").Transform, 7);
        tile.SetUI_MonSoul();

        Assert.Equal(("no.7", count, "z7"), (tile.Label_No!.Text, tile.Mat_Have!.Text, tile.Sprite_Material!.SpriteName));
        Assert.Equal(souls > 0 ? Color.White : new Color(255, 112, 100), tile.Mat_Have.Color);
        Assert.Equal(alpha, tile.Sprite_Color[0]!.Alpha);
        // The rim follows the monster's stars, 3 for monster 7, and unlike a material's rim it
        // keeps its colour at a count of 0.
        Assert.Equal(DataBaseScript.In(w.World)!.Get_Color_By_Star(3), tile.Sprite_Color[1]!.Color);
        Assert.Equal(white ? Color.White : Color.Black, tile.Sprite_Material.Color);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_book_tile_offers_its_gems_once_for_an_owned_item_not_yet_in_the_book(bool owned, bool inBook, bool gem)
    {
        using var w = new TileWorld();
        w.Record.Bool_Skin[4] = owned;
        // The gem needs ownership and an entry not yet in the book, so of the three cases only
        // owned and not entered shows it.
        w.Record.Eq_3_Skin_Book[4] = inBook;
        var tile = ItemListTiles.Book(w.World, w.World.Create("List").Transform, EquipmentType.Skin, 4);

        var rarity = DataBaseScript.In(w.World)!.Get_Color_By_Star(Database_Eq_Manager.In(w.World)!.Get_Rare_Equipment(EquipmentType.Skin, 4));
        Assert.Equal(("NO.4", "c_4"), (tile.Label_No!.Text, tile.Sprite_Eq!.SpriteName));
        // The lock stays hidden in each case. An unowned skin is marked by half alpha, a gray rim
        // and a gray picture instead.
        Assert.Equal((gem, false), (tile.OB_GETGEM!.ActiveSelf, tile.OB_LOCK!.ActiveSelf));
        Assert.Equal((rarity, owned ? 1f : 0.5f), (tile.Sprite_Color[0]!.Color, tile.Sprite_Color[0]!.Alpha));
        Assert.Equal(owned ? rarity : Gray, tile.Sprite_Color[1]!.Color);
        Assert.Equal(owned ? Color.White : Gray, tile.Sprite_Eq.Color);
    }

    [Fact]
    public void A_book_tile_past_its_kinds_range_shows_no_number_frame_lock_or_gem()
    {
        using var w = new TileWorld();
        int past = Database_Eq_Manager.In(w.World)!.Get_Max_Index_Equipment(EquipmentType.Cannon) + 1;
        // The item is marked as owned although it has no row, so the gem is hidden because of the
        // missing row and not for lack of ownership.
        w.Record.Bool_Cannon[past] = true;
        var tile = ItemListTiles.Book(w.World, w.World.Create("List").Transform, EquipmentType.Cannon, past);

        Assert.Equal("", tile.Label_No!.Text);
        Assert.False(tile.Sprite_Color[0]!.GameObject.ActiveSelf);
        Assert.Equal((false, false), (tile.OB_LOCK!.ActiveSelf, tile.OB_GETGEM!.ActiveSelf));
    }

    [Fact]
    public void The_gem_button_hands_the_claim_to_the_book()
    {
        using var w = new TileWorld();
        var calls = new List<string>();
        // The tile is handed only the world, the parent, the kind and the index, so the book has
        // to exist in that world for the click to reach it.
        var book = w.World.Create("Book").AddComponent<Lobby_Book_Manager>();
        book.Called += calls.Add;
        // Skin 4 must be owned, as otherwise the tile would not offer the gem button that is
        // clicked below.
        w.Record.Bool_Skin[4] = true;
        var tile = ItemListTiles.Book(w.World, w.World.Create("List").Transform, EquipmentType.Skin, 4);

        tile.OB_GETGEM!.GetComponent<Button>()!.SimulateClick();

        // Requires this name exactly once in the list, so one click must not hand over the claim
        // twice.
        Assert.Single(calls, "Lobby_Book_Manager.togetgem_book_eq");
    }
}
