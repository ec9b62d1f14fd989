/*
 * Checks when the lobby's red badges light up and when they stay dark. Each test sets up a player
 * record and unlock levels through UnlockWorld, which opens the real lobby, and then reads the
 * badge groups of the gatekeeper. Badges are computed, not live: after a change made once the
 * lobby is open, Check_Red_Icon or a consumed new-item mark has to recompute them.
 */
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Progression.CheckIn;
using TankIdle.Game.Progression.Quests;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Tests.Shell.Unlocks;

public class BadgeTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Only_the_equipped_bullet_calls_for_its_upgrade_however_much_gold_there_is(int equipped, bool badge)
    {
        // Both bullets are owned and the gold is ample, so the equipped one decides. Bullet 2
        // stands at plus 100 and raises nothing when equipped, although bullet 1 could still be
        // upgraded.
        using var w = new UnlockWorld(1, r =>
        {
            r.gold = 1e12;
            r.Bool_Bullet[1] = r.Bool_Bullet[2] = true;
            r.Equiped_Bullet = equipped;
            r.Plus_Bullet[2] = 100;
        });
        Assert.Equal(badge, w.Gate.RedIcon_0_Upgrade.IsSet(0));
        // A badge on the page has to carry over to its tab, both as a flag and as a visible icon.
        Assert.Equal(badge, w.Gate.RedIcon_Inven_Btns.IsSet(LobbyTab.Upgrade));
        Assert.Equal(badge, w.Gate.RedIcon_Inven_Btns.Objects[LobbyTab.Upgrade]!.ActiveSelf);
    }

    [Fact]
    public void Reading_a_clear_new_item_mark_recomputes_nothing_and_a_set_one_recomputes_the_badges()
    {
        using var w = new UnlockWorld(1);
        var support = w.Gate.RedIcon_1_Tanks;
        // The flag is planted by hand where the record gives no cause for it. It survives as long
        // as nothing is recomputed, which makes it a probe for a recomputation.
        support.Flags[3] = true;
        w.Gate.toREDON_OFF(EquipmentType.Cannon);
        // Numbers outside the equipment types have to be ignored without an exception.
        w.Gate.toREDON_OFF(-1);
        w.Gate.toREDON_OFF(99);
        Assert.True(support.Flags[3]);

        w.Record.REDON_EQ[EquipmentType.Cannon] = true;
        w.Gate.toREDON_OFF(EquipmentType.Cannon);
        Assert.False(w.Record.REDON_EQ[EquipmentType.Cannon]);
        Assert.False(support.Flags[3]);
    }

    [Theory]
    [InlineData(9999, false)]
    [InlineData(1, true)]
    public void A_dungeon_mode_at_the_never_level_raises_no_badge(int modeLevel, bool badge)
    {
        // The player is at level 40: a mode level of 9999 is out of reach, while 1 is met.
        using var w = new UnlockWorld(40, levels: u => u.Lv_Tap_MODE7 = modeLevel);
        Assert.Equal(badge, w.Gate.RedIcon_4_3.IsSet(1));
    }

    [Theory]
    [InlineData(104, 1000)]
    [InlineData(105, 100)]
    public void Tickets_of_materials_104_and_105_light_the_same_draw_page(int material, int count)
    {
        using var w = new UnlockWorld(10, r => r.material_have[material] = count);
        Assert.True(w.Gate.RedIcon_3_1_Summon.IsSet(4));
        Assert.False(w.Gate.RedIcon_3_1_Summon.IsSet(3));
        Assert.True(w.Gate.RedIcon_3_Shop.IsSet(1));
    }

    [Theory]
    [InlineData(199, true)]
    [InlineData(200, false)]
    [InlineData(500, false)]
    public void A_dungeon_quest_badge_lights_only_while_its_claim_would_pay(int questLevel, bool badge)
    {
        // With 5000 dungeons cleared the goal is no obstacle, so the quest level decides: 199
        // still pays, and from 200 on there is nothing to claim.
        using var w = new UnlockWorld(1, r =>
        {
            r.QuestLv_Normal[1] = questLevel;
            r.Max_Dungeon_Clear[0] = 5000;
        });
        Assert.Equal(badge, w.Gate.RedIcon_8_Quest.IsSet(QuestTab.Dungeon));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(8)]
    public void Dungeon_and_repeat_quest_numbers_with_no_quest_raise_no_badge(int bound)
    {
        using var w = new UnlockWorld(1);
        var quests = Quest_Script.In(w.World)!;
        Assert.Equal((6, 6), (quests.Max_Quest_2_DungeonQuest, quests.Max_Quest_3_RepeatQuest));
        // Six is the regular bound. With 8 the check runs over numbers that have no quest behind
        // them, which must neither throw nor light a badge.
        quests.Max_Quest_2_DungeonQuest = quests.Max_Quest_3_RepeatQuest = bound;
        w.Gate.Check_Red_Icon();
        Assert.False(w.Gate.RedIcon_8_Quest.IsSet(QuestTab.Dungeon));
        Assert.False(w.Gate.RedIcon_8_Quest.IsSet(QuestTab.Repeat));
    }

    [Fact]
    public void The_check_in_badge_follows_its_ready_reward_and_a_locked_feature_raises_none()
    {
        // The shop opens at level 50 and the player is at 10, so the five pieces of material 101
        // must not light its tab.
        using var w = new UnlockWorld(10, levels: u => u.LV_Btn_3_Shop = 50, prepare: r => r.material_have[101] = 5);
        var checkIn = Check_7.In(w.World)!;
        checkIn.Ready_Get_Reward = true;
        w.Gate.Check_Red_Icon();
        Assert.True(w.Gate.RedIcon_Inven_Btns.IsSet(LobbyTab.Event));
        Assert.False(w.Gate.RedIcon_Inven_Btns.IsSet(LobbyTab.Shop));
        checkIn.Ready_Get_Reward = false;
        w.Gate.Check_Red_Icon();
        Assert.False(w.Gate.RedIcon_Inven_Btns.IsSet(LobbyTab.Event));
    }
}
