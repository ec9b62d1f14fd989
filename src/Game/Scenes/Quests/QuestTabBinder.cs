using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Quests;

/// <summary>Hands the quest tab's pages and tab faces to the lobby's tab controller when the scene starts, then redraws it.</summary>
public sealed class QuestTabBinder : Behaviour
{
    public GameObject[] Pages = [];
    public Sprite[] PageTabs = [];
    public GameObject[] SpecialPages = [];
    public Sprite[] SpecialTabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_8_Quest = Pages;
        lobby.Sprite_Tap_8_Quest = PageTabs;
        lobby.UI_INVEN_8_0_Quest = SpecialPages;
        lobby.Sprite_Tap_8_0_Quest = SpecialTabs;
        lobby.SetUI();
    }
}
