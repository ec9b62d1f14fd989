/*
 * Tests how the player's level and record drive the padlocks, captions, red dots and cannon slots
 * in the lobby. Each test builds an UnlockWorld at a level, optionally editing the record first,
 * and finds the page binders in that world. After a later change to the record or the timers the
 * test must call Check_ALL_Unlock, which brings the locks and dots up to date. The small helpers
 * read the state from child objects by name.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Scenes.Book;
using TankIdle.Game.Scenes.Collections;
using TankIdle.Game.Scenes.Shop;
using TankIdle.Game.Scenes.Unlocks;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Tests.Shell.Unlocks;

namespace TankIdle.Game.Tests.Scenes.Unlocks;

public class ShopAndPageGateTests
{
    /// <summary>
    /// Single demands exactly one "Red Dot" child, so a tab built without a dot throws and does not
    /// pass as unlit.
    /// </summary>
    private static bool Dot(Sprite face) => face.Transform.Children.Single(c => c.GameObject.Name == "Red Dot").GameObject.ActiveSelf;

    /// <summary>
    /// Only the end of the name is matched, so padlocks with different prefixes count. A button
    /// with no padlock child reads as unlocked, just like one whose padlock is hidden.
    /// </summary>
    private static bool Padlocked(GameObject button) =>
        button.Transform.Children.Any(c => c.GameObject.Name.EndsWith("Padlock", StringComparison.Ordinal) && c.GameObject.ActiveSelf);

    /// <summary>
    /// Opens a shop page by setting the overlay, tab and page together and then calling SetUI,
    /// which applies them.
    /// </summary>
    private static void OpenShop(UnlockWorld w, int page)
    {
        var ui = GameScript_UI.In(w.World)!;
        (ui.GAME_STATE_ALL, ui.GAME_STATE_BTN, ui.GAME_STATE_3_Shop) = (LobbyOverlay.TabPanel, LobbyTab.Shop, page);
        ui.SetUI();
    }

    private static ShopPages Shop(UnlockWorld w) => LobbyLocks.Find<ShopTabBinder>(w.World)!.Pages;

    /// <summary>
    /// The flags mean locked. Level 6 has all of them shut, 7 opens the shop tabs and the gift, 11
    /// the TB draw and 25 the passive skill draw.
    /// </summary>
    [Theory]
    [InlineData(6, true, true, true)]
    [InlineData(7, false, true, true)]
    [InlineData(11, false, false, true)]
    [InlineData(25, false, false, false)]
    public void Shop_tabs_the_free_gift_and_the_tb_and_skill_draws_open_at_their_levels(int level, bool tabs, bool tb, bool skills)
    {
        using var w = new UnlockWorld(level);
        var shop = Shop(w);
        // The gem tab has no padlock at any of the levels tried, so the shop always has a page to
        // open on.
        Assert.False(Padlocked(shop.Shop.Tabs[ShopTab.Gem].GameObject));
        foreach (int tab in new[] { ShopTab.Draw, ShopTab.Etc, ShopTab.MagicShop })
        {
            Assert.Equal(tabs, Padlocked(shop.Shop.Tabs[tab].GameObject));
            // A padlock alone would only be decoration; the tab's button must be disabled while
            // locked and enabled once open.
            Assert.Equal(!tabs, shop.Shop.Tabs[tab].GameObject.GetComponent<Button>()!.Enabled);
        }
        var gift = Shop_Script.In(w.World)!.BTN_ADS_VIEW[Shop_Script.GiftSlot]!;
        Assert.Equal(tabs, Padlocked(gift));
        Assert.Equal(tb, Padlocked(shop.Draw.Tabs[ShopTab.DrawTb].GameObject));
        Assert.Equal(skills, Padlocked(shop.Draw.Tabs[ShopTab.DrawPassiveSkill].GameObject));
    }

    [Fact]
    public void A_locked_tabs_caption_stands_beside_its_lock_and_goes_back_when_the_tab_opens()
    {
        using var w = new UnlockWorld(6);
        OpenShop(w, ShopTab.Gem);
        // Inactive children are included, so the caption is found even if part of the tab is
        // hidden at the time.
        Label Caption(int tab) => Shop(w).Shop.Tabs[tab].GameObject.GetComponentInChildren<Label>(includeInactive: true)!;
        var (open, locked) = (Caption(ShopTab.Gem), Caption(ShopTab.Draw));
        // The locked caption is narrower and moved to the right, which makes room for the lock at
        // its left. The gem tab, which is open, serves as the measure.
        Assert.True(locked.Size.X < open.Size.X);
        Assert.True(locked.Transform.LocalPosition.X > open.Transform.LocalPosition.X);

        w.Record.playerLevel = 7;
        w.Gate.Check_ALL_Unlock();
        // Size and position must match the open tab exactly, so unlocking has to restore the first
        // layout and not just shift the caption back roughly.
        Assert.Equal(open.Size, locked.Size);
        Assert.Equal(open.Transform.LocalPosition, locked.Transform.LocalPosition);
    }

    [Fact]
    public void The_locked_draw_tab_and_tb_page_name_their_levels()
    {
        using var w = new UnlockWorld(6);
        OpenShop(w, ShopTab.Draw);
        // The lock carries a button of its own that answers with a message, since the tab's button
        // is disabled while locked.
        w.Gate.TAP_3_Shops.Locks[ShopTab.Draw]!.GetComponent<MessageButton>()!.SimulateClick();
        // The expected text comes from the level table, so the message must name the level the
        // gate really uses. It is taken before the next click, so each message is matched to its
        // own lock.
        Assert.Equal(w.Levels.Lv_Tap_3_1_Summon, w.TakeMessage());
        w.Gate.TAP_3_1_2_TB.Locks[0]!.GetComponent<MessageButton>()!.SimulateClick();
        Assert.Equal(w.Levels.Lv_Tap_1_3_1_Tb, w.TakeMessage());
    }

    [Fact]
    public void Shop_dots_stand_where_their_offers_live()
    {
        // Skill tickets on hand, the daily free pack taken, the free gift waiting on its timer.
        using var w = new UnlockWorld(30, r =>
        {
            r.material_have[104] = 1_000;
            r.Oneday_Shop_Buyed[Shop_Draw.FreePack] = true;
        });
        DataStreamManager.In(w.World)!.BuffBool[BadgeRules.FreeShopTimer] = true;
        w.Gate.Check_ALL_Unlock();
        var shop = Shop(w);

        Assert.True(Dot(shop.Shop.Tabs[ShopTab.Draw]));
        // The dot shows both on the draw tab and on the passive skill page inside it, so the
        // player can follow it down to the offer.
        Assert.True(Dot(shop.Draw.Tabs[ShopTab.DrawPassiveSkill]));
        Assert.False(Dot(shop.Draw.Tabs[ShopTab.DrawCannon]));
        Assert.False(Dot(shop.Shop.Tabs[ShopTab.Gem]));
        Assert.False(Dot(shop.Shop.Tabs[ShopTab.Etc]));
        Assert.False(Dot(shop.Gem.Tabs[ShopTab.Free]));

        // The free pack back for the day lights the goods tab and its one-day page, not the gem tab.
        w.Record.Oneday_Shop_Buyed[Shop_Draw.FreePack] = false;
        w.Gate.Check_ALL_Unlock();
        Assert.True(Dot(shop.Shop.Tabs[ShopTab.Etc]));
        Assert.True(Dot(shop.Etc.Tabs[ShopTab.EtcOneDay]));
        Assert.False(Dot(shop.Shop.Tabs[ShopTab.Gem]));
    }

    [Fact]
    public void Collection_and_book_dots_light_their_pages_and_the_tab_over_them()
    {
        using var w = new UnlockWorld(30, r =>
        {
            // The counts are far above what any goal is likely to ask, so the test does not depend
            // on the exact thresholds.
            Array.Fill(r.KILL_MON, 1e9);
            Array.Fill(r.Skin_Have, 1_000_000);
            r.Bool_Tank[2] = true;
        });
        var collections = LobbyLocks.Find<CollectionTabBinder>(w.World)!;
        Assert.True(Dot(collections.PageTabs[CollectionPage.MonstersPage]));
        Assert.True(Dot(collections.BookTabs[0]));
        Assert.False(Dot(collections.BookTabs[1]));
        Assert.True(Dot(collections.PageTabs[CollectionPage.BooksPage]));
        // The sets page stays dark although the record is so full, which shows that its dot is
        // worked out from its own content.
        Assert.False(Dot(collections.PageTabs[CollectionPage.SetsPage]));

        var book = LobbyLocks.Find<BookTabBinder>(w.World)!;
        // The page tabs are in the order of BookTexts.Pages and not of the equipment types, so the
        // type is first turned into its place in that list.
        int Face(int type) => Array.FindIndex(BookTexts.Pages, p => p.Type == type);
        Assert.True(Dot(book.PageTabs[Face(EquipmentType.Tank)]));
        Assert.False(Dot(book.PageTabs[Face(EquipmentType.Cannon)]));
    }

    /// <summary>
    /// The row appears at level 2 and stays, as level 3 shows, but the pointing hands belong to
    /// level 2 alone.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, true)]
    [InlineData(3, true, false)]
    public void The_cannon_slots_come_with_the_first_cannon_and_are_pointed_at_on_that_level(int level, bool slots, bool pointers)
    {
        using var w = new UnlockWorld(level);
        var row = w.Gate.ON_UI_CANNON!;
        Assert.Equal(slots, row.ActiveSelf);
        Assert.Equal(slots, w.Gate.Bool_On_UI_Cannon);
        var hands = w.Gate.TUTO_SKILL_ON;
        // There must be one hand for each cannon frame of the battle screen; a missing one would
        // leave a slot without a pointer.
        Assert.Equal(GameScript_KDV.In(w.World)!.Frame_Cannon_Bot.Length, hands.Length);
        Assert.All(hands, h =>
        {
            Assert.Equal(pointers, h!.ActiveSelf);
            // The hands are children of the row, so hiding the row hides them as well.
            Assert.Same(row.Transform, h.Transform.Parent);
        });
    }
}
