using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Battle.Tank;

/// <summary>Healing: a flat amount or a percent of the maximum HP, shown in the heal's style.</summary>
public sealed partial class Player_Hero_Lobby
{
    /// <summary>The last heal asked for.</summary>
    public float Heal_Plus_Value = 10;

    /// <summary>Heals <paramref name="percent"/> % of <see cref="HP_MAX"/>; a negative amount heals 1.</summary>
    public void Heal_Persent(float percent)
    {
        float heal = HP_MAX * 0.01f * percent;
        if (heal < 0) heal = 1;
        Heal_Plus_Value = heal;
        Heal_Plus((int)Heal_Plus_Value);
    }

    /// <summary>Heals up to <see cref="HP_MAX"/> and shows the amount asked for.</summary>
    public void Heal_Plus(int n)
    {
        HP = (int)Math.Min((long)HP + n, HP_MAX);
        ItemManager.In(World)?.Make_Damage_Text_Condition(n, Transform.Position, ConditionCode.Heal);
    }
}
