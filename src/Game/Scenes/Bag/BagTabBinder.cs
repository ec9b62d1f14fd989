using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Bag;

/// <summary>Hands the bag tab's pages and tab faces to the lobby's tab controller when the scene starts, then redraws it.</summary>
public sealed class BagTabBinder : Behaviour
{
    public GameObject[] Pages = [];
    public Sprite[] PageTabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_5_Bag = Pages;
        lobby.Sprite_Tap_5_Bag = PageTabs;
        lobby.SetUI();
    }
}
