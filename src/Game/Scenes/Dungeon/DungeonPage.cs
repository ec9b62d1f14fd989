using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Dungeon;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The dungeon tab's screen, 720 wide and 760 tall around its parent's origin: four mode pages
/// (the boss dungeon in pages of ten stages; the three wave dungeons; the adventurer dungeon; the
/// equipment dungeon with the two stage selectors), each with its ticket count. The entries and
/// labels are handed to the scene's <see cref="Dungeon_Manager"/>, created here when the scene has
/// none, and the pages to the lobby's tab controller.
/// </summary>
public static class DungeonPage
{
    public const float Width = 720;
    public const float Height = 760;
    public const int StagesPerPage = 10;
    private const float TabHeight = 56, SubTabHeight = 44, TicketHeight = 34, Gap = 8;

    public static Dungeon_Manager Build(World world, Transform parent)
    {
        var page = Ui.Group(world, "Dungeon Page", parent);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, page.Transform);
        back.BlocksPointer = true;
        var panel = Dungeon_Manager.In(world)
            ?? world.Create(nameof(Dungeon_Manager), page.Transform).AddComponent<Dungeon_Manager>();
        // The sweep rewards come from the dungeon rules object.
        if (DB_Dungeon_Manager.In(world) is null) world.Create(nameof(DB_Dungeon_Manager), page.Transform).AddComponent<DB_Dungeon_Manager>();
        var binder = world.Create("Dungeon Tab Binder").AddComponent<DungeonTabBinder>();

        float tabY = Height / 2 - TabHeight / 2 - Gap;
        binder.ModeTabs = TabPageParts.Tabs(world, page.Transform, DungeonTabTexts.Pages, tabY, TabHeight, n => Lobby(world)?.totap_4(n));
        binder.Modes = Pages(world, page.Transform, "Dungeon Mode", DungeonTabTexts.Pages.Length);
        float subY = tabY - TabHeight / 2 - Gap - SubTabHeight / 2;
        float ticketY = subY - SubTabHeight / 2 - Gap - TicketHeight / 2;
        float listTop = ticketY - TicketHeight / 2 - Gap;

        // The boss dungeon: ten stages a page.
        var boss = binder.Modes[0].Transform;
        int bossStages = LastStage(world, 1);
        int bossPages = (bossStages + StagesPerPage - 1) / StagesPerPage;
        var bossRanges = RangeCaptions(bossStages);
        binder.BossTabs = TabPageParts.Tabs(world, boss, bossRanges, subY, SubTabHeight, n => Lobby(world)?.totap_4_0(n), RangeRows(bossRanges));
        binder.BossPages = Pages(world, boss, "Boss Stages", bossPages);
        float bossDrop = ExtraRows(bossRanges);
        panel.Label_Ticket_1 = TicketLabel(world, boss, ticketY - bossDrop);
        panel.Invens_M1 = [.. Enumerable.Range(1, bossStages).Select(s =>
            (Btn_Dungeon?)DungeonTabRows.Stage(world, BossList(world, binder.BossPages, s, listTop - bossDrop), 1, s))];

        // The wave dungeons, one card each.
        var waves = binder.Modes[1].Transform;
        binder.WaveTabs = TabPageParts.Tabs(world, waves, DungeonTabTexts.WavePages, subY, SubTabHeight, n => Lobby(world)?.totap_4_1(n));
        binder.WavePages = Pages(world, waves, "Wave Dungeon", 3);
        float cardY = listTop - 220;
        panel.Label_Ticket_2 = TicketLabel(world, binder.WavePages[0].Transform, ticketY);
        panel.Inven_M2_Egg = DungeonTabPanels.Waves(world, binder.WavePages[0].Transform, 2, cardY);
        panel.Label_Ticket_5 = TicketLabel(world, binder.WavePages[1].Transform, ticketY);
        panel.Inven_M5_Orbs = DungeonTabPanels.Waves(world, binder.WavePages[1].Transform, 5, cardY);
        panel.Label_Ticket_6 = TicketLabel(world, binder.WavePages[2].Transform, ticketY);
        panel.Inven_M6_Orbs = DungeonTabPanels.Waves(world, binder.WavePages[2].Transform, 6, cardY);

