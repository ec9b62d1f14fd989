/*
 * Checks which quest counters each tracking event raises, below and from the level that opens the
 * quest tab. Open builds a small world with an unlock table, a plain counter record and the
 * tracking manager, which reaches the record through a delegate. A test then fires one event and
 * compares every non-zero counter, written as one sorted line of text, with the expected line.
 * Because the whole record is compared, a counter raised by mistake fails a case just as a missing
 * one does.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Progression.Quests;

namespace TankIdle.Game.Tests.Progression;

public class TrackingManagerTests
{
    /// <summary>
    /// Stands in for the player's record with plain storage, so a counter changes only when the
    /// tracking manager writes to it.
    /// </summary>
    private sealed class Counters : IQuestCounters
    {
        public int playerLevel { get; set; }
        public double Infor_Total_KillMonster { get; set; }
        public double Infor_Total_Kill_Boss { get; set; }
        public double Infor_Total_ClearNumber { get; set; }
        public double Infor_Total_ViewVideo { get; set; }
        public double Infor_Total_Upgradeo_Bullet { get; set; }
        public double Infor_Total_Upgradeo_Eq { get; set; }
        public double Infor_Total_Draw_Eq { get; set; }
        public int Infor_KillMonster { get; set; }
        public int Infor_Kill_Boss { get; set; }
        public int Infor_ClearNumber { get; set; }
        public int Infor_ViewVideo { get; set; }
        public int Infor_Upgradeo_Bullet { get; set; }
        public int Infor_Upgradeo_Eq { get; set; }
        public int Infor_Draw_Eq { get; set; }
        public double Infor_Craft_Eq { get; set; }
        /// <summary>
        /// The arrays have no setter but their elements can be written, so the manager raises slots
        /// in place in the same array the test reads.
        /// </summary>
        public int[] Quest_Daily_Value { get; } = new int[100];
        public int[] Fast_Quest_Now_Value { get; } = new int[100];

        /// <summary>Every counter by name, arrays by index, the ones that are not 0.</summary>
        public Dictionary<string, double> NonZero()
        {
            var found = new Dictionary<string, double>();
            // Reflection picks up each public property, so a counter added to this class joins the
            // comparison without a change here.
            foreach (var p in typeof(Counters).GetProperties())
            {
                // The level is an input of the test and not a counter; left in, it would appear in
                // every expected line.
                if (p.Name == nameof(playerLevel)) continue;
                switch (p.GetValue(this))
                {
                    case int[] array:
                        for (int i = 0; i < array.Length; i++) if (array[i] != 0) found[$"{p.Name}[{i}]"] = array[i];
                        break;
                    // The guards drop zeros: a value of 0 matches no case and is left out of the
                    // result.
                    case int i when i != 0: found[p.Name] = i; break;
                    case double d when d != 0: found[p.Name] = d; break;
                }
            }
            return found;
        }
    }

    /// <summary>
    /// Builds the world for one case and returns the manager with the record it writes to. The
    /// quest tab opens at level 5 unless the caller passes another level.
    /// </summary>
    private static (TrackingManager Tracking, Counters Record) Open(int playerLevel, int questUnlock = 5)
    {
        var world = new World();
        world.Create("Unlocks").AddComponent<Unlock_Lv_Manager>(u => u.LV_Btn_8_Quest = questUnlock);
        var record = new Counters { playerLevel = playerLevel };
        // The delegate is set in the configuring callback, so the manager has its record before
        // the world is stepped.
        var tracking = world.Create("Tracking").AddComponent<TrackingManager>(t => t.Counters = () => record);
        // A step of zero time lets the world process the new objects without moving its clock, and
        // the lookup by world is checked after it.
        world.Step(0);
        Assert.Same(tracking, TrackingManager.In(world));
        return (tracking, record);
    }

    /// <summary>
    /// Below level 5 the fast quest slots still rise, as does the craft counter, while the daily,
    /// running and total counters wait for the tab. The clear cases show the slot choice: stage
    /// kind 1 raises daily slot 5, kind 2 raises slot 6, and kind 4 raises no daily slot but still
    /// counts as a clear.
    /// </summary>
    public static TheoryData<string, int, string> Cases => new()
    {
        // operation, player level (quest tab opens at 5), expected non-zero counters
        { "kill 1", 4, "Fast_Quest_Now_Value[1]=1" },
        { "kill 3", 5, "Fast_Quest_Now_Value[1]=3 Infor_KillMonster=3 Infor_Total_KillMonster=3 Quest_Daily_Value[1]=3" },
        { "boss 1", 5, "Fast_Quest_Now_Value[2]=1 Infor_Kill_Boss=1 Infor_Total_Kill_Boss=1 Quest_Daily_Value[2]=1" },
        { "boss 1", 4, "Fast_Quest_Now_Value[2]=1" },
        { "clear 1", 5, "Infor_ClearNumber=1 Infor_Total_ClearNumber=1 Quest_Daily_Value[5]=1" },
        { "clear 2", 5, "Infor_ClearNumber=1 Infor_Total_ClearNumber=1 Quest_Daily_Value[6]=1" },
        { "clear 4", 5, "Infor_ClearNumber=1 Infor_Total_ClearNumber=1" },
        { "clear 1", 4, "" },
        { "draw 55", 5, "Fast_Quest_Now_Value[3]=55 Infor_Draw_Eq=55 Infor_Total_Draw_Eq=55 Quest_Daily_Value[4]=1" },
        { "draw 11", 4, "Fast_Quest_Now_Value[3]=11" },
        { "bullet", 5, "Infor_Total_Upgradeo_Bullet=1 Infor_Upgradeo_Bullet=1 Quest_Daily_Value[3]=1" },
        { "bullet buy", 5, "" },
        { "craft 11", 4, "Infor_Craft_Eq=11" },
        { "advert", 5, "Fast_Quest_Now_Value[4]=1 Infor_Total_ViewVideo=1 Infor_ViewVideo=1 Quest_Daily_Value[7]=1" },
        { "advert", 4, "Fast_Quest_Now_Value[4]=1" },
        { "equipment upgrade", 5, "Infor_Total_Upgradeo_Eq=1 Infor_Upgradeo_Eq=1" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_event_raises_its_counters(string operation, int level, string expected)
    {
        var (tracking, record) = Open(level);
        switch (operation)
        {
            case "kill 1": tracking.TRK_KILL_ENEMY(1); break;
            case "kill 3": tracking.TRK_KILL_ENEMY(3); break;
            case "boss 1": tracking.TRK_KILL_ENEMY_BOSS(1); break;
            case "clear 1": tracking.TRK_CLEAR_HUNT(1); break;
            case "clear 2": tracking.TRK_CLEAR_HUNT(2); break;
            case "clear 4": tracking.TRK_CLEAR_HUNT(4); break;
            // One draw of 55 items adds 55 to the fast, running and total counters but 1 to daily
            // slot 4, which counts draws and not items.
            case "draw 55": tracking.TRK_DRAW_EQUIPMENT(1, 55); break;
            case "draw 11": tracking.TRK_DRAW_EQUIPMENT(2, 11); break;
            case "bullet": tracking.TRK_UPGRADE_BULLET(); break;
            // Buying a bullet is expected to raise nothing, in contrast to upgrading one.
            case "bullet buy": tracking.TRK_CRAFT_BULLET(); break;
            case "craft 11": tracking.TRK_CRAFT_EQ(11); break;
            case "advert": tracking.TRK_ADS_VIEW(); break;
            case "equipment upgrade": tracking.TRK_UPGRADE_EQ(); break;
            // An operation missing from the switch throws, so a misspelt row cannot pass by
            // matching an empty expected line.
            default: throw new ArgumentException(operation);
        }
        // Ordinal order keeps the line the same under every culture and whatever order reflection
        // returns; expected lines must be written in that order.
        string actual = string.Join(" ", record.NonZero().OrderBy(p => p.Key, StringComparer.Ordinal).Select(p => $"{p.Key}={p.Value}"));
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Counters_add_up_without_a_cap()
    {
        var (tracking, record) = Open(10);
        // Starting 5 below the largest int leaves room for two kills of 2 and ends at int.MaxValue
        // - 1. The sum nears the limit without overflowing, so any lower cap would show.
        record.Infor_KillMonster = int.MaxValue - 5;
        tracking.TRK_KILL_ENEMY(2);
        tracking.TRK_KILL_ENEMY(2);
        Assert.Equal(int.MaxValue - 1, record.Infor_KillMonster);
        Assert.Equal(4, record.Fast_Quest_Now_Value[1]);
    }
}
