/*
 * Draws single collection entries in a full lobby world and compares their labels, colours,
 * buttons and flags with the souls, materials and levels held. A test puts holdings into the
 * wallet or the record, calls SetUI on an entry taken from the screen, and then reads what was
 * drawn. Where a button is pressed, the record and wallet are read afterwards, because the flags
 * of the last draw may be out of date by then. One test leaves SetUI to the lobby's own page
 * switching, to pin when drawing happens.
 */
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Progression.Collections.Entries;
using TankIdle.Game.Scenes.Collections;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Progression.Collections;

/// <summary>How the entries draw what they need and hold, and what their buttons do with a flag of the last draw.</summary>
public class CollectionEntryTests
{
    /// <summary>
    /// The bar is the held count over 20, kept between 0.01 and 1: 7 / 20 gives 0.35, 45 / 20 would
    /// be 2.25 and stops at 1, and 0 or -5 rests at 0.01. The text is not limited, so -5 and 45
    /// appear as they are.
    /// </summary>
    [Theory]
    [InlineData(0, "0 / 20", 0.01f)]
    [InlineData(-5, "-5 / 20", 0.01f)]
    [InlineData(7, "7 / 20", 0.35f)]
    [InlineData(45, "45 / 20", 1f)]
    public void An_inactive_monster_entry_shows_the_souls_held_over_its_count(double souls, string text, float bar)
    {
        using var w = new CollectionWorld();
        w.HoldSouls(1, souls);
        var entry = w.Screen.UIOB_99_ZOMBIE[1]!;
        entry.SetUI();
        Assert.Equal(text, entry.Label_Kill_Numb!.Text);
        Assert.Equal(CountedCollectionEntry.HeldColour(souls, 20), entry.Label_Kill_Numb.Color);
        // Spells the thresholds out beside HeldColour, so a change inside that method cannot pass
        // by agreeing with itself: 20 or more is green, 0 or less is red, 1 to 19 is white.
        Assert.Equal(souls >= 20 ? CountedCollectionEntry.HeldGreen : souls <= 0 ? CountedCollectionEntry.HeldRed : TankIdle.Engine.Color.White,
            entry.Label_Kill_Numb.Color);
        Assert.Equal(bar, entry.BAR_MONCL!.Value, 3);
        Assert.Equal(souls >= 20, entry.Bool_Can_Buy);
        Assert.Equal(souls >= 20 ? 1f : CollectionEntry.DimFaceAlpha, entry.Sprite_btn_buy!.Alpha);
        Assert.True(entry.BTN_BUY!.ActiveSelf && !entry.BTN_UPGRADE!.ActiveSelf && !entry.BTN_MAX!.ActiveSelf);
        Assert.Equal("z1", entry.Sprite_Mon!.SpriteName);
    }

    [Fact]
    public void A_material_entry_at_the_top_level_shows_its_mark_and_no_counts()
    {
        // The record is set before the world's first frame; level 20 is the top here, as the
        // "(Lv.20 / 20)" below shows.
        using var w = new CollectionWorld(d => { d.MATERIAL_COLLECTION[1] = true; d.MATERIAL_COLLECTION_LV[1] = 20; });
        var entry = w.Screen.UIOB_98_MATERIAL[1]!;
        entry.SetUI();
        Assert.EndsWith("(Lv.20 / 20)", entry.Label_Name!.Text, StringComparison.Ordinal);
        Assert.True(entry.BTN_ON!.ActiveSelf);
        Assert.False(entry.BTN_UPGRADE!.ActiveSelf || entry.BTN_BUY!.ActiveSelf);
        Assert.All(entry.Label_Num, l => Assert.Equal("", l!.Text));
        Assert.Equal("+1([99ff00]+20[-])%", entry.Label_SP_INDEX_VALUE!.Text);
        Assert.Equal(1f, entry.Label_SP_INDEX_VALUE.Alpha);
    }

