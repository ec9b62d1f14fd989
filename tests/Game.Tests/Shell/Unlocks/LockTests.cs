/*
 * Checks which lobby features are locked at a given player level and what a tap on a padlock does.
 * UnlockWorld opens the real lobby at that level, and the tests read the gatekeeper's lock groups,
 * in which an entry's padlock and its collider have to agree: locked means the collider is off.
 * The message tests tap or call the gatekeeper and then use TakeMessage, which returns the level
 * named and clears it, so that a second call returns null until a new message comes.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Tests.Shell.Unlocks;

public class LockTests
{
    /// <summary>
    /// The cases stand on both sides of each limit: the tabs open between levels 0 and 1, the stage
    /// move between 13 and 14.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    [InlineData(13, false, false)]
    [InlineData(14, false, true)]
    public void The_tab_bar_opens_by_level_and_the_stage_move_from_its_own(int level, bool tabsLocked, bool stageMoveOpen)
    {
        using var w = new UnlockWorld(level);
        var g = w.Gate;
        for (int tab = 0; tab <= 10; tab++)
        {
            Assert.Equal(tabsLocked, g.INVEN_BTNS.IsLocked(tab));
            Assert.Equal(!tabsLocked, g.INVEN_BTNS.Colliders[tab]!.Enabled);
        }
        // The second event tab has no level: it stays locked, and the stage move is never entry 11.
        Assert.True(g.INVEN_BTNS.IsLocked(LobbyTab.Event2));
        Assert.Null(g.INVEN_BTNS.Locks[LobbyTab.StageMove]);
        // The stage move has a padlock object and colliders of its own outside the tab group, so
        // they are checked separately.
        Assert.Equal(!stageMoveOpen, g.OB_LOCK_TAP_11_StageSelect!.ActiveSelf);
        Assert.All(g.Collider_TAP_11_StageSelect, c => Assert.Equal(stageMoveOpen, c!.Enabled));
        Assert.Equal(level == 0, g.TUTO_TOUCH_ATTACK!.ActiveSelf);
    }

    /// <summary>
    /// Each row holds the player level, the name of a lock group field, the entry in it and whether
    /// it is open. Most limits appear as a pair, such as levels 9 and 10 for entry 2 of the
    /// upgrades, so a limit moved by one level fails. The last row shows an entry that is still
    /// shut at level 500.
    /// </summary>
    public static TheoryData<int, string, int, bool> SubTabs => new()
    {
        { 1, nameof(Lobby_Unlock_UI_Script.TAP_0_Upgrades), 0, true },
        { 9, nameof(Lobby_Unlock_UI_Script.TAP_0_Upgrades), 2, false },
        { 10, nameof(Lobby_Unlock_UI_Script.TAP_0_Upgrades), 2, true },
        { 1, nameof(Lobby_Unlock_UI_Script.TAP_1_Tanks), 0, true },
        { 1, nameof(Lobby_Unlock_UI_Script.TAP_1_Tanks), 1, false },
        { 2, nameof(Lobby_Unlock_UI_Script.TAP_1_Tanks), 1, true },
        { 9, nameof(Lobby_Unlock_UI_Script.TAP_1_Tanks), 2, false },
        { 10, nameof(Lobby_Unlock_UI_Script.TAP_1_Tanks), 2, true },
        { 9, nameof(Lobby_Unlock_UI_Script.TAP_1_2_Solider), 0, false },
        { 10, nameof(Lobby_Unlock_UI_Script.TAP_1_2_Solider), 0, true },
        { 10, nameof(Lobby_Unlock_UI_Script.TAP_1_3_Sup_Equipment), 0, false },
        { 11, nameof(Lobby_Unlock_UI_Script.TAP_1_3_Sup_Equipment), 0, true },
        { 28, nameof(Lobby_Unlock_UI_Script.TAP_1_3_Sup_Equipment), 3, false },
        { 29, nameof(Lobby_Unlock_UI_Script.TAP_1_3_Sup_Equipment), 3, true },
        { 0, nameof(Lobby_Unlock_UI_Script.TAP_4_Dungeons), 0, true },
        { 14, nameof(Lobby_Unlock_UI_Script.TAP_4_Dungeons), 2, false },
        { 15, nameof(Lobby_Unlock_UI_Script.TAP_4_Dungeons), 2, true },
        { 29, nameof(Lobby_Unlock_UI_Script.TAP_4_1), 2, false },
        { 30, nameof(Lobby_Unlock_UI_Script.TAP_4_1), 2, true },
        { 500, nameof(Lobby_Unlock_UI_Script.TAP_4_3), 1, false },
    };

    [Theory]
    [MemberData(nameof(SubTabs))]
    public void Sub_tabs_and_pages_open_at_their_levels(int level, string group, int entry, bool open)
    {
        using var w = new UnlockWorld(level);
        // The group is fetched by field name, since theory data carries simple values. GetField
        // finds public fields here, so a group made private or turned into a property would break
        // this line with a null reference.
        var locks = (LockGroup)typeof(Lobby_Unlock_UI_Script).GetField(group)!.GetValue(w.Gate)!;
        Assert.Equal(!open, locks.IsLocked(entry));
        Assert.Equal(open, locks.Colliders[entry]!.Enabled);
    }

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, false)]
    [InlineData(10, 1, true)]
    public void The_automatic_cannon_needs_its_level_and_its_research(int level, int research, bool open)
    {
        using var w = new UnlockWorld(level, r => r.Ability_Lv[AbilityNumber.AutoCannon] = research);
        Assert.Equal(!open, w.Gate.BTN_Auto_Cannon.IsLocked(0));
        // The automatic attack asks for level 10 alone, so at level 10 it is open in the row
        // without research too.
        Assert.Equal(level >= 10, !w.Gate.BTN_Auto_Attack.IsLocked(0));
    }

    [Fact]
    public void Tapping_a_padlock_names_the_level_with_the_error_sound_and_a_tap_under_the_input_lock_does_nothing()
    {
        using var w = new UnlockWorld(5, levels: u => u.LV_Btn_9_Book = 9999);
        var padlock = w.Gate.INVEN_BTNS.Locks[LobbyTab.Book]!.GetComponent<MessageButton>()!;
        var audio = (HeadlessAudio)w.World.Audio;
        // Sounds from opening the lobby are dropped, so that anything in the list afterwards comes
        // from the tap.
        audio.Played.Clear();

        padlock.SimulateClick();
        Assert.Equal(9999, w.TakeMessage());
        // A level of 9999 gives this text in place of a level number.
        Assert.Equal("Updating Coming Soon", w.Effects.String_Msg_Ins);
        Assert.NotEmpty(audio.Played);

        // With the lock on, all three ways to a message have to stay silent. The last one would
        // otherwise name level 14, as this player is at 5. TakeMessage above has already cleared
        // the first message, so null means that no new one came.
        w.Lobby.State.UI_ACTIVE = false;
        padlock.SimulateClick();
        w.Gate.to_msg_locked_tap(LockedTapCode.Mode2);
        w.Gate.to_msg_locked(13);
        Assert.Null(w.TakeMessage());
    }

    [Fact]
    public void A_locked_sub_tab_shows_its_level_after_the_unlocked_word()
    {
        using var w = new UnlockWorld(5);
        // The dungeon panel is opened before its padlock is tapped: the two state fields choose
        // the overlay and the tab, and SetUI then applies them.
        var ui = GameScript_UI.In(w.World)!;
        (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN) = (LobbyOverlay.TabPanel, LobbyTab.Dungeon);
        ui.SetUI();
        w.Gate.TAP_4_Dungeons.Locks[1]!.GetComponent<MessageButton>()!.SimulateClick();
        Assert.Equal(15, w.TakeMessage());
        Assert.EndsWith(" (Lv.15)", w.Effects.String_Msg_Ins, StringComparison.Ordinal);
    }

    /// <summary>
    /// Pairs each code with the level its message names. The null rows cover the gaps in the
    /// numbering, such as 9, 18 and 31, and values off both ends, which have to be ignored.
    /// </summary>
    public static TheoryData<int, int?> TapCodes => new()
    {
        { 1, 10 }, { 2, 10 }, { 3, 999 }, { 4, 20 }, { 5, 999 }, { 6, 25 }, { 7, 20 }, { 8, 9999 },
        { 10, 10 }, { 11, 11 }, { 12, 2 }, { 13, 2 }, { 14, 2 }, { 15, 11 }, { 16, 11 }, { 17, 29 },
        { 20, 7 }, { 21, 7 }, { 22, 7 }, { 30, 15 }, { 32, 15 }, { 33, 25 }, { 34, 30 }, { 35, 9999 }, { 36, 9999 },
        { 31, null }, { 0, null }, { 9, null }, { 18, null }, { 37, null }, { -1, null },
    };

    [Theory]
    [MemberData(nameof(TapCodes))]
    public void Each_locked_tap_code_names_its_level_and_any_other_shows_nothing(int code, int? level)
    {
        using var w = new UnlockWorld(1);
        w.Gate.to_msg_locked_tap(code);
        Assert.Equal(level, w.TakeMessage());
    }

    /// <summary>
    /// A null means that no message is shown. Index 12 names level 10 for a player at 5, but shows
    /// nothing at 10, where the level is met and the missing research is handled another way.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 20)]
    [InlineData(11, 5, 10)]
    [InlineData(12, 5, 10)]
    [InlineData(13, 5, 14)]
    [InlineData(2, 5, null)]
    [InlineData(12, 10, null)]
    public void Shortcut_and_automatic_padlocks_name_their_levels(int index, int level, int? shown)
    {
        using var w = new UnlockWorld(level);
        w.Gate.to_msg_locked(index);
        Assert.Equal(shown, w.TakeMessage());
    }

    [Fact]
    public void The_automatic_cannon_reached_without_its_research_opens_the_research_lab()
    {
        // Level 10 is enough for the cannon and the record has no research, so the tap leads to
        // page 1 of the upgrade tab instead of naming a level.
        using var w = new UnlockWorld(10);
        w.Gate.to_msg_locked(12);
        var ui = GameScript_UI.In(w.World)!;
        Assert.Equal((LobbyOverlay.TabPanel, LobbyTab.Upgrade, 1), (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN, ui.GAME_STATE_0_Upgrade));
        Assert.Null(w.TakeMessage());
    }

    /// <summary>
    /// Owning bullet 10 shows the first two buttons, 20 the third, 30 the fourth and 50 the sixth.
    /// The second row shows that even the first button is hidden without bullet 10.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10 }, new[] { true, true, false, false, false, false })]
    [InlineData(new[] { 20 }, new[] { false, false, true, false, false, false })]
    [InlineData(new[] { 10, 30, 50 }, new[] { true, true, false, true, false, true })]
    public void Bullet_page_buttons_show_by_the_bullets_owned(int[] owned, bool[] shown)
    {
        using var w = new UnlockWorld(1, r => { foreach (int b in owned) r.Bool_Bullet[b] = true; });
        // Fresh objects stand in for the buttons, one for each expected value. They are put in
        // after the lobby has opened, so the check has to be run again by hand.
        w.Gate.OB_TAP_BTN_0_0_AMMO = [.. shown.Select(_ => w.World.Create("Ammo Page"))];
        w.Gate.Check_Btn_Unlock();
        Assert.Equal(shown, w.Gate.OB_TAP_BTN_0_0_AMMO.Select(b => b!.ActiveSelf));
    }

    [Fact]
    public void Missing_references_and_empty_arrays_are_skipped()
    {
        using var w = new UnlockWorld(12);
        // Null entries and arrays shorter than their partners replace the real references. The
        // full pass has to get through them without an exception and leave the upgrade tab open.
        w.Gate.TAP_2_1_Eq_Craft.Locks = [null, null];
        w.Gate.TAP_3_Shops.Colliders = [null];
        w.Gate.OB_LOCK_SOLIDERS = [null];
        w.Gate.TUTO_SKILL_ON = [null];
        w.Gate.Check_ALL_Unlock();
        Assert.False(w.Gate.INVEN_BTNS.IsLocked(LobbyTab.Upgrade));
    }
}
