using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>The ultimate's record, the element bonus, the defence reduction of a hit and the combat power.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The tank's equipment type in the registry.</summary>
    private const int TankEquipmentType = 2;

    public float[] Get_Total_Ult_Data_Default() => UltData.Default();

    public float[] Get_Total_Ult_Data_End() =>
    [
        1200f - A(51),
        20f + A(52),
        1.5f + A(53) / 100f,
        10f + A(54),
        1.5f + A(55) / 100f,
    ];

    /// <summary>The equipped tank's element bonus for shots of its own element; 0 for any other element.</summary>
    public int Get_Total_Tank_Elemental_Damup_Per(int element)
    {
        int tank = Record.Equiped_Tank;
        var data = GetData_Default_Tank_csv(tank);
        return element == Registry.Get_Elemental_Equipment(TankEquipmentType, tank) ? data[TankBaseData.Tank_Sp] : 0;
    }

    public float Get_Total_Elemental_Damup_Persent(int element) => Get_Total_Tank_Elemental_Damup_Per(element);

    public float Get_Total_Elemental_Damup_Float(int element) => 1f + 0.01f * Get_Total_Tank_Elemental_Damup_Per(element);

    /// <summary>
    /// One hit after defence: a spread r drawn from [−0.1 × d, 0.1 × d + 1] (both ends included),
    /// then (r + d) − def % of d, never below 1.
    /// </summary>
    public float Get_Damage_By_Defense(float damage, float defense)
    {
        float spread = World.Random.Range(-0.1f * damage, 0.1f * damage + 1f);
        return Math.Max(1f, spread + damage - defense * 0.01f * damage);
    }

    public int Get_Cal_Data_Persent_up(int @base, int percent) => (int)(percent * 0.01f * @base);

    /// <summary>A weapon's damage as a share of the main damage.</summary>
    public int Get_Damage_with_Total_Tank_Persent(int percent) => (int)(percent * 0.01f * Get_Total_Damage_End());

    /// <summary>
    /// The combat power shown in the lobby and sent to the leaderboard: one hundredth of the tank,
    /// main-gun, drone, soldier, cannon and critical terms, at least 1 and never below D.
    /// </summary>
    public double Get_Total_Power_End()
    {
        var d = Record;
        int damage = Get_Total_Damage_End();
        float tankTerm = d.Equiped_Tank >= 1 ? Get_Total_Tank_Power(d.Equiped_Tank) / 5f * damage : 0f;
        var drone = Get_Total_Drone_Data(d.Equiped_Drone);
        long droneTerm = HelperTerm(drone, damage);
        long soliderTerm = 0;
        for (int slot = 0; slot < 5; slot++) soliderTerm += HelperTerm(Get_Total_Solider_Data(d.Equiped_Solider[slot]), damage);
        float cannonTerm = 0f;
        for (int slot = 0; slot < 5; slot++)
        {
            int cannon = d.Equiped_Cannon[slot];
            if (cannon >= 1) cannonTerm += Get_Total_Cannon_Power(cannon) / 15f * damage;
        }
        long criticalTerm = (long)Math.Truncate((double)((5f + Get_Total_Plus_Cri_Persent()) * 0.01f * (50f + Get_Total_Plus_Cri_Damage()) * 0.01f * damage));
        double sum = (double)tankTerm + 10.0 * damage + droneTerm + soliderTerm + (double)cannonTerm + criticalTerm;
        double power = Math.Max(1.0, Math.Truncate(sum * 0.01));
        return Math.Max(power, damage);
    }

    /// <summary>int(damage / cooldown × D) of a helper's fighting record.</summary>
    private static long HelperTerm(int[] stats, int damage) =>
        (long)Math.Truncate((double)((float)stats[HelperStatData.Damage] / stats[HelperStatData.Coldtime] * damage));
}
