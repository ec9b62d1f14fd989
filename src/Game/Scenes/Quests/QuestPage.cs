using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Progression.Quests.Rows;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Quests;

/// <summary>
/// The quest tab's screen, 720 wide and 760 tall around its parent's origin: four page tabs
/// (special, daily, dungeon, repeat) over one scrolling list per page; the special page has its
/// own three tabs (gifts, reach-level quests, the level-up reward table). The rows are handed to
/// the scene's <see cref="Quest_Script"/>, created here when the scene has none, and the pages to
/// the lobby's tab controller, which shows the one its quest state names.
/// </summary>
public static class QuestPage
{
    public const float Width = 720;
    public const float Height = 760;
    private const float TabHeight = 60, SubTabHeight = 52, Gap = 8;

    /// <summary>The gifts the tab offers.</summary>
    public static readonly int[] Gifts = [1, 2, 5];
    /// <summary>The reach-level quests: every fifth level up to 100.</summary>
    public static readonly int[] ReachLevels = Enumerable.Range(1, 20).Select(k => k * 5).ToArray();
    public const int DailyQuests = 9, DungeonQuests = 6, RepeatQuests = 6;
    /// <summary>The levels the level-up reward table shows.</summary>
    public const int LastRewardLevel = 100;

    public static Quest_Script Build(World world, Transform parent)
    {
        var page = Ui.Group(world, "Quest Page", parent);
        var back = Ui.Fill(world, "Page Back", Vector2.Zero, new Vector2(Width, Height), Ui.PageFace, page.Transform);
        back.BlocksPointer = true;
        var quests = Quest_Script.In(world)
            ?? world.Create("Quest_Script", page.Transform).AddComponent<Quest_Script>();

        float tabY = Height / 2 - TabHeight / 2 - Gap;
        var (tabs, tabFaces) = Tabs(world, page.Transform, QuestTexts.Pages, tabY, TabHeight, n => GameScriptUi(world)?.totap_8(n));
        var pages = new GameObject[tabs.Length];
        for (int p = 0; p < pages.Length; p++) pages[p] = Ui.Group(world, "Quest Page " + p, page.Transform);

        float top = tabY - TabHeight / 2 - Gap;
        float subY = top - SubTabHeight / 2;
        var (_, subFaces) = Tabs(world, pages[QuestTab.GiftAndLevel].Transform, QuestTexts.SpecialPages, subY, SubTabHeight,
            n => GameScriptUi(world)?.totap_8_0(n));
        var special = new GameObject[QuestTexts.SpecialPages.Length];
        for (int s = 0; s < special.Length; s++) special[s] = Ui.Group(world, "Special Page " + s, pages[QuestTab.GiftAndLevel].Transform);
        float subTop = subY - SubTabHeight / 2 - Gap;

        var gifts = List(world, special[0].Transform, subTop);
        quests.Invens_Quest_Gift = Gifts.Select(n => (Btn_Quest_Gift?)QuestSpecialRows.Gift(world, gifts, n)).ToArray();
        var levels = List(world, special[1].Transform, subTop);
        quests.Invens_Quest_Level = ReachLevels.Select(l => (Btn_Quest_Level?)QuestSpecialRows.Level(world, levels, l)).ToArray();
        var rewards = List(world, special[2].Transform, subTop);
        for (int l = 1; l <= LastRewardLevel; l++) QuestSpecialRows.LevelUpReward(world, rewards, l);

        var daily = List(world, pages[QuestTab.Daily].Transform, top);
        quests.Invens_Quest_Daily = Numbers(DailyQuests).Select(n => (Btn_Quest_Daily?)QuestRows.Daily(world, daily, n)).ToArray();
        var dungeon = List(world, pages[QuestTab.Dungeon].Transform, top);
        quests.Invens_Quest_Dungeon = Numbers(DungeonQuests).Select(n => (Btn_Quest_Normal?)QuestRows.Dungeon(world, dungeon, n)).ToArray();
        var repeat = List(world, pages[QuestTab.Repeat].Transform, top);
        quests.Invens_Quest_Rpeat = Numbers(RepeatQuests).Select(n => (Btn_Quest?)QuestRows.Repeat(world, repeat, n)).ToArray();

        // The controller is made after the pages; the binder hands it this tab's pages once it runs.
        world.Create("Quest Tab Binder").AddComponent<QuestTabBinder>(b =>
        {
            b.Pages = pages;
            b.PageTabs = tabFaces;
            b.SpecialPages = special;
            b.SpecialTabs = subFaces;
        });
        return quests;
    }

    private static GameScript_UI? GameScriptUi(World world) => GameScript_UI.In(world);

    private static IEnumerable<int> Numbers(int last) => Enumerable.Range(1, last);

    private static (Button[] Buttons, Sprite[] Faces) Tabs(World world, Transform parent, string[] captions, float y, float height, Action<int> select) =>
        TabRow.Build(world, parent, captions, y, height, Width, Gap, (_, caption) => "Tab " + caption, select);

    /// <summary>A scrolling list from <paramref name="top"/> down to the page's bottom edge.</summary>
    private static Transform List(World world, Transform parent, float top)
    {
        float bottom = -Height / 2 + Gap;
        var list = world.Create("Quest List", parent);
        list.Transform.LocalPosition = new Vector2(0, (top + bottom) / 2);
        var grid = list.AddComponent<ScrollGrid>(g =>
        {
            g.Size = new Vector2(Width, top - bottom);
            g.CellSize = QuestRowParts.Cell;
        });
        list.AddComponent<UpgradeListLayout>(l => l.Grid = grid);
        return list.Transform;
    }
}
