using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;

namespace TankIdle.Game.Tests.Battle.Enemy;

/// <summary>A target that writes down what reached it through <see cref="IEnemy"/>, in order.</summary>
internal sealed class StubTank : Behaviour, IEnemy
{
    public List<string> Calls { get; } = new();

    public void GetDamage_All(float[] shot) => Calls.Add($"all {shot[0]}");
    public void Get_Damage(int damage) => Calls.Add($"damage {damage}");
    public void Condition_Hit(float[] condition) => Calls.Add($"condition {condition[0]} {condition[1]}");
    public void Condition_Hit_Buff(float[] condition) => Calls.Add($"buff {condition[0]} {condition[1]}");
}
