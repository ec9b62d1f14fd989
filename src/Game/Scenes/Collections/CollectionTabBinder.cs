using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Collections;

/// <summary>Hands the collection tab's pages and tab faces to the lobby's tab controller when the scene starts, then redraws it.</summary>
public sealed class CollectionTabBinder : Behaviour
{
    public GameObject[] Pages = [];
    public Sprite[] PageTabs = [];
    public GameObject[] SetPages = [];
    public Sprite[] SetTabs = [];
    public GameObject[] BookPages = [];
    public Sprite[] BookTabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_7_Collection = Pages;
        lobby.Sprite_Tap_7_Collection = PageTabs;
        lobby.UI_INVEN_7_1 = SetPages;
        lobby.Sprite_Tap_7_1 = SetTabs;
        lobby.UI_INVEN_7_7 = BookPages;
        lobby.Sprite_Tap_7_7 = BookTabs;
        lobby.SetUI();
    }
}
