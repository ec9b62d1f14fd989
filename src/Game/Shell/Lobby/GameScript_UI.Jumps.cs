using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Equipment.Skins;
using TankIdle.Game.Equipment.Slots;
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>
/// The main tab buttons, the panel's close button and the jumps other screens make into a place
/// of the lobby. Each does nothing while input is locked; then it sets its fields in order,
/// redraws and plays the click. The loading cover ignores the lock.
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>Opens tab <paramref name="numb"/>; the button of the tab already open closes its panel.</summary>
    public void selectbot(int numb)
    {
        if (!InputAccepted) return;
        GAME_STATE_ALL = numb == GAME_STATE_BTN && GAME_STATE_ALL == LobbyOverlay.TabPanel ? LobbyOverlay.MainView : LobbyOverlay.TabPanel;
        GAME_STATE_BTN = numb;
        SetUI();
        switch (numb)
        {
            case LobbyTab.Upgrade:
                UI_Lobby_Equipment_Skill.In(World)?.SetUI_OnOff_Inven_Eq();
                break;
            case LobbyTab.Tank:
                UI_Lobby_Equipment_Cannon.In(World)?.SetUI_OnOff_Inven_Eq();
                UI_Lobby_Equipment_Skin.In(World)?.SetUI_OnOff_Inven_Eq();
                UI_Lobby_Equipment_Tank.In(World)?.SetUI_OnOff_Inven_Eq();
                UI_Lobby_Equipment_Drone.In(World)?.SetUI_OnOff_Inven_Eq();
                UI_Lobby_Equipment_Solider.In(World)?.SetUI_OnOff_Inven_Eq();
                UI_Lobby_Equipment_BulletSkin.In(World)?.SetUI_OnOff_Inven_Eq();
                break;
            case LobbyTab.Craft when GAME_STATE_2_Craft == 2:
                GAME_STATE_2_Craft = 1;
                SetUI();
                break;
            case LobbyTab.StageMove:
                StageMove_Lobby.In(World)?.ToOpen();
                Lobby_Unlock_UI_Script.In(World)?.toTuto_On_Stage_Move(false);
                break;
        }
        ClickSound.Play(World);
    }

    /// <summary>The close button of the tab panel: back to the main view.</summary>
    public void CloseUI() => Jump(() => GAME_STATE_ALL = LobbyOverlay.MainView);

    /// <summary>The options tab on its system page at the automatic-play settings.</summary>
    public void Btn_tooption_auto_setting() => Jump(() =>
    {
        GAME_STATE_6_Option = 0;
        OpenTab(LobbyTab.Option);
        GAME_STATE_6_0_Sys = 1;
    });

    /// <summary>The options tab on information page <paramref name="numb"/>.</summary>
    public void Btn_tooption_infor(int numb) => Jump(() =>
    {
        OpenTab(LobbyTab.Option);
        GAME_STATE_6_Option = 1;
        GAME_STATE_6_1_Setting = 1;
        GAME_STATE_6_1_1 = numb;
    });

    /// <summary>The shop tab: 0 the gem shop, 1 and 2 the first two draw pages, 9 the other goods; any other type opens the shop as it was.</summary>
    public void toshop_open(int type) => Jump(() =>
    {
        OpenTab(LobbyTab.Shop);
        switch (type)
        {
            case 0: GAME_STATE_3_Shop = 0; GAME_STATE_3_0_Gem = 0; break;
            case 1: GAME_STATE_3_Shop = 1; GAME_STATE_3_1_Draw = 0; break;
            case 2: GAME_STATE_3_Shop = 1; GAME_STATE_3_1_Draw = 1; break;
            case 9: GAME_STATE_3_Shop = 2; GAME_STATE_3_2_Etc = 0; break;
        }
    });

    /// <summary>The TB inventory: equipment tab, support equipment, TB page.</summary>
    public void Btn_To_Tb_Inven() => Jump(() =>
    {
        OpenTab(LobbyTab.Tank);
        GAME_STATE_1_Tank = 3;
        GAME_STATE_1_3_SE = 1;
    });

    /// <summary>The shop's draw page at the TB draw.</summary>
    public void Btn_To_Tb_Shop() => Jump(() => OpenDraw(2));

    /// <summary>The upgrade tab's skill page at the passive skills.</summary>
    public void Btn_To_pskill_Inven() => Jump(() =>
    {
        GAME_STATE_BTN = LobbyTab.Upgrade;
        GAME_STATE_ALL = LobbyOverlay.TabPanel;
        GAME_STATE_0_Upgrade = 2;
        GAME_STATE_0_2_Skill = 2;
    });

    /// <summary>The shop's draw page at the passive-skill draw.</summary>
    public void Btn_To_pskill_Shop() => Jump(() => OpenDraw(4));

    /// <summary>The dungeon tab on page <paramref name="numb"/>.</summary>
    public void Btn_To_Dungeon(int numb) => Jump(() =>
    {
        OpenTab(LobbyTab.Dungeon);
        GAME_STATE_4_Dungeon = numb;
    });

    /// <summary>The stage-picker tab, with the picker on the stage of charm <paramref name="index_charm"/> when it may be chosen.</summary>
    public void Btn_To_StageMove(int index_charm)
    {
        if (!InputAccepted) return;
        OpenTab(LobbyTab.StageMove);
        SetUI();
        StageMove_Lobby.In(World)?.ToOpen_With_Charm_Serch(index_charm);
        ClickSound.Play(World);
    }

    /// <summary>The upgrade tab on page <paramref name="index_numb"/> (the locked-button message sends the player there).</summary>
    public void Btn_To_Open_0_Upgrade(int index_numb) => Jump(() =>
    {
        GAME_STATE_BTN = LobbyTab.Upgrade;
        GAME_STATE_ALL = LobbyOverlay.TabPanel;
        GAME_STATE_0_Upgrade = index_numb;
    });

    /// <summary>Puts the loading cover over the lobby (a request is running).</summary>
    public void to_Loading_Start()
    {
        GAME_STATE_KWL = 1;
        SetUI();
    }

    /// <summary>Takes the loading cover away.</summary>
    public void to_Loading_End()
    {
        GAME_STATE_KWL = 0;
        SetUI();
    }

    private void OpenTab(int tab)
    {
        GAME_STATE_ALL = LobbyOverlay.TabPanel;
        GAME_STATE_BTN = tab;
    }

    private void OpenDraw(int page)
    {
        OpenTab(LobbyTab.Shop);
        GAME_STATE_3_Shop = 1;
        GAME_STATE_3_1_Draw = page;
    }

    private void Jump(Action set)
    {
        if (!InputAccepted) return;
        set();
        SetUI();
        ClickSound.Play(World);
    }
}