        // The adventurer dungeon: ten stages a page, no tickets shown.
        var adventurers = binder.Modes[2].Transform;
        int advStages = LastStage(world, 3);
        var advRanges = RangeCaptions(advStages);
        binder.AdventurerTabs = TabPageParts.Tabs(world, adventurers, advRanges, subY, SubTabHeight, n => Lobby(world)?.totap_4_2(n), RangeRows(advRanges));
        binder.AdventurerPages = Pages(world, adventurers, "Adventurer Stages", (advStages + StagesPerPage - 1) / StagesPerPage);
        float advTop = ticketY + TicketHeight / 2 - ExtraRows(advRanges);
        panel.Invens_M3_Adv = [.. Enumerable.Range(1, advStages).Select(s =>
            (Btn_Dungeon_Adv?)DungeonTabRows.Adventurer(world, BossList(world, binder.AdventurerPages, s, advTop), s))];

        // The equipment dungeon's list and the two selectors.
        var challenge = binder.Modes[3].Transform;
        binder.ChallengeTabs = TabPageParts.Tabs(world, challenge, DungeonTabTexts.ChallengePages, subY, SubTabHeight, n => Lobby(world)?.totap_4_3(n));
        binder.ChallengePages = Pages(world, challenge, "Challenge", 3);
        panel.Label_Ticket_4 = TicketLabel(world, binder.ChallengePages[0].Transform, ticketY);
        var equipment = List(world, binder.ChallengePages[0].Transform, listTop);
        panel.Invens_M4 = [.. Enumerable.Range(1, LastStage(world, 4)).Select(s => (Btn_Dungeon?)DungeonTabRows.Stage(world, equipment, 4, s))];
        panel.Inven_M7 = DungeonTabPanels.Selector(world, binder.ChallengePages[1].Transform, 7, cardY);
        panel.Label_Ticket_8 = TicketLabel(world, binder.ChallengePages[2].Transform, ticketY);
        panel.Inven_M8 = DungeonTabPanels.Selector(world, binder.ChallengePages[2].Transform, 8, cardY);

        // The binder hands the pages to the lobby controller, which is made after the tab screens.
        panel.SetUI_Ticket();
        return panel;
    }

    private static GameScript_UI? Lobby(World world) => GameScript_UI.In(world);

    /// <summary>The mode's last stage as the scene's rules hold it.</summary>
    private static int LastStage(World world, int mode) =>
        DataBaseScript.In(world)?.Get_Max_Stage(mode) ?? ShippedContent.MaxStage[mode];

    private static string[] RangeCaptions(int stages) =>
        [.. Enumerable.Range(0, (stages + StagesPerPage - 1) / StagesPerPage)
            .Select(p => DungeonTabTexts.StageRange(p * StagesPerPage + 1, Math.Min((p + 1) * StagesPerPage, stages)))];

    private static GameObject[] Pages(World world, Transform parent, string name, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Ui.Group(world, name + " " + i, parent))];

    /// <summary>The list of the page that holds <paramref name="stage"/>, made with its first stage.</summary>
    private static Transform BossList(World world, GameObject[] pages, int stage, float top)
    {
        var page = pages[(stage - 1) / StagesPerPage].Transform;
        return page.Children.FirstOrDefault(c => c.GameObject.Name == "Stage List") ?? List(world, page, top);
    }

    private static Label TicketLabel(World world, Transform parent, float y) =>
        Ui.Text(world, "Label_Ticket", "", new Vector2(0, y), 24, parent, Ui.Accent, Width - 40);

    /// <summary>Most range tabs one row holds: more go on a second row, so each range reads in its tab.</summary>
    private const int RangesPerRow = 6;

    private static int RangeRows(string[] ranges) => ranges.Length > RangesPerRow ? 2 : 1;

    /// <summary>How far the rows under the range tabs move down for their second row.</summary>
    private static float ExtraRows(string[] ranges) => (RangeRows(ranges) - 1) * (SubTabHeight + Gap);

    /// <summary>A scrolling list from <paramref name="top"/> down to the page's bottom edge.</summary>
    private static Transform List(World world, Transform parent, float top)
    {
        float bottom = -Height / 2 + Gap;
        var list = world.Create("Stage List", parent);
        list.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(Width, top - bottom);
            g.CellSize = DungeonTabRows.Cell;
        });
        list.AddComponent<UpgradeListLayout>(l => l.Grid = grid);
        return list.Transform;
    }
}
