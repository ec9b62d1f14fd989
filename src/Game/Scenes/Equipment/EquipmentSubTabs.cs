using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// Hands the tank tab's groups, their pages and the tabs of both rows to the lobby controller,
/// which is made after the tab screens, and redraws once: from then on the controller shows the
/// pages and colours the tabs.
/// </summary>
public sealed class EquipmentSubTabs : Behaviour
{
    public const int Information_Group = 0, Equipment_Group = 1, Soldier_Group = 2, Support_Group = 3;

    /// <summary>The four groups in the order of the group row.</summary>
    public GameObject[] Groups = [];
    public Sprite[] Group_Tabs = [];
    public GameObject[] Information_Pages = [], Equipment_Pages = [], Soldier_Pages = [], Support_Pages = [];
    public Sprite[] Equipment_Tabs = [], Soldier_Tabs = [], Support_Tabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        lobby.UI_INVEN_1_Tank = Groups;
        lobby.Sprite_Tap_1_Tank = Group_Tabs;
        lobby.UI_INVEN_1_0_Infor = Information_Pages;
        lobby.UI_INVEN_1_1_Tank = Equipment_Pages;
        lobby.Sprite_Tap_1_1_Tank = Equipment_Tabs;
        lobby.UI_INVEN_1_2 = Soldier_Pages;
        lobby.Sprite_Tap_1_2 = Soldier_Tabs;
        lobby.UI_INVEN_1_3_SE = Support_Pages;
        lobby.Sprite_Tap_1_3_SE = Support_Tabs;
        lobby.SetUI();
    }
}
