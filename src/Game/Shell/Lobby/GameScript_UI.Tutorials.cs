/*
 * Moves the lobby to the feature a finished tutorial was about. Tutorial_End asks OpensPlace
 * whether the number has a place, opens the tab panel, lets SetTutorialPlace write the tab and
 * page fields, and redraws once; a few tutorials then start a further step on another screen. The
 * fields are written directly and not through the totap methods, so there is no input check and no
 * click sound.
 */
using TankIdle.Game.Progression.Draws;
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>Where a closed lobby tutorial leaves the player: the tab and pages of its feature.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>
    /// Opens the place of tutorial <paramref name="index"/> and redraws. The tutorials of features
    /// without a place of their own, 0, and numbers outside 1..34 change nothing and redraw nothing.
    /// </summary>
    public void Tutorial_End(int index)
    {
        // Returns before GAME_STATE_ALL is touched, so the overlay also stays as it was.
        if (!OpensPlace(index)) return;
        GAME_STATE_ALL = LobbyOverlay.TabPanel;
        SetTutorialPlace(index);
        SetUI();
        // Runs after the redraw, when the tab is already showing. If the screen asked for is not
        // in the world, the step is skipped and the place stays open.
        switch (index)
        {
            case 6: Lobby_Unlock_UI_Script.In(World)?.to_View_Tutorial_Craft_Cannon(); break;
            case 8: Lobby_Unlock_UI_Script.In(World)?.to_View_Tutorial_Craft_Skin(); break;
            case 19: StageMove_Lobby.In(World)?.ToOpen(); break;
            case 22: Draw_Tb_Manager.In(World)?.SetUI_TB_Draw(); break;
        }
    }

    /// <summary>Tutorials 3, 4, 9, 17 and 28 introduce something that has no page to open.</summary>
    public static bool OpensPlace(int index) => index is >= 1 and <= 34 and not (3 or 4 or 9 or 17 or 28);

    /// <summary>
    /// There is no default case, so each number OpensPlace accepts needs a case here; without one
    /// the panel would open on whatever tab was last set. Pages a case does not name keep their
    /// value: 10 opens dungeon sub-tab 0 on the page GAME_STATE_4_0 already holds.
    /// </summary>
    private void SetTutorialPlace(int index)
    {
        switch (index)
        {
            case 1: Tab(LobbyTab.Upgrade); GAME_STATE_0_Upgrade = 0; break;
            case 2: Tab(LobbyTab.Tank); GAME_STATE_1_Tank = 1; GAME_STATE_1_1_Tank = 0; break;
            case 5: Tab(LobbyTab.Tank); GAME_STATE_1_Tank = 1; GAME_STATE_1_1_Tank = 1; break;
            case 6: Tab(LobbyTab.Craft); GAME_STATE_2_Craft = 1; GAME_STATE_2_1_Eq = 0; break;
            case 7: Tab(LobbyTab.Upgrade); GAME_STATE_0_Upgrade = 1; GAME_STATE_0_1_Upgrade = 0; break;
            case 8: Tab(LobbyTab.Craft); GAME_STATE_2_Craft = 1; GAME_STATE_2_1_Eq = 1; break;
            case 10: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 0; break;
            case 11: Tab(LobbyTab.Shop); GAME_STATE_3_Shop = 1; break;
            // Tabs 10, 8 and 9 need no page here; opening the tab is enough.
            case 12: Tab(LobbyTab.Event); break;
            case 13: Tab(LobbyTab.Quest); break;
            case 14: Tab(LobbyTab.Book); break;
            case 15: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 1; GAME_STATE_4_1 = 0; break;
            case 16: Tab(LobbyTab.Tank); GAME_STATE_1_Tank = 1; GAME_STATE_1_1_Tank = 3; break;
            case 18: Tab(LobbyTab.Collection); break;
            case 19: Tab(LobbyTab.StageMove); break;
            case 20: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 2; break;
            case 21: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 3; break;
            // Three levels are set from the outside in: tab 3, its sub-tab 1, then page 2 of that
            // sub-tab. Tutorial 11 stops at the sub-tab and keeps the last page.
            case 22: Tab(LobbyTab.Shop); GAME_STATE_3_Shop = 1; GAME_STATE_3_1_Draw = 2; break;
            case 23: Tab(LobbyTab.Upgrade); GAME_STATE_0_Upgrade = 2; GAME_STATE_0_2_Skill = 0; break;
            case 24: Tab(LobbyTab.Shop); GAME_STATE_3_Shop = 3; break;
            case 25: Tab(LobbyTab.Tank); GAME_STATE_1_Tank = 2; GAME_STATE_1_2 = 0; break;
            case 26: Tab(LobbyTab.Shop); GAME_STATE_3_Shop = 1; GAME_STATE_3_1_Draw = 4; break;
            case 27: Tab(LobbyTab.Upgrade); GAME_STATE_0_Upgrade = 2; GAME_STATE_0_2_Skill = 1; break;
            case 29: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 1; GAME_STATE_4_1 = 1; break;
            case 30: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 1; GAME_STATE_4_1 = 2; break;
            case 31: Tab(LobbyTab.Tank); GAME_STATE_1_Tank = 3; GAME_STATE_1_3_SE = 3; break;
            case 32: Tab(LobbyTab.Upgrade); GAME_STATE_0_Upgrade = 1; GAME_STATE_0_1_Upgrade = 2; break;
            case 33: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 3; GAME_STATE_4_3 = 1; break;
            case 34: Tab(LobbyTab.Dungeon); GAME_STATE_4_Dungeon = 3; GAME_STATE_4_3 = 2; break;
        }
    }

    /// <summary>
    /// Sets only the tab; the panel is visible because Tutorial_End has set GAME_STATE_ALL to
    /// TabPanel.
    /// </summary>
    private void Tab(int tab) => GAME_STATE_BTN = tab;
}
