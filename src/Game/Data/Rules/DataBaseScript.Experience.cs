using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>Experience a level needs, what enemies give, and the level-band scaling with the experience bonus.</summary>
public sealed partial class DataBaseScript
{
    public int Get_Need_Exp(int level) => level * 200 + 100;

    public int Get_Exp_by_enemy(int enemyLevel) => 1;

    public int Get_Exp_by_enemy_boss(int enemyLevel) => enemyLevel + 100;

    /// <summary>
    /// A kill's raw experience scaled by the player's level band (at least 1), plus the experience
    /// bonus. <paramref name="flag"/> has no effect.
    /// </summary>
    public int Get_Exp_by_PlayerLv(int exp, int flag)
    {
        float factor = ExperienceFactor(Record.playerLevel);
        int gained = SaturatedInt(Math.Truncate((double)(factor * exp)));
        if (gained < 1) gained = 1;
        return SaturatedInt((long)gained + Plus_Exp_Passive(gained));
    }

    /// <summary>The experience bonus of <paramref name="exp"/>: at least 1 whenever a bonus is equipped, 0 without.</summary>
    public int Plus_Exp_Passive(int exp)
    {
        float bonus = Get_Total_Get_Exp_Persent();
        int extra = SaturatedInt(Math.Truncate((double)(bonus * exp * 0.01f)));
        return bonus > 0f ? Math.Max(1, extra) : extra;
    }

    public float Get_Total_Get_Exp_Persent() => Get_Total_Data_ab_by_index(SpecialBonus.Experience);

    private static float ExperienceFactor(int playerLevel) => playerLevel switch
    {
        <= 5 => 100f,
        <= 10 => 14f,
        <= 15 => 6f,
        <= 20 => 4f,
        <= 25 => 3f,
        <= 30 => 2f,
        <= 40 => 1.2f,
        <= 50 => 0.1f,
        <= 60 => 0.04f,
        <= 70 => 0.01f,
        <= 80 => 0.001f,
        <= 90 => 0.0005f,
        _ => 0.0001f,
    };
}
