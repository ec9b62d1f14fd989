/*
 * Checks the blueprint tiles of the Craft tab: when they hide, what picture, lock and red dot they
 * show, and where a tap leads. Each test finds a tile by equipment type and item index in a
 * CraftWorld, and most then call SetUI_Mat and read the result. The tap test goes through the real
 * button and runs a frame before looking at the page.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Progression.Crafting;

namespace TankIdle.Game.Tests.Progression.Crafting;

public class BlueprintTileTests
{
    /// <summary>
    /// An item index is eq_Index plus Plus_Numb, so tiles are matched on the sum. Single throws
    /// when no tile or more than one matches.
    /// </summary>
    private static btn_blueprint_have Tile(CraftWorld w, int type, int index) =>
        w.World.Objects.Select(o => o.GetComponent<btn_blueprint_have>()).Single(t => t is not null && t.eq_type == type && t.eq_Index + t.Plus_Numb == index)!;

    [Fact]
    public void A_tile_past_the_last_index_hides_itself()
    {
        using var w = new CraftWorld();
        var tile = Tile(w, EquipmentType.Tank, 1);
        // Raises the offset to the last index, so an eq_Index of 1 or more adds up to an item
        // beyond it.
        tile.Plus_Numb = Database_Eq_Manager.In(w.World)!.Get_Max_Index_Equipment(EquipmentType.Tank);
        tile.SetUI_Mat();
        Assert.False(tile.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tile_whose_item_has_no_row_hides_itself_and_says_so_once()
    {
        using var w = new CraftWorld();
        DataTableManager.In(w.World)!.ref2Tank.Remove(3);
        // The lookup still works with the row gone, because it reads the tile's own fields and not
        // the table.
        var tile = Tile(w, EquipmentType.Tank, 3);
        tile.SetUI_Mat();
        tile.SetUI_Mat();
        Assert.False(tile.GameObject.ActiveSelf);
        Assert.Single(w.World.Log.Entries, l => l.Text.Contains("type 2 has no item 3", StringComparison.Ordinal));
    }

    [Theory]
    // Tank 1 is owned; 4 has its blueprint and both materials; 6 has no blueprint.
    [InlineData(1, true, "Icon_V", false)]
    [InlineData(4, false, "bf_", true)]
    [InlineData(6, false, "bf_", false)]
    public void The_tile_shows_the_owned_badge_or_the_blueprint_and_its_red_dot(int index, bool owned, string picture, bool redDot)
    {
        // No spare copies of any cannon: the red dot does not ask for them.
        using var w = new CraftWorld(d => Array.Clear(d.Cannon_Have));
        var tile = Tile(w, EquipmentType.Tank, index);
        tile.SetUI_Mat();
        Assert.Equal(owned, tile.Bool_Own_Eq);
        Assert.StartsWith(picture, tile.Sprite_BluePrint!.SpriteName, StringComparison.Ordinal);
        Assert.Equal(redDot, tile.OB_REDON!.ActiveSelf);
        Assert.Equal(!tile.Bool_Own_Blueprint, tile.OB_LOCK!.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_a_tile_opens_the_blueprint_page_on_its_item_even_under_the_input_lock()
    {
        using var w = new CraftWorld();
        w.Ui.GAME_STATE_2_Craft = 1;
        w.Ui.GAME_STATE_2_1_Eq = 3;
        w.Ui.SetUI();
        // Closes the input lock just before the tap, which has to work regardless.
        w.State.UI_ACTIVE = false;
        Tile(w, EquipmentType.Drone, 2).GetComponent<Button>()!.SimulateClick();
        w.RunFrames(1);
        Assert.Equal(Lobby_Craft_Manager.Page_Blueprint, w.Ui.GAME_STATE_2_Craft);
        Assert.Equal((EquipmentType.Drone, 2), (w.Craft.Selected_EQ_TYPE, w.Craft.Selected_EQ_INDEX));
    }
}
