using TankIdle.Engine;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Upgrade;

/// <summary>
/// Hands the upgrade tab's pages to the lobby controller, which is made after the tab screens, and
/// colours the row's tabs after the controller's state. The bullet and research rows share one
/// list, so the bullets and upgrades places both show it; the skills place shows the passive skills.
/// </summary>
public sealed class UpgradeSubTabs : Behaviour
{
    /// <summary>A tab of the row: its caption and the upgrade tab's page it opens.</summary>
    public readonly record struct Place(string Caption, int Page);

    public const int Bullets_Page = 0, Upgrades_Page = 1, Skills_Page = 2;

    public static readonly Place[] Places =
    [
        new(UpgradeTabTexts.BulletsTab, Bullets_Page),
        new(UpgradeTabTexts.SkillsTab, Skills_Page),
    ];

    private static readonly Color Green = new(0, 219, 74);
    private static readonly Color Gray = new(109, 109, 109);

    /// <summary>The list of bullet and research rows.</summary>
    public GameObject? Rows;
    /// <summary>The passive skill page.</summary>
    public GameObject? Skills;
    public Sprite[] Tabs = [];

    protected override void Start()
    {
        if (GameScript_UI.In(World) is not { } lobby || Rows is null || Skills is null) return;
        lobby.UI_INVEN_0_Upgrade = [Rows, Rows, Skills];
        lobby.SetUI();
    }

    protected override void LateUpdate()
    {
        if (GameScript_UI.In(World) is not { } lobby) return;
        int open = lobby.GAME_STATE_0_Upgrade == Skills_Page ? Skills_Page : Bullets_Page;
        for (int i = 0; i < Tabs.Length && i < Places.Length; i++) Tabs[i].Color = Places[i].Page == open ? Green : Gray;
    }

    /// <summary>Opens a place through the controller's sub-tab button.</summary>
    public static void Open(World world, Place place) => GameScript_UI.In(world)?.totap_0(place.Page);
}
