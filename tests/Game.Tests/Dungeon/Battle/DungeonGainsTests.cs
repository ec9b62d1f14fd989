/*
 * Checks what a dungeon run rolls, drops, collects and finally writes to the record. The rolls for
 * the second material and the equipment are made as the scene wakes, so scripted random values and
 * table edits go into beforeWake. Gains gather in the run's own counters during play and reach the
 * record at a clear; a death discards them but still stores the timers. Tests wait for
 * Bool_Game_End before reading the record, as that marks the end save.
 */
using TankIdle.Game.Tests.Services.Social;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Services.Social;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Tests.Dungeon.Battle;

public class DungeonGainsTests
{
    /// <summary>
    /// Sets no ticket count, so ticket tests compare with the count read at the start rather than
    /// with a fixed number.
    /// </summary>
    private static readonly Action<GameData> Veteran = r =>
    {
        r.playerLevel = 99;
        for (int m = 1; m <= 8; m++) r.Max_Dungeon_Clear[m] = 1;
    };

    /// <summary>Mode 1, stage 1 ships: gems 10, material 1 × 5, material 101 × 1 at 20 %, cannon 1 at 5 %, clear gold 500.</summary>
    private static DungeonRun BossStage(Action<GameData>? prepare = null, Action<World>? beforeWake = null) =>
        new(1, 1, prepare: r => { Veteran(r); prepare?.Invoke(r); }, beforeWake: beforeWake, beforeFirstFrame: DungeonRun.NoTicketRefill);

    /// <summary>The chance plus the drop bonus of a stage chance, as the rules give it.</summary>
    private static float Threshold(World w, float chance) => chance + DataBaseScript.In(w)!.Get_Plus_Drop_Persent_End(chance);

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    public void Both_run_rolls_drop_when_the_roll_is_at_most_the_chance_plus_the_bonus(float over, bool drops)
    {
        // The two values are used in order, first for the material at 20 and then for the
        // equipment at 5. A roll equal to the threshold drops, and one 0.01 above it does not.
        using var d = BossStage(beforeWake: w => w.Random.ScriptFloats(Threshold(w, 20) + over, Threshold(w, 5) + over));
        Assert.Equal((drops, drops), (d.Run.Bool_Map_Drop_Material_2, d.Run.Bool_Map_Drop_Eq));
        Assert.Equal((101, 1, 1, 1), (d.Run.Map_Drop_Material_Index_2, d.Run.Map_Drop_Material_Number_2, d.Run.Map_Drop_Eq_Type, d.Run.Map_Drop_Eq_Index));
    }

    [Theory]
    [InlineData(EquipmentType.Charm, false)]
    [InlineData(EquipmentType.Cannon, true)]
    public void Owned_equipment_drops_again_unless_it_is_a_kind_kept_once(int type, bool drops)
    {
        using var d = BossStage(
            prepare: r => EquipmentArrays.Owned(r, type)![1] = true,
            beforeWake: w =>
            {
                DataTableManager.Instance!.refStage1[1].STAGE_DROP_EQ_TYPE = type;
                // Rolls of 0 pass any chance, so ownership and the kind of equipment decide the
                // result.
                w.Random.ScriptFloats(0, 0);
            });
        Assert.True(d.Run.Bool_Owned_Drop_Eq);
        Assert.Equal(drops, d.Run.Bool_Map_Drop_Eq);
    }

    [Fact]
    public void An_owned_cannon_rolled_as_the_stage_equipment_becomes_a_further_copy_at_the_clear()
    {
        int copies = 0;
        using var d = BossStage(prepare: r => { r.Bool_Cannon[1] = true; copies = r.Cannon_Have[1]; }, beforeWake: w => w.Random.ScriptFloats(0, 0));
        d.KillBoss();
        d.Until(() => d.Run.Bool_Game_End);
        // Ownership is already set, so the drop shows up as a count raised by one.
        Assert.Equal(copies + 1, d.Record.Cannon_Have[1]);
    }

