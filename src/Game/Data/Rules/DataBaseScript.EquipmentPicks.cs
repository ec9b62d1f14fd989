using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Data.Rules;

/// <summary>The five strongest cannons and soldiers, for equipping them automatically.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>
    /// Five cannon indexes, strongest first by power / 15. Each slot takes the strongest owned
    /// cannon not already chosen; equal scores keep the lower index. An unfilled slot stays 0.
    /// The best score so far is kept whole, fraction included: kept as a whole number, a later,
    /// weaker cannon with the same whole part would displace a stronger one, and the last slot
    /// could go to the weaker of two cannons.
    /// </summary>
    public int[] Get_Check_Cannon_Array_by_Power()
    {
        var owned = Record.Bool_Cannon;
        int last = LastIndexWithin(MAX_INDEX_1_CANNON, owned.Length);
        return PickStrongest(owned, last, i => Get_Total_Cannon_Power(i) / 15f);
    }

    /// <summary>Five soldier indexes by their whole-number power; equal powers keep the lower index.</summary>
    public int[] Get_Check_Solider_Array_by_Power()
    {
        var owned = Record.Bool_Solider;
        int last = LastIndexWithin(MAX_INDEX_5_SOLIDER, owned.Length);
        return PickStrongest(owned, last, i => Get_Solider_Power(i));
    }

    private static int[] PickStrongest(bool[] owned, int last, Func<int, double> score)
    {
        var chosen = new int[EquipModels.SlotCount];
        var best = new double[EquipModels.SlotCount];
        for (int slot = 0; slot < chosen.Length; slot++)
        {
            for (int i = 1; i <= last; i++)
            {
                if (!owned[i]) continue;
                double p = score(i);
                if (p > best[slot] && Array.IndexOf(chosen, i) < 0)
                {
                    best[slot] = p;
                    chosen[slot] = i;
                }
            }
        }
        return chosen;
    }
}
