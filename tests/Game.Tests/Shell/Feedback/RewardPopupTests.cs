/*
 * Checks what the reward pop-ups, grids and cards show and how they hold the input lock. Most
 * tests open a pop-up through the hub, then read it from the hub's slot or find it in the world
 * with Only. Grids and cards that take the lock do so when they start, so a frame is run before
 * UI_ACTIVE is read: false means input is held and true means it is free. Expected colours, names
 * and number formats come from the lobby's own rules and registry, so they follow the game data.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Tests.Shell.Feedback;

public class RewardPopupTests
{
    /// <summary>
    /// Single fails on none as well as on more than one, so a lookup also proves that exactly one
    /// such component exists.
    /// </summary>
    private static T Only<T>(World world) where T : class =>
        world.Objects.Select(o => o.GetComponent<T>()).OfType<T>().Single();

    private static DataBaseScript Rules(World world) => DataBaseScript.In(world)!;

    [Fact]
    public void The_full_item_pop_up_shows_the_count_in_the_gold_format_in_the_item_colour()
    {
        using var f = new FeedbackLobby();
        f.Hub.POPUP_GET_GOLD(12345, true);
        var gold = f.Hub.OB_POPUP_SYSMSG_GET_ITEM!.GetComponent<UIPOPUP_GET_ITEM>()!;
        f.Hub.POPUP_GET_MATERIAL(5, 2, false);
        var material = f.Hub.OB_POPUP_SYSMSG_GET_MATERIAL!.GetComponent<UIPOPUP_GET_ITEM>()!;
        var rules = Rules(f.World);

        Assert.Equal("+" + rules.Get_String_Number_Gold(12345), gold.Label_Item_Numb!.Text);
        Assert.Equal((DataBaseScript.Yellow, DataBaseScript.Yellow), (gold.Label_Item_Numb.Color, gold.Sprite_Glow!.Color));
        // A material takes its colour from its index, while gold is yellow in both text and glow.
        Assert.Equal(("m_5", rules.Get_Color_Material(5)), (material.Sprite_Item!.SpriteName, material.Label_Item_Numb!.Color));
    }

    [Fact]
    public void The_dismantle_yield_hides_a_cell_without_a_material_and_writes_counts_without_separators()
    {
        using var f = new FeedbackLobby();
        // Three pairs of index and count. The last has index 0, which means no material, so its
        // cell is hidden even though its count is 9.
        f.Hub.POPUP_GET_MATERIAL_3(2, 1234, 7, 3, 0, 9);
        var yield = f.Hub.OB_POPUP_SYSMSG_GET_MATERIAL_3!.GetComponent<UIPOPUP_GET_MAT_3>()!;
        var rules = Rules(f.World);

        Assert.Equal([true, true, false], yield.OB_Active.Select(o => o.ActiveSelf));
        // 1234 stays as written, although an item cell would put an amount above 1000 in the gold
        // format.
        Assert.Equal(["+1234", "+3"], yield.Label_Item_Numb[..2].Select(l => l.Text));
        Assert.Equal([rules.Get_Color_Material(2), rules.Get_Color_Material(7)], yield.Sprite_Glow[..2].Select(g => g!.Color));
    }

    /// <summary>
    /// Index 0 means no equipment: the fourth cell is hidden and its sprite is not set to a tank.
    /// Index 3 shows the cell with tank picture t3.
    /// </summary>
    [Theory]
    [InlineData(0, false, "Icon_Gold")]
    [InlineData(3, true, "t3")]
    public void The_fourth_cell_shows_the_equipment_only_for_an_index_above_0(int eq_index, bool shown, string sprite)
    {
        using var f = new FeedbackLobby();
        // The first three arrays run in parallel as type, index and count. Gold has a count of 0,
        // so the first cell is hidden while gem and ruby keep the second and third.
        f.Hub.Make_POPUP_GET_ITEM_4_plus_Eq([ItemType.Gold, ItemType.Gem, ItemType.Ruby], [0, 0, 0], [0, 500, 3], EquipmentType.Tank, eq_index);
        var cells = Only<UIPOPUP_GET_ITEM_3>(f.World);

        Assert.Equal([false, true, true, shown], cells.OB_Active.Select(o => o.ActiveSelf));
        Assert.Equal(["+500", "+3"], cells.Items_Ob[1..3].Select(t => t.Label_Have!.Text));
        Assert.Equal(sprite, cells.Items_Ob[3].Sprite_Item!.SpriteName);
    }

    [Fact]
    public void The_draw_grid_fills_every_tile_with_its_marks_holds_the_input_and_frees_it_on_OK()
    {
        using var f = new FeedbackLobby();
        // Set to free beforehand, so the false read after the frame comes from the grid starting.
        f.Lobby.State.UI_ACTIVE = true;
        // Only position 2 is flagged as new, and the check on OB_NEW expects exactly that tile.
        f.Hub.POPUP_GET_EQ_11x(Enumerable.Repeat(EquipmentType.Cannon, 11).ToArray(), Enumerable.Range(1, 11).ToArray(),
            Enumerable.Range(0, 11).Select(i => i == 2).ToArray());
        f.Lobby.Host.RunFrames(1);
        var grid = Only<GET_EQ_11x>(f.World);

        Assert.False(f.Lobby.State.UI_ACTIVE);
        Assert.Equal(Enumerable.Range(1, 11).Select(i => "Cn_" + i), grid.Invens_Item.Select(t => t.Sprite_Item!.SpriteName));
        Assert.All(grid.Invens_Item, t => Assert.True(t.OB_CRAFT!.ActiveSelf));
        Assert.Equal([2], grid.Invens_Item.Select((t, i) => (t, i)).Where(p => p.t.OB_NEW!.ActiveSelf).Select(p => p.i));

        // Closing goes through the button's click, so its link to the grid is tested as well. The
        // frame that follows lets the removal finish.
        f.World.Objects.Single(o => o.Name == "Result Grid Close").GetComponent<Button>()!.SimulateClick();
        f.Lobby.Host.RunFrames(1);
        Assert.False(grid.GameObject.IsAlive);
        Assert.True(f.Lobby.State.UI_ACTIVE);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_grid_or_soul_card_that_takes_the_input_lock_frees_it_and_closes(bool with_lock)
    {
        using var f = new FeedbackLobby();
        f.Lobby.State.UI_ACTIVE = true;
        var grid = f.World.Create("Grid").AddComponent<GET_EQ_11x>(g => g.Bool_With_UI_ACTIVE = with_lock);
        var card = f.World.Create("Card").AddComponent<UI_Get_Zombie>(z => z.Bool_With_UI_ACTIVE = with_lock);
        f.Lobby.Host.RunFrames(1);
        // With the flag set the components take the lock when they start. Without it they leave
        // UI_ACTIVE at the true set above.
        Assert.Equal(!with_lock, f.Lobby.State.UI_ACTIVE);

        grid.DesThis();
        card.DesThis();
        f.Lobby.Host.RunFrames(1);
        // Without the lock DesThis does nothing and both objects stay alive. UI_ACTIVE ends up
        // true in both rows, either freed by the close or untouched from the start.
        Assert.Equal((!with_lock, !with_lock), (grid.GameObject.IsAlive, card.GameObject.IsAlive));
        Assert.True(f.Lobby.State.UI_ACTIVE);
    }

    [Fact]
    public void A_material_grid_writes_each_count_as_a_plain_integer()
    {
        using var f = new FeedbackLobby();
        // The indexes cycle through 1 to 10: position 9 gives 10 and position 10 starts again at
        // 1.
        int[] indexes = Enumerable.Range(0, 55).Select(i => i % 10 + 1).ToArray();
        // The counts run from 1000 to 1054, so nearly all lie above the limit where an item cell
        // would change format. Here they must stay plain.
        int[] counts = Enumerable.Range(0, 55).Select(i => 1000 + i).ToArray();
        f.Hub.Make_POPUP_GET_MATERIAL_55x(indexes, counts);
        var tiles = Only<GET_EQ_11x>(f.World).Invens_Item;

        Assert.Equal(55, tiles.Length);
        Assert.Equal(counts.Select(c => "+" + c), tiles.Select(t => t.Label_Have!.Text));
        Assert.Equal(indexes.Select(i => "m_" + i), tiles.Select(t => t.Sprite_Item!.SpriteName));
    }

    /// <summary>
    /// A blueprint already held shows the material paid for it and no number: tank index 7 gives
    /// m_108 and index 1 gives m_106. A new one shows its own picture and number, and the picture's
    /// number is not the index, since 7 shows bf_3.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.TankBlueprint, 7, false, "m_108", "")]
    [InlineData(EquipmentType.DroneBlueprint, 5, false, "m_108", "")]
    [InlineData(EquipmentType.TankBlueprint, 1, false, "m_106", "")]
    [InlineData(EquipmentType.TankBlueprint, 7, true, "bf_3", "no.7")]
    [InlineData(EquipmentType.DroneBlueprint, 5, true, "bf_d_3", "no.5")]
    public void A_blueprint_already_held_shows_the_white_blueprint_material_it_pays(int type, int index, bool is_new, string icon, string number)
    {
        using var f = new FeedbackLobby();
        f.Hub.POPUP_GET_EQ(type, index, is_new, false);
        // The equipment pages' slot tiles are item tiles too; the card's is the one with a new mark.
        var tile = f.World.Objects.Select(o => o.GetComponent<UI_Eqs>()).OfType<UI_Eqs>().Single(t => t.OB_NEW is not null);
        int rarity = Database_Eq_Manager.In(f.World)!.Get_Rare_Equipment(type, index);

        Assert.Equal((icon, number), (tile.Sprite_Item!.SpriteName, tile.Label_no!.Text));
        Assert.Equal((is_new, is_new), (tile.OB_GLOW!.ActiveSelf, tile.OB_NEW!.ActiveSelf));
        // The rarity, its name and the stars stay those of the blueprint, even when the picture is
        // the material.
        Assert.Equal((rarity, Rules(f.World).Get_Name_Rare(rarity)), (tile.item_rare, tile.Label_Rare!.Text));
        Assert.Equal(rarity, tile.Star_Ob!.now_star);

        // Filling the tile again with another type and index must leave the picture unchanged.
        tile.SETUI_GET(EquipmentType.Cannon, 0);
        Assert.Equal(icon, tile.Sprite_Item.SpriteName);
    }

    [Fact]
    public void The_soul_card_shows_the_monster_number_name_and_picture()
    {
        using var f = new FeedbackLobby();
        f.Hub.Make_POPUP_GET_ZOMBIE(4);
        var card = Only<UI_Get_Zombie>(f.World);
        var registry = Database_Eq_Manager.In(f.World)!;

        Assert.Equal(("no.4", "z4", registry.Get_String_Name_Equipment(EquipmentType.Zombie, 4)),
            (card.Label_No!.Text, card.Sprite_Item!.SpriteName, card.Label_Name!.Text));
        // The expected colour is worked out from the rarity the card itself holds, so the check
        // ties those two together.
        Assert.Equal(Rules(f.World).Get_Color_By_Star(card.item_rare), card.Sprite_Color!.Color);
    }
}
