/*
 * Drives the lobby's main screen as a player would, with button clicks, the back key and a held
 * pointer, and checks both the state fields and what is shown. GAME_STATE_ALL selects the overlay
 * and GAME_STATE_BTN the tab; a tab stays selected while its panel is closed. Queued input takes
 * effect only when a frame runs, whereas SimulateClick is checked straight after the call. The
 * last test turns on the input lock and checks which calls it stops.
 */
using TankIdle.Engine;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell.Lobby;

public sealed class LobbyTabButtonTests
{
    [Fact]
    public void A_tab_button_opens_its_page_the_same_button_closes_it_keeping_the_tab_and_a_third_press_opens_it_again()
    {
        using var lobby = new LobbyTabsWorld();
        var ui = lobby.Ui;
        Assert.Equal(["Main View"], lobby.ShownOverlays);

        lobby.Button("Tab 3").SimulateClick();
        Assert.Equal((LobbyOverlay.TabPanel, LobbyTab.Shop), (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN));
        Assert.Equal(["Tab Panel"], lobby.ShownOverlays);
        Assert.Equal([LobbyTab.Shop], Enumerable.Range(0, LobbyTab.Count).Where(t => lobby.Page(t).ActiveInHierarchy));
        // The green mark must be on exactly the open tab, so the button row and the page are
        // checked against the same number.
        Assert.Equal([LobbyTab.Shop], Enumerable.Range(0, LobbyTab.Count).Where(t => ui.UI_INVEN_Btn_Sprite[t].Color == new Color(0, 219, 74)));

        lobby.Button("Tab 3").SimulateClick();
        Assert.Equal((LobbyOverlay.MainView, LobbyTab.Shop), (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN));
        Assert.Equal(["Main View"], lobby.ShownOverlays);
        // The shop is still the selected tab, yet no button is green: the mark needs the panel
        // open as well as the tab selected.
        Assert.All(ui.UI_INVEN_Btn_Sprite, s => Assert.Equal(new Color(109, 109, 109), s.Color));

        lobby.Button("Tab 3").SimulateClick();
        Assert.Equal(LobbyOverlay.TabPanel, ui.GAME_STATE_ALL);
        // Opening, closing and opening again each play one click, so closing is not silent.
        Assert.Equal(3, lobby.Audio.Played.Count(c => c == ClickSound.Clip));
    }

    [Fact]
    public void Another_tab_button_while_a_page_is_open_switches_pages_and_the_close_button_goes_back_to_the_battle()
    {
        using var lobby = new LobbyTabsWorld();
        lobby.Button("Tab 3").SimulateClick();
        // A different number switches the page and leaves the panel open; only the number already
        // open closes it.
        lobby.Button("Tab 8").SimulateClick();
        Assert.Equal((LobbyOverlay.TabPanel, LobbyTab.Quest), (lobby.Ui.GAME_STATE_ALL, lobby.Ui.GAME_STATE_BTN));
        Assert.True(lobby.Page(LobbyTab.Quest).ActiveInHierarchy);
        Assert.False(lobby.Page(LobbyTab.Shop).ActiveInHierarchy);

        lobby.Button("Close Tab").SimulateClick();
        Assert.Equal(LobbyOverlay.MainView, lobby.Ui.GAME_STATE_ALL);
        Assert.True(lobby.Shown("Fire"));
        Assert.True(lobby.Shown("Enter Dungeon"));
    }

    [Fact]
    public void Opening_a_page_covers_the_battle_controls_and_lets_go_of_a_held_fire_button()
    {
        using var lobby = new LobbyTabsWorld();
        var fire = lobby.Button("Fire");
        // Only a press is queued and no release, so the tank keeps touching until something else
        // ends the hold.
        lobby.World.Input.QueuePointerDown(ScreenPointOf(fire));
        lobby.Frame();
        Assert.True(lobby.Lobby.Wallet.Player_Tank!.Touching);

        lobby.Button("Tab 1").SimulateClick();
        Assert.False(lobby.Shown("Fire"));
        // No frame runs after the click, so the hold must end within the click itself. Otherwise
        // the tank would go on firing behind the page, where the player cannot reach the button.
        Assert.False(lobby.Lobby.Wallet.Player_Tank!.Touching);
        // The page covers the controls, not the whole battle display.
        Assert.True(lobby.Shown("Battle Panel"));
    }

    [Fact]
    public void The_tank_tab_page_holds_a_named_place_for_the_equipment_screen()
    {
        using var lobby = new LobbyTabsWorld();
        var place = lobby.World.Objects.FirstOrDefault(o => o.Name == LobbyTabsWorld.TankPageName);
        Assert.NotNull(place);
        // The equipment screen finds its place by name, so the object must keep that name and stay
        // directly under the tank page.
        Assert.Same(lobby.Page(LobbyTab.Tank).Transform, place!.Transform.Parent);
    }