    [Fact]
    public void A_boss_death_drops_the_stage_item_the_first_material_and_the_rolled_second_material_and_equipment()
    {
        using var d = BossStage(beforeWake: w => w.Random.ScriptFloats(0, 0));
        d.Until(() => d.Boss is not null);
        var at = d.Boss!.Transform.Position;
        // Called directly while the boss still lives, which keeps the boss's own death drops out
        // of the lists below.
        d.Run.Drop_Item_Clear(at);
        // Each pickup becomes a short text and the list is sorted, so the order in which the drops
        // were made does not matter.
        var materials = d.World.FindObjectsOfType<Item_Material>().Where(m => m.GameObject.IsAlive)
            .Select(m => m.Bool_Eq ? $"eq {m.EQ_TYPE}/{m.EQ_INDEX}" : $"material {m.Index_This}x{m.Numb_This}").Order().ToList();
        Assert.Equal(["eq 1/1", "material 101x1", "material 1x5"], materials);
        var item = Assert.Single(d.World.FindObjectsOfType<Item_Etc>());
        Assert.Equal((ItemType.Gem, 10), (item.ITEM_TYPE_, item.GETNUMB_));
    }

    [Fact]
    public void An_egg_of_rarity_three_drops_three_second_materials_of_the_set_count_and_three_single_first_materials()
    {
        using var d = new DungeonRun(2, prepare: Veteran);
        d.Run.Drop_Egg_Monster(3, new System.Numerics.Vector2(2, -3));
        var made = d.World.FindObjectsOfType<Item_Material>().Select(m => (m.Index_This, m.Numb_This)).ToList();
        // Rarity 3 makes two groups of three pickups: three of material 103 and three of material
        // 117, each with a count of 1.
        Assert.Equal(6, made.Count);
        Assert.Equal(3, made.Count(m => m == (103, 1)));
        Assert.Equal(3, made.Count(m => m == (117, 1)));
        d.Run.Drop_Egg_Monster(0, System.Numerics.Vector2.Zero);
        // Rarity 0 adds nothing, so the total is still the six from the first call.
        Assert.Equal(6, d.World.FindObjectsOfType<Item_Material>().Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 5)]
    public void A_boss_stage_clear_spends_a_ticket_raises_the_best_stage_only_when_higher_and_reports_the_stage(int best, int expected)
    {
        int tickets = 0;
        using var d = BossStage(prepare: r => r.Max_Dungeon_Clear[1] = best);
        var social = SocialManager.In(d.World)!;
        // Set before the kill, since the score is reported during the clear.
        social.Dummy_Server = true;
        tickets = d.Record.Now_Ticket[1];
        int used = d.Record.TICKET_DAILY_USED[1];
        d.KillBoss();
        d.Until(() => d.Run.Bool_Game_End);
        // Stage 1 raises a best of 0 to 1 and leaves a best of 5 alone, but the ticket is spent
        // either way.
        Assert.Equal((tickets - 1, used + 1, expected), (d.Record.Now_Ticket[1], d.Record.TICKET_DAILY_USED[1], d.Record.Max_Dungeon_Clear[1]));
        // The board gets the stage just cleared, so it reads 1 even when the record's best is 5.
        Assert.Equal(1, LocalBoardReads.BestScore(d.World, 3));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void Adventurer_and_space_battle_clears_spend_no_ticket(int mode)
    {
        using var d = new DungeonRun(mode, 1, prepare: Veteran, beforeFirstFrame: DungeonRun.NoTicketRefill);
        int tickets = d.Record.Now_Ticket[mode], used = d.Record.TICKET_DAILY_USED[mode];
        d.KillBoss();
        d.Until(() => d.Run.Bool_Game_End);
        Assert.Equal((tickets, used), (d.Record.Now_Ticket[mode], d.Record.TICKET_DAILY_USED[mode]));
        // Mode 3 also marks the adventurer of the cleared stage as won; mode 7 must leave that
        // flag alone.
        Assert.Equal(mode == 3, d.Record.Bool_Advanturer[1]);
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(5, 7)]
    [InlineData(6, 8)]
    public void A_timer_mode_clear_after_twelve_waves_records_the_best_wave_and_reports_it(int mode, int board)
    {
        using var d = new DungeonRun(mode, 1, prepare: Veteran, beforeFirstFrame: DungeonRun.NoTicketRefill);
        var social = SocialManager.In(d.World)!;
        social.Dummy_Server = true;
        int used = d.Record.TICKET_DAILY_USED[mode];
        // The wave is set by hand instead of killing twelve bosses.
        d.Run.GAME_WAVE = 12;
        // Less than one frame of 1/60 s, so the clock runs out on the first frame it counts.
        d.Run.GAME_TIME_STREAM = 0.001f;
        d.Until(() => d.Run.Bool_Game_End);
        Assert.Equal((12, 12, used + 1), (d.Run.Score_Save, d.Record.Max_Dungeon_Clear[mode], d.Record.TICKET_DAILY_USED[mode]));
        Assert.Equal(12, LocalBoardReads.BestScore(d.World, board));
    }

    [Fact]
    public void A_clear_pays_every_gain_and_keeps_the_ultimates_charge()
    {
        GameData? before = null;
        // Taken after Veteran and before the scene wakes, so the differences below come from this
        // run alone.
        using var d = BossStage(prepare: r => before = Copy(r));
        var run = d.Run;
        run.Plus_Item_Drop(ItemType.Gold, 40);
        run.Plus_Item_Drop(ItemType.Gem, 10);
        run.Plus_Item_Drop(ItemType.Ruby, 3);
        run.Plus_Item_Drop(ItemType.BossCoin, 2);
        run.Plus_Item_Drop(ItemType.Bone, 9);
        run.Plus_Material_Drop(7, 4);
        run.Plus_Monster_Soul_Drop(12, 5);
        run.Plus_Exp(100);
        d.Run.Player_Tank!.ULT_Stream = 321.7f;
        d.KillBoss();
        d.Until(() => d.Run.Bool_Game_End);
        var r = d.Record;
        // The clear gold, the coin credited here and the boss's own coins, collected as they land.
        Assert.True(run.Get_Items_Number[ItemType.Gold] >= 540);
        Assert.Equal(before!.gold + run.Get_Items_Number[ItemType.Gold], r.gold);
        // The stage's ten gems land and pay before the clear panel, on top of the ten credited here.
        Assert.Equal((before.gem + 20, before.ruby + 3, before.bcoin + 2), (r.gem, r.ruby, r.bcoin));
        // Material 7 credited here, and any the stage's monsters dropped on the way.
        Assert.True(run.Get_Material_Number[7] >= 4);
        Assert.Equal(before.material_have[7] + run.Get_Material_Number[7], r.material_have[7]);
        Assert.Equal(before.KILL_MON[12] + 5, r.KILL_MON[12]);
        Assert.Equal(before.playerExp + run.Get_Exp, r.playerExp);
        Assert.Equal(DataBaseScript.In(d.World)!.Get_Exp_by_PlayerLv(100, 1), run.Get_Exp_Ins);
        // The charge is stored as a whole number with the fraction cut off: 321.7 becomes 321.
        Assert.Equal(321, r.Ult_Coldtime);
        // The stored save is checked as well as the record in memory, so the payment must come
        // before the write.
        Assert.Equal(r.gold, d.Game.StoredRecord().gold);
    }

    [Fact]
    public void Dying_after_the_equipment_pickup_grants_and_pays_nothing_but_still_stores_the_timers()
    {
        using var d = BossStage(beforeWake: w => w.Random.ScriptFloats(0, 0));
        var popups = new List<string>();
        TankIdle.Game.Shell.Feedback.EffectManager.In(d.World)!.Called += popups.Add;
        double gold = d.Record.gold;
        bool owned = d.Record.Bool_Cannon[1];
        // The pickup shows its pop-up at once but does not grant the cannon; that waits for a
        // clear, which never comes here.
        d.Run.Get_Eq_Battle(1, 1);
        d.Run.Plus_Item_Drop(ItemType.Gold, 1000);
        Assert.Contains("EffectManager.POPUP_GET_EQ_INGAME", popups);
        d.Game.Timers.Time_Ticket_T[3] = 1234f;
        d.Run.Death_Player();
        d.Until(() => d.Run.Bool_Game_End);
        Assert.Equal((gold, owned), (d.Record.gold, d.Record.Bool_Cannon[1]));
        var stored = d.Game.StoredRecord();
        // The timer keeps counting down through the death sequence, so the stored value lies a
        // little below 1234. The range accepts 0.1 to 9 s of countdown.
        Assert.InRange(stored.Ticket_Time[3], 1225f, 1233.9f);
        Assert.Equal(gold, stored.gold);
    }

    [Fact]
    public void The_result_list_puts_the_equipment_first_then_gold_then_materials_from_the_highest_index_until_cell_fifteen()
    {
        // The first roll of 100 misses the second material, and the second roll of 0 wins the
        // equipment.
        using var d = BossStage(beforeWake: w => w.Random.ScriptFloats(100, 0));
        var run = d.Run;
        Assert.True(run.Bool_Map_Drop_Eq);
        // The count equals the index, so a label such as +20 also tells which material a cell
        // holds.
        for (int i = 1; i <= 20; i++) run.Get_Material_Number[i] = i;
        run.SetUI_Result_Items();
        Assert.True(run.Invens_Get_Eq_Items!.GameObject.ActiveSelf);
        // Cell 0 is reserved for the equipment, which has its own view, so the ordinary cell 0
        // stays off.
        Assert.False(run.Bool_Item_On[0]);
        Assert.Equal((ItemType.Gold, 0, 500), (run.GET_ITEM_TYPE[1], run.GET_ITEM_ETC_INDEX[1], run.GET_ITEM_NUMBER[1]));
        // Cells 2 to 14 give 13 places, filled from material 20 down to 8; materials 7 to 1 no
        // longer fit.
        Assert.Equal(Enumerable.Range(8, 13).Reverse(), run.GET_ITEM_ETC_INDEX.Skip(2));
        Assert.Equal(15, run.Numbs);
        // Fifteen entries minus the equipment leave fourteen ordinary cells, numbers 1 to 14.
        Assert.Equal(14, run.Invens_Get_Items.Count(c => c.GameObject.ActiveSelf));
        Assert.Equal("+20", run.Invens_Get_Items[2].Label_Number!.Text);
    }

    [Fact]
    public void The_gold_counter_counts_up_at_least_fifty_thousand_a_second_and_settles_on_the_gain()
    {
        using var d = new DungeonRun(2, prepare: Veteran);
        var run = d.Run;
        run.Plus_Item_Drop(ItemType.Gold, 30000);
        d.Seconds(DungeonRun.Frame);
        // One frame at 50,000 a second adds 50,000 / 60, about 833.3.
        Assert.InRange(run.Get_Gold_Slow, 833f, 834f);
        Assert.Equal(50000f, run.Speed_Gold_Change);
        d.Seconds(1);
        // 30,000 at that speed takes 0.6 s, so after a further second the counter must rest
        // exactly on the gain and not beyond it.
        Assert.Equal(30000f, run.Get_Gold_Slow);
        Assert.Equal("+" + DataBaseScript.In(d.World)!.Get_String_Number_Gold(30000), run.Label_Get_Gold!.Text);
    }

    /// <summary>
    /// The arrays are cloned because the clear changes the record's arrays in place; shared ones
    /// would show the paid values. A field not listed here keeps its default, so add it before
    /// comparing against it.
    /// </summary>
    private static GameData Copy(GameData r) => new()
    {
        gold = r.gold, gem = r.gem, ruby = r.ruby, bcoin = r.bcoin, playerExp = r.playerExp,
        material_have = (double[])r.material_have.Clone(), KILL_MON = (double[])r.KILL_MON.Clone(),
    };
}
