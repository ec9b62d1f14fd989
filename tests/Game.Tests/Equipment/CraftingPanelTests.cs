/*
 * Checks crafting from the equipment pages, from opening the panel to what is paid, gained and
 * shown. Open prepares a world in which tank 5 can be crafted, lets the test change one condition,
 * taps into the crafting panel and clears the recorded calls. Tap then clicks a button by name and
 * runs one frame. Tests that need the panel to be out of date, or a selection with no table row,
 * call the screen's methods directly instead. The drone test builds its own world, because Open
 * works only on the tank page.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment;
using TankIdle.Game.Progression.Crafting;

namespace TankIdle.Game.Tests.Equipment;

/// <summary>
/// The tank page's crafting panel, tapped as a player would. The fixture owns tank 5's blueprint,
/// 20 of material 10 and 4 of material 112; tank 5's recipe takes those and 2 spare copies of cannon 5.
/// </summary>
public class CraftingPanelTests
{
    /// <summary>
    /// Both indexes are 5 but address different arrays: the tank is what gets built, and the
    /// cannon's spare copies are one of its three parts.
    /// </summary>
    private const int Tank = 5, Cannon = 5;

    /// <summary>
    /// The test's own prepare runs after the cannon defaults, so it can override them, for example
    /// by lowering the copies to 1. The caller owns the returned world and must dispose it.
    /// </summary>
    private static EquipmentWorld Open(Action<TankIdle.Game.Data.Save.GameData>? prepare = null, int selected = Tank)
    {
        var w = new EquipmentWorld(d =>
        {
            d.Bool_Cannon[Cannon] = true;
            d.Cannon_Have[Cannon] = 2;
            prepare?.Invoke(d);
        }, selected);
        Tap(w, "Craft Open");
        Assert.Equal(CraftableEquipmentScreen.Crafting_Panel, w.Screen.UI_State);
        // The tap that opened the panel may have recorded calls, and clearing them lets a test
        // count only what its own taps cause.
        w.Calls.Clear();
        return w;
    }

    /// <summary>Taps the screen's button called <paramref name="name"/> and lets the frame run.</summary>
    private static void Tap(EquipmentWorld w, string name)
    {
        // Single throws unless exactly one object matches. Limiting the search to objects under
        // this screen keeps a button of the same name on another page from matching.
        var button = w.World.Objects.Single(o => o.Name == name && o.GetComponent<Button>() is not null && Under(o.Transform, w.Screen.GameObject));
        button.GetComponent<Button>()!.SimulateClick();
        w.RunFrames(1);
    }

    /// <summary>
    /// The walk starts at the parent, so the root does not count as being under itself, and it
    /// compares the objects themselves, not their names.
    /// </summary>
    private static bool Under(Transform t, GameObject root)
    {
        for (var p = t.Parent; p is not null; p = p.Parent)
            if (p.GameObject == root) return true;
        return false;
    }

    [Fact]
    public void The_craft_builds_the_tank_from_the_materials_and_the_cannon_copies_and_goes_back_to_the_information_panel()
    {
        using var w = Open();
        var rules = TankIdle.Game.Data.Rules.DataBaseScript.In(w.World)!;
        // Taken before the craft, so the last assertion can show that the power really rose and
        // that the stored value does not merely match an unchanged total.
        double powerBefore = rules.Get_Total_Power_End();
        Assert.True(w.Screen.Bool_Can_Craft);
        Assert.Equal(1f, w.Screen.Sprite_Alpha_Craft!.Alpha);

        Tap(w, "Craft");

        Assert.True(w.Record.Bool_Tank[Tank]);
        Assert.Equal(0, w.Wallet.Now_Material(10));
        Assert.Equal(0, w.Wallet.Now_Material(112));
        Assert.Equal(0, w.Record.Cannon_Have[Cannon]);
        // Spending the last spare copy lowers only the count; the cannon stays owned, and the
        // blueprint is not used up either.
        Assert.True(w.Record.Bool_Cannon[Cannon]);
        Assert.True(w.Record.Bool_Blueprint_Tank[Tank]);
        Assert.Equal(CraftableEquipmentScreen.Information_Panel, w.Screen.UI_State);
        Assert.True(w.Screen.UI_INVENS[0]!.ActiveSelf);
        Assert.Contains("EffectManager.AudioPlay_Success", w.Calls);
        // The new tank adds its passive damage: the stored power follows at once.
        var stored = w.StoredRecord();
        Assert.True(stored.Bool_Tank[Tank]);
        Assert.Equal(rules.Get_Total_Power_End(), stored.Power);
        Assert.True(stored.Power > powerBefore);
    }

    /// <summary>
    /// The recipe needs 20, 4 and 2. Each row lowers one of these by one, and the last column gives
    /// the index of that part's label: 0 for material 10, 1 for material 112, 2 for the cannon
    /// copies.
    /// </summary>
    [Theory]
    [InlineData(19, 4, 2, 0)]
    [InlineData(20, 3, 2, 1)]
    [InlineData(20, 4, 1, 2)]
    public void A_part_short_by_one_is_red_dims_the_craft_and_the_tap_does_nothing(int material10, int material112, int copies, int shortPart)
    {
        using var w = Open(d =>
        {
            d.material_have[10] = material10;
            d.material_have[112] = material112;
            d.Cannon_Have[Cannon] = copies;
        });
        var s = w.Screen;
        for (int i = 0; i < 3; i++) Assert.Equal(i == shortPart ? CraftLooks.Short : CraftLooks.Met, s.Label_Craft_Material_Numbers[i]!.Color);
        Assert.Equal(CraftLooks.RecipeDimmed, s.Sprite_Alpha_Craft!.Alpha);

        Tap(w, "Craft");

        Assert.False(w.Record.Bool_Tank[Tank]);
        // The two parts that were sufficient must also be untouched, so a refused craft takes no
        // partial payment.
        Assert.Equal((material10, material112, copies), ((int)w.Wallet.Now_Material(10), (int)w.Wallet.Now_Material(112), w.Record.Cannon_Have[Cannon]));
        Assert.Equal(CraftableEquipmentScreen.Crafting_Panel, s.UI_State);
    }

    [Fact]
    public void Without_the_blueprint_the_panel_shows_the_lock_and_refuses_a_recipe_that_is_met()
    {
        // Only the blueprint is taken away; the materials and copies keep the amounts that meet
        // the recipe.
        using var w = Open(d => d.Bool_Blueprint_Tank[Tank] = false);
        var s = w.Screen;
        // Bool_Can_Craft_Parts covers the three parts alone, while Bool_Can_Craft also needs the
        // blueprint, so here they disagree.
        Assert.True(s.Bool_Can_Craft_Parts.All(p => p));
        Assert.False(s.Bool_Can_Craft);
        Assert.True(s.OB_LOCK_BLUEPRINT!.ActiveSelf);
        Assert.Equal(EquipmentColours.Black, s.Sprite_Craft_Blueprint!.Color);

        Tap(w, "Craft");

        Assert.False(w.Record.Bool_Tank[Tank]);
        Assert.Equal(20, w.Wallet.Now_Material(10));
    }

    [Fact]
    public void A_stale_flag_pays_nothing_once_the_material_was_spent_elsewhere()
    {
        using var w = Open();
        Assert.True(w.Screen.Bool_Can_Craft);
        // Another screen spends the material without this panel being redrawn.
        w.Wallet.Minus_Material(10, 5);

        // The handler has to check the wallet again at this moment, because the last draw found
        // the recipe met.
        w.Screen.tocraft();

        Assert.False(w.Record.Bool_Tank[Tank]);
        // 20 less the 5 spent elsewhere leaves 15, short of the 20 needed. The other two parts are
        // still sufficient, so a payment made part by part would show up in the next two
        // assertions.
        Assert.Equal(15, w.Wallet.Now_Material(10));
        Assert.Equal(4, w.Wallet.Now_Material(112));
        Assert.Equal(2, w.Record.Cannon_Have[Cannon]);
    }

    [Fact]
    public void The_open_panel_follows_the_selection_and_crafting_an_owned_tank_adds_a_spare_copy()
    {
        // Tank 4 is owned with 5 spare copies; its recipe is tank 5's with cannon 4 in place of cannon 5.
        using var w = Open(d =>
        {
            d.Bool_Blueprint_Tank[4] = true;
            d.Cannon_Have[4] = 2;
        });
        w.TapTile(4);
        Assert.Equal(CraftableEquipmentScreen.Crafting_Panel, w.Screen.UI_State);
        Assert.True(w.Screen.Bool_Can_Craft);

        Tap(w, "Craft");

        Assert.Equal(6, w.Record.Tank_Have[4]);
        // Open also supplied everything for tank 5, so its staying unowned shows that the craft
        // followed the new selection and not the one the panel was opened with.
        Assert.False(w.Record.Bool_Tank[Tank]);
    }

    [Fact]
    public void The_drone_pages_buttons_reach_the_same_panel()
    {
        // Drone 4's blueprint is owned in the drone fixture; its recipe takes 20 of material 7, 4 of material 112 and 2 copies of cannon 8.
        using var w = new TankIdle.Game.Tests.Battle.Lobby.LobbyWorld(TankIdle.Game.Scenes.Fixtures.DroneFixtureScene.Name,
            prepare: d =>
            {
                d.material_have[7] = 20;
                d.material_have[112] = 4;
                d.Cannon_Have[8] = 2;
            },
            beforeFirstFrame: world => TankIdle.Game.Shell.Lobby.GameScript_UI.In(world)!.UI_Selected_Eq_Index[EquipmentType.Drone] = 4);
        var screen = UI_Lobby_Equipment_Drone.In(w.World)!;
        // Tap accepts only an EquipmentWorld, so its steps are repeated here for the LobbyWorld,
        // with the search limited to the drone screen.
        void TapDrone(string name)
        {
            w.World.Objects.Single(o => o.Name == name && o.GetComponent<Button>() is not null && Under(o.Transform, screen.GameObject))
                .GetComponent<Button>()!.SimulateClick();
            w.Host.RunFrames(1);
        }

        TapDrone("Craft Open");
        Assert.Equal(CraftableEquipmentScreen.Crafting_Panel, screen.UI_State);
        TapDrone("Craft");

        Assert.True(w.Record.Bool_Drone[4]);
        Assert.Equal(0, w.Record.Cannon_Have[8]);
        Assert.Equal(CraftableEquipmentScreen.Information_Panel, screen.UI_State);
    }

    [Fact]
    public void The_back_button_shows_the_information_panel_again()
    {
        using var w = Open();
        Tap(w, "Craft Back");
        Assert.Equal(CraftableEquipmentScreen.Information_Panel, w.Screen.UI_State);
        Assert.True(w.Screen.UI_INVENS[0]!.ActiveSelf);
        Assert.False(w.Screen.UI_INVENS[1]!.ActiveSelf);
        // Comparing the whole filtered list requires exactly one sound, the click; the sound of
        // opening the panel was cleared in Open.
        Assert.Equal(["EffectManager.AudioPlay_Click"], w.Calls.Where(c => c.Contains("Audio", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_panel_shows_negative_counts_of_a_damaged_record_and_crafts_nothing()
    {
        // The negative count is shown as stored, not raised to 0, and since -3 is below 20 the
        // craft is refused and the count stays as it was.
        using var w = Open(d => d.material_have[10] = -3);
        Assert.Equal("-3 / 20", w.Screen.Label_Craft_Material_Numbers[0]!.Text);
        Tap(w, "Craft");
        Assert.False(w.Record.Bool_Tank[Tank]);
        Assert.Equal(-3, w.Wallet.Now_Material(10));
    }

    [Fact]
    public void A_selection_without_a_row_draws_the_default_recipe_and_crafts_nothing()
    {
        using var w = Open();
        // The saved arrays reach index 199, as the read of Bool_Tank below needs, but the tank
        // table has no such row. The selection is set directly and the panel is then redrawn by
        // hand.
        TankIdle.Game.Equipment.EquipmentSelection.Set(w.World, EquipmentType.Tank, 199);
        w.Screen.SETUI_Craft();
        Assert.False(w.Screen.Bool_Can_Craft);
        w.Screen.tocraft();
        Assert.False(w.Record.Bool_Tank[199]);
        Assert.Equal(20, w.Wallet.Now_Material(10));
    }
}
