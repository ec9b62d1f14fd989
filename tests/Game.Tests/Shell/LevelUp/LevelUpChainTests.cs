/*
 * Follows a level-up through the lobby: the rewards it pays, the card it shows, the tutorial that
 * opens when the card closes and the state the lobby is left in. A LevelUpWorld is built for the
 * level to be reached, with an optional callback that prepares the record, and LevelUp() sets the
 * chain off. While the card or the tutorial is up, State.UI_ACTIVE is false; View.GAME_STATE_ALL
 * tells which lobby overlay is open. Tests of timing advance the lobby by hand, so their waits add
 * up.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Drones;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Timers;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.LevelUp;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Shell.LevelUp;

public class LevelUpChainTests
{
    /// <summary>
    /// Each row pairs a level with its tutorial. The numbers do not run in step: level 3 opens 3,
    /// but 7 opens 6 and 11 opens 22, while 4 and 12 open none.
    /// </summary>
    public static TheoryData<int, int> LevelsAndTutorials => new()
    {
        { 0, 0 }, { 1, 1 }, { 2, 2 }, { 3, 3 }, { 4, TutorialTable.None }, { 7, 6 }, { 10, 7 }, { 11, 22 }, { 14, 19 },
        { 15, 15 }, { 20, 27 }, { 25, 23 }, { 29, 31 }, { 30, 30 }, { 999, 32 }, { 9999, 33 }, { 12, TutorialTable.None },
    };

    [Theory]
    [MemberData(nameof(LevelsAndTutorials))]
    public void With_the_default_levels_a_level_opens_the_tutorial_of_its_first_field(int level, int tutorial)
    {
        // The 5 only sets up the world; the level looked up is the one passed to TutorialTable.Of.
        using var w = new LevelUpWorld(5);
        Assert.Equal(tutorial, TutorialTable.Of(Unlock_Lv_Manager.In(w.World)!, level));
    }

    /// <summary>
    /// Copies the array because the wallet changes its own in place. Without the copy, "before" and
    /// "after" would be the same object and each comparison would pass.
    /// </summary>
    private static double[] Materials(LevelUpWorld w) => (double[])w.Lobby.Wallet.MATERIAL_HAVE.Clone();

    /// <summary>Material deltas of the recipe of item 1 of a type, as its rewards pay them.</summary>
    private static IEnumerable<(int, int)> Recipe(LevelUpWorld w, int type)
    {
        // The first four cells are two pairs of material index and amount. Cells 4 and 5, read by
        // the level 2 test, are the cannon and its number of copies.
        var r = DataBaseScript.In(w.World)!.GetData_Craft_Eq_by_Index(type, 1);
        return [(r[0], r[1]), (r[2], r[3])];
    }

    [Fact]
    public void Reaching_level_2_refills_the_tickets_grants_cannon_2_with_its_materials_the_recipes_and_the_automatic_drone()
    {
        // Tickets and gold start at 0 so that the refill and the 100 gold can be seen.
        using var w = new LevelUpWorld(2, d => { d.Now_Ticket[1] = 0; d.gold = 0; });
        var before = Materials(w);
        var registry = Database_Eq_Manager.In(w.World)!;
        var rules = DataBaseScript.In(w.World)!;
        int tankCannon = rules.GetData_Craft_Eq_by_Index(EquipmentType.Tank, 1)[4];
        int droneCannon = rules.GetData_Craft_Eq_by_Index(EquipmentType.Drone, 1)[4];
        // Must be read before the level-up, which adds the copies.
        int copiesBefore = registry.Get_Eq_Have_by_Type(EquipmentType.Cannon, tankCannon);
        w.Lobby.Settings.SetInt(SettingKeys.AutoDrone, 0);

        w.LevelUp();

        var expected = (double[])before.Clone();
        // Adds one each of materials 1 and 2, then both pairs of the tank and the drone recipe.
        // The amounts are summed in a loop because several rewards may pay the same material.
        foreach (var (m, n) in new[] { (1, 1), (2, 1) }.Concat(Recipe(w, EquipmentType.Tank)).Concat(Recipe(w, EquipmentType.Drone))) expected[m] += n;
        Assert.Equal(expected, w.Lobby.Wallet.MATERIAL_HAVE);
        Assert.Equal(100, w.Lobby.Wallet.GOLD);
        Assert.True(registry.Get_Eq_Unlocked(EquipmentType.Cannon, 2));
        // When both recipes use the same cannon, the copies of both land in one count; otherwise
        // only the tank's belong to the cannon checked here.
        int copies = rules.GetData_Craft_Eq_by_Index(EquipmentType.Tank, 1)[5] + (tankCannon == droneCannon ? rules.GetData_Craft_Eq_by_Index(EquipmentType.Drone, 1)[5] : 0);
        Assert.Equal(copiesBefore + copies, registry.Get_Eq_Have_by_Type(EquipmentType.Cannon, tankCannon));
        Assert.Equal(1, w.Lobby.Settings.GetInt(SettingKeys.AutoDrone));
        Assert.Equal(rules.Max_Dungeon_Ticket(1), w.Lobby.Record.Now_Ticket[1]);
        Assert.Equal(rules.Max_Ticket_Time(1), DataStreamManager.In(w.World)!.Time_Ticket_T[1]);
        // The level check's own save stores the rewards.
        var stored = w.Lobby.StoredRecord();
        Assert.Equal((2, expected[1]), (stored.playerLevel, stored.material_have[1]));
    }

    [Fact]
    public void Reaching_level_10_pays_a_ruby_resets_automatic_cannons_and_fire_turns_soldiers_on_and_fills_the_ultimate()
    {
        using var w = new LevelUpWorld(10);
        var s = w.Lobby.Settings;
        // Each switch starts at the opposite of its expected value, so all three changes are
        // visible.
        s.SetInt(SettingKeys.AutoCannon, 1);
        s.SetInt(SettingKeys.AutoAttack, 1);
        s.SetInt(SettingKeys.AutoSoldier, 0);
        double ruby = w.Lobby.Wallet.RUBY;
        var before = Materials(w);

        w.LevelUp();

        Assert.Equal(ruby + 1, w.Lobby.Wallet.RUBY);
        Assert.Equal((0, 0, 1), (s.GetInt(SettingKeys.AutoCannon), s.GetInt(SettingKeys.AutoAttack), s.GetInt(SettingKeys.AutoSoldier)));
        Assert.Equal(before, w.Lobby.Wallet.MATERIAL_HAVE);
        var tank = w.Lobby.Wallet.Player_Tank!;
        // The charge may fall one short of the maximum and still counts as full here.
        Assert.True(tank.ULT_Stream >= tank.ULT_MAX_COLDTIME - 1);
    }

    /// <summary>
    /// Each row holds the level, the material index and the amount: reaching level 11 adds 10 of
    /// material 103.
    /// </summary>
    public static TheoryData<int, int, int> SingleMaterialRows => new()
    {
        { 11, 103, 10 },
        { 25, 104, 200 },
    };

    [Theory]
    [MemberData(nameof(SingleMaterialRows))]
    public void A_level_of_one_material_row_pays_that_material_only(int level, int material, int count)
    {
        using var w = new LevelUpWorld(level);
        // The whole array is compared, so a payment into any other material fails the test as
        // well.
        var expected = Materials(w);
        expected[material] += count;
        w.LevelUp();
        Assert.Equal(expected, w.Lobby.Wallet.MATERIAL_HAVE);
    }

    [Fact]
    public void A_full_ticket_stock_is_left_alone_by_a_level_up()
    {
        using var w = new LevelUpWorld(4, d => d.Now_Ticket[1] = 99);
        var timers = DataStreamManager.In(w.World)!;
        // A refill would replace this value with the full ticket time, as the level 2 test shows.
        // The small tolerance below allows for time passing.
        timers.Time_Ticket_T[1] = 123f;
        w.LevelUp();
        Assert.Equal(99, w.Lobby.Record.Now_Ticket[1]);
        Assert.Equal(123f, timers.Time_Ticket_T[1], 0.1f);
    }

    [Fact]
    public void The_card_shows_the_levels_at_3_s_its_button_at_5_s_and_closes_once_at_30_s_into_the_tutorial()
    {
        using var w = new LevelUpWorld(7);
        w.LevelUp();
        // The waits add up to 2.9, 3.1, 5.1, 29.9 and 30.1 seconds, so the 3 s and 30 s limits are
        // checked closely from both sides.
        w.Lobby.RunSeconds(2.9);
        var card = w.Card!;
        Assert.False(w.Lobby.State.UI_ACTIVE);
        Assert.Equal(("6", "7"), (card.Label_Now_Lv!.Text, card.Label_Next_Lv!.Text));
        Assert.False(card.ACTIVE_OB!.ActiveSelf);
        w.Lobby.RunSeconds(0.2);
        Assert.Equal((true, false), (card.ACTIVE_OB.ActiveSelf, card.ACTIVE_BTN_OB!.ActiveSelf));
        w.Lobby.RunSeconds(2);
        Assert.True(card.ACTIVE_BTN_OB.ActiveSelf);

        w.Lobby.RunSeconds(24.8);
        Assert.NotNull(w.Card);
        w.Lobby.RunSeconds(0.2);
        Assert.Null(w.Card);
        Assert.Equal(6, Assert.Single(w.Tutorials).Type_This);
        // The tutorial takes over from the card, so the lobby stays blocked although the card is
        // gone.
        Assert.False(w.Lobby.State.UI_ACTIVE);
    }

    [Fact]
    public void Button_back_key_and_the_30_s_close_meeting_in_one_frame_run_the_chain_once()
    {
        // The frame of the 30-s close, found on a twin world.
        int closingFrame;
        using (var twin = new LevelUpWorld(7))
        {
            twin.LevelUp();
            // The counter ends one above the number of frames run: a card that closes in frame
            // 1800 leaves 1801 here.
            for (closingFrame = 1; twin.Card is not null; closingFrame++) twin.Lobby.RunSeconds(1.0 / 60);
        }
        using var w = new LevelUpWorld(7);
        w.LevelUp();
        // Stops one frame before the close. With a counter of 1801 it runs 1799 frames, so the
        // tap, the back key and the timer all meet in the next one.
        for (int f = 1; f < closingFrame - 1; f++) w.Lobby.RunSeconds(1.0 / 60);
        var card = w.Card!;
        w.QueueTap(card.ACTIVE_BTN_OB!.GetComponent<Button>()!);
        w.Back();

        Assert.Null(w.Card);
        Assert.Equal(6, Assert.Single(w.Tutorials).Type_This);
        Assert.Equal(LobbyOverlay.MainView, w.View.GAME_STATE_ALL);
        // A second run of the chain might come late, so the count is checked again after another
        // second.
        w.Lobby.RunSeconds(1);
        Assert.Single(w.Tutorials);
    }

    [Fact]
    public void One_back_press_closes_one_card_and_neither_the_tutorial_it_opens_nor_the_lobby_exit_question()
    {
        using var w = new LevelUpWorld(7);
        w.LevelUp();
        // At 1 s the card's button is not shown yet, but the back key must already close the card.
        w.Lobby.RunSeconds(1);
        w.Back();
        Assert.Null(w.Card);
        Assert.Equal(6, Assert.Single(w.Tutorials).Type_This);
        Assert.Equal(LobbyOverlay.MainView, w.View.GAME_STATE_ALL);

        // The tutorial has no time limit of its own within these ten minutes; it waits for the
        // player.
        w.Lobby.RunSeconds(600);
        Assert.Single(w.Tutorials);
        Assert.False(w.Lobby.State.UI_ACTIVE);

        // The second press ends the tutorial, which frees the lobby and leads to the craft tab for
        // this level.
        w.Back();
        Assert.Empty(w.Tutorials);
        Assert.True(w.Lobby.State.UI_ACTIVE);
        Assert.Equal((LobbyOverlay.TabPanel, LobbyTab.Craft, 1, 0), (w.View.GAME_STATE_ALL, w.View.GAME_STATE_BTN, w.View.GAME_STATE_2_Craft, w.View.GAME_STATE_2_1_Eq));
    }

    [Fact]
    public void A_level_with_no_tutorial_still_sends_its_drone_two_seconds_after_the_card()
    {
        using var w = new LevelUpWorld(4);
        // The drone is created from the template named in Item_Lobby_Drone. Pointing it at a bare
        // object with a Drone_Ob lets the test find the drone by that component.
        const string template = "test_level_drone";
        w.World.Templates.Register(template, (world, _) => world.Create("Drone").AddComponent<Drone_Ob>().GameObject);
        ItemManager.In(w.World)!.Item_Lobby_Drone = template;
        w.LevelUp();
        w.Lobby.RunSeconds(0.5);
        w.Back();
        Assert.Empty(w.Tutorials);
        // Without a tutorial the lobby is free as soon as the card closes, and the drone still
        // follows after its delay.
        Assert.True(w.Lobby.State.UI_ACTIVE);
        w.Lobby.RunSeconds(2.1);
        Assert.Contains(w.World.Objects, o => o.IsAlive && o.GetComponent<Drone_Ob>() is not null);
    }

    [Fact]
    public void A_boss_kill_that_levels_up_keeps_the_card_modal()
    {
        using var w = new LevelUpWorld(7);
        var wallet = w.Lobby.Wallet;
        // One point short of the level, so the single point gained next causes a real level-up
        // just before the boss is cleared.
        wallet.Now_Exp = wallet.Need_Exp - 1;
        wallet.Get_Exp_Normal(1);
        wallet.Clear_Boss();
        // The lobby is still active right after both calls. The card comes within the next second
        // and must then hold the lobby blocked, whatever clearing the boss does to the flag.
        Assert.True(w.Lobby.State.UI_ACTIVE);
        w.Lobby.RunSeconds(1);
        Assert.NotNull(w.Card);
        Assert.False(w.Lobby.State.UI_ACTIVE);
    }

    [Fact]
    public void The_review_request_opens_once_and_a_stored_value_other_than_0_opens_nothing()
    {
        using var w = new LevelUpWorld(20);
        // A stored 0 means the request has not been made; opening it writes 1.
        w.Lobby.Settings.SetInt(SettingKeys.ReviewAsked, 0);
        w.View.toopen_review();
        Assert.Equal(LobbyOverlay.ReviewRequest, w.View.GAME_STATE_ALL);
        Assert.Equal(1, w.Lobby.Settings.GetInt(SettingKeys.ReviewAsked));

        // The overlay is reset by hand so that a reopening would show. The two calls that follow
        // run with 1 and then 7 stored, and one check covers both, since either would leave the
        // request open.
        w.View.GAME_STATE_ALL = LobbyOverlay.MainView;
        w.View.toopen_review();
        w.Lobby.Settings.SetInt(SettingKeys.ReviewAsked, 7);
        w.View.toopen_review();
        Assert.Equal(LobbyOverlay.MainView, w.View.GAME_STATE_ALL);
    }
}