    /// <summary>
    /// The main view and the exit question lead to each other, so a second press cancels the first.
    /// The busy and cloud overlays must stay, since each waits for its own answer or end.
    /// </summary>
    [Theory]
    [InlineData(LobbyOverlay.MainView, LobbyOverlay.ExitConfirmation)]
    [InlineData(LobbyOverlay.TabPanel, LobbyOverlay.MainView)]
    [InlineData(LobbyOverlay.ExitConfirmation, LobbyOverlay.MainView)]
    [InlineData(LobbyOverlay.ReviewRequest, LobbyOverlay.MainView)]
    [InlineData(LobbyOverlay.Busy, LobbyOverlay.Busy)]
    [InlineData(LobbyOverlay.CloudSaveConfirmation, LobbyOverlay.CloudSaveConfirmation)]
    [InlineData(LobbyOverlay.CloudLoadConfirmation, LobbyOverlay.CloudLoadConfirmation)]
    public void The_back_key_leaves_the_page_the_exit_question_and_the_review_but_never_a_cloud_dialog_and_always_redraws(int before, int after)
    {
        using var lobby = new LobbyTabsWorld();
        lobby.Ui.GAME_STATE_ALL = before;   // set without a redraw: the back key's own redraw must show it
        lobby.PressBack();
        Assert.Equal(after, lobby.Ui.GAME_STATE_ALL);
        // UI_ALL is indexed by the overlay state, so the expected name comes from the same number.
        // In the rows where the state stays, only a redraw can make this pass.
        Assert.Equal([lobby.Ui.UI_ALL[after].Name], lobby.ShownOverlays);
    }

    [Fact]
    public void The_exit_question_cancels_back_to_the_battle_and_its_quit_button_quits()
    {
        using var lobby = new LobbyTabsWorld();
        lobby.PressBack();
        Assert.Equal(["Exit Question"], lobby.ShownOverlays);
        lobby.Button("Cancel").SimulateClick();
        Assert.Equal(["Main View"], lobby.ShownOverlays);

        lobby.PressBack();
        lobby.Button("Quit").SimulateClick();
        // Quitting is only recorded on the test device, so the test can go on and read it.
        Assert.True(lobby.World.Device.QuitRequested);
    }

    [Fact]
    public void While_a_pop_up_holds_the_input_lock_the_back_key_tabs_sub_tabs_and_jumps_do_nothing_but_the_loading_cover_still_works()
    {
        using var lobby = new LobbyTabsWorld();
        var ui = lobby.Ui;
        // False means that a pop-up holds the lock and lobby input has to be refused.
        lobby.Lobby.State.UI_ACTIVE = false;
        // Sounds from the start are counted first, so the later comparison covers the refused
        // calls alone.
        int clicks = lobby.Audio.Played.Count;

        lobby.PressBack();
        lobby.Button("Tab 2").SimulateClick();
        ui.selectbot(LobbyTab.Shop);
        ui.CloseUI();
        ui.totap_1(2);
        ui.totap_1_1(1);
        ui.toshop_open(1);
        ui.Btn_To_Dungeon(2);
        ui.Btn_To_StageMove(3);
        ui.Btn_To_Open_0_Upgrade(1);
        // The state must be the one from the start. A single call getting past the lock would move
        // the overlay, the tab or a sub-page.
        Assert.Equal((LobbyOverlay.MainView, LobbyTab.Upgrade), (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN));
        Assert.Equal((0, 0, 0, 0), (ui.GAME_STATE_1_Tank, ui.GAME_STATE_1_1_Tank, ui.GAME_STATE_3_Shop, ui.GAME_STATE_4_Dungeon));
        Assert.Equal(clicks, lobby.Audio.Played.Count);

        // The loading cover is switched by the program and not by the player, so it has to work
        // while the lock is held.
        ui.to_Loading_Start();
        Assert.True(lobby.Shown("Loading Cover"));
        ui.to_Loading_End();
        Assert.False(lobby.Shown("Loading Cover"));
        Assert.True(lobby.Shown("No Cover"));
    }

    private static System.Numerics.Vector2 ScreenPointOf(Button button)
    {
        var p = button.Transform.Position;
        // Canvas positions count from the centre with y upwards, and input points from the top
        // left with y downwards. A button at (0, 100) is therefore tapped at half the width and
        // 100 above half the height.
        return new System.Numerics.Vector2(Canvas.Width / 2f + p.X, Canvas.Height / 2f - p.Y);
    }
}
