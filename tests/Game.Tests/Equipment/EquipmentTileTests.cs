/*
 * Checks the equipment tile, BTN_eq, in two settings. EquipmentTileTests reads tiles of the tank
 * page opened by EquipmentWorld and compares their labels, colours, lock, red dot and marks with
 * the save record the world was prepared with. EquipmentTileSendTests puts a bare tile in an empty
 * World and uses a Receiver that lists each index it is sent, to see which input events send,
 * which objects get the index and when nothing goes out. The tests share no state, because each
 * one builds its own world.
 */
using TankIdle.Game.Shell.Effects;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Equipment;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Equipment;

public class EquipmentTileTests
{
    [Fact]
    public void An_owned_tile_shows_its_level_and_copies_only_above_0_and_one_not_owned_shows_the_lock_and_a_half_frame()
    {
        // The fixture: tank 1 owned with 12 copies at level 0, 4 equipped at level 3 with 5 copies, 6 not owned.
        using var w = new EquipmentWorld();
        var rules = DataBaseScript.In(w.World)!;

        // Level 0 leaves the level label empty instead of reading Lv.0, while the 12 copies are
        // still counted.
        var plain = w.Tile(1);
        Assert.Equal(("", "12"), (plain.Label_Lv!.Text, plain.Label_Have!.Text));
        Assert.Equal(Color.White, plain.Sprite_Item!.Color);
        Assert.False(plain.UIOB_LOCK!.ActiveSelf);
        // On an owned tile the whole frame takes the star colour; the tile of tank 6 below keeps
        // it on sprite 0 alone.
        Assert.All(plain.Sprite_Color, f => Assert.Equal(rules.Get_Color_By_Star(1), f!.Color));

        var levelled = w.Tile(4);
        Assert.Equal(("Lv.3", "5"), (levelled.Label_Lv!.Text, levelled.Label_Have!.Text));
        Assert.Equal("t4", levelled.Sprite_Item!.SpriteName);

        var missing = w.Tile(6);
        Assert.Equal(("", ""), (missing.Label_Lv!.Text, missing.Label_Have!.Text));
        Assert.Equal(EquipmentColours.Gray, missing.Sprite_Item!.Color);
        Assert.True(missing.UIOB_LOCK!.ActiveSelf);
        // A tank that is not owned still tells its star: sprite 1 turns gray, but sprite 0 keeps
        // the star colour at half alpha.
        Assert.Equal(EquipmentColours.Gray, missing.Sprite_Color[1]!.Color);
        Assert.Equal((rules.Get_Color_By_Star(2), 0.5f), (missing.Sprite_Color[0]!.Color, missing.Sprite_Color[0]!.Alpha));
    }

    /// <summary>
    /// The level is 3 in each row, so the type alone picks the prefix. Level_Text is static and
    /// needs no world.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.PassiveSkill, "Lv.3")]
    [InlineData(EquipmentType.Cannon, "Lv.3")]
    [InlineData(EquipmentType.AlienPower, "Lv.3")]
    [InlineData(EquipmentType.BulletSkin, "+3")]
    [InlineData(EquipmentType.TB, "+3")]
    [InlineData(EquipmentType.Bullet, "+3")]
    public void The_level_reads_Lv_for_the_kinds_that_level_up_and_plus_for_the_others(int type, string text) =>
        Assert.Equal(text, BTN_eq.Level_Text(type, 3));

    /// <summary>
    /// The rows change one amount at a time. 20 and 4 are exactly what the recipe asks, so reaching
    /// the amount is enough, and 19 or 3 misses by one. The first row lights the dot with no cannon
    /// at all, although the recipe asks for 2.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 0, true)]
    [InlineData(19, 4, 0, false)]
    [InlineData(20, 3, 0, false)]
    [InlineData(20, 4, 5, true)]
    public void The_red_dot_of_a_tank_not_owned_follows_its_two_materials_whatever_the_recipe_cannon(double m1, double m2, int cannons, bool dot)
    {
        // Tank 5 asks 20 of material 10, 4 of material 112 and 2 copies of cannon 5.
        using var w = new EquipmentWorld(d => { d.material_have[10] = m1; d.material_have[112] = m2; d.Cannon_Have[5] = cannons; });
        Assert.Equal(dot, w.Tile(5).UIOB_REDON!.ActiveSelf);
    }

    [Fact]
    public void An_owned_tank_never_shows_the_red_dot()
    {
        // Tank 1 is owned in the fixture, and a large stock of materials 5 and 111 does not light
        // its dot.
        using var w = new EquipmentWorld(d => { d.material_have[5] = 1000; d.material_have[111] = 1000; });
        Assert.False(w.Tile(1).UIOB_REDON!.ActiveSelf);
    }

    [Fact]
    public void A_tap_selects_the_tile_and_the_selected_and_equipped_marks_can_share_a_tile()
    {
        // EquipmentWorld selects tank 4 by default, the one the fixture has equipped, so tile 4
        // carries both marks before the tap.
        using var w = new EquipmentWorld();
        Assert.True(w.Tile(4).UIOB_SELECTED!.ActiveSelf);
        Assert.True(w.Tile(4).UIOB_EQUIPED!.ActiveSelf);

        // Goes through the tile's Button and then runs one frame, so the marks below are read
        // after the screen has reacted.
        w.TapTile(7);

        // The selection is kept twice, per equipment type on the lobby's tab screen and on the
        // tank page itself, and the two must agree.
        Assert.Equal(7, TankIdle.Game.Shell.Lobby.GameScript_UI.In(w.World)!.UI_Selected_Eq_Index[EquipmentType.Tank]);
        Assert.Equal(7, w.Screen.UI_Selected_EQ_Index);
        Assert.True(w.Tile(7).UIOB_SELECTED!.ActiveSelf);
        Assert.False(w.Tile(4).UIOB_SELECTED!.ActiveSelf);
        Assert.True(w.Tile(4).UIOB_EQUIPED!.ActiveSelf);
        // The first seven characters are exactly "(no.7) "; the tank's name follows and is left
        // out of the comparison.
        Assert.Equal("(no.7) ", w.Screen.Label_Selected_Eq_Name!.Text[..7]);
        // The whole list is compared, so order and number of calls count too. Recording starts
        // after the world is built, which keeps the opening of the page out of it.
        Assert.Equal(["GameScript_UI.SetUI", "EffectManager.AudioPlay_Click",
            "UIEF_W_Script.TOEFFECT_EQUIPMENT_SELECT"], w.Calls);
    }
}

