/*
 * Gives the lobby hub its scene references as plain data: arrays of panels, nearly all paired with
 * an array of tab sprites under the same suffix. The numbers in a suffix form a path, outer page
 * first, and the GAME_STATE fields that the jumps set carry matching suffixes. A jump picks the
 * outer page and then the inner one before SetUI redraws. Each array starts empty rather than
 * null, so its length can be read before the scene fills it.
 */
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>
/// The panels and tab sprites of every group, set by the scene. A group left empty has no page
/// in this scene and is passed over by the redraw.
/// </summary>
public sealed partial class GameScript_UI
{
    /// <summary>
    /// Shares its suffix with GAME_STATE_KWL, which to_Loading_Start sets to 1 and to_Loading_End
    /// to 0.
    /// </summary>
    public GameObject[] UI_KWL = [];
    /// <summary>
    /// GAME_STATE_ALL has the same suffix and holds one LobbyOverlay value at a time, so main view,
    /// tab panel and review request exclude one another.
    /// </summary>
    public GameObject[] UI_ALL = [];
    public GameObject[] UI_INVEN = [];
    public Sprite[] UI_INVEN_Btn_Sprite = [];

    public GameObject[] UI_INVEN_0_Upgrade = [];
    public Sprite[] Sprite_Tap_0_Upgrade = [];
    public GameObject[] UI_INVEN_0_0_Bullet = [];
    public Sprite[] Sprite_Tap_0_0_Bullet = [];
    public GameObject[] UI_INVEN_0_1_Upgrade = [];
    public Sprite[] Sprite_Tap_0_1_Upgrade = [];
    /// <summary>
    /// Btn_To_pskill_Inven shows the nesting: it sets GAME_STATE_0_Upgrade to 2, the middle number
    /// of this suffix, and then GAME_STATE_0_2_Skill to 2.
    /// </summary>
    public GameObject[] UI_INVEN_0_2_Skill = [];
    public Sprite[] Sprite_Tap_0_2_Skill = [];
    public GameObject[] UI_INVEN_1_Tank = [];
    public Sprite[] Sprite_Tap_1_Tank = [];
    public GameObject[] UI_INVEN_1_0_Infor = [];
    public Sprite[] Sprite_Tap_1_0_Infor = [];
    public GameObject[] UI_INVEN_1_1_Tank = [];
    public Sprite[] Sprite_Tap_1_1_Tank = [];
    public GameObject[] UI_INVEN_1_2 = [];
    public Sprite[] Sprite_Tap_1_2 = [];
    public GameObject[] UI_INVEN_1_3_SE = [];
    public Sprite[] Sprite_Tap_1_3_SE = [];
    /// <summary>
    /// Pressing the craft tab while GAME_STATE_2_Craft is 2 puts it back to 1 and redraws a second
    /// time.
    /// </summary>
    public GameObject[] UI_INVEN_2_Craft = [];
    public Sprite[] Sprite_Tap_2_Craft = [];
    public GameObject[] UI_INVEN_2_0_Material = [];
    public Sprite[] Sprite_Tap_2_0_Material = [];
    public GameObject[] UI_INVEN_2_1_Eq = [];
    public Sprite[] Sprite_Tap_2_1_Eq = [];
    public GameObject[] UI_INVEN_3_Shop = [];
    public Sprite[] Sprite_Tap_3_Shop = [];
    public GameObject[] UI_INVEN_3_0_Gem = [];
    public Sprite[] Sprite_Tap_3_0_Gem = [];
    /// <summary>
    /// OpenDraw sets GAME_STATE_3_Shop to 1 to reach this group; the jumps then use draw pages 0,
    /// 1, 2 and 4.
    /// </summary>
    public GameObject[] UI_INVEN_3_1_Draw = [];
    public Sprite[] Sprite_Tap_3_1_Draw = [];
    public GameObject[] UI_INVEN_3_2_Etc = [];
    public Sprite[] Sprite_Tap_3_2_Etc = [];
    public GameObject[] UI_INVEN_3_3_MS = [];
    public Sprite[] Sprite_Tap_3_3_MS = [];
    public GameObject[] UI_INVEN_4_Dungeon = [];
    public Sprite[] Sprite_Tap_4_Dungeon = [];
    public GameObject[] UI_INVEN_4_0 = [];
    public Sprite[] Sprite_Tap_4_0 = [];
    public GameObject[] UI_INVEN_4_1 = [];
    public Sprite[] Sprite_Tap_4_1 = [];
    public GameObject[] UI_INVEN_4_2 = [];
    public Sprite[] Sprite_Tap_4_2 = [];
    public GameObject[] UI_INVEN_4_3 = [];
    public Sprite[] Sprite_Tap_4_3 = [];
    public GameObject[] UI_INVEN_5_Bag = [];
    public Sprite[] Sprite_Tap_5_Bag = [];
    public GameObject[] UI_INVEN_5_0 = [];
    public Sprite[] Sprite_Tap_5_0 = [];
    public GameObject[] UI_INVEN_5_1 = [];
    public Sprite[] Sprite_Tap_5_1 = [];
    public GameObject[] UI_INVEN_6_Option = [];
    public Sprite[] Sprite_Tap_6_Option = [];
    public GameObject[] UI_INVEN_6_0_Sys = [];
    public Sprite[] Sprite_Tap_6_0_Sys = [];
    public GameObject[] UI_INVEN_6_1_Setting = [];
    public Sprite[] Sprite_Tap_6_1_Setting = [];
    /// <summary>
    /// Three levels deep: Btn_tooption_infor sets both outer fields to 1 and puts the requested
    /// page in GAME_STATE_6_1_1.
    /// </summary>
    public GameObject[] UI_INVEN_6_1_1 = [];
    public Sprite[] Sprite_Tap_6_1_1 = [];
    public GameObject[] UI_INVEN_7_Collection = [];
    public Sprite[] Sprite_Tap_7_Collection = [];
    /// <summary>
    /// Inner numbers have gaps here (1, 7, 9, 10), so match a group by its suffix, not by its place
    /// in the declarations.
    /// </summary>
    public GameObject[] UI_INVEN_7_1 = [];
    public Sprite[] Sprite_Tap_7_1 = [];
    public GameObject[] UI_INVEN_7_7 = [];
    public Sprite[] Sprite_Tap_7_7 = [];
    public GameObject[] UI_INVEN_7_9 = [];
    public Sprite[] Sprite_Tap_7_9 = [];
    public GameObject[] UI_INVEN_7_10 = [];
    public Sprite[] Sprite_Tap_7_10 = [];
    public GameObject[] UI_INVEN_8_Quest = [];
    public Sprite[] Sprite_Tap_8_Quest = [];
    public GameObject[] UI_INVEN_8_0_Quest = [];
    public Sprite[] Sprite_Tap_8_0_Quest = [];
    public GameObject[] UI_INVEN_9_Book = [];
    public Sprite[] Sprite_Tap_9_Book = [];
    public GameObject[] UI_INVEN_12_Event2 = [];
    public Sprite[] Sprite_Tap_12_Event2 = [];
    public GameObject[] UI_INVEN_12_0 = [];
    public Sprite[] Sprite_Tap_12_0 = [];
}