    [Fact]
    public void A_material_slot_short_of_its_need_is_red_and_dims_the_button()
    {
        using var w = new CollectionWorld();
        for (int m = 1; m <= 5; m++) w.HoldMaterial(m, 10);
        // Overwrites one of the five counts just set to 10, leaving a single slot one short.
        // Label_Num counts from 0, so material 2 is read at index 1, while index 0 keeps the
        // colour for enough.
        w.HoldMaterial(2, 9);
        var entry = w.Screen.UIOB_98_MATERIAL[1]!;
        entry.SetUI();
        Assert.Equal("9/10", entry.Label_Num[1]!.Text);
        Assert.Equal(BTN_MatCollect.Short, entry.Label_Num[1]!.Color);
        Assert.Equal(BTN_MatCollect.Enough, entry.Label_Num[0]!.Color);
        Assert.False(entry.Bool_Can_Buy_Collection);
        Assert.Equal(CollectionEntry.DimFaceAlpha, entry.Sprite_Btn_Buy!.Alpha);
        Assert.Equal(CollectionEntry.InactiveBonusAlpha, entry.Label_SP_INDEX_VALUE!.Alpha);
        // Presses the button although the draw refused it: the handler itself has to leave the
        // record alone, since dimming the face only changes its alpha.
        entry.toenable();
        Assert.False(w.Record.MATERIAL_COLLECTION[1]);
    }

    [Fact]
    public void A_hero_book_entry_is_framed_in_its_skins_own_rarity()
    {
        using var w = new CollectionWorld();
        var row = w.Tables.refHeroCollect[3];
        // Plants a rarity in the row that differs from the skin's own. The NotEqual below guards
        // the test: were both 7, the frame colour could not tell which of the two was used.
        row.S_SCO_RARE = 7;
        var entry = w.Screen.UIOB_100_HERO_BK[3]!;
        entry.SetUI();
        int skinRarity = Database_Eq_Manager.In(w.World)!.Get_Rare_Equipment(3, row.S_SCO_MON_INDEX);
        Assert.NotEqual(7, skinRarity);
        Assert.All(entry.Sprite_Mon_Frame, f => Assert.Equal(w.Rules.Get_Color_By_Star(skinRarity), f!.Color));
    }

    [Fact]
    public void An_active_set_shows_its_done_mark_and_cannot_be_enabled()
    {
        using var w = new CollectionWorld(d =>
        {
            // Owns the five cannons at plus 3 as well as marking the set active, so the missing
            // buy button comes from the set being done already, and the five item tiles can still
            // show as collectable.
            for (int i = 1; i <= 5; i++) { d.Bool_Cannon[i] = true; d.Plus_Cannon[i] = 3; }
            d.CANNON_COLLECTION[1] = true;
        });
        var entry = w.Screen.UIOB_1_CANNON[1]!;
        entry.SetUI();
        Assert.True(entry.BTN_MAX!.ActiveSelf);
        Assert.False(entry.BTN_BUY!.ActiveSelf || entry.Bool_Can_Buy);
        Assert.All(entry.ITEM_EQS, t => Assert.True(t!.Bool_On_Can_Collection));
    }

    [Fact]
    public void A_flag_of_the_last_draw_never_spends_what_has_gone_since()
    {
        using var w = new CollectionWorld(d => d.MONSTER_COLLECTION[1] = true);
        // 20 souls and 10 of material 1 are enough for the first upgrade, which the flag after
        // SetUI confirms.
        w.HoldSouls(1, 20);
        w.HoldMaterial(1, 10);
        var entry = w.Screen.UIOB_99_ZOMBIE[1]!;
        entry.SetUI();
        Assert.True(entry.Bool_Can_Upgrade);

        // Takes half of the material without redrawing. Bool_Can_Upgrade still holds its old
        // value, so toupgrade has to count again.
        w.Wallet.Minus_Material(1, 5);
        entry.toupgrade();

        // Level, material and souls are checked together, so a refused upgrade may not pay one
        // half of its cost either.
        Assert.Equal(0, w.Record.MONSTER_COLLECTION_LV[1]);
        Assert.Equal(5, w.Wallet.Now_Material(1));
        Assert.Equal(20, w.Wallet.Now_Monster_Soul(1));
    }

