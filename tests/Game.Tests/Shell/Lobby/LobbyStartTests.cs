/*
 * Checks what the lobby screen chooses when it wakes and how its sub-tab groups are drawn. A lobby
 * that has started has already made its choices, so the tests that depend on the save change the
 * record first and then wake a second screen in the same world through Wake. Group builds bare
 * pages and tabs, which lets a test set how many pages a group has. The drawing tests give such a
 * group to the first screen and select a page in it.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Shell.Lobby;

public sealed class LobbyStartTests
{
    [Fact]
    public void The_lobby_wakes_on_the_battle_with_the_first_tab_and_the_documented_start_pages()
    {
        using var lobby = new LobbyTabsWorld();
        var ui = lobby.Ui;
        Assert.Equal((0, 0, 0), (ui.GAME_STATE_KWL, ui.GAME_STATE_ALL, ui.GAME_STATE_BTN));
        Assert.Equal((1, 1, 1, 2), (ui.GAME_STATE_6_Option, ui.GAME_STATE_8_0_Quest, ui.GAME_STATE_2_Craft, ui.GAME_STATE_0_2_Skill));
        Assert.Equal(["Main View"], lobby.ShownOverlays);
        Assert.True(lobby.Shown("No Cover"));
        Assert.False(lobby.Shown("Tab Panel"));
        Assert.True(lobby.Page(LobbyTab.Upgrade).ActiveSelf);
        // Counts ActiveSelf rather than ActiveInHierarchy, since the closed tab panel hides its
        // pages while one of them stays selected.
        Assert.Equal(1, Enumerable.Range(0, LobbyTab.Count).Count(t => lobby.Page(t).ActiveSelf));
    }

    [Fact]
    public void The_selection_of_each_equipment_type_starts_at_its_equipped_item_or_at_1()
    {
        using var lobby = new LobbyTabsWorld();
        var record = lobby.Lobby.Record;
        record.Equiped_Tank = 4;
        record.Equiped_Cannon[0] = 9;
        // Zero stands for nothing equipped here, and the selection must then fall back to item 1.
        record.Equiped_Drone = 0;
        var ui = Wake(lobby.World);
        Assert.Equal(4, ui.UI_Selected_Eq_Index[EquipmentType.Tank]);
        Assert.Equal(9, ui.UI_Selected_Eq_Index[EquipmentType.Cannon]);
        Assert.Equal(1, ui.UI_Selected_Eq_Index[EquipmentType.Drone]);
        // Types 1 to 19 are the ones with a selection. Entry 0 and entries 20 to 29 exist in the
        // array but stay at 0.
        Assert.All(Enumerable.Range(1, 19), t => Assert.True(ui.UI_Selected_Eq_Index[t] >= 1));
        Assert.Equal(0, ui.UI_Selected_Eq_Index[0]);
        Assert.All(Enumerable.Range(20, 10), t => Assert.Equal(0, ui.UI_Selected_Eq_Index[t]));
    }

    /// <summary>
    /// The rows fit ten bullets to a page, held to the last page: 37 gives page 3, while 95 would
    /// give page 9 and stops at 4, the last of five.
    /// </summary>
    [Theory]
    [InlineData(37, 5, 3)]
    [InlineData(95, 5, 4)]
    [InlineData(9, 5, 0)]
    [InlineData(0, 5, 0)]
    public void The_bullet_pages_open_on_the_page_of_the_highest_unlocked_bullet(int highest, int pages, int page)
    {
        using var lobby = new LobbyTabsWorld();
        var owned = lobby.Lobby.Record.Bool_Bullet;
        // Removes the bullets the record starts with, so the chosen one is the highest owned.
        Array.Clear(owned);
        owned[highest] = true;
        // The group goes in as part of creating the component, because the page chosen at waking
        // depends on the number of pages.
        var ui = Wake(lobby.World, u => (u.UI_INVEN_0_0_Bullet, u.Sprite_Tap_0_0_Bullet) = Group(lobby.World, pages));
        Assert.Equal(highest, ui.Max_Unlocked_Index_Bullet);
        Assert.Equal(page, ui.GAME_STATE_0_0_Bullet);
        Assert.Equal(page, Array.FindIndex(ui.UI_INVEN_0_0_Bullet, p => p.ActiveSelf));
    }

    /// <summary>
    /// Two limits apply. With 72 cleared and ten pages the tap number is 7, but the page stops at
    /// 5; with three pages both stop at 2, the last one.
    /// </summary>
    [Theory]
    [InlineData(72, 10, 7, 5)]
    [InlineData(43, 10, 4, 4)]
    [InlineData(0, 10, 0, 0)]
    [InlineData(72, 3, 2, 2)]
    public void The_dungeon_pages_open_on_the_page_of_the_highest_cleared_first_mode_dungeon_at_most_the_sixth(int highest, int pages, int tapNumb, int page)
    {
        using var lobby = new LobbyTabsWorld();
        lobby.Lobby.Record.Max_Dungeon_Clear[1] = highest;
        var ui = Wake(lobby.World, u => (u.UI_INVEN_4_0, u.Sprite_Tap_4_0) = Group(lobby.World, pages));
        Assert.Equal(tapNumb, ui.Dungeon_M1_Tap_Numb);
        Assert.Equal(page, ui.GAME_STATE_4_0);
    }

    [Fact]
    public void A_sub_tab_group_shows_only_its_selected_page_with_its_tab_green_and_a_state_outside_it_fails_the_redraw()
    {
        using var lobby = new LobbyTabsWorld();
        var ui = lobby.Ui;
        (ui.UI_INVEN_1_1_Tank, ui.Sprite_Tap_1_1_Tank) = Group(lobby.World, 4);
        ui.totap_1_1(2);
        Assert.Equal([false, false, true, false], ui.UI_INVEN_1_1_Tank.Select(p => p.ActiveSelf));
        // The red channel tells the tabs apart: 0 for the selected green, 109 for the grey of the
        // others.
        Assert.Equal([109, 109, 0, 109], ui.Sprite_Tap_1_1_Tank.Select(s => (int)s.Color.R));

        // Four pages have the indexes 0 to 3, so 4 is the first state outside the group. It is
        // written straight to the field and met only by the redraw.
        ui.GAME_STATE_1_1_Tank = 4;
        Assert.Throws<IndexOutOfRangeException>(ui.SetUI);
    }

    [Fact]
    public void The_bag_sub_tabs_mark_the_selection_by_their_picture()
    {
        using var lobby = new LobbyTabsWorld();
        var ui = lobby.Ui;
        (ui.UI_INVEN_5_0, ui.Sprite_Tap_5_0) = Group(lobby.World, 3);
        ui.totap_5_0(1);
        // This group swaps sprite names, where the tank group above changes colours.
        Assert.Equal(["Btn_Gray_Off", "Btn_Green_On", "Btn_Gray_Off"], ui.Sprite_Tap_5_0.Select(s => s.SpriteName));
    }

    /// <summary>A second lobby screen woken now, so it reads the record as the test changed it.</summary>
    private static GameScript_UI Wake(World world, Action<GameScript_UI>? configure = null) =>
        world.Create("Woken Lobby Screen").AddComponent(configure);

    /// <summary>
    /// Page i and tab i belong together, so both arrays need the same length.
    /// </summary>
    private static (GameObject[] Pages, Sprite[] Tabs) Group(World world, int count)
    {
        var pages = Enumerable.Range(0, count).Select(i => world.Create("page " + i)).ToArray();
        var tabs = Enumerable.Range(0, count).Select(i => world.Create("tab " + i).AddComponent<Sprite>()).ToArray();
        return (pages, tabs);
    }
}