public class EquipmentTileSendTests
{
    /// <summary>
    /// The tile finds the method by its name in functionName, so the tests pass nameof and a rename
    /// here carries over.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        public List<int> Got { get; } = [];
        public void toselect_eq(int index) => Got.Add(index);
    }

    /// <summary>
    /// Builds a tile aimed at the parent Receiver, with a second Receiver on an object below it.
    /// The configure action runs after the defaults are set, so a test can override any of them.
    /// </summary>
    private static (World World, BTN_eq Tile, Receiver Parent, Receiver Child) Build(Action<BTN_eq> configure)
    {
        var world = new World();
        var owner = world.Create("Screen");
        var parent = owner.AddComponent<Receiver>();
        var child = world.Create("Inner", owner.Transform).AddComponent<Receiver>();
        var tileObject = world.Create("Tile");
        // Fire raises a click through this button, so the tile's object must have one.
        tileObject.AddComponent<Button>();
        var tile = tileObject.AddComponent<BTN_eq>(t =>
        {
            t.num = 3;
            t.Plus_Numb = 10;
            t.target = owner;
            t.functionName = nameof(Receiver.toselect_eq);
            configure(t);
        });
        // Worked out by hand for the bare tile: 3 + 10 = 13, the index the tests expect to arrive.
        tile.Final_Index = tile.num + tile.Plus_Numb;
        return (world, tile, parent, child);
    }

    [Theory]
    [InlineData(BTN_eq.Trigger.OnClick, "click")]
    [InlineData(BTN_eq.Trigger.OnPress, "press")]
    [InlineData(BTN_eq.Trigger.OnRelease, "release")]
    [InlineData(BTN_eq.Trigger.OnMouseOver, "enter,focus gained by controller")]
    [InlineData(BTN_eq.Trigger.OnMouseOut, "leave,focus lost")]
    [InlineData(BTN_eq.Trigger.OnDoubleClick, "double click")]
    public void Only_the_events_the_trigger_names_send_the_item_index(BTN_eq.Trigger trigger, string sendingEvents)
    {
        var sending = sendingEvents.Split(',');
        string[] events = ["click", "press", "release", "enter", "leave", "focus lost", "focus gained", "focus gained by controller", "double click"];
        // A fresh tile for each event keeps Got down to what that one event sent. Comparing with a
        // list of one 13 also fails a tile that sends twice. Plain "focus gained" is in no row, so
        // it must send nothing under any trigger here.
        foreach (var e in events)
        {
            var (_, tile, parent, _) = Build(t => t.trigger = trigger);
            Fire(tile, e);
            Assert.Equal(sending.Contains(e) ? [13] : [], parent.Got);
        }
    }

    /// <summary>
    /// A name that matches no case does nothing and would pass for an event that sends nothing, so
    /// the names here, in the event list and in the rows must stay in step.
    /// </summary>
    private static void Fire(BTN_eq tile, string e)
    {
        switch (e)
        {
            case "click": tile.GetComponent<Button>()!.SimulateClick(); break;
            case "press": tile.OnPress(true); break;
            case "release": tile.OnPress(false); break;
            case "enter": tile.OnHover(true); break;
            case "leave": tile.OnHover(false); break;
            case "focus lost": tile.OnSelect(false, controllerScheme: false); break;
            case "focus gained": tile.OnSelect(true, controllerScheme: false); break;
            case "focus gained by controller": tile.OnSelect(true, controllerScheme: true); break;
            case "double click": tile.OnDoubleClick(); break;
        }
    }

    [Fact]
    public void A_disabled_tile_an_empty_method_name_or_a_receiver_without_the_method_send_nothing_and_log_nothing()
    {
        // The three cases run in turn on one tile, and Got adds up across them, so a send in any
        // of them fails the check at the end.
        var (world, tile, parent, _) = Build(t => t.Enabled = false);
        tile.OnClick();
        tile.Enabled = true;
        tile.functionName = "";
        tile.OnClick();
        tile.functionName = "no_such_method";
        tile.OnClick();

        Assert.Empty(parent.Got);
        Assert.DoesNotContain(world.Log.Entries, e => e.Level >= LogLevel.Warning);
    }

    [Fact]
    public void With_no_target_the_tile_sends_to_itself_and_with_children_to_the_target_and_every_object_below_it()
    {
        // The Receiver is added after the tile was built and still gets the index. The tile has
        // also filled in its own object as the target.
        var (_, alone, _, _) = Build(t => t.target = null);
        var own = alone.GameObject.AddComponent<Receiver>();
        alone.OnClick();
        Assert.Equal([13], own.Got);
        Assert.Same(alone.GameObject, alone.target);

        // The second Receiver sits on an object below the target, so it is reached through
        // includeChildren.
        var (_, tile, parent, child) = Build(t => t.includeChildren = true);
        tile.OnClick();
        Assert.Equal([13], parent.Got);
        Assert.Equal([13], child.Got);
    }
}