    [Fact]
    public void A_stored_level_below_0_is_shown_as_stored_offers_nothing_and_is_logged_once()
    {
        // Pairs the level of -3 with 99 skins, and 99 of material 111 follow, so the upgrade is
        // refused with stock in hand.
        using var w = new CollectionWorld(d => { d.Skin_Break_COLLECTION[1] = true; d.Skin_Break_COLLECTION_LV[1] = -3; d.Skin_Have[1] = 99; });
        w.HoldMaterial(111, 99);
        var entry = w.Screen.UIOB_100_HERO_BK[1]!;
        entry.SetUI();
        // Draws a second time on purpose: Assert.Single below fails if the warning is repeated on
        // each draw.
        entry.SetUI();
        Assert.Equal("Lv.-3", entry.Label_Lv!.Text);
        Assert.False(entry.BTN_UPGRADE!.ActiveSelf || entry.Bool_Can_Upgrade);
        Assert.Single(w.World.Log.Entries, e => e.Text.Contains("level -3 outside", StringComparison.Ordinal));
    }

    [Fact]
    public void An_entry_without_a_row_hides_and_says_so()
    {
        using var w = new CollectionWorld();
        // Removes the row after the world is built, so the entry object exists and meets the gap
        // only when it draws.
        w.Tables.refMonCollect.Remove(4);
        var entry = w.Screen.UIOB_99_ZOMBIE[4]!;
        entry.SetUI();
        Assert.False(entry.GameObject.ActiveSelf);
        Assert.Contains(w.World.Log.Entries, e => e.Text.Contains("has no entry 4", StringComparison.Ordinal));
        // Goes past the hidden entry straight to the screen, which must refuse the missing index
        // too.
        w.Screen.toenable_mon_collection(4);
        Assert.False(w.Record.MONSTER_COLLECTION[4]);
    }

    [Fact]
    public void An_entry_draws_when_its_page_first_opens_and_again_each_time_it_is_shown()
    {
        using var w = new CollectionWorld();
        var entry = w.Screen.UIOB_99_ZOMBIE[2]!;
        var lobby = GameScript_UI.In(w.World)!;
        // Overlay, tab and page must agree before the entry becomes visible; the test never calls
        // SetUI on the entry itself.
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Collection;
        lobby.GAME_STATE_7_Collection = CollectionPage.MonstersPage;
        lobby.SetUI();
        w.RunFrames(2);
        Assert.Equal("0 / 30", entry.Label_Kill_Numb!.Text);

        // Entry 2 counts the souls of monster 11 towards 30. A changed holding alone redraws
        // nothing, so the label stays at 0 until the page is left and shown again; no frame runs
        // in between, so that redraw happens within lobby.SetUI.
        w.HoldSouls(11, 12);
        Assert.Equal("0 / 30", entry.Label_Kill_Numb!.Text);
        lobby.GAME_STATE_7_Collection = CollectionPage.SummaryPage;
        lobby.SetUI();
        lobby.GAME_STATE_7_Collection = CollectionPage.MonstersPage;
        lobby.SetUI();
        Assert.Equal("12 / 30", entry.Label_Kill_Numb!.Text);
    }

    [Fact]
    public void An_entry_button_calls_the_screen_which_pays_and_redraws_it()
    {
        using var w = new CollectionWorld();
        w.Record.Cannon_Have[1] = 3;
        var entry = w.Screen.UIOB_101_CANNON_BK[1]!;
        entry.SetUI();
        entry.toenable();
        Assert.True(w.Record.Cannon_Break_COLLECTION[1]);
        // Enabling costs one copy, 3 - 1 = 2. The label and upgrade button below show the new
        // state without another SetUI here, so the press itself led to the redraw.
        Assert.Equal(2, w.Record.Cannon_Have[1]);
        Assert.True(entry.BTN_UPGRADE!.ActiveSelf);
        Assert.Equal("2 / 1", entry.Label_Kill_Numb!.Text);
        Assert.Equal(CollectionType.CannonBook, entry.Kind);
    }
}
