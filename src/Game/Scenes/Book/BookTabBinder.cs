using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Book;

/// <summary>Hands the book tab's pages and tab faces to the lobby's tab controller when the scene starts, then redraws it.</summary>
public sealed class BookTabBinder : Behaviour
{
    public GameObject[] Pages = [];
    public Sprite[] PageTabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_9_Book = Pages;
        lobby.Sprite_Tap_9_Book = PageTabs;
        lobby.SetUI();
    }
}
