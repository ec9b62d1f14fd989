using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Debug;

namespace TankIdle.Game.Tests.Shell.Debug;

public class RewardLogTests
{
    private static (World World, RewardManager Log) Log(ISettings settings)
    {
        var world = new World(new WorldServices { Settings = settings, Clock = new ManualClock(new DateTime(2026, 12, 27, 22, 5, 0)) });
        return (world, world.Create("log").AddComponent<RewardManager>());
    }

    [Fact]
    public void A_fresh_install_shows_ten_empty_lines()
    {
        var (_, log) = Log(new MemorySettings());
        Assert.Equal(Enumerable.Repeat("", 10), log.DebugText);
    }

    [Fact]
    public void Eleven_messages_leave_the_last_ten_newest_first_and_the_same_ten_after_a_restart()
    {
        var settings = new MemorySettings();
        var (_, log) = Log(settings);
        for (int i = 1; i <= 11; i++) log.GetData("grant " + i);

        Assert.EndsWith(") grant 11", log.DebugText[0], StringComparison.Ordinal);
        Assert.EndsWith(") grant 2", log.DebugText[9], StringComparison.Ordinal);
        Assert.StartsWith("(", log.DebugText[0], StringComparison.Ordinal);
        Assert.DoesNotContain(log.DebugText, l => l.EndsWith(") grant 1", StringComparison.Ordinal));

        var (_, again) = Log(settings);
        Assert.Equal(log.DebugText, again.DebugText);
        Assert.Equal(log.DebugText[0], settings.GetString("RM_01"));
        Assert.Equal(log.DebugText[9], settings.GetString("RM_10"));
    }

    [Theory]
    [InlineData("[ff0000]red[-] line", "[ff0000]red[-] line")]
    [InlineData("two\nlines\tand\0nul", "two lines and nul")]
    public void A_stored_line_of_any_content_is_drawn_as_plain_text_on_its_line(string stored, string shown)
    {
        var settings = new MemorySettings();
        settings.SetString("RM_03", stored);
        settings.SetString("RM_01", new string('x', 5000));
        var (world, log) = Log(settings);
        log.ShowText = true;
        world.Step(1 / 60f);

        var lines = world.Gui.Commands;
        Assert.Equal(2, lines.Count);
        Assert.All(lines, c => Assert.True(c.OneLine));
        Assert.Equal(new ScreenRect(50, 140, Canvas.Width, 20), lines[1].Rect);
        Assert.Equal(shown, lines[1].Text);
        Assert.Equal(new ScreenRect(50, 100, Canvas.Width, 20), lines[0].Rect);
        Assert.True(lines[0].Text.Length <= LogLines.ShownLength);
    }

    [Fact]
    public void The_developer_log_keeps_five_lines_and_draws_them_only_in_test_mode()
    {
        var world = new World();
        var debug = world.Create("debug").AddComponent<DebugManager>();
        world.Step(1 / 60f);
        for (int i = 1; i <= 6; i++) debug.GetData("line " + i);
        world.Step(1 / 60f);

        Assert.False(debug.TestMode);
        Assert.Empty(world.Gui.Commands);
        Assert.EndsWith(") line 6", debug.DebugText[0], StringComparison.Ordinal);
        Assert.EndsWith(") line 2", debug.DebugText[4], StringComparison.Ordinal);

        debug.TestMode = true;
        world.Step(1 / 60f);
        Assert.Equal(5, world.Gui.Commands.Count);
        Assert.Equal(new ScreenRect(0, 80, Canvas.Width, 20), world.Gui.Commands[4].Rect);
    }
}
