/*
 * Checks the ways into a lobby page other than its opening state: the jump methods, the tab
 * buttons' selectbot and the equipment sub-tab. Each test builds its own lobby, puts the page
 * fields in a known state, makes one call and reads the fields, the shown objects or the calls
 * heard. The jump table pairs a call with the fields it must leave, which are read by name through
 * Field. Listen collects the calls of the stage picker and the unlock screen into one list.
 */
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Equipment;
using TankIdle.Game.Scenes;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Tests.Shell.Lobby;

public sealed class LobbyJumpTests
{
    /// <summary>A jump, and the fields it must leave: (field, value) pairs over the state after it.</summary>
    public static TheoryData<string, Action<GameScript_UI>, (string Field, int Value)[]> Jumps => new()
    {
        { "auto settings", u => u.Btn_tooption_auto_setting(), [("GAME_STATE_BTN", 6), ("GAME_STATE_6_Option", 0), ("GAME_STATE_6_0_Sys", 1)] },
        { "information 4", u => u.Btn_tooption_infor(4), [("GAME_STATE_BTN", 6), ("GAME_STATE_6_Option", 1), ("GAME_STATE_6_1_Setting", 1), ("GAME_STATE_6_1_1", 4)] },
        { "shop 0", u => u.toshop_open(0), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 0), ("GAME_STATE_3_0_Gem", 0)] },
        { "shop 1", u => u.toshop_open(1), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 1), ("GAME_STATE_3_1_Draw", 0)] },
        { "shop 2", u => u.toshop_open(2), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 1), ("GAME_STATE_3_1_Draw", 1)] },
        { "shop 9", u => u.toshop_open(9), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 2), ("GAME_STATE_3_2_Etc", 0)] },
        { "shop 5 keeps its pages", u => u.toshop_open(5), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 1), ("GAME_STATE_3_1_Draw", 1), ("GAME_STATE_3_0_Gem", 1), ("GAME_STATE_3_2_Etc", 1)] },
        { "TB inventory", u => u.Btn_To_Tb_Inven(), [("GAME_STATE_BTN", 1), ("GAME_STATE_1_Tank", 3), ("GAME_STATE_1_3_SE", 1)] },
        { "TB draw", u => u.Btn_To_Tb_Shop(), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 1), ("GAME_STATE_3_1_Draw", 2)] },
        { "passive skills", u => u.Btn_To_pskill_Inven(), [("GAME_STATE_BTN", 0), ("GAME_STATE_0_Upgrade", 2), ("GAME_STATE_0_2_Skill", 2)] },
        { "passive-skill draw", u => u.Btn_To_pskill_Shop(), [("GAME_STATE_BTN", 3), ("GAME_STATE_3_Shop", 1), ("GAME_STATE_3_1_Draw", 4)] },
        { "dungeon 2", u => u.Btn_To_Dungeon(2), [("GAME_STATE_BTN", 4), ("GAME_STATE_4_Dungeon", 2)] },
        { "stage move", u => u.Btn_To_StageMove(7), [("GAME_STATE_BTN", 11)] },
        { "upgrade page 1", u => u.Btn_To_Open_0_Upgrade(1), [("GAME_STATE_BTN", 0), ("GAME_STATE_0_Upgrade", 1)] },
    };

    /// <summary>
    /// The name column only labels a failure. "shop 5 keeps its pages" expects the draw, gem and
    /// etc pages still at 1, the value set before the jump, whereas "shop 1" must bring the draw
    /// page back to 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(Jumps))]
    public void Each_jump_opens_its_tab_on_its_pages_redraws_and_clicks(string name, Action<GameScript_UI> jump, (string Field, int Value)[] expected)
    {
        using var lobby = new LobbyTabsWorld();
        var ui = lobby.Ui;
        // Starts on a tab that is in no jump's row, so the tab shown afterwards comes from the
        // jump.
        ui.GAME_STATE_BTN = LobbyTab.Bag;
        // Pages every shop group has (the goods have two), so the redraw can show them.
        ui.GAME_STATE_3_Shop = ui.GAME_STATE_3_1_Draw = ui.GAME_STATE_3_0_Gem = ui.GAME_STATE_3_2_Etc = 1;
        jump(ui);
        Assert.True(ui.GAME_STATE_ALL == LobbyOverlay.TabPanel, name);
        foreach (var (field, value) in expected)
            Assert.True(value == Field(ui, field), $"{name}: {field} is {Field(ui, field)}, not {value}");
        // The fields alone would pass without a redraw; the shown overlay and page prove that the
        // jump also called for one.
        Assert.Equal(["Tab Panel"], lobby.ShownOverlays);
        // Active in the hierarchy needs both the page and the panel around it to be on.
        Assert.True(lobby.Page(ui.GAME_STATE_BTN).ActiveInHierarchy, name);
        // Only the last sound counts, so sounds played while the lobby started do not matter.
        Assert.Equal(ClickSound.Clip, lobby.Audio.Played[^1]);
    }

    [Theory]
    // The passive skill, tank, drone, cannon, soldier, skin and bullet skin screens are the real ones and say nothing when their grids are refreshed; their own tests cover the grids.
    [InlineData(LobbyTab.Tank, new string[0])]
    [InlineData(LobbyTab.StageMove, new[] { "StageMove_Lobby.ToOpen", "Lobby_Unlock_UI_Script.toTuto_On_Stage_Move" })]
    [InlineData(LobbyTab.Shop, new string[0])]
    public void A_tab_button_refreshes_what_its_page_shows(int tab, string[] calls)
    {
        var heard = new List<string>();
        using var lobby = new LobbyTabsWorld();
        Listen(lobby.World, heard);
        lobby.Ui.selectbot(tab);
        // The comparison is exact and in order: stage move must open the picker before it tells
        // the unlock screen, and the tabs with an empty list must cause no call on either.
        Assert.Equal(calls, heard);
    }

    /// <summary>
    /// Page 2 is the item view and falls back to the craft list at 1; pages 0 and 1 stay as they
    /// were.
    /// </summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_craft_tab_leaves_the_item_view_for_the_craft_list_and_keeps_the_other_pages(int page, int shown)
    {
        using var lobby = new LobbyTabsWorld();
        lobby.Ui.GAME_STATE_2_Craft = page;
        lobby.Ui.selectbot(LobbyTab.Craft);
        Assert.Equal(shown, lobby.Ui.GAME_STATE_2_Craft);
    }

    /// <summary>
    /// Both crafting views start open at 1. Sub-tab 1 resets the tank's to 0 and sub-tab 3 the
    /// drone's, while sub-tabs 0 and 2 leave both open.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 1, 0)]
    public void The_equipment_sub_tab_closes_the_crafting_view_of_the_tank_or_drone_page_it_goes_to(int numb, int tankState, int droneState)
    {
        using var lobby = new LobbyTabsWorld();
        var tank = UI_Lobby_Equipment_Tank.In(lobby.World)!;
        var drone = UI_Lobby_Equipment_Drone.In(lobby.World)!;
        tank.UI_State = drone.UI_State = 1;
        lobby.Ui.totap_1_1(numb);
        Assert.Equal((tankState, droneState), (tank.UI_State, drone.UI_State));
        Assert.Equal(numb, lobby.Ui.GAME_STATE_1_1_Tank);
    }

    [Fact]
    public void The_stage_move_jump_hands_the_charm_to_the_picker_after_the_redraw()
    {
        var heard = new List<string>();
        using var lobby = new LobbyTabsWorld();
        Listen(lobby.World, heard);
        lobby.Ui.Btn_To_StageMove(7);
        // One entry and no more: the plain ToOpen, heard when the tab button is used, must not be
        // called on this way in.
        Assert.Equal(["StageMove_Lobby.ToOpen_With_Charm_Serch"], heard);
    }

    /// <summary>
    /// Subscribes once the lobby is built, so calls made during its start are not in the list. Both
    /// sources write to the same list, which keeps the order between them.
    /// </summary>
    private static void Listen(TankIdle.Engine.World w, List<string> heard)
    {
        StageMove_Lobby.In(w)!.Called += heard.Add;
        Lobby_Unlock_UI_Script.In(w)!.Called += heard.Add;
    }

    /// <summary>
    /// GetField finds public fields only and gives null for an unknown name, so a misspelt or
    /// renamed field in the table fails here with a null reference. The cast needs the field to be
    /// an int.
    /// </summary>
    private static int Field(GameScript_UI ui, string name) => (int)typeof(GameScript_UI).GetField(name)!.GetValue(ui)!;
}
