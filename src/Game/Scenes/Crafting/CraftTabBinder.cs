using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Crafting;

/// <summary>Hands the Craft tab's pages and tab faces to the lobby's tab controller when the scene starts, then redraws it.</summary>
public sealed class CraftTabBinder : Behaviour
{
    public GameObject[] Pages = [];
    public Sprite[] PageTabs = [];
    public GameObject[] MaterialPages = [];
    public Sprite[] MaterialTabs = [];
    public GameObject[] EquipmentPages = [];
    public Sprite[] EquipmentTabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_2_Craft = Pages;
        lobby.Sprite_Tap_2_Craft = PageTabs;
        lobby.UI_INVEN_2_0_Material = MaterialPages;
        lobby.Sprite_Tap_2_0_Material = MaterialTabs;
        lobby.UI_INVEN_2_1_Eq = EquipmentPages;
        lobby.Sprite_Tap_2_1_Eq = EquipmentTabs;
        lobby.SetUI();
    }
}
