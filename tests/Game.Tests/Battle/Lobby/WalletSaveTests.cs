/*
 * Checks what the wallet loads from the record at lobby start, what a save writes back, which
 * views it redraws and when the delayed save after a gold pickup runs. It also covers two gains
 * with side effects, the first soul of a monster and a duplicate blueprint. The wallet works on
 * its own values, so a change reaches the stored record only with a save. StoredRecord reads that
 * record back from the settings, and the Called events show the redraws.
 */
using TankIdle.Game.Shell.StageMove;
using TankIdle.Game.Shell.Unlocks;
using TankIdle.Game.Equipment;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Progression.Book;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Tests.Battle.Lobby;

public class WalletSaveTests
{
    [Fact]
    public void The_wallet_loads_the_record_at_lobby_start_and_a_save_writes_it_back_and_stores_it()
    {
        using var lobby = new LobbyWorld(prepare: d =>
        {
            d.gold = 1234;
            d.gem = 56;
            d.playerLevel = 3;
            d.playerExp = 40;
            // Stage 0 is loaded as stage 1, and the save below then stores the 1.
            d.NowStage = 0;
            d.material_have[7] = 9;
        });
        var wallet = lobby.Wallet;
        Assert.Equal((1234d, 56, 3, 40, 1, 9d), (wallet.GOLD, wallet.GEM, wallet.Level, wallet.Now_Exp, wallet.Now_Stage, wallet.MATERIAL_HAVE[7]));

        // Costs more than the wallet holds: 1234 - 1500 = -266, and the negative balance is stored
        // as it is.
        wallet.Minus_Item(1, 0, 1500);
        wallet.Plus_Item(3, 0, 5, true);
        // Souls can't be added by item type, so KILL_MON[1] is still 0 in the stored record.
        wallet.Plus_Item(6, 1, 5, true);
        wallet.Plus_Material(7, 1);
        wallet.PlayerData_Save();

        var stored = lobby.StoredRecord();
        Assert.Equal(-266d, stored.gold);
        Assert.Equal(5d, stored.ruby);
        Assert.Equal(10d, stored.material_have[7]);
        Assert.Equal(0d, stored.KILL_MON[1]);
        Assert.Equal(1, stored.NowStage);
    }

    [Fact]
    public void A_save_redraws_the_lobby_views_in_order()
    {
        using var lobby = new LobbyWorld();
        var world = lobby.World;
        var calls = new List<string>();
        Tank_Manager.In(world)!.Called += calls.Add;
        Shop_Draw.In(world)!.Called += calls.Add;
        Dungeon_Manager.In(world)!.Called += calls.Add;
        Lobby_Unlock_UI_Script.In(world)!.Called += calls.Add;
        Lobby_Book_Manager.In(world)!.Called += calls.Add;
        StageMove_Lobby.In(world)!.Called += calls.Add;
        FastQuest.In(world)!.Called += calls.Add;
        Game_Option.In(world)!.Called += calls.Add;
        Shop_Script.In(world)!.Called += calls.Add;

        lobby.Wallet.PlayerData_Save();

        // The list is exact: a view added to the save, or moved within it, has to be added or
        // moved here too.
        Assert.Equal(
        [
            "Tank_Manager.SetUI_Infor", "Shop_Draw.SETUI_Shop_Draw", "Dungeon_Manager.SetUI_Ticket",
            "Lobby_Unlock_UI_Script.Check_ALL_Unlock", "Lobby_Book_Manager.SetUI_ALL_Number",
            "StageMove_Lobby.Check_Charm_Lobby_View", "FastQuest.Check_Fast_Quest_Clear",
            "Game_Option.SetUI_Social_Saved_Time", "Shop_Script.SetUI_Shop",
        ], calls);
    }

    [Fact]
    public void Gold_picked_up_at_0_half_and_1_second_saves_once_a_second_after_the_last()
    {
        using var lobby = new LobbyWorld();
        var saves = new List<double>();
        // This redraw comes once in each save, which makes it a marker for the time of the save.
        Shop_Script.In(lobby.World)!.Called += op => { if (op == "Shop_Script.SetUI_Shop") saves.Add(lobby.World.Time.Time); };
        var wallet = lobby.Wallet;
        double first = lobby.World.Time.Time;

        wallet.Plus_Gold_Drop_Gold(10);
        lobby.RunSeconds(0.5);
        wallet.Plus_Gold_Drop_Gold(10);
        lobby.RunSeconds(0.5);
        wallet.Plus_Gold_Drop_Gold(10);
        // Now 1.9 s after the first pickup. Each pickup starts the one-second wait again, so the
        // save is due 1 s after the last one, at 2.0 s, and the next 0.3 s reach it.
        lobby.RunSeconds(0.9);
        Assert.Empty(saves);
        lobby.RunSeconds(0.3);

        var save = Assert.Single(saves);
        Assert.InRange(save - first, 2.0, 2.05);
        Assert.Equal(30d, lobby.StoredRecord().gold);
        lobby.RunSeconds(2);
        // Two more seconds without a pickup bring no further save.
        Assert.Single(saves);
    }

    [Fact]
    public void The_first_soul_of_a_monster_opens_its_book_entry_and_is_announced_only_from_the_book_level()
    {
        using var lobby = new LobbyWorld(prepare: d => d.playerLevel = 5);
        var popups = new List<string>();
        EffectManager.In(lobby.World)!.Called += popups.Add;
        var unlocks = TankIdle.Game.Data.Rules.Unlock_Lv_Manager.In(lobby.World)!;
        var wallet = lobby.Wallet;

        // One above the player's level 5: the entry opens all the same, but without an
        // announcement.
        unlocks.LV_Btn_9_Book = 6;
        wallet.Plus_Monster_Soul(7, 1);
        Assert.True(lobby.Record.Eq_91_Zombie_Bool[7]);
        Assert.Empty(popups);

        unlocks.LV_Btn_9_Book = 5;
        wallet.Plus_Monster_Soul(8, 1);
        // The entry is already open, so this soul is counted but not announced again.
        wallet.Plus_Monster_Soul(8, 1);
        Assert.Equal(["EffectManager.Make_POPUP_GET_ZOMBIE"], popups);
        Assert.Equal(2d, wallet.Now_Monster_Soul(8));
    }

    [Fact]
    public void A_duplicate_blueprint_granted_in_the_lobby_pays_its_material_into_the_wallet()
    {
        using var lobby = new LobbyWorld();
        var wallet = lobby.Wallet;
        var registry = TankIdle.Game.Data.Equipment.Database_Eq_Manager.In(lobby.World)!;
        int material = registry.Get_BluePrint_White_Index_by_Rare(registry.Get_Rare_Equipment(TankIdle.Game.Data.Equipment.EquipmentType.Tank, 1));
        double before = wallet.MATERIAL_HAVE[material];

        registry.toGet_Eq_Have_by_Type(TankIdle.Game.Data.Equipment.EquipmentType.TankBlueprint, 1, 1);

        // The wallet's own count is read because a save writes that count to the record.
        Assert.Equal(before + 1, wallet.MATERIAL_HAVE[material]);
    }
}
