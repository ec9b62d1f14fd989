/*
 * Checks the drawing order and tap handling of banners, messages, pages and pop-ups in fixture
 * scenes of the real lobby. Fixture opens a scene and waits until its delayed actions have
 * happened; Named and Drawn then find an object and the visible parts below it. Order is judged
 * part by part with DrawsInFront, positions by screen rectangles under one camera, and taps by a
 * hit test or a simulated tap.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Scenes;

/// <summary>What lies over what in the real lobby: the layer contract as the scenes use it.</summary>
public sealed class ScreenLayerTests
{
    /// <summary>
    /// The scenes act only after their own delay, so the wait is that delay plus the extra time
    /// given. The caller owns the returned world and must dispose it.
    /// </summary>
    private static LobbyWorld Fixture(string scene, double after = 0.3)
    {
        var look = new LobbyWorld(scene);
        look.RunSeconds(LayerFixtureScenes.Delay + after);
        return look;
    }

    /// <summary>
    /// Throws with the missing name, so a renamed object gives a clear failure and not a null
    /// reference later.
    /// </summary>
    private static GameObject Named(World world, string name) =>
        world.Find(name) ?? throw new Xunit.Sdk.XunitException("nothing named " + name + " on screen");

    private static IEnumerable<GameObject> Drawn(GameObject root)
    {
        var all = new List<GameObject> { root };
        // The list grows while it is walked, which visits the whole tree level by level from the
        // root. A foreach would throw here because the list changes during the loop.
        for (int i = 0; i < all.Count; i++) all.AddRange(all[i].Transform.Children.Select(c => c.GameObject));
        // The type pattern covers all three widget kinds, so the active check applies to each of
        // them. Active objects without such a widget, such as plain containers, are left out.
        return all.Where(go => go.ActiveInHierarchy && go.GetComponent<Widget>() is Sprite or Label or ProgressBar);
    }

    private static GameObject TankPage(World world) => GameScript_UI.In(world)!.UI_INVEN[LobbyTab.Tank];

    [Theory]
    [InlineData("Boss Warning", 0.3)]
    [InlineData("Stage Banner", 0.3)]
    [InlineData("Boss Clear", LayerFixtureScenes.ClearDelay + 0.3)]
    public void A_battle_banner_raised_while_a_page_is_open_draws_under_the_page_and_its_sub_tabs(string banner, double after)
    {
        using var look = Fixture(LayerFixtureScenes.Layers, after);
        var world = look.World;
        var page = TankPage(world);
        Assert.True(page.ActiveInHierarchy);
        var pageParts = Drawn(page).ToList();
        // Makes sure the page's visible parts include something that can be tapped, so the loop
        // below compares the banner with more than a bare background.
        Assert.Contains(pageParts, go => go.Name == "Cannon Tab" || go.GetComponent<Button>() is not null);

        // Each banner part is compared with each page part, since one part with the wrong depth is
        // enough to show through the page.
        foreach (var part in Drawn(Named(world, banner)))
            foreach (var pagePart in pageParts)
                Assert.False(world.Widgets.DrawsInFront(part, pagePart), $"{part.Name} of {banner} draws over {pagePart.Name} of the page");
    }

    [Fact]
    public void A_system_message_raised_while_a_page_is_open_draws_over_the_page()
    {
        using var look = Fixture(LayerFixtureScenes.Layers);
        var world = look.World;
        EffectManager.In(world)!.SYSMSG_Green("saved");
        // One frame is run after the message is raised, so that it is in place before it is looked
        // up.
        look.RunSeconds(HeadlessHost.FrameSeconds);
        var message = Named(world, "System Message");
        // Drawn lists the tree from the top down, so the first entry is the outermost visible part
        // of the page, its frame.
        var frame = Drawn(TankPage(world)).First();
        Assert.All(Drawn(message), part => Assert.True(world.Widgets.DrawsInFront(part, frame), part.Name + " is under the page"));
    }

    [Fact]
    public void The_boss_panel_lies_wholly_above_the_pages_so_nothing_of_it_shows_beside_a_page_close_button()
    {
        using var look = Fixture(LayerFixtureScenes.Layers, LayerFixtureScenes.ClearDelay);
        var world = look.World;
        // The boss panel is measured with the page's camera too, so both edges are in the same
        // screen coordinates and can be compared.
        var camera = world.Widgets.CameraFor(TankPage(world))!;
        float pageTop = Drawn(TankPage(world)).First().GetComponent<Sprite>()!.ScreenRectIn(camera).Y;
        var boss = GameScript_KDV_BossPanel(world);
        Assert.True(boss.ActiveInHierarchy, "the boss fight has not begun");
        foreach (var part in Drawn(boss))
        {
            var r = part.GetComponent<Widget>()!.ScreenRectIn(camera);
            // Y grows downwards, so a part lies above the page when its bottom edge, Y plus
            // height, is no greater than the page's top edge.
            Assert.True(r.Y + r.Height <= pageTop, $"{part.Name} reaches down to {r.Y + r.Height}, under the pages' top edge at {pageTop}");
        }
    }

    private static GameObject GameScript_KDV_BossPanel(World world) =>
        TankIdle.Game.Battle.Lobby.GameScript_KDV.In(world)!.ON_Boss_Battle!;

    /// <summary>A fixture's pop-up, the thing it must cover, and the tap that shows it is still there.</summary>
    public static TheoryData<string, string, string> ModalPopups => new()
    {
        { LevelUpFixtureScene.Name, "Level Up", "Fire" },
        { LayerFixtureScenes.Exit, "Exit Question", "Tab 1" },
        { LayerFixtureScenes.TankInfo, "Passive View", "Break One" },
        { LayerFixtureScenes.Reset, "Reset Confirmation", "tostory" },
        { FeedbackFixtureScene.Name, "Rewards", "Enter Dungeon" },
        { BoardsFixtureScenes.Name, "Game Services List", "Fire" },
    };

    [Theory]
    [MemberData(nameof(ModalPopups))]
    public void A_modal_pop_up_dims_everything_behind_it_and_catches_the_taps_meant_for_it(string scene, string popup, string behind)
    {
        // The feedback scene raises its pop-up later than the others and needs the longer wait.
        using var look = Fixture(scene, scene == FeedbackFixtureScene.Name ? 0.8 : 0.3);
        var world = look.World;
        var root = Named(world, popup);
        var target = Named(world, behind);
        var camera = world.Widgets.CameraFor(root)!;

        // A sprite counts as the dim only if it both blocks the pointer and covers the whole
        // canvas. One without the other would let taps through or leave a strip of the screen
        // uncovered.
        var dim = Drawn(root).Select(go => go.GetComponent<Sprite>()).FirstOrDefault(s => s is { BlocksPointer: true } && Covers(s.ScreenRectIn(camera)));
        Assert.True(dim is not null, popup + " has no dim over the whole screen");
        // The alpha range asks for a dim that is dark enough to notice but still lets the screen
        // behind show.
        Assert.InRange(dim!.Color.A, 80, 230);
        Assert.All(Drawn(target), part => Assert.True(world.Widgets.DrawsInFront(dim.GameObject, part), part.Name + " is not dimmed"));

        var r = target.GetComponent<Widget>()!.ScreenRectIn(camera);
        // The tap goes to the centre of the covered target, where it would reach that target if
        // the pop-up did not catch it.
        var hit = world.Widgets.HitTest(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        // The hit may be any part of the pop-up, its dim or a button, so the parents are walked
        // and not just the root compared.
        Assert.True(hit is not null && IsUnder(hit.Transform, root.Transform), $"a tap on {behind} reaches {hit?.Name}, not {popup}");
    }

    /// <summary>
    /// The rectangle may reach past the canvas on any side; it only has to leave no edge bare.
    /// </summary>
    private static bool Covers(ScreenRect r) => r.X <= 0 && r.Y <= 0 && r.X + r.Width >= Canvas.Width && r.Y + r.Height >= Canvas.Height;

    private static bool IsUnder(Transform t, Transform root)
    {
        // The walk starts at the object itself, so the root counts as being under itself. It ends
        // with false once there is no further parent.
        for (var at = t; at is not null; at = at.Parent) if (at == root) return true;
        return false;
    }

    [Fact]
    public void The_reset_question_is_answered_by_its_own_buttons_and_keep_playing_closes_it()
    {
        using var look = Fixture(LayerFixtureScenes.Reset);
        var world = look.World;
        Assert.True(Named(world, "Reset Confirmation").ActiveInHierarchy);
        LayerFixtureScenes.Tap(world, "Reset Cancel");
        look.RunSeconds(HeadlessHost.FrameSeconds * 2);
        // Find returning null shows that the question is gone, while the button "toreset" is still
        // there to ask it again.
        Assert.Null(world.Find("Reset Confirmation"));
        Assert.NotNull(world.Find("toreset"));
    }

    [Fact]
    public void Behind_the_tank_pages_passive_pop_up_a_tap_on_a_page_button_does_nothing_and_its_close_button_closes_it()
    {
        using var look = Fixture(LayerFixtureScenes.TankInfo);
        var world = look.World;
        var view = Named(world, "Passive View");
        // The tap is aimed at the page's Lock button under the pop-up. The view must stay open and
        // the equipped tank must stay unlocked, so the tap neither reaches the page nor closes the
        // pop-up.
        LayerFixtureScenes.Tap(world, "Lock");
        look.RunSeconds(HeadlessHost.FrameSeconds * 2);
        Assert.True(view.ActiveInHierarchy);
        Assert.False(look.Record.Locked_Tank[look.Record.Equiped_Tank]);

        LayerFixtureScenes.Tap(world, "Passive Close");
        look.RunSeconds(HeadlessHost.FrameSeconds * 2);
        Assert.False(view.ActiveInHierarchy);
    }
}
