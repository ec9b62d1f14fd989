using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Equipment;

/// <summary>
/// Hands the equipment tab's pages to the lobby controller, which is made after the tab screens,
/// and colours the row's tabs after the controller's states. The row is flat, the controller's
/// groups nested: a tab names the page of the equipment tab's group and the page inside it.
/// The information and support pages are not in the lobby; their places show the equipment group.
/// </summary>
public sealed class EquipmentSubTabs : Behaviour
{
    /// <summary>A tab of the row: its caption, its page of the tab's group and the page inside that one.</summary>
    public readonly record struct Place(string Caption, int Group, int Page);

    public const int Equipment_Group = 1, Soldier_Group = 2;

    public static readonly Place[] Pages =
    [
        new(EquipmentTexts.CannonTab, Equipment_Group, 0),
        new(EquipmentTexts.TankTab, Equipment_Group, 1),
        new(EquipmentTexts.SoldierTab, Soldier_Group, 0),
    ];

    private static readonly Color Green = new(0, 219, 74);
    private static readonly Color Gray = new(109, 109, 109);

    /// <summary>[0] the equipment group (cannon and tank pages), [1] the soldier group.</summary>
    public GameObject[] Groups = [];
    public GameObject[] Equipment_Pages = [];
    public GameObject[] Soldier_Pages = [];
    public Sprite[] Tabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby || Groups.Length < 2) return;
        var equipment = Groups[0];
        lobby.UI_INVEN_1_Tank = [equipment, equipment, Groups[1], equipment];
        lobby.UI_INVEN_1_1_Tank = Equipment_Pages;
        lobby.UI_INVEN_1_2 = Soldier_Pages;
        lobby.SetUI();
    }

    protected override void LateUpdate()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        var open = Open_Place(lobby);
        for (int i = 0; i < Tabs.Length && i < Pages.Length; i++) Tabs[i].Color = Pages[i] == open ? Green : Gray;
    }

    /// <summary>The row's place the controller shows now.</summary>
    public static Place Open_Place(GameScript_UI lobby) => lobby.GAME_STATE_1_Tank == Soldier_Group
        ? Pages[2]
        : lobby.GAME_STATE_1_1_Tank == 1 ? Pages[1] : Pages[0];

    /// <summary>
    /// Opens a place through the controller's sub-tab buttons: the page inside the group first
    /// (so the tank page's switch closes its crafting view), then the group when it changes.
    /// </summary>
    public static void Open(World world, Place place)
    {
        if (GameScript_UI.In(world) is not { } lobby) return;
        if (place.Group == Soldier_Group) lobby.totap_1_2(place.Page);
        else lobby.totap_1_1(place.Page);
        if (lobby.GAME_STATE_1_Tank != place.Group) lobby.totap_1(place.Group);
    }
}
