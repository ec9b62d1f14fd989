/*
 * Builds the collection tab and connects it to two owners: Lobby_Collection receives the entry
 * arrays, and GameScript_UI receives the pages and tab faces. Build makes the tabs and page groups
 * first, then fills each page with rows from CollectionRows, or with CollectionSummary for the
 * first. Row counts come from DataBaseScript, so it must be in the world beforehand for the lists
 * to have entries. The page arrays travel through a CollectionTabBinder, which passes them on in
 * its Start.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Progression.Collections;
using TankIdle.Game.Progression.Collections.Entries;
using TankIdle.Game.Shell.Lobby;
using Page = TankIdle.Game.Scenes.TabPageParts;

namespace TankIdle.Game.Scenes.Collections;

/// <summary>
/// The collection tab's screen, 720 wide and 760 tall around its parent's origin: five page tabs
/// (the summary, equipment sets with a sub-tab per kind, materials, monsters, the two books with a
/// sub-tab each) over one scrolling list per page. The entries are handed to the scene's
/// <see cref="Lobby_Collection"/>, made here, and the pages to the lobby's tab controller.
/// </summary>
public static class CollectionPage
{
    /// <summary>
    /// These are positions in CollectionTexts.Pages, so reordering the names there means changing
    /// the numbers here.
    /// </summary>
    public const int SummaryPage = 0, SetsPage = 1, MaterialsPage = 2, MonstersPage = 3, BooksPage = 4;
    private const float TabHeight = 60, SubTabHeight = 52;

    public static Lobby_Collection Build(World world, Transform parent)
    {
        var root = Page.Face(world, "Collection Page", parent);
        // An existing Lobby_Collection is reused; a new one is put under this page's root.
        var screen = Lobby_Collection.In(world) ?? world.Create(nameof(Lobby_Collection), root.Transform).AddComponent<Lobby_Collection>();
        float tabY = Page.Height / 2 - TabHeight / 2 - Page.Gap;
        // The controller is looked up on each tap, not captured here, because it does not exist
        // yet while the pages are built. A tap without one does nothing.
        var faces = Page.Tabs(world, root.Transform, CollectionTexts.Pages, tabY, TabHeight, n => GameScript_UI.In(world)?.totap_7(n));
        var pages = new GameObject[faces.Length];
        for (int p = 0; p < pages.Length; p++) pages[p] = Ui.Group(world, "Collection Page " + p, root.Transform);
        float top = Page.Below(tabY, TabHeight);
        // Without a DataBaseScript the count is 0, which leaves lists with no rows.
        int Count(int kind) => DataBaseScript.In(world)?.Get_Max_Index_Eq_Collection(kind) ?? 0;

        CollectionSummary.Build(world, pages[SummaryPage].Transform, top, screen);

        // Set and book sub-tabs share this height, just under the main tabs; their lists begin
        // below it.
        float subY = top - SubTabHeight / 2;
        var setFaces = Page.Tabs(world, pages[SetsPage].Transform, CollectionTexts.SetPages, subY, SubTabHeight, n => GameScript_UI.In(world)?.totap_7_1(n));
        var setPages = new GameObject[setFaces.Length];
        // Indexed by set kind. The assignment after the loop reads elements 0 to 4, so SetPages
        // needs at least five names, and a sixth would also need a field to go to.
        var sets = new BTN_EqCollect?[setPages.Length][];
        for (int type = 0; type < setPages.Length; type++)
        {
            setPages[type] = Ui.Group(world, "Set Page " + type, pages[SetsPage].Transform);
            var list = Page.Scrolling(world, "Set List", setPages[type].Transform, Page.Below(subY, SubTabHeight), CollectionRows.SetCell);
            // Entries calls the lambda at once, so capturing the loop variable type is harmless:
            // it still has this pass's value.
            sets[type] = Entries(Count(type), k => CollectionRows.Set(world, list, type, k));
        }
        (screen.UIOB_0_BULLET, screen.UIOB_1_CANNON, screen.UIOB_2_TANK, screen.UIOB_3_SKIN, screen.UIOB_4_DRONE) = (sets[0], sets[1], sets[2], sets[3], sets[4]);

        var materials = Page.Scrolling(world, "Material List", pages[MaterialsPage].Transform, top, CollectionRows.SetCell);
        screen.UIOB_98_MATERIAL = Entries(Count(CollectionType.Material), k => CollectionRows.Material(world, materials, k));
        var monsters = Page.Scrolling(world, "Monster List", pages[MonstersPage].Transform, top, CollectionRows.CountedCell);
        screen.UIOB_99_ZOMBIE = Entries(Count(CollectionType.Monster), k => CollectionRows.Monster(world, monsters, k));

        var bookFaces = Page.Tabs(world, pages[BooksPage].Transform, CollectionTexts.BookPages, subY, SubTabHeight, n => GameScript_UI.In(world)?.totap_7_7(n));
        var bookPages = new GameObject[bookFaces.Length];
        var books = new BTN_EtcCollect?[bookPages.Length][];
        for (int b = 0; b < bookPages.Length; b++)
        {
            // Book kinds must be consecutive codes in the order of BookPages: b = 0 is the hero
            // book, b = 1 the code after it.
            int kind = CollectionType.HeroBook + b;
            bookPages[b] = Ui.Group(world, "Book Page " + b, pages[BooksPage].Transform);
            var list = Page.Scrolling(world, "Book List", bookPages[b].Transform, Page.Below(subY, SubTabHeight), CollectionRows.CountedCell);
            books[b] = Entries(Count(kind), k => CollectionRows.Book(world, list, kind, k));
        }
        (screen.UIOB_100_HERO_BK, screen.UIOB_101_CANNON_BK) = (books[0], books[1]);

        // The controller is made after the pages; the binder hands it this tab's pages once it runs.
        world.Create("Collection Tab Binder").AddComponent<CollectionTabBinder>(b =>
        {
            b.Pages = pages;
            b.PageTabs = faces;
            b.SetPages = setPages;
            b.SetTabs = setFaces;
            b.BookPages = bookPages;
            b.BookTabs = bookFaces;
        });
        return screen;
    }

    /// <summary>A list whose element k holds entry k (element 0 none).</summary>
    private static T?[] Entries<T>(int count, Func<int, T> make) where T : class
    {
        // One extra element lets entry numbers start at 1. A count of 3 gives length 4 with rows
        // at 1 to 3; a count of 0 or less gives a single null element.
        var list = new T?[Math.Max(0, count) + 1];
        for (int k = 1; k < list.Length; k++) list[k] = make(k);
        return list;
    }
}
