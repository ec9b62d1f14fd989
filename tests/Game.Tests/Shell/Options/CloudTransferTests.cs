/*
 * Drives cloud saves and loads the way a player does and checks the overlay, the input lock, the
 * messages, the record and the lobby reload. A test builds an AccountWorld, puts its client in
 * some state (signed out, failing, holding its answers), presses through SaveByHand, LoadByHand or
 * the option methods, then steps time with Frame or Seconds. The stepping matters: an answer
 * reaches the game on a later frame, and until then a save the player asked for sits under the
 * Busy overlay. Where a load should find a record, PutCopy fills the slot first.
 */
using System.Text;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Tests.Shell.Options;

public sealed class CloudTransferTests
{
    private const string Green = "EffectManager.SYSMSG_Green", Red = "EffectManager.SYSMSG_Red";

    /// <summary>The slot holding a copy of the record at <paramref name="level"/> with <paramref name="gold"/>.</summary>
    private static void PutCopy(AccountWorld w, int level, double gold)
    {
        // Writing the record out and reading it back gives a separate object, so level and gold
        // can differ from w.Record, and a test can tell a loaded value from one the player already
        // had.
        var copy = w.Data.Storage.GetClass_String(SettingKeys.Record, w.Data.Storage.GetStringData(SettingKeys.Record, w.Record));
        copy.playerLevel = level;
        copy.gold = gold;
        // The slot holds the UTF-8 bytes of the text that storage makes under the Record key, the
        // same form the save test decodes, so save and load must agree on it.
        w.Client.Slot = Encoding.UTF8.GetBytes(w.Data.Storage.GetStringData(SettingKeys.Record, copy));
    }

    [Fact]
    public void A_save_while_signed_out_only_starts_the_sign_in_and_the_question_stays()
    {
        using var w = new AccountWorld(signedIn: false);
        // With the sign-in refused, the press can get no further than the attempt, so nothing is
        // written and the question stays open for another try.
        w.Client.RefuseSignIn = true;

        w.SaveByHand();

        Assert.Equal(LobbyOverlay.CloudSaveConfirmation, w.Overlay);
        Assert.True(w.InputOpen);
        Assert.True(w.Client.SignIns > 0);
        Assert.Equal(0, w.Client.Writes);
        Assert.Empty(w.Messages);
    }

