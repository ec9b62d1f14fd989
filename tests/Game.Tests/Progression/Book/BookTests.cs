/*
 * Checks the book screen, where owned items can be claimed once for gems and a counter per kind
 * shows how many are owned. Each test builds a CollectionWorld, sets ownership in the record or
 * grades in the tables, and calls Lobby_Book_Manager as its buttons would. Results are read from
 * the wallet, the live and stored records, the list of recorded effect calls and the tiles. Labels
 * and tiles do not follow the record by themselves: a save or a redraw brings them up to date.
 */
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Progression.Book;
using TankIdle.Game.Tests.Progression.Collections;

namespace TankIdle.Game.Tests.Progression.Book;

/// <summary>The book's counters and gem claims, in the lobby on the shipped tables.</summary>
public class BookTests
{
    private static Lobby_Book_Manager Book(CollectionWorld w) => Lobby_Book_Manager.In(w.World)!;

    [Theory]
    [InlineData(7, 70)]
    [InlineData(1, 10)]
    public void A_claim_pays_10_gems_a_rarity_once(int rarity, int gems)
    {
        using var w = new CollectionWorld();
        // The grade is changed after the lobby is built, so the claim has to read the table when
        // it is pressed: grade 7 pays 7 * 10 = 70.
        w.Tables.ref1Cannon[4].ITEM_GRADE = rarity;
        w.Record.Bool_Cannon[4] = true;
        double before = w.Wallet.GEM;

        Book(w).togetgem_book_eq(EquipmentType.Cannon, 4);
        // The repeat finds the item booked, so the gems and the pop-up below are counted once.
        Book(w).togetgem_book_eq(EquipmentType.Cannon, 4);

        Assert.Equal(before + gems, w.Wallet.GEM);
        // Reading the stored record shows that the claim was saved and not just set in memory.
        Assert.True(w.StoredRecord().Eq_1_Cannon_Book[4]);
        Assert.Single(w.Calls, "EffectManager.POPUP_GET_GEM");
        Assert.False(Book(w).INVENS_1_CANNON[4]!.OB_GETGEM!.ActiveSelf);
    }

    [Fact]
    public void A_monster_whose_soul_was_found_pays_10()
    {
        using var w = new CollectionWorld(d => d.Eq_91_Zombie_Bool[11] = true);
        double before = w.Wallet.GEM;
        Book(w).togetgem_book_eq(EquipmentType.Zombie, 11);
        // Monster 12 was not found, so this call must add nothing to the 10 gems of monster 11.
        Book(w).togetgem_book_eq(EquipmentType.Zombie, 12);
        Assert.Equal(before + 10, w.Wallet.GEM);
        Assert.True(w.Record.Eq_91_Zombie_Book[11]);
    }

    [Fact]
    public void Claim_all_pays_every_owned_unbooked_item_in_one_pop_up_once()
    {
        // The starting tank comes booked; here it is not.
        using var w = new CollectionWorld(d => d.Eq_2_Tank_Book[1] = false);
        for (int i = 1; i <= 3; i++)
        {
            w.Tables.ref2Tank[i].ITEM_GRADE = i;
            w.Record.Bool_Tank[i] = true;
        }
        double before = w.Wallet.GEM;

        Book(w).togetgem_book_all(EquipmentType.Tank);
        Book(w).togetgem_book_all(EquipmentType.Tank);

        // Grades 1, 2 and 3 add up to 6, times 10 gems. The second call finds all three booked and
        // opens no further pop-up.
        Assert.Equal(before + 60, w.Wallet.GEM);
        Assert.True(w.Record.Eq_2_Tank_Book[1] && w.Record.Eq_2_Tank_Book[2] && w.Record.Eq_2_Tank_Book[3]);
        Assert.Single(w.Calls, "EffectManager.POPUP_GET_GEM");
    }

    [Theory]
    [InlineData(EquipmentType.TB)]
    [InlineData(EquipmentType.Adventurer)]
    public void A_kind_without_a_book_pays_nothing_and_says_so(int type)
    {
        // Both kinds have entry 1 owned, so the refusal comes from the kind and not from a missing
        // item.
        using var w = new CollectionWorld(d => { d.Eq_18_Tb_Bool[1] = true; d.Bool_Advanturer[1] = true; });
        double before = w.Wallet.GEM;
        Book(w).togetgem_book_eq(type, 1);
        Book(w).togetgem_book_all(type);
        Assert.Equal(before, w.Wallet.GEM);
        Assert.Empty(w.Calls);
        Assert.Contains(w.World.Log.Entries, e => e.Text.Contains("has no book", StringComparison.Ordinal));
    }

    [Fact]
    public void Nothing_is_claimed_while_input_is_locked()
    {
        using var w = new CollectionWorld(d => d.Bool_Cannon[2] = true);
        w.InputOpen = false;
        // Cannon 2 is owned and not yet booked, so the input lock is what stops both claims.
        Book(w).togetgem_book_eq(EquipmentType.Cannon, 2);
        Book(w).togetgem_book_all(EquipmentType.Cannon);
        Assert.False(w.Record.Eq_1_Cannon_Book[2]);
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void The_counters_follow_every_save_including_other_screens()
    {
        using var w = new CollectionWorld();
        var counter = Book(w).Label_Now_Numb_Book[EquipmentType.Skin]!;
        int total = Database_Eq_Manager.In(w.World)!.Get_Max_Index_Equipment(EquipmentType.Skin);
        // Slot 0 is taken along with slots 1 to total, hence the extra one.
        int owned = w.Record.Bool_Skin.Take(total + 1).Count(o => o);
        Assert.Equal(owned + " / " + total, counter.Text);
        Assert.Null(Book(w).Label_Now_Numb_Book[EquipmentType.TB]);

        w.Record.Bool_Skin[12] = w.Record.Bool_Skin[15] = true;
        // Writing the record leaves the label as it was; the save below refreshes it. The sum of
        // owned + 2 relies on skins 12 and 15 not being owned at the start.
        Assert.Equal(owned + " / " + total, counter.Text);
        w.Wallet.PlayerData_Save();
        Assert.Equal(owned + 2 + " / " + total, counter.Text);
    }

    [Fact]
    public void A_tile_shows_its_gem_button_once_drawn_again()
    {
        using var w = new CollectionWorld();
        var tile = Book(w).INVENS_4_DRONE[3]!;
        tile.SetUI_Mat();
        Assert.False(tile.OB_GETGEM!.ActiveSelf);
        w.Record.Bool_Drone[3] = true;
        Assert.False(tile.OB_GETGEM.ActiveSelf);
        // Owning the drone does not change a tile already drawn. Redrawing its kind brings up the
        // gem button.
        Book(w).SETUI_ONOFF(EquipmentType.Drone);
        Assert.True(tile.OB_GETGEM.ActiveSelf);
    }
}
