/*
 * Tests the components that wait for a set time and then load a scene: two plain loaders and one
 * with a progress bar. Each test builds a LoaderWorld, adds a loader with its wait set before it
 * wakes, and steps the world by hand. Every build of a target scene adds its name to a list, so
 * the list shows both which scene was loaded and how often.
 */
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell;

public class TimedLoaderTests
{
    /// <summary>A world with the kept scene managers and counting scenes for every target.</summary>
    private sealed class LoaderWorld
    {
        /// <summary>
        /// The starting scene is loaded before the managers are made, and it adds nothing to
        /// Builds. The managers sit on a kept object because they have to outlive the loads under
        /// test.
        /// </summary>
        public LoaderWorld()
        {
            World.Scenes.Register("Here", _ => { });
            foreach (var name in new[] { "Next", SceneNames.DungeonBattle, SceneNames.Lobby })
                World.Scenes.Register(name, _ => Builds.Add(name));
            World.Scenes.LoadNow("Here");
            var kept = World.Create("Kept");
            World.KeepAcrossScenes(kept);
            kept.AddComponent<State_Manager>();
            kept.AddComponent<Scene_Manager>();
        }

        public World World { get; } = new();
        public List<string> Builds { get; } = new();
    }

    public static TheoryData<string> Loaders => new() { "Logo_Script", "loading", "loading_togame" };

    [Theory]
    [MemberData(nameof(Loaders))]
    public void A_loader_with_no_wait_loads_once_in_its_first_frame(string kind)
    {
        var w = new LoaderWorld();
        var go = w.World.Create("Loader");
        string expected = "Next";
        switch (kind)
        {
            case "Logo_Script": go.AddComponent<Logo_Script>(l => { l.Time_Next = 0; l.NextScene = "Next"; }); break;
            case "loading": go.AddComponent<loading>(l => { l.Time_Next = 0; l.NextScene = "Next"; }); break;
            default:
                // This loader takes its target from Bool_To_Game instead of a scene name: true
                // leads to the battle, false to the lobby.
                var bar = w.World.Create("Bar").AddComponent<ProgressBar>();
                go.AddComponent<loading_togame>(l => { l.Time_Next = 0; l.Bool_To_Game = true; l.persent_bar = bar; });
                expected = SceneNames.DungeonBattle;
                break;
        }
        // The loader survives the load here, so a second request would show as a second build.
        w.World.KeepAcrossScenes(go);

        w.World.Step(1f / 60);
        Assert.Equal([expected], w.Builds);
        // Ten further frames with the wait long over would reveal a loader that asks again in each
        // frame.
        for (int i = 0; i < 10; i++) w.World.Step(1f / 60);
        Assert.Equal([expected], w.Builds);
    }

    [Fact]
    public void The_plain_loader_lets_the_music_play_and_resets_the_time_scale()
    {
        var w = new LoaderWorld();
        w.World.Settings.SetInt(SettingKeys.LobbyMusicMuted, 1);
        w.World.Time.TimeScale = 0;
        // The wait of 5 s is far longer than the one step of 0.1 s, so the mute and the time scale
        // are shown to be reset at the beginning and not at the load.
        w.World.Create("Loader").AddComponent<loading>(l => { l.Time_Next = 5; l.NextScene = "Next"; });
        w.World.Step(0.1f);
        Assert.Equal(0, w.World.Settings.GetInt(SettingKeys.LobbyMusicMuted));
        Assert.Equal(1f, w.World.Time.TimeScale);
        Assert.Empty(w.Builds);
    }

    [Fact]
    public void The_loading_bar_shows_time_over_the_wait_and_passes_one_in_the_frame_of_the_load()
    {
        var w = new LoaderWorld();
        var state = State_Manager.In(w.World)!;
        state.State_Scene_This = STATE_SCENE.LOBBY;
        var bar = w.World.Create("Bar").AddComponent<ProgressBar>();
        w.World.Create("Loader").AddComponent<loading_togame>(l => { l.Time_Next = 0.5f; l.Bool_To_Game = false; l.persent_bar = bar; });

        w.World.Step(0.2f);
        Assert.Equal(STATE_SCENE.LOADING, state.State_Scene_This);
        // The value is elapsed time over the wait: 0.2 / 0.5 = 0.4, then 0.8, then 1.2. The third
        // step crosses the wait and loads; the value is left above one, while the drawn fraction
        // stops at 1.
        Assert.Equal(0.4f, bar.Value, 3);
        w.World.Step(0.2f);
        Assert.Equal(0.8f, bar.Value, 3);
        Assert.Empty(w.Builds);
        w.World.Step(0.2f);
        Assert.Equal(1.2f, bar.Value, 3);
        Assert.Equal(1f, bar.DrawnFraction);
        Assert.Equal([SceneNames.Lobby], w.Builds);
    }
}
