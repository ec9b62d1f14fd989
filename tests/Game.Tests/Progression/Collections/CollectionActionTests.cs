/*
 * Checks the collection screen's actions, in which an entry is first enabled by paying items and
 * then upgraded by paying items and materials. Four kinds (material, monster, hero book and cannon
 * book) have levels and share the theories, with the helpers at the end turning a kind into its
 * level array, holdings and button handler. Equipment sets are enabled by ownership and plus level
 * and take no payment. Each test arranges holdings in a CollectionWorld, presses through w.Screen
 * and reads the record, wallet, recorded calls and log. Refusals are tried before successes, so
 * that one world shows both sides of a limit.
 */
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Progression.Collections;

/// <summary>The collection screen's enables and upgrades: what each pays, when each refuses, and what a success leaves behind.</summary>
public class CollectionActionTests
{
    // Shipped rows: material entry 1 takes 10 each of materials 1 to 5; monster entry 1 takes 20
    // souls of monster 1 and 10 of material 1; hero-book entry 1 takes 1 copy of skin 1 and 2 of
    // material 111; cannon-book entry 1 takes 1 copy of cannon 1 and 2 of material 111.

    [Theory]
    [InlineData(0, 10)]
    [InlineData(9, 820)]
    [InlineData(19, 3620)]
    public void A_material_entry_levels_up_for_base_plus_base_times_level_squared_of_each_material(int level, int each)
    {
        // The cost of each material is 10 + 10 * level * level: 10 at level 0, 10 + 810 = 820 at
        // level 9 and 10 + 3610 = 3620 at level 19.
        using var w = new CollectionWorld(d => { d.MATERIAL_COLLECTION[1] = true; d.MATERIAL_COLLECTION_LV[1] = level; });
        for (int m = 1; m <= 5; m++) w.HoldMaterial(m, each);
        // Holding sets the amount instead of adding to it, so material 5 is now one short. That
        // one shortage must stop the upgrade although the other four are covered.
        w.HoldMaterial(5, each - 1);
        w.Screen.toupgrade_mat_collection(1);
        Assert.Equal(level, w.Record.MATERIAL_COLLECTION_LV[1]);

        w.HoldMaterial(5, each);
        w.Screen.toupgrade_mat_collection(1);
        Assert.Equal(level + 1, w.Record.MATERIAL_COLLECTION_LV[1]);
        // Exactly the price was held, so zero in all five proves that each was charged in full,
        // with nothing taken by the refused press.
        for (int m = 1; m <= 5; m++) Assert.Equal(0, w.Wallet.Now_Material(m));
        Assert.Equal(0, w.StoredRecord().material_have[3]);
    }

    [Theory]
    [InlineData(CollectionType.Monster, 0, 20, 10)]
    [InlineData(CollectionType.Monster, 9, 200, 100)]
    [InlineData(CollectionType.HeroBook, 0, 1, 2)]
    [InlineData(CollectionType.HeroBook, 9, 10, 20)]
    [InlineData(CollectionType.CannonBook, 0, 1, 2)]
    [InlineData(CollectionType.CannonBook, 9, 10, 20)]
    public void A_monster_or_book_entry_levels_up_for_level_plus_1_times_its_item_and_material(int kind, int level, int items, int material)
    {
        using var w = new CollectionWorld(d => Levelled(d, kind)[1] = level);
        // Enabled through the rules before any items are handed out, so the price of enabling does
        // not mix with the upgrade's. The preset level has to survive this call.
        w.Rules.toEnable_Eq_Collection(kind, 1);
        // Monster entry 1 is upgraded with material 1, both book entries with material 111. At
        // level 9 the factor is 10, so a monster costs 200 souls and 100 material, a book 10
        // copies and 20 material.
        int materialIndex = kind == CollectionType.Monster ? 1 : 111;
        w.HoldMaterial(materialIndex, material);
        // One item short with the material complete, so the item count alone must refuse.
        Hold(w, kind, items - 1);
        Upgrade(w, kind);
        Assert.Equal(level, Levelled(w.Record, kind)[1]);

        Hold(w, kind, items);
        Upgrade(w, kind);
        Assert.Equal(level + 1, Levelled(w.Record, kind)[1]);
        Assert.Equal(0, Held(w, kind));
        Assert.Equal(0, w.Wallet.Now_Material(materialIndex));
    }

