/*
 * Builds the book tab: a row of page tabs, a page for each kind in BookTexts.Pages, and the binder
 * that receives both. Build finds or makes the Lobby_Book_Manager, then gives it each page's
 * counter and tiles. Two numbers run side by side: the page's position orders tabs and pages,
 * while the equipment type selects the manager's counter, its tile array and the items shown.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Equipment.Tiles;
using TankIdle.Game.Progression.Book;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Shell.Lobby;
using Page = TankIdle.Game.Scenes.TabPageParts;

namespace TankIdle.Game.Scenes.Book;

/// <summary>
/// The book tab's screen, 720 wide and 760 tall around its parent's origin: a page tab per kind in
/// two rows, and on each page the kind's "found / total" counter, its claim-all button and a
/// scrolling grid of its book tiles, five a row. Counters and tiles go to the scene's
/// <see cref="Lobby_Book_Manager"/>, the pages to the lobby's tab controller.
/// </summary>
public static class BookPage
{
    public const int Columns = 5;
    public const float Step = 130;
    private const float TabHeight = 56, HeaderHeight = 64;

    public static Lobby_Book_Manager Build(World world, Transform parent)
    {
        var root = Page.Face(world, "Book Page", parent);
        // A manager already in the scene is reused; otherwise one is created under this page and
        // shares the page's lifetime.
        var book = Lobby_Book_Manager.In(world) ?? world.Create(nameof(Lobby_Book_Manager), root.Transform).AddComponent<Lobby_Book_Manager>();
        var registry = Database_Eq_Manager.In(world);
        var kinds = BookTexts.Pages;
        float tabY = Page.Height / 2 - TabHeight / 2 - Page.Gap;
        // Tabs follow the order of kinds, the same order as the pages array, so tab n belongs to
        // page n. The UI script is looked up on each press, and a press does nothing if there is
        // none.
        var faces = Page.Tabs(world, root.Transform, kinds.Select(k => k.Name).ToArray(), tabY, TabHeight, n => GameScript_UI.In(world)?.totap_9(n), rows: 2);
        float top = Page.Below(tabY, TabHeight, rows: 2);
        var pages = new GameObject[kinds.Length];
        for (int p = 0; p < kinds.Length; p++)
        {
            // A fresh local on each pass, so each claim-all button keeps the type of its own page.
            int type = kinds[p].Type;
            pages[p] = Ui.Group(world, "Book Page " + type, root.Transform);
            var t = pages[p].Transform;
            float headerY = top - HeaderHeight / 2;
            var found = Ui.Text(world, "Found " + type, BookTexts.Found, new Vector2(-Page.Width / 2 + 20 + 60, headerY), 24, t, Color.White, 120);
            found.Alignment = TextAlignment.Left;
            var counter = Ui.Text(world, "Label_Now_Numb_Book " + type, "", new Vector2(-Page.Width / 2 + 150 + 90, headerY), 28, t, Ui.AccentText, 180);
            counter.Alignment = TextAlignment.Left;
            // Keyed by equipment type, not by the page position p.
            book.Label_Now_Numb_Book[type] = counter;
            Ui.Button(world, "Claim All " + type, BookTexts.ClaimAll, new Vector2(Page.Width / 2 - 20 - 100, headerY), new Vector2(200, 56), t,
                () => Lobby_Book_Manager.In(world)?.togetgem_book_all(type));

            var grid = Page.Scrolling(world, "Book Grid " + type, t, top - HeaderHeight - Page.Gap, new Vector2(Step, Step), Columns);
            // Slot 0 stays null and tiles start at 1. Items without a row are skipped, so rows 1,
            // 2 and 4 give null, tile 1, tile 2, tile 4: a slot is not always the item index.
            // Spreading the sequence creates the tiles here, in grid order.
            Assign(book, type, [null, .. Items(registry, type).Select(i => ItemListTiles.Book(world, grid, type, i))]);
        }

        world.Create("Book Tab Binder").AddComponent<BookTabBinder>(b =>
        {
            b.Pages = pages;
            b.PageTabs = faces;
        });
        return book;
    }

    /// <summary>The kind's items that have a row, 1 up to its highest index.</summary>
    private static IEnumerable<int> Items(Database_Eq_Manager? registry, int type)
    {
        // Without a registry the page gets no tiles, and its array holds only the null slot.
        if (registry is null) yield break;
        int last = registry.Get_Max_Index_Equipment(type);
        for (int i = 1; i <= last; i++)
            if (registry.Get_Has_Item_Row(type, i)) yield return i;
    }

    private static void Assign(Lobby_Book_Manager book, int type, btn_book_Eq?[] tiles)
    {
        // A type with no case leaves the manager unchanged though its tiles stand in the grid, so
        // a new kind in BookTexts.Pages also needs a case here.
        switch (type)
        {
            case EquipmentType.Bullet: book.INVENS_0_BULLET = tiles; break;
            case EquipmentType.Cannon: book.INVENS_1_CANNON = tiles; break;
            case EquipmentType.Tank: book.INVENS_2_TANK = tiles; break;
            case EquipmentType.Skin: book.INVENS_3_SKIN = tiles; break;
            case EquipmentType.Drone: book.INVENS_4_DRONE = tiles; break;
            case EquipmentType.Solider: book.INVENS_5_SOLIDER = tiles; break;
            case EquipmentType.Zombie: book.INVENS_91_ZOMBIE = tiles; break;
        }
    }
}
