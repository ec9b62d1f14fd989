using TankIdle.Engine;
using TankIdle.Game.Scenes.Book;
using TankIdle.Game.Scenes.Collections;
using TankIdle.Game.Shell.Unlocks;
using static TankIdle.Game.Scenes.Unlocks.Padlocks;
using Rules = TankIdle.Game.Shell.Unlocks.BadgeRules;

namespace TankIdle.Game.Scenes.Unlocks;

/// <summary>
/// The red dots of the collection and book tabs, which have no padlocks: a dot on each page or
/// sub-tab whose entries can be switched on or whose gems can be collected, and on a page tab over
/// sub-tabs a dot standing for all of them.
/// </summary>
internal static class PageBadges
{
    public static void Collections(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (LobbyLocks.Find<CollectionTabBinder>(world) is not { } tabs) return;
        var kinds = unlocks.RedIcon_7_CL;
        FaceBadge(kinds, Rules.MonsterCollection, tabs.PageTabs, CollectionPage.MonstersPage);
        FaceBadge(kinds, Rules.MaterialCollection, tabs.PageTabs, CollectionPage.MaterialsPage);
        // The set pages hold the equipment types in order; a type without a page raises only the tab's dot.
        var sets = new List<(BadgeGroup, int)>();
        foreach (var (type, badge) in Rules.EquipmentCollections)
        {
            if (type >= tabs.SetTabs.Length) continue;
            FaceBadge(kinds, badge, tabs.SetTabs, type);
            sets.Add((kinds, badge));
        }
        FaceSummary(unlocks, tabs.PageTabs, CollectionPage.SetsPage, [.. sets]);
        FaceBadge(kinds, Rules.HeroBookCollection, tabs.BookTabs, 0);
        FaceBadge(kinds, Rules.CannonBookCollection, tabs.BookTabs, 1);
        FaceSummary(unlocks, tabs.PageTabs, CollectionPage.BooksPage, (kinds, Rules.HeroBookCollection), (kinds, Rules.CannonBookCollection));
    }

    public static void Book(World world, Lobby_Unlock_UI_Script unlocks)
    {
        if (LobbyLocks.Find<BookTabBinder>(world) is not { } tabs) return;
        var pages = BookTexts.Pages;
        foreach (var (type, badge) in Rules.BookPages)
        {
            int face = Array.FindIndex(pages, p => p.Type == type);
            if (face >= 0) FaceBadge(unlocks.RedIcon_9_Book, badge, tabs.PageTabs, face);
        }
    }
}
