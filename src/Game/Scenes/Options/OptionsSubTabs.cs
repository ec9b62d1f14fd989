using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Options;

/// <summary>
/// Hands the options tab's two pages and their tab pictures to the lobby controller, which is made
/// after the tab screens, then redraws it once so the open page shows.
/// </summary>
public sealed class OptionsSubTabs : Behaviour
{
    public GameObject[] Pages = [];
    public Sprite[] Tabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_6_Option = Pages;
        lobby.Sprite_Tap_6_Option = Tabs;
        lobby.SetUI();
    }
}
