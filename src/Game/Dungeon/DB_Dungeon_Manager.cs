/*
 * Works out what egg dungeons and sweeps yield and hands the numbers back; it grants nothing
 * itself. Get_Drop_Item_Pass copies the stage's fixed rewards, rolls for the second material and
 * the equipment, and for modes 2, 5 and 6 finally replaces the amounts with sums over the player's
 * best wave count. Those sums come from Get_Gold_by_Egg_Clear and WaveCountSum. A running
 * DataBaseScript is required wherever stage or gold data is read.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;

namespace TankIdle.Game.Dungeon;

/// <summary>
/// The dungeon rules object of the scene: egg-dungeon levels and gold, and what a sweep (a pass
/// that skips the fight) yields (<c>SweepRewardData</c>, 20 ints, columns 0..8 filled). No state.
/// </summary>
public sealed class DB_Dungeon_Manager : Published<DB_Dungeon_Manager>
{
    private DataBaseScript Rules =>
        DataBaseScript.In(World) ?? throw new InvalidOperationException("no DataBaseScript is running");

    /// <summary>
    /// Wave 0 gives level 100, wave 1 gives 150 and wave 3 gives 550.
    /// </summary>
    public int Get_Egg_Lv_by_Wave(int wave) => wave * wave * 50 + 100;

    public int Get_Gold_by_Egg_Clear(int score)
    {
        var rules = Rules;
        int gold = 0;
        // Waves count from 0, so a score of 3 adds the gold of levels 100, 150 and 300; a score of
        // 0 yields 0.
        for (int i = 0; i < score; i++) gold += 20 * rules.Drop_Gold_Egg_By_lv(Get_Egg_Lv_by_Wave(i));
        return gold;
    }

    /// <summary>
    /// The added 1 guarantees one piece even at score 0. Score 3 with count 2 gives 1 + 2 + 4 + 6 =
    /// 13.
    /// </summary>
    public int Get_Material_Numb_by_Egg_Clear(int score, int count) => 1 + WaveCountSum(score, count);

    /// <summary>Σ (i = 0 .. score − 1) count × min(i + 1, 6).</summary>
    private static int WaveCountSum(int score, int count)
    {
        int sum = 0;
        // The factor stops growing at the sixth wave: score 8 with count 1 gives 1+2+3+4+5+6+6+6 =
        // 33.
        for (int i = 0; i < score; i++) sum += count * Math.Min(i + 1, 6);
        return sum;
    }

    /// <summary>Types whose copy already owned is not given again by a sweep.</summary>
    private static bool KeptOnlyOnce(int type) => type is 8 or 13 or 19 or 97 or 98;

    public int[] Get_Drop_Item_Pass(int mode, int stage)
    {
        var rules = Rules;
        var d = rules.Get_Data_Mode_Datas_Csv(mode, stage);
        var pass = new int[SweepRewardData.Length];
        pass[SweepRewardData.Gold] = rules.Get_Data_Mode_Get_Gold(mode, stage);
        pass[SweepRewardData.ItemType] = (int)d[ModeStageData.ItemType];
        pass[SweepRewardData.ItemCount] = (int)d[ModeStageData.ItemCount];
        pass[SweepRewardData.Material1Index] = (int)d[ModeStageData.Material1Index];
        pass[SweepRewardData.Material1Count] = (int)d[ModeStageData.Material1Count];

        float r = World.Random.Range(0f, 100f);
        // The bonus is added to the base chance: 30 with a bonus of 5 wins on any roll up to 35. A
        // lost roll still gives one piece of a randomly picked material.
        if (r <= d[ModeStageData.Material2Persent] + rules.Get_Plus_Drop_Persent_End(d[ModeStageData.Material2Persent]))
        {
            pass[SweepRewardData.Material2Index] = (int)d[ModeStageData.Material2Index];
            pass[SweepRewardData.Material2Count] = (int)d[ModeStageData.Material2Count];
        }
        else
        {
            pass[SweepRewardData.Material2Index] = World.Random.Range(1, 5);
            pass[SweepRewardData.Material2Count] = 1;
        }

        // An index of 0 means the stage has no equipment: no roll is made, no registry is needed,
        // and both equipment columns stay 0.
        if (d[ModeStageData.EqIndex] > 0)
        {
            int type = (int)d[ModeStageData.EqType], index = (int)d[ModeStageData.EqIndex];
            var registry = Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager is running");
            bool owned = registry.Get_Eq_Unlocked(type, index);
            float r2 = World.Random.Range(0f, 100f);
            if (r2 <= d[ModeStageData.EqPersent] + rules.Get_Plus_Drop_Persent_End(d[ModeStageData.EqPersent])
                && !(KeptOnlyOnce(type) && owned))
            {
                pass[SweepRewardData.EqType] = type;
                pass[SweepRewardData.EqIndex] = index;
            }
        }

        // Must come after the rolls, because the counts they left are the per-wave factors here.
        // With a best of 3, a lost second roll (count 1) becomes 1 + 1 + 2 + 3 = 7.
        if (mode is 2 or 5 or 6)
        {
            int best = DataManager.RecordIn(World).Max_Dungeon_Clear[mode];
            pass[SweepRewardData.ItemType] = 1;
            pass[SweepRewardData.ItemCount] = Get_Gold_by_Egg_Clear(best);
            pass[SweepRewardData.Material1Count] = 1 + WaveCountSum(best, pass[SweepRewardData.Material1Count]);
            pass[SweepRewardData.Material2Count] = 1 + WaveCountSum(best, pass[SweepRewardData.Material2Count]);
        }
        return pass;
    }
}
