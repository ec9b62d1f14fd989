/*
 * Checks what a State_Manager does to its own fields on waking, and that the lookup by world
 * respects the world asked for. The manager publishes itself in a static instance, which outlives
 * a single world, so In has to compare worlds.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Shell;

public class StateManagerTests
{
    [Fact]
    public void Wake_sets_the_flags_and_leaves_the_manager_flags_alone()
    {
        var world = new World();
        // The callback runs before the manager wakes. Each of the first six fields gets the
        // opposite or another value than expected below, so an untouched field would fail.
        var state = world.Create("State").AddComponent<State_Manager>(s =>
        {
            s.UI_ACTIVE = false;
            s.Bool_Lobby = false;
            s.Bool_In_Fight = true;
            s.Bool_Battle_Scene_inBattle = true;
            s.Bool_Boss_Battle = true;
            s.State_Scene_This = STATE_SCENE.GAME_BATTLE;
            s.ON_DataManager = true;
            s.ON_DataStreamManager = true;
            s.ON_DataBaseManager = true;
        });

        Assert.Same(state, State_Manager.instance);
        Assert.Same(state, State_Manager.In(world));
        Assert.True(state.UI_ACTIVE);
        Assert.True(state.Bool_Lobby);
        Assert.False(state.Bool_In_Fight);
        Assert.False(state.Bool_Battle_Scene_inBattle);
        Assert.False(state.Bool_Boss_Battle);
        Assert.Equal(STATE_SCENE.LOADING, state.State_Scene_This);
        Assert.True(state.ON_DataManager);
        Assert.True(state.ON_DataStreamManager);
        Assert.True(state.ON_DataBaseManager);
    }

    [Fact]
    public void The_published_instance_of_another_world_is_not_found()
    {
        // The second world has no manager of its own, so a lookup that returned the static
        // instance unchecked would fail here.
        var first = new World();
        first.Create("State").AddComponent<State_Manager>();
        Assert.Null(State_Manager.In(new World()));
    }
}
