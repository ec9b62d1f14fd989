/*
 * Numbers the main tabs by their position in UI_INVEN and UI_INVEN_Btn_Sprite, so a changed value
 * selects another panel and button.
 */
namespace TankIdle.Game.Shell.Lobby;

/// <summary>The lobby's main tabs: the values of <see cref="GameScript_UI.GAME_STATE_BTN"/>.</summary>
public static class LobbyTab
{
    public const int Upgrade = 0;
    public const int Tank = 1;
    public const int Craft = 2;
    public const int Shop = 3;
    public const int Dungeon = 4;
    public const int Bag = 5;
    public const int Option = 6;
    public const int Collection = 7;
    public const int Quest = 8;
    public const int Book = 9;
    public const int Event = 10;
    public const int StageMove = 11;
    public const int Event2 = 12;
    /// <summary>
    /// One more than the highest tab, 12.
    /// </summary>
    public const int Count = 13;
}