    [Theory]
    [InlineData(CollectionType.Material, 20)]
    [InlineData(CollectionType.Monster, 10)]
    [InlineData(CollectionType.HeroBook, 10)]
    [InlineData(CollectionType.CannonBook, 10)]
    [InlineData(CollectionType.Monster, -1)]
    [InlineData(CollectionType.Material, 25)]
    public void No_upgrade_at_the_top_or_from_a_stored_level_outside_the_range(int kind, int level)
    {
        // The top level is 20 for materials and 10 for the other three kinds. Levels -1 and 25
        // stand for a damaged record.
        using var w = new CollectionWorld(d => Levelled(d, kind)[1] = level);
        w.Rules.toEnable_Eq_Collection(kind, 1);
        // Far more than any price is held, so a refusal can come from nothing but the level.
        foreach (int m in (int[])[1, 2, 3, 4, 5, 111]) w.HoldMaterial(m, 1e6);
        Hold(w, kind, 100_000);
        Upgrade(w, kind);
        Assert.Equal(level, Levelled(w.Record, kind)[1]);
        Assert.Equal(100_000, Held(w, kind));
        Assert.DoesNotContain("EffectManager.AudioPlay_Upgrade", w.Calls);
        // Being at the top is normal and logs nothing, while a level outside 0 to 20 logs one
        // line.
        Assert.Equal(level is >= 0 and <= 20 ? 0 : 1, w.World.Log.Entries.Count(e => e.Text.StartsWith("collection: entry 1 of kind", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(CollectionType.Material)]
    [InlineData(CollectionType.Monster)]
    [InlineData(CollectionType.HeroBook)]
    [InlineData(CollectionType.CannonBook)]
    public void An_enable_pays_the_entrys_count_saves_with_the_power_change_and_plays_the_entrys_effect(int kind)
    {
        using var w = new CollectionWorld();
        // Exactly the enabling price: 20 souls, 10 of each material or 1 copy. The balance must
        // therefore end at zero.
        Hold(w, kind, kind switch { CollectionType.Monster => 20, CollectionType.Material => 10, _ => 1 });
        // A bonus large enough to show in the whole-number damage of a fresh tank.
        BonusOfEntry1(w, kind, 400);
        var tank = w.World.FindObjectOfType<Player_Hero_Lobby>()!;
        double power = w.Record.Power;
        int damage = tank.DAMAGE;

        // The effect is added as a child of this transform, so the children are counted before the
        // press.
        var anchor = Anchor(w, kind);
        int children = anchor.Children.Count;

        Enable(w, kind);

        Assert.True(w.Rules.Get_Eq_Collection_Unlocked(kind, 1));
        Assert.Equal(children + 1, anchor.Children.Count);
        // Material 4 is read for the material kind, as Held looks at material 1 alone.
        Assert.Equal(0, kind == CollectionType.Material ? w.Wallet.Now_Material(4) : Held(w, kind));
        Assert.Equal(0, Levelled(w.Record, kind)[1]);
        Assert.True(w.StoredRecord().Power > power);
        Assert.True(tank.DAMAGE > damage);
        Assert.Contains("EffectManager.AudioPlay_Equip", w.Calls);
        Assert.Contains("UIEF_W_Script.LOBBY_POWER_CHANGE_POPUP", w.Calls);

        w.Calls.Clear();
        // The entry is already enabled, so a second press must take nothing from the 1000 held and
        // trigger no sound or pop-up.
        Hold(w, kind, 1000);
        Enable(w, kind);
        Assert.Equal(1000, Held(w, kind));
        Assert.Empty(w.Calls);
    }

    [Fact]
    public void The_monster_upgrade_takes_souls_from_the_wallet_not_the_stored_count()
    {
        using var w = new CollectionWorld(d => d.MONSTER_COLLECTION[1] = true);
        w.HoldMaterial(1, 10);
        // The stored count of 500 would cover the price of 20 souls but the wallet's 19 does not.
        // The upgrade is refused, so the wallet is what it reads.
        w.Record.KILL_MON[1] = 500;
        w.Wallet.KILL_MONSTER_HAVE[1] = 19;
        w.Screen.toupgrade_mon_collection(1);
        Assert.Equal(0, w.Record.MONSTER_COLLECTION_LV[1]);
        Assert.Equal(19, w.Wallet.Now_Monster_Soul(1));
    }

    [Fact]
    public void An_equipment_set_with_empty_slots_needs_only_its_members_and_pays_nothing()
    {
        using var w = new CollectionWorld();
        // The row is edited so that slots 4 and 5 have index 0, which means empty, and the members
        // need plus level 2.
        var row = w.Tables.refCannonCollect[1];
        (row.S_SCO_EQ4_INDEX, row.S_SCO_EQ5_INDEX, row.S_SCO_NEED_LV) = (0, 0, 2);
        for (int i = 1; i <= 3; i++) { w.Record.Bool_Cannon[i] = true; w.Record.Plus_Cannon[i] = 2; }
        // The third cannon is owned but one plus level too low, which is enough to refuse the set.
        w.Record.Plus_Cannon[3] = 1;
        double gold = w.Wallet.GOLD;

        w.Screen.toenable_eq_collection(CollectionType.Cannon, 1);
        Assert.False(w.Record.CANNON_COLLECTION[1]);
        Assert.Empty(w.Calls);

        w.Record.Plus_Cannon[3] = 2;
        w.Screen.toenable_eq_collection(CollectionType.Cannon, 1);
        Assert.True(w.Record.CANNON_COLLECTION[1]);
        // Enabling a set reads the items without using them up: the plus level, the ownership and
        // the gold stay as they were.
        Assert.Equal(2, w.Record.Plus_Cannon[3]);
        Assert.True(w.Record.Bool_Cannon[3]);
        Assert.Equal(gold, w.Wallet.GOLD);
        // The screen keeps all five slots, with 0 in the empty ones.
        Assert.Equal([1, 2, 3, 0, 0], w.Screen.eq_indexs);
    }

    [Fact]
    public void Nothing_is_enabled_or_upgraded_while_input_is_locked()
    {
        // Each action below is given what it would need, and material entry 2 is already enabled
        // for the upgrade press. The input lock is then the one thing that can refuse them.
        using var w = new CollectionWorld(d =>
        {
            for (int i = 1; i <= 5; i++) { d.Bool_Tank[i] = true; d.Plus_Tank[i] = 5; }
            d.MATERIAL_COLLECTION[2] = true;
        });
        for (int m = 1; m <= 9; m++) w.HoldMaterial(m, 1000);
        w.HoldSouls(1, 1000);
        w.Record.Skin_Have[1] = w.Record.Cannon_Have[1] = 50;
        w.InputOpen = false;

        w.Screen.toenable_eq_collection(CollectionType.Tank, 1);
        w.Screen.toenable_mat_collection(1);
        w.Screen.toupgrade_mat_collection(2);
        w.Screen.toenable_mon_collection(1);
        w.Screen.toenable_hero_bk_collection(1);
        w.Screen.toenable_cannon_bk_collection(1);

        Assert.False(w.Record.TANK_COLLECTION[1] || w.Record.MATERIAL_COLLECTION[1] || w.Record.MONSTER_COLLECTION[1]
            || w.Record.Skin_Break_COLLECTION[1] || w.Record.Cannon_Break_COLLECTION[1]);
        Assert.Equal(0, w.Record.MATERIAL_COLLECTION_LV[2]);
        Assert.Equal(1000, w.Wallet.Now_Material(1));
        Assert.Equal(50, w.Record.Skin_Have[1]);
        Assert.Empty(w.Calls);
    }

    [Theory]
    [InlineData(CollectionType.Monster, 0)]
    [InlineData(CollectionType.Monster, 11)]
    [InlineData(CollectionType.HeroBook, 500)]
    [InlineData(7, 1)]
    public void An_entry_or_kind_out_of_range_does_nothing_and_is_logged(int kind, int index)
    {
        using var w = new CollectionWorld();
        w.HoldSouls(1, 1000);
        // Kind 7 goes in through the equipment-set handler, monster 0 and 11 lie just outside the
        // ten entries, and hero-book 500 takes the upgrade path, so both enabling and upgrading
        // have their range checked.
        if (kind == 7) w.Screen.toenable_eq_collection(kind, index);
        else if (kind == CollectionType.Monster) w.Screen.toenable_mon_collection(index);
        else w.Screen.toupgrade_hero_bk_collection(index);
        Assert.Empty(w.Calls);
        Assert.Contains(w.World.Log.Entries, e => e.Text.StartsWith("collection:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_summary_keeps_the_state_of_the_lobby_load()
    {
        using var w = new CollectionWorld();
        Assert.Equal("+0%", w.Screen.Label_Collection_Damup_All!.Text);
        Assert.Equal("0 / 10", w.Screen.Label_Collection_View[CollectionType.Monster]!.Text);
        Assert.Equal(0, w.Screen.Sprite_Fill_Bar_Collection_View[CollectionType.CannonBook]!.Value);
        Assert.Null(w.Screen.Label_Collection_View[6]);

        // Enabling a monster entry changes the record, yet the summary labels keep the text they
        // were given when the lobby loaded. A change that refreshes them on each action would
        // break this test.
        w.HoldSouls(1, 20);
        w.Screen.toenable_mon_collection(1);
        Assert.True(w.Record.MONSTER_COLLECTION[1]);
        Assert.Equal("+0%", w.Screen.Label_Collection_Damup_All!.Text);
        Assert.Equal("0 / 10", w.Screen.Label_Collection_View[CollectionType.Monster]!.Text);
    }

    [Fact]
    public void A_book_action_redraws_every_entry_of_its_book()
    {
        // One copy of skin 1 is held, just enough to enable entry 1.
        using var w = new CollectionWorld(d => d.Skin_Have[1] = 1);
        // Entry 2 asks for the same skin as entry 1, so it shows the count entry 1 takes.
        w.Tables.refHeroCollect[2].S_SCO_MON_INDEX = 1;
        var other = w.Screen.UIOB_100_HERO_BK[2]!;
        // The tile was drawn before the table edit, so it is redrawn by hand to show the shared
        // skin's count.
        other.SetUI();
        Assert.Equal("1 / 1", other.Label_Kill_Numb!.Text);

        w.Screen.toenable_hero_bk_collection(1);
        // The test does not redraw here. Entry 1 used the copy, and its action has to redraw entry
        // 2, or the tile would go on offering a copy that is gone.
        Assert.Equal("0 / 1", other.Label_Kill_Numb!.Text);
        Assert.False(other.Bool_Can_Buy);
    }

    /// <summary>
    /// Returns the record's own array and not a copy, so the tests can set a level by writing to
    /// the result. Kinds without an arm fall to the cannon book.
    /// </summary>
    private static int[] Levelled(GameData d, int kind) => kind switch
    {
        CollectionType.Material => d.MATERIAL_COLLECTION_LV,
        CollectionType.Monster => d.MONSTER_COLLECTION_LV,
        CollectionType.HeroBook => d.Skin_Break_COLLECTION_LV,
        _ => d.Cannon_Break_COLLECTION_LV,
    };

    /// <summary>Where entry 1 of a kind plays its effect: its picture's frame, or its first material's.</summary>
    private static Transform Anchor(CollectionWorld w, int kind) => kind switch
    {
        CollectionType.Material => w.Screen.UIOB_98_MATERIAL[1]!.Sprite__Frame_Bg[0]!.Transform,
        CollectionType.Monster => w.Screen.UIOB_99_ZOMBIE[1]!.Sprite_Mon_Frame[0]!.Transform,
        CollectionType.HeroBook => w.Screen.UIOB_100_HERO_BK[1]!.Sprite_Mon_Frame[0]!.Transform,
        _ => w.Screen.UIOB_101_CANNON_BK[1]!.Sprite_Mon_Frame[0]!.Transform,
    };

    /// <summary>
    /// Changes the bonus in the table row itself, so it must be called before the entry is enabled
    /// for the power gain to include it.
    /// </summary>
    private static void BonusOfEntry1(CollectionWorld w, int kind, int value)
    {
        var t = w.Tables;
        switch (kind)
        {
            case CollectionType.Monster: t.refMonCollect[1].S_SCO_SP_VALUE = value; break;
            case CollectionType.HeroBook: t.refHeroCollect[1].S_SCO_SP_VALUE = value; break;
            case CollectionType.CannonBook: t.refCannonBKCollect[1].S_SCO_SP_VALUE = value; break;
            default: t.refMatCollect[1].S_SCO_SP_VALUE = value; break;
        }
    }

    /// <summary>
    /// Sets the holding to the count, replacing what was there. The material kind fills materials 1
    /// to 5 because its entry 1 asks for all five; books write their copies straight into the
    /// record.
    /// </summary>
    private static void Hold(CollectionWorld w, int kind, int count)
    {
        switch (kind)
        {
            case CollectionType.Monster: w.HoldSouls(1, count); break;
            case CollectionType.HeroBook: w.Record.Skin_Have[1] = count; break;
            case CollectionType.CannonBook: w.Record.Cannon_Have[1] = count; break;
            default: for (int m = 1; m <= 5; m++) w.HoldMaterial(m, count); break;
        }
    }

    /// <summary>
    /// Reads back what Hold set. For the material kind material 1 stands for all five, so a test
    /// that cares about the others has to read them itself.
    /// </summary>
    private static double Held(CollectionWorld w, int kind) => kind switch
    {
        CollectionType.Monster => w.Wallet.Now_Monster_Soul(1),
        CollectionType.HeroBook => w.Record.Skin_Have[1],
        CollectionType.CannonBook => w.Record.Cannon_Have[1],
        _ => w.Wallet.Now_Material(1),
    };

    /// <summary>
    /// Presses entry 1's enable handler on the screen, so the input lock, the sound and the redraw
    /// are part of what is tested, unlike a call to the rules.
    /// </summary>
    private static void Enable(CollectionWorld w, int kind)
    {
        switch (kind)
        {
            case CollectionType.Monster: w.Screen.toenable_mon_collection(1); break;
            case CollectionType.HeroBook: w.Screen.toenable_hero_bk_collection(1); break;
            case CollectionType.CannonBook: w.Screen.toenable_cannon_bk_collection(1); break;
            default: w.Screen.toenable_mat_collection(1); break;
        }
    }

    /// <summary>
    /// The same routing for the upgrade handlers; a kind without its own case goes to the material
    /// one.
    /// </summary>
    private static void Upgrade(CollectionWorld w, int kind)
    {
        switch (kind)
        {
            case CollectionType.Monster: w.Screen.toupgrade_mon_collection(1); break;
            case CollectionType.HeroBook: w.Screen.toupgrade_hero_bk_collection(1); break;
            case CollectionType.CannonBook: w.Screen.toupgrade_cannon_bk_collection(1); break;
            default: w.Screen.toupgrade_mat_collection(1); break;
        }
    }
}
