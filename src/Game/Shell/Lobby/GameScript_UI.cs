using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>
/// The lobby screen's controller. The whole interface (main tabs, their sub-tabs and pages, the
/// overlay dialogs and the loading cover) is held as one small integer per panel group and redrawn
/// from them in one pass (<see cref="SetUI"/>). Buttons only change the integers and ask for a
/// redraw; other screens jump to a place in the lobby the same way. It also owns the selection
/// the equipment screens share and the lobby's back key.
/// </summary>
public sealed partial class GameScript_UI : SceneService<GameScript_UI>
{
    /// <summary>0 normal, 1 the loading cover.</summary>
    public int GAME_STATE_KWL;
    /// <summary>The <see cref="LobbyOverlay"/>: 0 is the main view with the battle in front.</summary>
    public int GAME_STATE_ALL;
    /// <summary>The open <see cref="LobbyTab"/>.</summary>
    public int GAME_STATE_BTN;

    public int GAME_STATE_0_Upgrade;
    public int GAME_STATE_0_0_Bullet;
    public int GAME_STATE_0_1_Upgrade;
    public int GAME_STATE_0_2_Skill = 2;
    public int GAME_STATE_1_Tank;
    public int GAME_STATE_1_0_Infor;
    public int GAME_STATE_1_1_Tank;
    public int GAME_STATE_1_2;
    public int GAME_STATE_1_3_SE;
    public int GAME_STATE_2_Craft;
    public int GAME_STATE_2_0_Material;
    public int GAME_STATE_2_1_Eq;
    public int GAME_STATE_3_Shop;
    public int GAME_STATE_3_0_Gem;
    public int GAME_STATE_3_1_Draw;
    public int GAME_STATE_3_2_Etc;
    public int GAME_STATE_3_3_MS;
    public int GAME_STATE_4_Dungeon;
    public int GAME_STATE_4_0;
    public int GAME_STATE_4_1;
    public int GAME_STATE_4_2;
    public int GAME_STATE_4_3;
    public int GAME_STATE_5_Bag;
    public int GAME_STATE_5_0;
    public int GAME_STATE_5_1;
    public int GAME_STATE_6_Option;
    public int GAME_STATE_6_0_Sys;
    public int GAME_STATE_6_1_Setting;
    public int GAME_STATE_6_1_1;
    public int GAME_STATE_7_Collection;
    public int GAME_STATE_7_1;
    public int GAME_STATE_7_7;
    public int GAME_STATE_7_9;
    public int GAME_STATE_7_10;
    public int GAME_STATE_8_Quest;
    public int GAME_STATE_8_0_Quest;
    public int GAME_STATE_9_Book;
    public int GAME_STATE_12_Event2;
    public int GAME_STATE_12_0;

    protected override void Awake()
    {
        base.Awake();
        FillSelectedEqIndex();
        GAME_STATE_KWL = 0;
        GAME_STATE_ALL = 0;
        GAME_STATE_BTN = 0;
        GAME_STATE_0_Upgrade = 0;
        GAME_STATE_0_0_Bullet = 0;
        GAME_STATE_0_1_Upgrade = 0;
        GAME_STATE_1_Tank = 0;
        GAME_STATE_1_0_Infor = 0;
        GAME_STATE_1_2 = 0;
        GAME_STATE_5_1 = 0;
        GAME_STATE_5_Bag = 0;
        GAME_STATE_6_0_Sys = 0;
        GAME_STATE_6_1_Setting = 0;
        GAME_STATE_6_1_1 = 0;
        GAME_STATE_7_Collection = 0;
        GAME_STATE_6_Option = 1;
        GAME_STATE_8_0_Quest = 1;
        GAME_STATE_2_Craft = 1;
        SetStartPages();
        SetUI();
    }

    /// <summary>The back key, read only while input is accepted: the main view asks to quit, the tab panel, the exit question and the review request go back to the main view; a cloud dialog or transfer stays.</summary>
    protected override void Update()
    {
        if (!InputAccepted || !World.Input.BackPressed) return;
        GAME_STATE_ALL = GAME_STATE_ALL switch
        {
            LobbyOverlay.MainView => LobbyOverlay.ExitConfirmation,
            LobbyOverlay.TabPanel or LobbyOverlay.ExitConfirmation or LobbyOverlay.ReviewRequest => LobbyOverlay.MainView,
            var kept => kept,
        };
        SetUI();
    }

    private bool InputAccepted => State_Manager.In(World) is { UI_ACTIVE: true };
}
