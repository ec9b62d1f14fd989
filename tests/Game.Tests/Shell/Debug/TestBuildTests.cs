using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Debug;
using TankIdle.Game.Tests.Shell.Options;

namespace TankIdle.Game.Tests.Shell.Debug;

public class TestBuildTests
{
    private static bool Shown(World world, string name) => world.Find(name) is { ActiveInHierarchy: true };

    [Fact]
    public void A_normal_lobby_draws_nothing_immediate_and_shows_no_developer_object_and_its_grants_do_nothing()
    {
        using var tab = new OptionsTabWorld(page: 1);
        tab.Tabs.Lobby.Host.RunFrames(30);

        Assert.Empty(tab.World.Gui.Commands);
        Assert.False(Shown(tab.World, "Developer"));
        Assert.False(Shown(tab.World, "Developer Panel"));
        Assert.False(DebugManager.In(tab.World)!.TestMode);

        double gold = tab.Tabs.Lobby.Record.gold;
        tab.Options.totest_getgold();
        tab.Options.toreward_log();
        tab.Tabs.Lobby.Host.RunFrames(1);
        Assert.Equal(gold, tab.Tabs.Lobby.Record.gold);
        Assert.All(RewardManager.In(tab.World)!.DebugText, l => Assert.Equal("", l));
        Assert.Equal(SceneNames.Lobby, tab.World.Scenes.CurrentName);
    }

    [Fact]
    public void A_test_build_shows_the_developer_panel_whose_grants_write_the_reward_log_which_its_scene_lists()
    {
        using var tab = new OptionsTabWorld(page: 1, testBuild: true);
        var host = tab.Tabs.Lobby.Host;
        host.RunFrames(1);
        Assert.True(Shown(tab.World, "Developer"));
        Assert.True(DebugManager.In(tab.World)!.TestMode);

        tab.Click("Developer");
        host.RunFrames(1);
        Assert.True(Shown(tab.World, "Developer Panel"));
        Assert.Contains(" - English", tab.World.Find("LABEL_TIME_LANG")!.GetComponent<Label>()!.Text, StringComparison.Ordinal);
        tab.Click("totest 0");
        var log = RewardManager.In(tab.World)!;
        Assert.EndsWith("Test grant: 500000 gold, gems, boss coins and rubies", log.DebugText[0], StringComparison.Ordinal);

        tab.Click("toreward_log");
        host.RunFrames(2);
        Assert.Equal(SceneNames.RewardLog, tab.World.Scenes.CurrentName);
        Assert.True(log.ShowText);
        Assert.Equal(log.DebugText[0], tab.World.Find("Label_Reard 0")!.GetComponent<Label>()!.Text);
        Assert.Contains(tab.World.Gui.Commands, c => c.Text == log.DebugText[0]);

        tab.World.Find("Toback")!.GetComponent<Button>()!.SimulateClick();
        host.RunFrames(1);
        Assert.False(log.ShowText);
        Assert.Empty(tab.World.Gui.Commands);

        tab.World.Input.QueueBack();
        host.RunFrames(2);
        Assert.Equal(SceneNames.Lobby, tab.World.Scenes.CurrentName);
    }
}
