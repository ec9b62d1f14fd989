/*
 * Checks when the lobby changes its music and backdrop, by recording the calls made to BGM_MANAGER
 * and Bg_Manager. LoggedRoad connects the log before the first frame, and Take returns the calls
 * since the last Take and empties the log. The tests therefore compare phase by phase, and a Take
 * whose result is dropped only clears the way for the next phase.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Shell.Sound;

namespace TankIdle.Game.Tests.Battle.Lobby;

public sealed class LobbyMusicAndBackdropTests
{
    /// <summary>The lobby road with the music and backdrop calls logged from its first frame on.</summary>
    private sealed class LoggedRoad : IDisposable
    {
        public readonly List<string> Log = new();
        public readonly LobbyRoad Road;
        public Sprite? Zombie;
        public GameObject? Black;

        public LoggedRoad()
        {
            // The lobby already calls both managers as it starts, so the listeners and the
            // stand-alone picture and cover must be in place before the first frame.
            Road = new LobbyRoad(beforeFirstFrame: world =>
            {
                BGM_MANAGER.In(world)!.Called += Log.Add;
                Bg_Manager.In(world)!.Called += Log.Add;
                var lobby = GameScript_KDV.In(world)!;
                Zombie = world.Create("zombie").AddComponent<Sprite>();
                lobby.Sprite_Stage_Zombie = Zombie;
                Black = world.Create("black");
                // Hidden at first, so finding it active later proves that the lobby start switched
                // it on.
                Black.SetActive(false);
                lobby.BLACK_UI = Black;
            });
        }

        public List<string> Take()
        {
            // Entries have the form "Type.Method"; only the method name is kept, in call order.
            var taken = Log.Select(s => s.Split('.')[1]).ToList();
            Log.Clear();
            return taken;
        }

        public void Dispose() => Road.Dispose();
    }

    private static readonly string[] StageStart = ["Set_Bgm", "SetBg", "Set_Weather", "Set_Obstacle"];

    [Fact]
    public void The_lobby_start_mutes_shows_the_cover_and_starts_the_stage_with_its_music_backdrop_and_monster_picture()
    {
        using var w = new LoggedRoad();
        Assert.Equal(["Off_Bgm", .. StageStart], w.Take());
        Assert.True(w.Black!.ActiveSelf);
        Assert.Equal("z1", w.Zombie!.SpriteName);
        Assert.Equal((1, 0), (w.Road.Battle.Now_Bgm_Normal, w.Road.Battle.Now_Bgm_Boss));
        Assert.Equal((1, 0, 0), (w.Road.Battle.Now_Bg_Map, w.Road.Battle.Now_Weather_Map, w.Road.Battle.Now_Obstacle_Map));
    }

    [Fact]
    public void The_music_is_muted_for_the_boss_warning_the_clear_and_the_failure_and_the_boss_track_comes_with_the_boss()
    {
        using var w = new LoggedRoad();
        var road = w.Road;
        w.Take();
        for (int kill = 0; kill < 5; kill++) road.KillNext();
        // The fifth kill mutes the music at once, and no new track starts before the boss stands.
        Assert.Equal(["Off_Bgm"], w.Take());
        road.Until(() => road.Enemy is not null);
        Assert.Equal(["Set_Bgm"], w.Take());

        road.Enemy!.Death_This(0);
        road.Until(() => !road.Battle.Bool_Wait);
        // The boss's death mutes again, and the next stage then makes the full set of start calls.
        Assert.Equal(["Off_Bgm", .. StageStart], w.Take());

        for (int kill = 0; kill < 5; kill++) road.KillNext();
        road.Until(() => road.Enemy is not null);
        w.Take();
        road.Battle.tofail_boss();
        Assert.Equal(["Off_Bgm"], w.Take());
        road.Until(() => road.UiActive);
        // After a failure the same four calls come again, though the stage number has not changed.
        Assert.Equal(StageStart, w.Take());
    }
}
