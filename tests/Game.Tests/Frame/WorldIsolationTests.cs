/*
 * Runs two game worlds in one process and checks that static manager names resolve to the world
 * being stepped. PlayedGame starts a game and plants a ManagerProbe that compares the static
 * instances with its own world on each frame; AssertOwnManagers reads its counts afterwards. The
 * games are stepped in turn on one thread, then on two threads at once, and a last test reads
 * rules from a world that is not the current one.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Tests.Data.Rules.Combat;
using TankIdle.Game.Tests.Data.Rules;
using TankIdle.Game.Tests.Shell;

namespace TankIdle.Game.Tests.Frame;

/// <summary>Two games in one process never reach each other's managers, records or tables.</summary>
public class WorldIsolationTests
{
    /// <summary>Kept from the first scene on; counts frames where a manager's static name answered for another world.</summary>
    private sealed class ManagerProbe : Behaviour
    {
        public int Frames;
        public int Mismatches;

        /// <summary>
        /// The pattern checks skip managers that do not exist yet in the current scene. DataManager
        /// is read without one, so it has to exist before the probe's first update.
        /// </summary>
        protected override void Update()
        {
            Frames++;
            if (DataManager.Instance.World != World) Mismatches++;
            if (State_Manager.instance is { } state && state.World != World) Mismatches++;
            if (DataTableManager.Instance is { } tables && tables.World != World) Mismatches++;
            if (DataBaseScript.instance is { } rules && rules.World != World) Mismatches++;
            if (GameScript_KDV.instance is { } lobby && lobby.World != World) Mismatches++;
        }
    }

    private static ShellWorld PlayedGame()
    {
        var game = new ShellWorld();
        // These flags are set before Start, so start-up finds the consent, first play and story
        // already done and can reach the lobby with no input.
        game.Settings.SetInt(SettingKeys.ConsentGiven, 1);
        game.Settings.SetInt(SettingKeys.FirstPlay, 1);
        game.Settings.SetInt(SettingKeys.StoryDone, 1);
        game.Host.Start();
        var probe = game.World.Create("probe");
        // Without this the probe would go with the first scene and miss the frames after the
        // change to the lobby.
        game.World.KeepAcrossScenes(probe);
        probe.AddComponent<ManagerProbe>();
        return game;
    }

    private static void AssertOwnManagers(ShellWorld game)
    {
        var probe = game.World.FindObjectOfType<ManagerProbe>()!;
        // The callers run 15 * 60 = 900 frames. The lower bound proves that the probe really ran,
        // since zero mismatches over zero frames would mean nothing.
        Assert.True(probe.Frames > 600);
        Assert.Equal(0, probe.Mismatches);
        Assert.Equal(SceneNames.Lobby, game.Current);
        Assert.Same(game.World, DataManager.In(game.World)!.World);
        Assert.Same(game.World, GameScript_KDV.In(game.World)!.World);
    }

    [Fact]
    public void Two_games_stepped_in_turn_on_one_thread_each_reach_only_their_own_managers()
    {
        using var a = PlayedGame();
        using var b = PlayedGame();
        for (int i = 0; i < 15 * 60; i++)
        {
            // Stepping one frame each makes the worlds swap on every step, so a static left
            // pointing at the other world would show at once.
            a.Host.RunFrames(1);
            b.Host.RunFrames(1);
        }

        AssertOwnManagers(a);
        AssertOwnManagers(b);
        var walletA = GameScript_KDV.In(a.World)!;
        var walletB = GameScript_KDV.In(b.World)!;
        Assert.NotSame(walletA, walletB);
        // A frame in each world follows, giving a shared wallet or record the chance to carry the
        // amount across.
        walletA.GOLD = 12345;
        a.Host.RunFrames(1);
        b.Host.RunFrames(1);
        Assert.NotEqual(12345, walletB.GOLD);
        Assert.NotSame(DataManager.In(a.World)!.gameData, DataManager.In(b.World)!.gameData);
    }

    [Fact]
    public void Two_games_on_two_threads_at_once_each_reach_only_their_own_managers()
    {
        var games = new ShellWorld[2];
        var failures = new Exception?[2];
        var threads = Enumerable.Range(0, 2).Select(n => new Thread(() =>
        {
            // An exception that escaped a thread would end the test process. Each thread keeps its
            // own in its slot, and the slots are checked after both joins.
            try
            {
                games[n] = PlayedGame();
                games[n].Host.RunFrames(15 * 60);
            }
            catch (Exception e) { failures[n] = e; }
        })).ToArray();
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        Assert.All(failures, Assert.Null);
        foreach (var game in games)
        {
            AssertOwnManagers(game);
            game.Dispose();
        }
    }

    [Fact]
    public void A_rule_reads_the_record_and_tables_of_its_own_world_whichever_world_runs()
    {
        // The fitted world is built first, so it is not current when its power is read below. The
        // bare one has no tank equipped and one bullet of damage 100, which gives its total of
        // 100.
        var fitted = FittedTank.Build();
        var bare = RulesWorld.Create();
        bare.Tables.refBullet[1] = new RefBullet { ITEM_DEFAULT_DAMAGE = 100 };
        bare.Record.Bool_Bullet[1] = true;
        bare.Record.Equiped_Tank = 0;

        // The bare world was built last, so it is the running one on this thread.
        Assert.Same(bare.World, World.Current);
        Assert.Equal(491.0, fitted.Rules.Get_Total_Power_End());
        Assert.Equal(100.0, bare.Rules.Get_Total_Power_End());
    }
}