    [Fact]
    public void A_save_with_the_slot_closed_only_opens_it_and_the_next_press_writes()
    {
        using var w = new AccountWorld(signedIn: false);
        w.Client.SignedIn = true;          // signed in after the lobby started: no slot open yet

        w.Options.to_s_save();             // opens the slot, which answers a frame later
        w.Options.tosave();
        w.Frame();
        // The first press is used up by opening the slot. No write is queued behind it, so the
        // question must still be there with the input open for a second press.
        Assert.Equal(0, w.Client.Writes);
        Assert.Equal(LobbyOverlay.CloudSaveConfirmation, w.Overlay);
        Assert.True(w.InputOpen);
        Assert.Empty(w.Messages);

        // With the slot open, the press raises the cover and shuts the input within the call
        // itself; the answer that lifts them comes with the next frame.
        w.Options.tosave();
        Assert.Equal(LobbyOverlay.Busy, w.Overlay);
        Assert.False(w.InputOpen);
        w.Frame();

        Assert.Equal(1, w.Client.Writes);
        // Reading the slot back shows that the bytes form a usable record of this player, which
        // the write count alone would not.
        var copy = w.Data.Storage.GetClass_String(SettingKeys.Record, Encoding.UTF8.GetString(w.Client.Slot));
        Assert.Equal((w.Record.User_ID, w.Record.playerLevel), (copy.User_ID, copy.playerLevel));
        Assert.Equal([Green], w.Messages);
        Assert.Equal(Game_Option.SaveComplete, w.Message);
        Assert.Equal(LobbyOverlay.TabPanel, w.Overlay);
        Assert.True(w.InputOpen);
        // The invariant culture keeps the expected text the same whatever regional settings the
        // machine has.
        Assert.Equal("[" + w.Client.Modified.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) + "]", w.Options.Label_SavedTime!.Text);
    }

    [Fact]
    public void An_answer_reaches_the_game_a_frame_later_and_only_once()
    {
        using var w = new AccountWorld();
        // While Hold is set, answers wait in Held until AnswerHeld, which lets the test choose the
        // moment they come in.
        w.Client.Hold = true;
        w.SaveByHand();
        w.Client.Held.Add(w.Client.Held[0]);     // a client that answers twice

        w.Client.AnswerHeld();
        Assert.Equal(LobbyOverlay.Busy, w.Overlay);   // not within the frame the answer came in
        w.Frame();
        // The second frame gives the repeated answer its chance to get through; a second Green
        // would break the one-message check below.
        w.Frame();

        Assert.Equal([Green], w.Messages);
        Assert.True(w.InputOpen);
    }

    /// <summary>
    /// Index 1 is a save asked for by hand and index 0 a quiet one. Both meet the same write error,
    /// but only index 1 may show Red and SaveError; either way the player must end on the tab panel
    /// with the input open.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_failed_write_says_so_only_for_a_save_the_player_asked_for(int index, bool shown)
    {
        using var w = new AccountWorld();
        w.Client.WriteError = "disk full";

        if (index == 1) w.SaveByHand();
        else
        {
            w.Data.SaveData_Cloud(0);
            w.Frame();
        }
        w.Frame();

        Assert.Equal(shown ? [Red] : [], w.Messages);
        if (shown) Assert.Equal(Game_Option.SaveError, w.Message);
        Assert.True(w.InputOpen);
        Assert.Equal(LobbyOverlay.TabPanel, w.Overlay);
    }

    /// <summary>
    /// Both saves share one stored index, and the automatic one sets it to 0 while the manual
    /// answer is still out. An answer judged by the index at its arrival would be taken as quiet
    /// and leave the player under the Busy cover, so each save has to keep its own.
    /// </summary>
    [Fact]
    public void An_automatic_save_overlapping_a_manual_one_leaves_the_manual_answer_its_own()
    {
        using var w = new AccountWorld();
        w.Record.playerLevel = 40;
        w.Client.Hold = true;
        w.SaveByHand();
        w.Data.SaveData_Cloud_Auto();              // "SAVE_INDEX" is 0 when both answers come
        Assert.Equal(0, w.World.Settings.GetInt(SettingKeys.CloudSaveIndex));

        w.Client.AnswerHeld();
        w.Frame();

        Assert.Equal(2, w.Client.Writes);
        // Two writes but a single message: the automatic save succeeds without a word.
        Assert.Equal([Green], w.Messages);
        Assert.Equal(LobbyOverlay.TabPanel, w.Overlay);
        Assert.True(w.InputOpen);
    }

    [Theory]
    [InlineData(30)]   // the default
    [InlineData(5)]    // configured
    public void A_silent_client_ends_the_cover_with_the_error_after_the_answer_time_and_a_late_answer_changes_nothing(double answerSeconds)
    {
        using var w = new AccountWorld(configuration: new GameConfiguration { GameServices = new GameServiceIds { CloudAnswerSeconds = answerSeconds } });
        w.Client.Hold = true;
        w.SaveByHand();

        // With 30 seconds the cover is still up at 29 and gone at 30.5; with 5 it is up at 4 and
        // gone at 5.5.
        w.Seconds(answerSeconds - 1);
        Assert.Equal(LobbyOverlay.Busy, w.Overlay);
        w.Seconds(1.5);
        Assert.Equal([Red], w.Messages);
        Assert.Equal(Game_Option.SaveError, w.Message);
        Assert.True(w.InputOpen);

        // The request has already ended in its error, so this success must add no Green and leave
        // the overlay alone.
        w.Client.AnswerHeld();
        w.Frame();
        Assert.Equal([Red], w.Messages);
        Assert.Equal(LobbyOverlay.TabPanel, w.Overlay);
    }

    [Fact]
    public void A_save_dropped_before_it_reaches_the_slot_still_ends_in_its_error()
    {
        using var w = new AccountWorld();
        // The two presses are made one by one to leave a gap in which the client can sign out
        // before the save runs.
        w.Options.to_s_save();
        w.Options.tosave();
        w.Client.SignedIn = false;                 // signed out between the press and the save
        w.Data.SaveData_Cloud(1);
        w.Frame();
        w.Frame();

        Assert.Contains(Red, w.Messages);
        Assert.True(w.InputOpen);
        Assert.Equal(LobbyOverlay.TabPanel, w.Overlay);
    }

    [Fact]
    public void A_load_replaces_the_record_and_reloads_the_lobby_half_a_second_later()
    {
        using var w = new AccountWorld(prepare: r => r.Delay_Stream_Cloud = 500);
        PutCopy(w, level: 44, gold: 1234);
        // Kept from before the load, since its IsAlive tells whether the old lobby has been torn
        // down.
        var lobby = w.Tabs.Ui;

        w.LoadByHand();
        w.Frame();

        Assert.Equal([Green], w.Messages);
        Assert.Equal(Game_Option.LoadComplete, w.Message);
        // The record is already replaced while the old lobby still stands; the cover and the
        // closed input hold until the reload is through.
        Assert.Equal(44, w.Record.playerLevel);
        Assert.Equal(1, w.Record.Cloud_Load_Today);
        Assert.Equal(0f, w.Record.Delay_Stream_Cloud, 0.1f);
        Assert.Equal(LobbyOverlay.Busy, w.Overlay);
        Assert.False(w.InputOpen);

        w.Seconds(Game_Option.ReloadDelay + 0.1);
        Assert.False(lobby.IsAlive);
        Assert.True(w.InputOpen);
        Assert.Equal(1234, GameScriptGold(w));
        // Today's load is spent: the wait shows in the load button's place.
        Assert.Equal([false, true], w.Options.UI_CLOUD_ONEDAY.Select(panel => panel.ActiveSelf));
    }

    /// <summary>
    /// Looks the wallet up afresh on each call, so after a reload it reads the new lobby's gold and
    /// not the old one's.
    /// </summary>
    private static double GameScriptGold(AccountWorld w) => TankIdle.Game.Battle.Lobby.GameScript_KDV.In(w.World)!.GOLD;

    [Fact]
    public void Gold_picked_up_between_a_load_and_the_reload_is_not_written_over_the_loaded_record()
    {
        using var w = new AccountWorld(prepare: r => { r.Delay_Stream_Cloud = 500; r.gold = 50; });
        PutCopy(w, level: 44, gold: 1234);
        w.LoadByHand();
        w.Frame();

        // This wallet belongs to the lobby built before the load, from a record with 50 gold. Its
        // save must not put that stale figure plus 7 over the loaded 1234.
        var wallet = TankIdle.Game.Battle.Lobby.GameScript_KDV.In(w.World)!;
        wallet.GOLD += 7;                          // a pickup, and its save, inside the 0.5 s
        wallet.PlayerData_Save();
        Assert.Equal(1234, w.Record.gold);

        w.Seconds(Game_Option.ReloadDelay + 0.1);
        // The new wallet and the stored record must both agree on 1234 once the reload is done.
        Assert.Equal(1234, GameScriptGold(w));
        Assert.Equal(1234, w.Tabs.Lobby.StoredRecord().gold);
    }

    [Fact]
    public void A_never_written_slot_reloads_the_lobby_without_a_message_or_a_change()
    {
        using var w = new AccountWorld(prepare: r => { r.Delay_Stream_Cloud = 500; r.playerLevel = 33; });
        var lobby = w.Tabs.Ui;

        w.LoadByHand();
        w.Frame();
        // An empty slot is not treated as an error: no message appears and the day's load is not
        // spent, yet the lobby is still reloaded.
        Assert.Empty(w.Messages);
        Assert.Equal(0, w.Record.Cloud_Load_Today);

        w.Seconds(Game_Option.ReloadDelay + 0.1);
        Assert.False(lobby.IsAlive);
        Assert.Equal(33, w.Record.playerLevel);
    }

    [Theory]
    [InlineData("", "not a stored record")]     // a slot holding something that is not a record
    [InlineData("read failed", "")]             // the client's error
    public void A_load_that_brings_no_record_says_Data_Empty_and_leaves_record_and_scene(string error, string text)
    {
        using var w = new AccountWorld(prepare: r => { r.Delay_Stream_Cloud = 500; r.playerLevel = 33; });
        w.Client.ReadError = error;
        w.Client.Slot = Encoding.UTF8.GetBytes(text);
        var lobby = w.Tabs.Ui;

        w.LoadByHand();
        // One second is longer than the half-second reload delay, so a lobby still alive
        // afterwards shows that no reload was started.
        w.Seconds(1);

        Assert.Equal([Red], w.Messages);
        Assert.Equal(Game_Option.LoadEmpty, w.Message);
        Assert.Equal(33, w.Record.playerLevel);
        Assert.Equal(0, w.Record.Cloud_Load_Today);
        Assert.True(lobby.IsAlive);
        Assert.True(w.InputOpen);
        Assert.Equal(LobbyOverlay.TabPanel, w.Overlay);
    }

    [Fact]
    public void Giving_up_on_a_load_frees_the_input_and_its_late_answer_loads_nothing()
    {
        using var w = new AccountWorld(prepare: r => { r.Delay_Stream_Cloud = 500; r.playerLevel = 33; });
        PutCopy(w, level: 44, gold: 1);
        w.Client.Hold = true;
        w.LoadByHand();
        // The give-up button has to be on show while the answer is outstanding, as it is the way
        // out tested here.
        Assert.True(w.Shown("load_fail"));

        w.Click("load_fail");
        w.Frame();
        Assert.Equal([Red], w.Messages);
        Assert.Equal(Game_Option.GaveUp, w.Message);
        Assert.True(w.InputOpen);

        var lobby = w.Tabs.Ui;
        w.Client.AnswerHeld();
        // Long enough for a reload to happen if the late answer had started one; level 33 instead
        // of 44 shows that its record was dropped too.
        w.Seconds(1);
        Assert.Equal(33, w.Record.playerLevel);
        Assert.True(lobby.IsAlive);
        Assert.Equal([Red], w.Messages);
    }

    [Theory]
    [InlineData("", "The data of saved game 'My_Saved_Game' was updated successfully.")]
    [InlineData("disk full", "Save game data failed with error: disk full")]
    public void Each_write_leaves_its_line_in_the_developer_log(string error, string line)
    {
        using var w = new AccountWorld();
        w.Client.WriteError = error;
        w.Data.SaveData_Cloud(0);
        w.Frame();

        var log = TankIdle.Game.Shell.Debug.DebugManager.In(w.World)!.DebugText;
        // The log runs newest first, so the outcome of the write is at 0 and the opening steps
        // that came before it are at 1 and 2. Only the endings are compared, because each line
        // begins with a prefix that the test does not fix.
        Assert.EndsWith(") " + line, log[0], StringComparison.Ordinal);
        Assert.EndsWith(") save - is opend", log[1], StringComparison.Ordinal);
        Assert.EndsWith(") Saved game opened successfully!", log[2], StringComparison.Ordinal);
    }
}
