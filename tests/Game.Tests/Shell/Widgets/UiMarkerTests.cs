/*
 * Runs a marker in a headless host and checks that it lands where the target appears on screen,
 * and that position lines are logged only when Bool_Test_Build is set.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Shell.Widgets;

namespace TankIdle.Game.Tests.Shell.Widgets;

public class UiMarkerTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void The_marker_follows_its_object_and_logs_its_two_lines_only_in_a_test_build(bool testBuild, int linesPerFrame)
    {
        var world = new World();
        var host = new HeadlessHost(world);
        world.Create("constants").AddComponent<Global_GameData>(g => g.Bool_Test_Build = testBuild);
        var field = world.Create("field camera").AddComponent<Camera>(c => c.OrthographicSize = 10);
        var canvas = world.Create("ui camera").AddComponent<Camera>();
        var target = world.Create("target");
        target.Transform.Position = new Vector2(2, 3);
        var marker = world.Create("marker").AddComponent<UI_PTES>(m => { m.OB_OBB = target; m.Worldcam = field; m.UIcam = canvas; });
        host.RunFrames(1);
        // Counted after one warm-up frame, so what start-up logs is left out and the difference
        // covers exactly three frames: 0 lines, or 6 at two a frame.
        int before = world.Log.Entries.Count(e => e.Text.StartsWith("position ", StringComparison.Ordinal));
        host.RunFrames(3);

        // The expected point goes from field world to screen, then from screen to the canvas
        // camera's world; the target's raw position is not the expected value.
        Assert.Equal(canvas.ScreenToWorld(field.WorldToScreen(target.Transform.Position)), marker.Transform.Position);
        Assert.Equal(3 * linesPerFrame, world.Log.Entries.Count(e => e.Text.StartsWith("position ", StringComparison.Ordinal)) - before);
    }
}
