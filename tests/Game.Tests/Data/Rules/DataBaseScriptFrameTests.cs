/*
 * Tests the parts of DataBaseScript outside combat: its start in the world, its limits and words,
 * its unlock checks, and a set of price, building, research and monster formulas. Rules that
 * depend only on their arguments run on a bare instance. Those that need stored levels, texts or
 * unlock settings get a RulesWorld or a World with the matching components. Many expected values
 * sit on both sides of a threshold, so moving a band limit by one makes a row fail.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.Rules;

public class DataBaseScriptFrameTests
{
    [Fact]
    public void Starting_publishes_the_service_and_tells_the_app_state()
    {
        var world = new World();
        var state = world.Create("State").AddComponent<State_Manager>();
        var rules = world.Create("Rules").AddComponent<DataBaseScript>();
        // Adding the component is not enough to raise the flag; that happens during the first
        // step, which is why the state is checked on both sides of it.
        Assert.False(state.ON_DataBaseManager);

        world.Step(0);

        Assert.Same(rules, DataBaseScript.In(world));
        Assert.True(state.ON_DataBaseManager);
    }

    [Fact]
    public void Limits_take_scene_values_over_their_defaults()
    {
        // The callback stands in for values set by a scene. Only the tank limit is overridden, so
        // the remaining assertions read the built-in defaults.
        var rules = new World().Create("Rules").AddComponent<DataBaseScript>(r => r.MAX_INDEX_2_TANK = 4);
        Assert.Equal(4, rules.MAX_INDEX_2_TANK);
        Assert.Equal(200, rules.MAX_INDEX_0_BULLET);
        Assert.Equal(1000, rules.MAX_LEVEL);
        Assert.Equal(50, rules.MAX_STAGE.Length);
        Assert.Equal(("Sec", "Boss", "Stage"), (rules.String_Sec, rules.String_Boss, rules.String_Stage));
    }

    [Theory]
    [InlineData(200, 200, 199)]
    [InlineData(250, 200, 199)]
    [InlineData(10, 200, 10)]
    public void Item_loops_stop_at_the_last_entry_of_the_arrays(int highest, int length, int last)
    {
        // The result is the smaller of the highest index and length - 1. A limit of 200 on an
        // array of 200 entries must stop at 199, or the loop would run past the end.
        Assert.Equal(last, DataBaseScript.LastIndexWithin(highest, length));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void No_item_gives_a_fresh_copy_of_the_default_record_without_reading_a_row(int index)
    {
        int[] defaults = [1, 2, 3];
        // The row reader throws, so the test fails if it is called for an index of zero or below.
        var first = DataBaseScript.RecordOrDefault(index, defaults, _ => throw new Xunit.Sdk.XunitException("a row was read"));
        // Writing into the first result shows whether it shares memory with the defaults; if it
        // did, the second call would return 99 in front.
        first[0] = 99;
        var second = DataBaseScript.RecordOrDefault(index, defaults, _ => throw new Xunit.Sdk.XunitException("a row was read"));
        Assert.Equal([1, 2, 3], second);
        Assert.Equal([1, 2, 3], defaults);
        // A positive index goes to the row reader, which receives that same index.
        Assert.Equal([5], DataBaseScript.RecordOrDefault(5, defaults, i => [i]));
    }

    /// <summary>
    /// The class changes at 100, at 10000 and at 100000, and each of those amounts already belongs
    /// to the higher class.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(9999, 2)]
    [InlineData(10000, 3)]
    [InlineData(99999, 3)]
    [InlineData(100000, 4)]
    public void Dropped_piles_pick_their_size_class(int amount, int expected)
    {
        Assert.Equal(expected, new DataBaseScript().Get_Item_Object_Index_by_Item_Number(amount));
    }

    [Fact]
    public void Small_rules()
    {
        var world = new World();
        world.Create("Unlocks").AddComponent<Unlock_Lv_Manager>(u => u.LV_Auto_Attack = 10);
        var rules = world.Create("Rules").AddComponent<DataBaseScript>();
        Assert.Equal(120f, rules.Get_Delay_Time_Cloud());
        // The input counts hundredths of a percent, so it is divided by 100.
        Assert.Equal(12.34f, rules.Persent_10000_to_100(1234), 4);
        Assert.False(rules.Check_Unlocked_Auto_Attack(9));
        Assert.True(rules.Check_Unlocked_Auto_Attack(10));
    }
}

public class DataBaseScriptWordAndUnlockTests
{
    [Fact]
    public void The_words_come_from_their_language_texts_at_each_call()
    {
        var world = RulesWorld.Create().Text(250, "s").Text(227, "BOSS").Text(573, "Level");
        var rules = world.Rules;
        // The texts are already in place, yet the built-in words stay until Set_Language_Text is
        // called.
        Assert.Equal(("Sec", "Boss", "Stage"), (rules.String_Sec, rules.String_Boss, rules.String_Stage));

        rules.Set_Language_Text();
        Assert.Equal(("s", "BOSS", "Level"), (rules.String_Sec, rules.String_Boss, rules.String_Stage));

        // New texts replace the old words only with the next call, so a language change has to be
        // followed by one.
        world.Text(250, "sek").Text(227, "Chef").Text(573, "Etappe");
        rules.Set_Language_Text();
        Assert.Equal(("sek", "Chef", "Etappe"), (rules.String_Sec, rules.String_Boss, rules.String_Stage));
    }

    // player level, auto-cannon research level, unlocked (the unlock level is 10)
    [Theory]
    [InlineData(9, 1, false)]
    [InlineData(10, 0, false)]
    [InlineData(50, 0, false)]
    [InlineData(10, 1, true)]
    [InlineData(50, 3, true)]
    public void The_automatic_cannon_needs_its_level_and_its_research(int level, int research, bool unlocked)
    {
        var world = RulesWorld.Create();
        world.World.Create("Unlocks").AddComponent<Unlock_Lv_Manager>(u => u.LV_Auto_Cannon = 10);
        // Entry 70 holds the auto-cannon research level. Level 50 without research stays locked,
        // as does level 9 with it.
        world.Record.Ability_Lv[70] = research;
        Assert.Equal(unlocked, world.Rules.Check_Unlocked_Auto_Cannon(level));
    }
}

public class DataBaseScriptOlderRuleTests
{
    /// <summary>
    /// One instance without a world is shared by all rows, which works because these formulas read
    /// no record or table.
    /// </summary>
    private static readonly DataBaseScript Rules = new();

    /// <summary>
    /// Above level 50 the price is level² × band factor + 10, with factors 5, 20, 100, 500 and
    /// 1000. The step is steep at a band's edge: 3010 at level 50, but 51 × 51 × 5 + 10 = 13015 at
    /// level 51.
    /// </summary>
    [Theory]
    [InlineData(50, 3010)]
    [InlineData(51, 51 * 51 * 5 + 10)]
    [InlineData(100, 100 * 100 * 5 + 10)]
    [InlineData(150, 150 * 150 * 20 + 10)]
    [InlineData(200, 200 * 200 * 100 + 10)]
    [InlineData(250, 250 * 250 * 500 + 10)]
    [InlineData(251, 251 * 251 * 1000 + 10)]
    public void Monster_upgrade_prices_step_by_level_band(int lv, int expected)
    {
        Assert.Equal(expected, Rules.Get_Price_Upgrade_Monster(lv, 1));
    }

    /// <summary>
    /// Entries 0 and 19 lie outside the known buildings and give 0 instead of failing; 18 still has
    /// a value.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(19, 4, 0)]
    [InlineData(2, 4, 4)]
    [InlineData(7, 5, 2)]
    [InlineData(18, 5, 2)]
    [InlineData(1, 4, 8)]
    public void Building_data_by_entry(int n, int lv, int expected)
    {
        Assert.Equal(expected, Rules.GetData_Building_Data_Lv(n, lv));
    }

    [Theory]
    [InlineData(6, 0, 0)]
    [InlineData(6, 1, 58)]
    [InlineData(8, 10, 40)]
    [InlineData(3, 2, 40)]
    [InlineData(9, 5, 0)]
    public void Research_data_by_entry(int n, int lv, int expected)
    {
        Assert.Equal(expected, Rules.GetData_Reserch3_Data_Lv(n, lv));
    }

    [Fact]
    public void Small_formulas()
    {
        Assert.Equal(9f, Rules.GetData_Lab_Data_Lv(2, 5), 4);
        Assert.Equal(0f, Rules.GetData_Lab_Data_Lv(7, 5));
        Assert.Equal(11, Rules.Get_Damage_By_Level(7, 3));
        Assert.Equal(1, Rules.GetMax_Upgrade_Reserch_3(3));
        Assert.Equal(10, Rules.GetMax_Upgrade_Reserch_3(4));
        Assert.Equal(117, Rules.Get_Obstacle_HP(3, 90));
    }
}

public class DataBaseScriptOlderRecordRuleTests
{
    [Fact]
    public void Monster_inventory_and_kept_monsters()
    {
        var world = RulesWorld.Create();
        var rules = world.Rules;
        var record = world.Record;
        Assert.Equal(1, rules.Get_Inven_Into_numb());
        Assert.True(rules.Check_Max_Inven_Can_Use());

        // Slots count from 1 to 100, so entry 0 is left out of the filling.
        for (int i = 1; i <= 100; i++) record.INVEN_INDEX[i] = 1;
        record.INVEN_INDEX[37] = 0;
        Assert.Equal(37, rules.Get_Inven_Into_numb());
        record.INVEN_INDEX[37] = 1;
        // A full inventory also answers 1, the same as an empty one, so the slot number alone does
        // not prove there is room; Check_Max_Inven_Can_Use tells the two apart.
        Assert.Equal(1, rules.Get_Inven_Into_numb());
        Assert.False(rules.Check_Max_Inven_Can_Use());
        Assert.False(rules.Check_Inven_Use_Monster());

        // Entry 0 is not counted: only 2 + 3 = 5 comes back, not 55.
        record.Zombie[0] = 50;
        record.Zombie[1] = 2;
        record.Zombie[99] = 3;
        Assert.Equal(5, rules.Have_ZombieNumber());
    }

    [Fact]
    public void Prices_and_values_read_the_stored_level()
    {
        var world = RulesWorld.Create();
        var rules = world.Rules;
        var record = world.Record;
        record.building_lv[1] = 3;
        Assert.Equal((2800, 110, 110), (rules.GetPrice_Upgrade_Building(1), rules.GetPrice_Upgrade_Building_bone(1), rules.GetPrice_Upgrade_Building_gem(1)));
        // The next value is the formula at the stored level plus one: building 1 gives 6 at level
        // 3 and 8 at level 4.
        Assert.Equal((6, 8), (rules.GetData_Building_Data(1), rules.GetData_Building_Data_Next(1)));

        record.reserch_lv[2] = 4;
        record.reserch_lv[5] = 4;
        Assert.Equal(1300, rules.GetPrice_Upgrade_Reserch_3(2));
        // Until entry 5 is unlocked its price is a flat 100; once the flag is set, the price
        // follows the stored level and becomes 350.
        Assert.Equal(100, rules.GetPrice_Upgrade_Reserch_3(5));
        record.reserch_unlock[5] = true;
        Assert.Equal(350, rules.GetPrice_Upgrade_Reserch_3(5));
        Assert.Equal((9, 10), (rules.GetData_Reserch3_Data(5), rules.GetData_Reserch3_Data_Next(5)));

        record.lab_lv[3] = 2;
        Assert.Equal(250, rules.GetPrice_Upgrade_Lab(3));
        Assert.Equal((12f, 13f), (rules.GetData_Lab_Data(3), rules.GetData_Lab_Data_Next(3)));

        record.zombie_plus[4] = 7;
        Assert.Equal(108, rules.GetPrice_Plus(4));
    }

    /// <summary>
    /// The bonus does not grow with every ten levels: 30 gives 3 but 50 gives only 4, and 99 still
    /// gives the 7 reached at 80.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(29, 2)]
    [InlineData(30, 3)]
    [InlineData(50, 4)]
    [InlineData(60, 5)]
    [InlineData(70, 6)]
    [InlineData(80, 7)]
    [InlineData(99, 7)]
    [InlineData(100, 8)]
    public void Plus_levels_step_the_bonus(int plus, int expected)
    {
        var world = RulesWorld.Create();
        world.Record.zombie_plus[6] = plus;
        Assert.Equal(expected, world.Rules.Get_Plus_Ability_Number(6));
    }
}
