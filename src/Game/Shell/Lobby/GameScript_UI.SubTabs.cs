/*
 * Handles taps on the sub-tabs and pages inside the lobby's main tabs. A handler passes its
 * group's state field by reference to SubTab, which drops the tap unless input is accepted, and
 * SetSubTab then stores the number, redraws through SetUI and plays the click. GAME_STATE_ALL and
 * GAME_STATE_BTN stay as they are, so a tap moves only within its group. The number is not checked
 * here: it must be a valid index into the group's panels and tabs, or SetUI throws.
 */
using TankIdle.Game.Equipment;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>The sub-tab buttons: each, while input is accepted, sets its group's state, redraws and clicks.</summary>
public sealed partial class GameScript_UI
{
    public void totap_0(int numb) => SubTab(ref GAME_STATE_0_Upgrade, numb);
    /// <summary>
    /// Changes only the page shown; Bullet_Tap_Numb keeps the page worked out in SetStartPages.
    /// </summary>
    public void totap_0_0(int numb) => SubTab(ref GAME_STATE_0_0_Bullet, numb);
    public void totap_0_1(int numb) => SubTab(ref GAME_STATE_0_1_Upgrade, numb);
    public void totap_0_2(int numb) => SubTab(ref GAME_STATE_0_2_Skill, numb);
    public void totap_1(int numb) => SubTab(ref GAME_STATE_1_Tank, numb);
    public void totap_1_0(int numb) => SubTab(ref GAME_STATE_1_0_Infor, numb);

    /// <summary>The equipment sub-tab; the tank page (1) and the drone page (3) first close an open crafting view.</summary>
    public void totap_1_1(int numb)
    {
        // Checked before the closing calls, so an ignored tap leaves an open crafting view alone.
        if (!InputAccepted) return;
        if (numb == 1) UI_Lobby_Equipment_Tank.In(World)?.to_if_opened_close();
        if (numb == 3) UI_Lobby_Equipment_Drone.In(World)?.to_if_opened_close();
        // Input was checked above, so this goes straight to SetSubTab. Pages 0 and 2 arrive here
        // without closing anything.
        SetSubTab(ref GAME_STATE_1_1_Tank, numb);
    }

    public void totap_1_2(int numb) => SubTab(ref GAME_STATE_1_2, numb);
    public void totap_1_3(int numb) => SubTab(ref GAME_STATE_1_3_SE, numb);
    public void totap_2(int numb) => SubTab(ref GAME_STATE_2_Craft, numb);
    public void totap_2_0(int numb) => SubTab(ref GAME_STATE_2_0_Material, numb);
    public void totap_2_1(int numb) => SubTab(ref GAME_STATE_2_1_Eq, numb);
    public void totap_3(int numb) => SubTab(ref GAME_STATE_3_Shop, numb);
    public void totap_3_0(int numb) => SubTab(ref GAME_STATE_3_0_Gem, numb);
    public void totap_3_1(int numb) => SubTab(ref GAME_STATE_3_1_Draw, numb);
    public void totap_3_2(int numb) => SubTab(ref GAME_STATE_3_2_Etc, numb);
    public void totap_3_3(int numb) => SubTab(ref GAME_STATE_3_3_MS, numb);
    public void totap_4(int numb) => SubTab(ref GAME_STATE_4_Dungeon, numb);
    /// <summary>
    /// The limit of page 5 holds only for the start page set in SetStartPages; a tap may choose a
    /// later one if the group has it.
    /// </summary>
    public void totap_4_0(int numb) => SubTab(ref GAME_STATE_4_0, numb);
    public void totap_4_1(int numb) => SubTab(ref GAME_STATE_4_1, numb);
    public void totap_4_2(int numb) => SubTab(ref GAME_STATE_4_2, numb);
    public void totap_4_3(int numb) => SubTab(ref GAME_STATE_4_3, numb);
    public void totap_5(int numb) => SubTab(ref GAME_STATE_5_Bag, numb);
    public void totap_5_0(int numb) => SubTab(ref GAME_STATE_5_0, numb);
    public void totap_5_1(int numb) => SubTab(ref GAME_STATE_5_1, numb);
    public void totap_6(int numb) => SubTab(ref GAME_STATE_6_Option, numb);
    public void totap_6_0(int numb) => SubTab(ref GAME_STATE_6_0_Sys, numb);
    public void totap_6_1(int numb) => SubTab(ref GAME_STATE_6_1_Setting, numb);
    public void totap_6_1_1(int numb) => SubTab(ref GAME_STATE_6_1_1, numb);
    public void totap_7(int numb) => SubTab(ref GAME_STATE_7_Collection, numb);
    public void totap_7_1(int numb) => SubTab(ref GAME_STATE_7_1, numb);
    public void totap_7_7(int numb) => SubTab(ref GAME_STATE_7_7, numb);
    public void totap_7_9(int numb) => SubTab(ref GAME_STATE_7_9, numb);
    public void totap_7_10(int numb) => SubTab(ref GAME_STATE_7_10, numb);
    public void totap_8(int numb) => SubTab(ref GAME_STATE_8_Quest, numb);
    public void totap_8_0(int numb) => SubTab(ref GAME_STATE_8_0_Quest, numb);
    public void totap_9(int numb) => SubTab(ref GAME_STATE_9_Book, numb);
    public void totap_12(int numb) => SubTab(ref GAME_STATE_12_Event2, numb);
    public void totap_12_0(int numb) => SubTab(ref GAME_STATE_12_0, numb);

    private void SubTab(ref int field, int numb)
    {
        // InputAccepted is also false when the world has no State_Manager; the tap then changes
        // nothing and makes no sound.
        if (!InputAccepted) return;
        SetSubTab(ref field, numb);
    }

    private void SetSubTab(ref int field, int numb)
    {
        // SetUI reads the field itself, so the store must come first. For example, totap_4_0(3)
        // sets GAME_STATE_4_0 to 3, and the redraw then opens UI_INVEN_4_0[3] and turns
        // Sprite_Tap_4_0[3] green.
        field = numb;
        SetUI();
        ClickSound.Play(World);
    }
}
