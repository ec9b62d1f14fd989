/*
 * Checks how the stored frame rate choice and the fixed rate component set the screen's target
 * rate and switch vertical sync off. Each test builds a bare World, adds the component and reads
 * world.Screen.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell;

public class FrameManagerTests
{
    /// <summary>
    /// Choice 2 gives 30 and 1 gives 45; 0, values out of range and a missing setting (null) give
    /// 60.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(1, 45)]
    [InlineData(0, 60)]
    [InlineData(3, 60)]
    [InlineData(-1, 60)]
    [InlineData(null, 60)]
    public void The_stored_choice_sets_the_frame_rate(int? fps, int expected)
    {
        var world = new World();
        // Both start values differ from the expected ones, so a pass proves that the component
        // wrote them.
        world.Screen.VSyncCount = 1;
        world.Screen.TargetFrameRate = 0;
        if (fps is int f) world.Settings.SetInt(SettingKeys.FrameRate, f);

        var frames = world.Create("Frames").AddComponent<FrameManager>();

        Assert.Same(frames, FrameManager.In(world));
        Assert.Equal(expected, world.Screen.TargetFrameRate);
        Assert.Equal(0, world.Screen.VSyncCount);
        Assert.True(world.Screen.NeverSleep);
    }

    [Fact]
    public void A_new_choice_applies_on_the_next_call()
    {
        var world = new World();
        var frames = world.Create("Frames").AddComponent<FrameManager>();
        world.Settings.SetInt(SettingKeys.FrameRate, 2);
        // The component was added before the setting changed, so the new rate comes from this
        // call.
        frames.SetFrame();
        Assert.Equal(30, world.Screen.TargetFrameRate);
    }

    [Fact]
    public void A_fixed_rate_object_sets_its_own_rate_when_it_starts()
    {
        var world = new World();
        world.Screen.VSyncCount = 1;
        world.Create("Fixed").AddComponent<FPS60>(f => f.FrameRate = 50);
        // Unlike FrameManager, this component is checked only after a step, in which it starts.
        world.Step(0);
        Assert.Equal(50, world.Screen.TargetFrameRate);
        Assert.Equal(0, world.Screen.VSyncCount);
    }
}
