/*
 * Opens the lobby's bag tab by simulated clicks and reads the tiles that are on screen. Tap
 * presses a button by object name and runs a frame so the page can change; Shown then collects the
 * active tiles of one type. The tests write to the live record and expect the tiles to show those
 * values when their page is opened or opened again.
 */
using TankIdle.Engine;
using TankIdle.Game.Equipment.Tiles;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Scenes.Bag;

public class BagTabTests
{
    private static void Tap(LobbyWorld w, string name)
    {
        // Single throws unless exactly one active object has the name, so a hidden or doubled
        // button fails here and not in a later assert.
        w.World.Objects.Single(o => o.Name == name && o.ActiveInHierarchy).GetComponent<Button>()!.SimulateClick();
        w.Host.RunFrames(1);
    }

    /// <summary>
    /// Inactive objects are dropped first, so an empty list means the page is hidden even if its
    /// tiles still exist. The world's object order is kept.
    /// </summary>
    private static List<T> Shown<T>(LobbyWorld w) where T : Component =>
        w.World.Objects.Where(o => o.ActiveInHierarchy).Select(o => o.GetComponent<T>()).OfType<T>().ToList();

    [Fact]
    public void The_bag_tab_lists_every_material_then_every_monster_soul_by_its_page_tabs()
    {
        using var w = new LobbyWorld(prepare: r => r.playerLevel = 1);
        w.Record.material_have[12] = 15;
        w.Record.KILL_MON[4] = 37;
        Tap(w, "Tab " + LobbyTab.Bag);

        var materials = Shown<btn_material_have>(w);
        // The sequences are compared in order, so the tiles must run from 1 to 120 with no gap,
        // duplicate or swap.
        Assert.Equal(Enumerable.Range(1, 120), materials.Select(t => t.End_Mat_Index));
        Assert.Equal("15", materials.Single(t => t.End_Mat_Index == 12).Mat_Have!.Text);
        Assert.Empty(Shown<btn_monsoul_have>(w));

        Tap(w, "Tab Monster Souls");

        var souls = Shown<btn_monsoul_have>(w);
        Assert.Equal(Enumerable.Range(1, 100), souls.Select(t => t.End_Mat_Index));
        Assert.Equal("37", souls.Single(t => t.End_Mat_Index == 4).Mat_Have!.Text);
        Assert.Empty(Shown<btn_material_have>(w));
        Assert.Equal(1, GameScript_UI.In(w.World)!.GAME_STATE_5_Bag);
    }

    [Fact]
    public void A_page_shown_again_redraws_its_tiles_from_the_record()
    {
        using var w = new LobbyWorld(prepare: r => r.playerLevel = 1);
        Tap(w, "Tab " + LobbyTab.Bag);
        Tap(w, "Tab Monster Souls");
        // The count changes while the materials page is hidden, so its tile can show 40 only if
        // reopening the page reads the record again.
        w.Record.material_have[12] = 40;

        Tap(w, "Tab Materials");

        Assert.Equal("40", Shown<btn_material_have>(w).Single(t => t.End_Mat_Index == 12).Mat_Have!.Text);
    }
}
