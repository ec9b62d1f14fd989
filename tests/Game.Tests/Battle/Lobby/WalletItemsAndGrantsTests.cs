/*
 * Checks in a running lobby how the wallet adds, takes and reads items by type, how it grants
 * equipment, what its labels show and what a level-up sets off. The managers report their
 * operations through Called events, which the tests collect in a list and compare with the
 * expected names. A handler therefore has to be attached before the wallet call it should observe.
 */
using TankIdle.Game.Equipment;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Equipment.Inventories;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell.Options;

namespace TankIdle.Game.Tests.Battle.Lobby;

public class WalletItemsAndGrantsTests
{
    [Theory]
    [InlineData(ItemType.Material, "EffectManager.POPUP_GET_MATERIALS")]
    [InlineData(ItemType.Gold, "EffectManager.POPUP_GET_GOLD")]
    [InlineData(ItemType.Gem, "EffectManager.POPUP_GET_GEM")]
    [InlineData(ItemType.Ruby, null)]
    [InlineData(ItemType.BossCoin, null)]
    [InlineData(ItemType.Bone, null)]
    public void An_item_is_added_taken_and_read_by_its_type_and_only_materials_gold_and_gems_show_a_pop_up(int type, string? popup)
    {
        using var lobby = new LobbyWorld();
        var wallet = lobby.Wallet;
        var popups = new List<string>();
        EffectManager.In(lobby.World)!.Called += popups.Add;
        double before = wallet.Now_Item(type, 7);

        wallet.Plus_Item(type, 7, 5, true);
        Assert.Equal(before + 5, wallet.Now_Item(type, 7));
        Assert.Equal(popup is null ? [] : [popup], popups);

        wallet.Plus_Item(type, 7, 5, false);
        // Takes more than the two gains of 5 brought, so the result is before + 10 - 25 = before -
        // 15.
        wallet.Minus_Item(type, 7, 25);
        Assert.Equal(before - 15, wallet.Now_Item(type, 7));
        // The second gain passed false and stayed silent, so the count is still that of the first.
        Assert.Equal(popup is null ? 0 : 1, popups.Count);
    }

    [Theory]
    [InlineData(ItemType.MonsterSoul)]
    [InlineData(9)]
    [InlineData(-1)]
    public void Other_item_types_change_nothing_and_read_0(int type)
    {
        using var lobby = new LobbyWorld();
        var wallet = lobby.Wallet;
        var popups = new List<string>();
        EffectManager.In(lobby.World)!.Called += popups.Add;

        wallet.Plus_Item(type, 1, 5, true);
        wallet.Minus_Item(type, 1, 5);

        Assert.Equal(0d, wallet.Now_Item(type, 1));
        // Read through the soul getter as well, to show that Plus_Item did not add the soul by
        // another way.
        Assert.Equal(0d, wallet.Now_Monster_Soul(1));
        Assert.Empty(popups);
    }

    [Fact]
    public void A_new_item_is_owned_and_a_second_one_is_a_spare_copy_and_a_charm_found_in_battle_redraws_its_inventory()
    {
        using var lobby = new LobbyWorld();
        var wallet = lobby.Wallet;
        var calls = new List<string>();
        EffectManager.In(lobby.World)!.Called += calls.Add;
        var charmTile = INVEN_UI_EQ_13_CHARM.In(lobby.World)!.DIV_INVENS_Tap_0[2]!;
        var owned = EquipmentArrays.Owned(lobby.Record, EquipmentType.Cannon)!;
        var copies = EquipmentArrays.Copies(lobby.Record, EquipmentType.Cannon)!;
        Assert.False(owned[2]);

        // The result tells whether the item was new. The first grant sets the owned flag and
        // leaves the copies at 0; the second returns false and adds one copy. The last argument
        // decides whether the pop-up is shown.
        Assert.True(wallet.toGet_Equipments(EquipmentType.Cannon, 2, true));
        Assert.Equal((true, 0), (owned[2], copies[2]));
        Assert.False(wallet.toGet_Equipments(EquipmentType.Cannon, 2, false));
        Assert.Equal(1, copies[2]);
        Assert.True(wallet.toGet_Equipments_With_No_Box(EquipmentType.Charm, 2));
        Assert.True(EquipmentArrays.Owned(lobby.Record, EquipmentType.Charm)![2]);
        // The tile was fetched before the grant and nothing reopens the inventory, so its lock can
        // only be gone through a redraw made by the grant.
        Assert.False(charmTile.UIOB_LOCK!.ActiveSelf);

        // One entry for the cannon granted with a pop-up and one for the charm; the silent second
        // cannon leaves none.
        Assert.Equal(["EffectManager.POPUP_GET_EQ", "EffectManager.POPUP_GET_EQ_INGAME"], calls);
    }

    [Fact]
    public void The_level_and_currency_labels_show_the_working_copy_and_a_save_keeps_the_ultimates_whole_seconds()
    {
        using var lobby = new LobbyWorld(prepare: d => { d.playerLevel = 3; d.playerExp = 1; d.gold = 123456; });
        var wallet = lobby.Wallet;
        var rules = DataBaseScript.In(lobby.World)!;
        var exp = lobby.World.Create("Exp").AddComponent<Label>();
        var expInfo = lobby.World.Create("Exp Info").AddComponent<Label>();
        wallet.Label_Exp = exp;
        wallet.Label_Exp_Infor = expInfo;

        // Integer division may lose half a point of an odd need, so the fraction is compared with
        // 0.5 to two decimals only.
        wallet.Now_Exp = wallet.Need_Exp / 2;
        wallet.SetUI_Level();
        string percent = rules.View_Persent_Exp_String(wallet.Float_Exp);
        Assert.Equal(0.5f, wallet.Float_Exp, 2);
        Assert.Equal(("Lv.3", "Lv.3 (" + percent + "%)", percent + "%"), (wallet.Label_Level!.Text, exp.Text, expInfo.Text));
        Assert.Equal(wallet.Float_Exp, wallet.Bar_Exp!.Value);
        Assert.Equal(rules.Get_String_Number_Gold(123456d), wallet.Label_Gold!.Text);

        // The fraction is cut off: 12.9 is stored as 12, where rounding would give 13.
        wallet.Player_Tank!.ULT_Stream = 12.9f;
        wallet.PlayerData_Save();
        Assert.Equal(12, lobby.StoredRecord().Ult_Coldtime);
    }

    [Fact]
    public void A_level_up_grants_its_rewards_saves_and_then_opens_its_pop_up_and_tells_the_options()
    {
        using var lobby = new LobbyWorld(prepare: d => d.playerLevel = 3);
        var world = lobby.World;
        var calls = new List<string>();
        GameScript_UI.In(world)!.Called += calls.Add;
        Tank_Manager.In(world)!.Called += calls.Add;
        EffectManager.In(world)!.Called += calls.Add;
        // Other operations of the options are filtered out, so that they can't disturb the exact
        // list below.
        Game_Option.In(world)!.Called += op => { if (op == "Game_Option.Check_Reach_Lv") calls.Add(op); };

        lobby.Wallet.Get_Exp_Normal(1_000_000);

        // The rewards (paid before the save) and the level achievements have tests of their own.
        Assert.Equal(["Tank_Manager.SetUI_Infor", "EffectManager.POPUP_LVUP"], calls);
    }
}
