/*
 * Follows a dungeon run through its states, from Waiting to Playing and then to Paused, Clearing
 * and Cleared, or Dying and Over, on the real scene started by DungeonRun. Until returns the
 * seconds it ran, so the tests check the timing of each step with a margin of 0.05 s, while
 * Seconds lets enough time pass to show that nothing more happens. Calls such as topause, tonext
 * and Clear_Boss are made directly to prove that a state ignores them. UI panels are read one
 * frame after a state change, because they are refreshed per frame.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Sound;
using TankIdle.Game.Tests.Battle.Lobby;

namespace TankIdle.Game.Tests.Dungeon.Battle;

public class DungeonFlowTests
{
    /// <summary>The in-battle tutorial pop-up as the hub would show it: it records what it was asked.</summary>
    /// <summary>A battle tutorial that stays open until the test starts the game itself.</summary>
    private sealed class TutorialPopup : Behaviour
    {
        private const string Template = "test_tutorial_that_stays_";
        /// <summary>
        /// Static, so it outlives a world; Install resets it to -1 to keep an earlier test's number
        /// from passing for a new one.
        /// </summary>
        public static int Shown = -1;

        public static void Install(World w)
        {
            Shown = -1;
            var hub = EffectManager.In(w)!;
            for (int n = 0; n < hub.UI_POPUP_TUTORIAL_INGAME.Length; n++)
            {
                // The loop variable is shared by the closures, so without this copy each pop-up
                // would report the final value of n.
                int number = n;
                string name = Template + n;
                // The component is not a UI_Tuto_Popup, so DungeonRun's automatic closing of
                // tutorial cards passes it by and the run keeps waiting.
                w.Templates.Register(name, (world, _) => world.Create("Tutorial").AddComponent<TutorialPopup>(p => p.Number = number).GameObject);
                hub.UI_POPUP_TUTORIAL_INGAME[n] = name;
            }
        }

        public int Number;
        /// <summary>
        /// Relies on the AddComponent callback having set Number before Awake runs; otherwise Shown
        /// would become 0.
        /// </summary>
        protected override void Awake() => Shown = Number;
    }

    private static readonly Action<TankIdle.Game.Data.Save.GameData> Veteran = r =>
    {
        r.playerLevel = 99;
        for (int m = 1; m <= 8; m++) r.Max_Dungeon_Clear[m] = 1;
        // Five mode 1 tickets leave some over after a clear spends one; the test about running out
        // lowers the count itself.
        r.Now_Ticket[1] = 5;
    };

    [Fact]
    public void The_start_sequence_waits_a_second_moves_the_tank_in_and_brings_the_boss_and_music_at_four_seconds()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        var music = new List<string>();
        InGameBgm.In(d.World)!.Called += music.Add;
        Assert.Equal(BattleState.Waiting, d.Run.GameState);
        Assert.True(d.Run.UI_WAIT!.ActiveSelf);
        Assert.False(d.State.Bool_Lobby);

        double fight = d.Until(() => d.State.Bool_In_Fight);
        Assert.InRange(fight, 0.95, 1.05);
        double boss = d.Until(() => d.Boss is not null);
        // Until counts from its own call, so the two waits are added: about 1 s to the fight and 3
        // s more to the boss.
        Assert.InRange(fight + boss, 3.95, 4.05);
        Assert.Equal(BattleState.Playing, d.Run.GameState);
        d.Seconds(DungeonRun.Frame);
        Assert.True(d.Run.UI_GAME!.ActiveSelf);
        Assert.False(d.Run.UI_WAIT.ActiveSelf);
        Assert.Equal(["InGameBgm.SetBgm_Start"], music);
    }

    [Fact]
    public void A_first_visit_waits_for_its_tutorial_and_a_timer_mode_counts_its_time_from_the_start_only()
    {
        // Installed after the scene has loaded but before its first frame, which is when the
        // pop-up is asked for.
        using var d = new DungeonRun(2, beforeFirstFrame: TutorialPopup.Install);
        Assert.Equal(2, TutorialPopup.Shown);
        // Longer than the 60 s of the mode's clock, so a clock running behind the tutorial would
        // have ended the run.
        d.Seconds(90);
        Assert.Equal(BattleState.Waiting, d.Run.GameState);
        Assert.Null(d.Boss);
        Assert.False(d.Run.Game_End);
        Assert.Equal(60f, d.Run.GAME_TIME_STREAM);

        d.Run.Start_Game();
        d.Until(() => d.Boss is not null);
        // The clock also runs during the four seconds before the boss: 60 - 4 = 56.
        Assert.InRange(d.Run.GAME_TIME_STREAM, 55.9f, 56.1f);
    }

    [Fact]
    public void In_a_timer_mode_each_wave_brings_its_boss_two_seconds_after_the_last_death_and_the_time_out_clears()
    {
        using var d = new DungeonRun(2, prepare: Veteran);
        d.Until(() => d.Boss is not null);
        Assert.InRange(d.Run.GAME_TIME_STREAM, 55.9f, 56.1f);
        Assert.DoesNotContain(d.Run.BTN_NEXT, b => b.ActiveSelf);
        Assert.True(d.Run.ON_MODE_TIMER_VIEW!.ActiveSelf);
        d.Boss!.Get_Damage(int.MaxValue);
        Assert.Equal(1, d.Run.GAME_WAVE);
        Assert.Equal(BattleState.Playing, d.Run.GameState);
        double next = d.Until(() => d.Boss is not null);
        Assert.InRange(next, 1.95, 2.05);

        // About 54 s are left on the clock here, which fits inside the 90 s limit of Until.
        // Running out of time counts as a clear, not as a defeat.
        d.Until(() => d.Run.GameState != BattleState.Playing);
        Assert.Equal(BattleState.Clearing, d.Run.GameState);
        Assert.Equal(0f, d.Run.GAME_TIME_STREAM);
        Assert.True(d.Run.Game_End);
    }

    [Fact]
    public void A_clear_hides_the_tank_after_a_second_and_shows_the_clear_panel_with_the_end_save_three_seconds_later()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        d.KillBoss();
        Assert.Equal(BattleState.Clearing, d.Run.GameState);
        // Both battle flags drop in the same call as the kill, before the clear sequence has run a
        // single frame.
        Assert.False(d.State.Bool_In_Fight);
        Assert.False(d.State.Bool_Battle_Scene_inBattle);
        double hidden = d.Until(() => !d.Run.Player_Tank!.Active_Player);
        Assert.InRange(hidden, 0.95, 1.05);
        // Bool_Game_End marks the end save, which comes with the panel; one second into the
        // sequence nothing has been saved yet.
        Assert.False(d.Run.Bool_Game_End);
        double panel = d.Until(() => d.Run.GameState == BattleState.Cleared);
        Assert.InRange(panel, 2.95, 3.05);
        Assert.True(d.Run.Bool_Game_End);
        d.Seconds(DungeonRun.Frame);
        Assert.True(d.Run.UI_CLEAR!.ActiveSelf);
        Assert.True(d.Run.UI_RESULT_ITEM!.ActiveSelf);
    }

    [Fact]
    public void A_tank_death_runs_the_dying_sequence_into_the_over_panel_and_later_events_change_nothing()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        d.Until(() => d.Boss is not null);
        d.Run.Death_Player();
        Assert.Equal(BattleState.Dying, d.Run.GameState);
        d.Until(() => d.Run.GameState == BattleState.Over);
        Assert.True(d.Run.Bool_Game_End);

        d.Boss!.Get_Damage(int.MaxValue);
        // Over is final: neither the boss's death nor a direct clear call may start the clear
        // sequence.
        d.Run.Clear_Boss();
        // A clear takes about 1 + 3 s to reach its panel, so five seconds would be enough for a
        // wrongly started one to show.
        d.Seconds(5);
        Assert.Equal(BattleState.Over, d.Run.GameState);
        Assert.True(d.Run.UI_OVER!.ActiveSelf);
    }

    [Fact]
    public void A_give_up_saves_nothing_even_when_the_boss_dies_afterwards()
    {
        int tickets = 0;
        // The count is taken after Veteran has set it, so it is the five tickets the run starts
        // with.
        using var d = new DungeonRun(1, prepare: r => { Veteran(r); tickets = r.Now_Ticket[1]; });
        d.Until(() => d.Boss is not null);
        d.Run.togiveup();
        Assert.Equal(BattleState.Over, d.Run.GameState);
        d.Boss!.Get_Damage(int.MaxValue);
        d.Seconds(5);
        Assert.Equal(BattleState.Over, d.Run.GameState);
        // Giving up goes to Over at once and leaves Bool_Game_End false, whereas a tank death
        // reaches Over with it set.
        Assert.False(d.Run.Bool_Game_End);
        Assert.Equal(tickets, d.Record.Now_Ticket[1]);
    }

    [Fact]
    public void Pause_resume_and_the_back_key_work_only_in_their_states()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        d.World.Input.QueueBack();
        d.Seconds(DungeonRun.Frame);
        Assert.Equal(BattleState.Waiting, d.Run.GameState);
        d.Run.topause();
        Assert.Equal(BattleState.Waiting, d.Run.GameState);
        d.Until(() => d.Run.GameState == BattleState.Playing);
        // The Pause button has to be active before Tap can find it, and the panels switch a frame
        // after the state.
        d.Seconds(DungeonRun.Frame);

        d.Run.toresume();
        Assert.Equal(BattleState.Playing, d.Run.GameState);
        d.Tap("Pause");
        Assert.Equal((BattleState.Paused, 0f), (d.Run.GameState, d.World.Time.TimeScale));
        Assert.True(d.Run.UI_PAUSE!.ActiveSelf);
        d.Run.topause();
        Assert.Equal(BattleState.Paused, d.Run.GameState);
        // The back key resumes from a pause, and the frame is still processed although the time
        // scale is 0.
        d.World.Input.QueueBack();
        d.Seconds(DungeonRun.Frame);
        Assert.Equal((BattleState.Playing, 1f), (d.Run.GameState, d.World.Time.TimeScale));

        // With UI_ACTIVE off, both the back key and topause_ingame are ignored during play;
        // switching it on makes the same call pause.
        d.State.UI_ACTIVE = false;
        d.World.Input.QueueBack();
        d.Seconds(DungeonRun.Frame);
        d.Run.topause_ingame();
        Assert.Equal(BattleState.Playing, d.Run.GameState);
        d.State.UI_ACTIVE = true;
        d.Run.topause_ingame();
        Assert.Equal(BattleState.Paused, d.Run.GameState);
    }

    [Fact]
    public void A_tap_on_the_tank_casts_the_ultimate_only_while_playing()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        var tank = d.Run.Player_Tank!;
        var ultimate = tank.GameObject.AddComponent<UltimateReceiver>();
        void TapTank()
        {
            // The position is converted at each tap, because the tank moves during the start
            // sequence.
            d.World.Input.QueueTap(d.Run.Battle_Camera!.WorldToScreen(tank.Transform.Position));
            d.Seconds(DungeonRun.Frame);
        }
        TapTank();
        Assert.Equal(0, ultimate.Asked);
        d.Until(() => d.Run.GameState == BattleState.Playing);
        TapTank();
        Assert.Equal(1, ultimate.Asked);
        d.Run.topause();
        TapTank();
        // The count stays at 1, so the tap during the pause was dropped and not kept for later.
        Assert.Equal(1, ultimate.Asked);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(4, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(5, 1, false)]
    public void Next_shows_below_the_last_stage_of_a_one_boss_mode_only(int mode, int stage, bool next)
    {
        using var d = new DungeonRun(mode, stage, prepare: Veteran);
        // Modes 1 and 4 offer Next at stage 1, while the wave modes 2 and 5 do not at the same
        // stage. Restart is there in each case.
        Assert.Equal(next, d.Run.BTN_NEXT.All(b => b.ActiveSelf));
        Assert.True(d.Run.BTN_RESTART.All(b => b.ActiveSelf));
    }

    [Fact]
    public void At_the_last_stage_of_a_mode_no_next_button_shows()
    {
        int last = 0;
        // This first run serves to read the last stage number from the rules; the second one is
        // started on that stage.
        using var d = new DungeonRun(1, stage: 1, prepare: Veteran, beforeWake: w => last = TankIdle.Game.Data.Rules.DataBaseScript.In(w)!.Get_Max_Stage(1));
        using var atLast = new DungeonRun(1, stage: last, prepare: Veteran);
        Assert.Equal(last, atLast.Run.MAX_STAGE);
        Assert.DoesNotContain(atLast.Run.BTN_NEXT, b => b.ActiveSelf);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(99, false)]
    public void Below_their_unlock_level_next_and_restart_are_covered_and_cannot_be_pressed(int level, bool covered)
    {
        // Order matters: Veteran sets level 99, so the tested level has to be written after it.
        using var d = new DungeonRun(1, prepare: r => { Veteran(r); r.playerLevel = level; });
        Assert.All(d.Run.OB_LOCKED_BTN_NEXT_RESTART, c => Assert.Equal(covered, c.ActiveSelf));
        Assert.All(d.Run.Collider_Locked_Btn_Next_Restart, b => Assert.Equal(!covered, b.Interactable));
    }

    [Fact]
    public void Next_stores_the_following_stage_and_reloads_the_battle_and_restart_refuses_once_no_ticket_is_left()
    {
        using var d = new DungeonRun(1, prepare: Veteran, beforeFirstFrame: w =>
        {
            DungeonRun.NoTicketRefill(w);
            // The clear spends this single ticket, and with the refill timers held far off the
            // count stays at 0.
            TankIdle.Game.Data.DataManager.Instance.gameData.Now_Ticket[1] = 1;
        });
        var loads = new List<string>();
        d.World.Scenes.Loaded += loads.Add;
        d.KillBoss();
        d.Until(() => d.Run.GameState == BattleState.Cleared);
        Assert.Equal(0, d.Record.Now_Ticket[1]);
        Assert.False(d.Run.Bool_Can_Go_Restart_Next);
        Assert.All(d.Run.Sprite_Alpha_Next_Restart, s => Assert.Equal(0.5f, s.Alpha));
        d.Run.torestart();
        d.Run.tonext();
        d.Seconds(DungeonRun.Frame);
        Assert.Empty(loads);

        // Forcing the flag on shows that it alone held tonext back: the call now stores stage 1 +
        // 1 = 2 and loads the next scene.
        d.Run.Bool_Can_Go_Restart_Next = true;
        d.Run.tonext();
        d.Seconds(DungeonRun.Frame);
        Assert.Equal(2, d.World.Settings.GetInt(SettingKeys.DungeonStage));
        Assert.Equal([SceneNames.LoadingToGame], loads);
    }

    [Theory]
    [InlineData(9, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 100000)]
    public void A_stored_mode_or_stage_outside_the_dungeons_tables_gets_no_set_up_no_boss_and_no_record_changes(int mode, int stage)
    {
        using var d = new DungeonRun(mode, stage, prepare: Veteran);
        Assert.False(d.Run.Known_Run);
        // The boss of a known run comes at four seconds, so six seconds show that none is coming.
        d.Seconds(6);
        Assert.Null(d.Boss);
        Assert.Equal(BattleState.Playing, d.Run.GameState);
        d.Run.Clear_Boss();
        d.Until(() => d.Run.GameState == BattleState.Cleared);
        Assert.Equal(0, d.Run.Score_Save);
        // Veteran stored a best of 1; had stage 100000 been recorded, this would have risen.
        Assert.Equal(1, d.Record.Max_Dungeon_Clear[1]);
        Assert.DoesNotContain(d.World.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_cleared_run_goes_back_to_the_lobby_whose_wallet_holds_the_gains()
    {
        using var d = new DungeonRun(1, prepare: Veteran);
        double gold = d.Record.gold;
        d.KillBoss();
        d.Until(() => d.Run.GameState == BattleState.Cleared);
        // Read before tomain, because the run belongs to the scene that is about to be left.
        int gained = d.Run.Get_Items_Number[TankIdle.Game.Data.ItemType.Gold];
        d.Run.tomain();
        d.Until(() => d.World.Scenes.CurrentName == SceneNames.Lobby, 10);
        d.Seconds(DungeonRun.Frame);
        Assert.Equal(gold + gained, GameScript_KDV.In(d.World)!.GOLD);
        Assert.True(d.State.Bool_Lobby);
        Assert.Equal(1f, d.World.Time.TimeScale);
    }

    [Fact]
    public void The_dungeon_shakes_the_camera_whatever_the_shake_option_says()
    {
        // The option is stored before the lobby and the dungeon start, so the run has had every
        // chance to read it.
        using var d = new DungeonRun(1, prepare: Veteran, settings: s => s.SetInt(SettingKeys.ShakeOff, 1));
        d.Run.Player_Tank!.Shake_Cam();
        Assert.Equal("CAM_0", d.Run.string_cam_shake);
    }
}
