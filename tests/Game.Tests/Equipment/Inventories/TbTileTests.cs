/*
 * Checks how a BTN_TB tile draws one inventory entry and when a tap on it reaches its owner. The
 * Tile helper wires up a tile for an index and points it at a Receiver, whose list keeps the
 * indexes sent to it. A tile has to be redrawn with SETUI before its click counts, so the tests
 * build, redraw, and then read the marks or the list. The first two run over the inventory fixture
 * scene, the last over a lobby with no tb inventory.
 */
using TankIdle.Engine;
using TankIdle.Game.Equipment.Inventories;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Equipment.Inventories;

public class TbTileTests
{
    /// <summary>
    /// The tile gets this object and a method name, not a delegate, so the method must stay
    /// callable by name with one int. The list shows how many messages came as well as which index.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        public List<int> Got { get; } = [];
        public void toselect_eq(int index) => Got.Add(index);
    }

    private static (BTN_TB Tile, Receiver Owner, Sprite Back) Tile(World world, int index, BTN_TB.Trigger trigger = BTN_TB.Trigger.OnClick)
    {
        var owner = world.Create("Owner").AddComponent<Receiver>();
        var go = world.Create("TB Tile " + index);
        go.AddComponent<Button>();
        var back = world.Create("Back", go.Transform).AddComponent<Sprite>();
        var tile = go.AddComponent<BTN_TB>(t =>
        {
            t.Index_This = index;
            t.Sprite_EQ = world.Create("Icon", go.Transform).AddComponent<Sprite>();
            // The frame is two sprites; the first is also returned to the caller, so a test can
            // read the fade from it.
            t.Sprite_Flame = [back, world.Create("Rim", go.Transform).AddComponent<Sprite>()];
            t.Label_Lv = world.Create("Level", go.Transform).AddComponent<Label>();
            t.Label_Have = world.Create("Copies", go.Transform).AddComponent<Label>();
            t.UIOB_LOCK = world.Create("Lock", go.Transform);
            t.UI_SELECT = world.Create("Selected", go.Transform);
            t.UI_EQUIP_Eq = world.Create("Equipped", go.Transform);
            t.target = owner.GameObject;
            t.functionName = nameof(Receiver.toselect_eq);
            t.trigger = trigger;
        });
        return (tile, owner, back);
    }

    [Fact]
    public void A_click_sends_the_index_only_once_a_redraw_has_made_the_tile_active_and_other_triggers_follow_the_grid_tile()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb);
        var (tile, owner, _) = Tile(w.World, 4);
        // No SETUI has run yet, so the tile is not active and the click is dropped.
        tile.OnClick();
        Assert.Empty(owner.Got);

        tile.SETUI();
        // Goes through the Button on the same object, so the link from button to tile is covered
        // as well.
        tile.GetComponent<Button>()!.SimulateClick();
        Assert.Equal([4], owner.Got);

        var (pressed, pressOwner, _) = Tile(w.World, 6, BTN_TB.Trigger.OnPress);
        // With the OnPress trigger the click must send nothing. The press then sends 6 although
        // this tile was never redrawn, so the wait for a redraw holds for clicks only.
        pressed.OnClick();
        pressed.OnPress(true);
        Assert.Equal([6], pressOwner.Got);
    }

    [Fact]
    public void The_tile_draws_level_copies_and_marks_and_an_item_not_owned_shows_the_lock_on_a_faded_frame()
    {
        using var w = new InventoryWorld(InventoryFixtureScenes.Tb);
        var (owned, _, ownedBack) = Tile(w.World, 4);
        owned.SETUI();
        Assert.Equal(("+1", "12"), (owned.Label_Lv!.Text, owned.Label_Have!.Text));
        Assert.Equal((false, true, 1f), (owned.UIOB_LOCK!.ActiveSelf, owned.UI_EQUIP_Eq!.ActiveSelf, ownedBack.Alpha));
        Assert.Equal("eq_18_4", owned.Sprite_EQ!.SpriteName);

        var (plain, _, _) = Tile(w.World, 3);
        plain.SETUI();
        Assert.Equal(("", ""), (plain.Label_Lv!.Text, plain.Label_Have!.Text));

        var (selected, _, _) = Tile(w.World, 10);
        selected.SETUI();
        Assert.True(selected.UI_SELECT!.ActiveSelf);
        Assert.False(owned.UI_SELECT!.ActiveSelf);

        var (missing, _, missingBack) = Tile(w.World, 5);
        missing.SETUI();
        Assert.Equal((true, BTN_TB.Not_Owned_Alpha, ""), (missing.UIOB_LOCK!.ActiveSelf, missingBack.Alpha, missing.Label_Lv!.Text));
    }

    [Fact]
    public void Without_a_tb_inventory_in_the_scene_the_tile_shows_no_selected_mark_and_a_tb_without_a_row_sends_nothing()
    {
        // Tb 1 is made owned here, so its click can go out even though no inventory is there to
        // hold a selection.
        using var lobby = new LobbyWorld(SceneNames.FlaggedUser, prepare: d => d.Eq_18_Tb_Bool[1] = true);
        Assert.Null(INVEN_UI_EQ_TB.In(lobby.World));
        var (tile, owner, _) = Tile(lobby.World, 1);
        tile.SETUI();
        Assert.False(tile.UI_SELECT!.ActiveSelf);
        tile.OnClick();
        Assert.Equal([1], owner.Got);

        // Index 77 has no table row: the redraw leaves ACTIVE_BUTTON false, and that keeps the
        // click silent.
        var (missing, missingOwner, _) = Tile(lobby.World, 77);
        missing.SETUI();
        missing.OnClick();
        Assert.Empty(missingOwner.Got);
        Assert.False(missing.ACTIVE_BUTTON);
    }
}
