/*
 * Turns the lobby's state fields into what is on screen. SetUI reads one integer per panel group
 * and passes it, with the group's panels and tab sprites, to Group or NamedGroup, which both begin
 * with ShowOnly. The same integer indexes both arrays, so a group's panels and tabs must stand in
 * the same order. Code that changes a state has to store it first and call SetUI afterwards, as
 * the sub-tab buttons, the back key and Tutorial_End do.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>The one redraw of the lobby interface from the state fields.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>
    /// The two tab colors used when the world has no DataBaseScript to supply them.
    /// </summary>
    private static readonly Color TabGreen = new(0, 219, 74);
    private static readonly Color TabGray = new(109, 109, 109);

    /// <summary>
    /// Shows, in every group, only the panel its state names, and marks the selected tab. The open
    /// main tab's button is green only while its panel is open. Changes no state; a state outside
    /// its group's panels is a fault of the caller and fails here.
    /// </summary>
    public void SetUI()
    {
        Report();
        var rules = DataBaseScript.In(World);
        var green = rules?.Get_Color_Green() ?? TabGreen;
        var gray = rules?.Get_Color_Gray() ?? TabGray;

        // Cover, overlay and main panel are three independent groups: the UI_INVEN panel follows
        // GAME_STATE_BTN even while the overlay is not TabPanel.
        ShowOnly(UI_KWL, GAME_STATE_KWL);
        ShowOnly(UI_ALL, GAME_STATE_ALL);
        ShowOnly(UI_INVEN, GAME_STATE_BTN);
        // With GAME_STATE_BTN at 4, button 4 is green while GAME_STATE_ALL is 1; in the main view
        // (0) the same tab state leaves all buttons gray.
        for (int i = 0; i < UI_INVEN_Btn_Sprite.Length; i++)
            UI_INVEN_Btn_Sprite[i].Color = i == GAME_STATE_BTN && GAME_STATE_ALL == LobbyOverlay.TabPanel ? green : gray;

        // From here on a group is set whether or not its parent tab is open, so a hidden page
        // already matches its state when the parent is shown.
        Group(UI_INVEN_0_Upgrade, Sprite_Tap_0_Upgrade, GAME_STATE_0_Upgrade, green, gray);
        Group(UI_INVEN_0_0_Bullet, Sprite_Tap_0_0_Bullet, GAME_STATE_0_0_Bullet, green, gray);
        Group(UI_INVEN_0_1_Upgrade, Sprite_Tap_0_1_Upgrade, GAME_STATE_0_1_Upgrade, green, gray);
        Group(UI_INVEN_0_2_Skill, Sprite_Tap_0_2_Skill, GAME_STATE_0_2_Skill, green, gray);
        Group(UI_INVEN_1_Tank, Sprite_Tap_1_Tank, GAME_STATE_1_Tank, green, gray);
        Group(UI_INVEN_1_0_Infor, Sprite_Tap_1_0_Infor, GAME_STATE_1_0_Infor, green, gray);
        Group(UI_INVEN_1_1_Tank, Sprite_Tap_1_1_Tank, GAME_STATE_1_1_Tank, green, gray);
        Group(UI_INVEN_1_2, Sprite_Tap_1_2, GAME_STATE_1_2, green, gray);
        Group(UI_INVEN_1_3_SE, Sprite_Tap_1_3_SE, GAME_STATE_1_3_SE, green, gray);
        Group(UI_INVEN_2_Craft, Sprite_Tap_2_Craft, GAME_STATE_2_Craft, green, gray);
        Group(UI_INVEN_2_0_Material, Sprite_Tap_2_0_Material, GAME_STATE_2_0_Material, green, gray);
        Group(UI_INVEN_2_1_Eq, Sprite_Tap_2_1_Eq, GAME_STATE_2_1_Eq, green, gray);
        Group(UI_INVEN_3_Shop, Sprite_Tap_3_Shop, GAME_STATE_3_Shop, green, gray);
        Group(UI_INVEN_3_0_Gem, Sprite_Tap_3_0_Gem, GAME_STATE_3_0_Gem, green, gray);
        Group(UI_INVEN_3_1_Draw, Sprite_Tap_3_1_Draw, GAME_STATE_3_1_Draw, green, gray);
        Group(UI_INVEN_3_2_Etc, Sprite_Tap_3_2_Etc, GAME_STATE_3_2_Etc, green, gray);
        Group(UI_INVEN_3_3_MS, Sprite_Tap_3_3_MS, GAME_STATE_3_3_MS, green, gray);
        Group(UI_INVEN_4_Dungeon, Sprite_Tap_4_Dungeon, GAME_STATE_4_Dungeon, green, gray);
        Group(UI_INVEN_4_0, Sprite_Tap_4_0, GAME_STATE_4_0, green, gray);
        Group(UI_INVEN_4_1, Sprite_Tap_4_1, GAME_STATE_4_1, green, gray);
        Group(UI_INVEN_4_2, Sprite_Tap_4_2, GAME_STATE_4_2, green, gray);
        Group(UI_INVEN_4_3, Sprite_Tap_4_3, GAME_STATE_4_3, green, gray);
        Group(UI_INVEN_5_Bag, Sprite_Tap_5_Bag, GAME_STATE_5_Bag, green, gray);
        // The two bag groups change the sprite's name and not its color, so they take rules in
        // place of green and gray.
        NamedGroup(UI_INVEN_5_0, Sprite_Tap_5_0, GAME_STATE_5_0, rules);
        NamedGroup(UI_INVEN_5_1, Sprite_Tap_5_1, GAME_STATE_5_1, rules);
        Group(UI_INVEN_6_Option, Sprite_Tap_6_Option, GAME_STATE_6_Option, green, gray);
        Group(UI_INVEN_6_0_Sys, Sprite_Tap_6_0_Sys, GAME_STATE_6_0_Sys, green, gray);
        Group(UI_INVEN_6_1_Setting, Sprite_Tap_6_1_Setting, GAME_STATE_6_1_Setting, green, gray);
        Group(UI_INVEN_6_1_1, Sprite_Tap_6_1_1, GAME_STATE_6_1_1, green, gray);
        Group(UI_INVEN_7_Collection, Sprite_Tap_7_Collection, GAME_STATE_7_Collection, green, gray);
        Group(UI_INVEN_7_1, Sprite_Tap_7_1, GAME_STATE_7_1, green, gray);
        Group(UI_INVEN_7_7, Sprite_Tap_7_7, GAME_STATE_7_7, green, gray);
        Group(UI_INVEN_7_9, Sprite_Tap_7_9, GAME_STATE_7_9, green, gray);
        Group(UI_INVEN_7_10, Sprite_Tap_7_10, GAME_STATE_7_10, green, gray);
        Group(UI_INVEN_8_Quest, Sprite_Tap_8_Quest, GAME_STATE_8_Quest, green, gray);
        Group(UI_INVEN_8_0_Quest, Sprite_Tap_8_0_Quest, GAME_STATE_8_0_Quest, green, gray);
        Group(UI_INVEN_9_Book, Sprite_Tap_9_Book, GAME_STATE_9_Book, green, gray);
        // Tabs 10 and 11 have no group of their own: SetUI switches their panel in UI_INVEN and
        // nothing below it.
        Group(UI_INVEN_12_Event2, Sprite_Tap_12_Event2, GAME_STATE_12_Event2, green, gray);
        Group(UI_INVEN_12_0, Sprite_Tap_12_0, GAME_STATE_12_0, green, gray);
    }

    private static void ShowOnly(GameObject[] panels, int state)
    {
        // An empty group returns before the index is used, so its state may hold any number.
        if (panels.Length == 0) return;
        foreach (var panel in panels) panel.SetActive(false);
        // A state below 0, or equal to panels.Length or more, throws here, when the group's panels
        // are already hidden.
        panels[state].SetActive(true);
    }

    private static void Group(GameObject[] panels, Sprite[] tabs, int state, Color green, Color gray)
    {
        ShowOnly(panels, state);
        // Pages without tab sprites are allowed. When there are sprites, state must fit this array
        // too: with 6 panels and 5 tabs, state 5 opens its panel and then throws below.
        if (tabs.Length == 0) return;
        // The previously selected tab is not remembered, so all of them are reset before one is
        // marked.
        foreach (var tab in tabs) tab.Color = gray;
        tabs[state].Color = green;
    }

    /// <summary>A group whose tabs show the selection by their picture: the gray "off" button, the green "on" one for the selected tab.</summary>
    private static void NamedGroup(GameObject[] panels, Sprite[] tabs, int state, DataBaseScript? rules)
    {
        ShowOnly(panels, state);
        if (tabs.Length == 0) return;
        string off = rules?.Get_Btn_Sprite_String_Gray_Off() ?? "Btn_Gray_Off";
        foreach (var tab in tabs) tab.SpriteName = off;
        tabs[state].SpriteName = rules?.Get_Btn_Sprite_String_Green_On() ?? "Btn_Green_On";
    }
}
