/*
 * Acts as a target that no hit removes: either damage call counts as one hit whatever its amount,
 * and the running count decides when BattlePool spawns a pickup just above it.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>A monster that only counts hits and drops a coin or a gem now and then.</summary>
public sealed class FixtureTarget : Behaviour, IEnemy
{
    public int Hits;

    public void GetDamage_All(float[] shot) => Hit();
    public void Get_Damage(int damage) => Hit();
    public void Condition_Hit(float[] condition) { }
    public void Condition_Hit_Buff(float[] condition) { }

    private void Hit()
    {
        Hits++;
        var pool = BattlePool.Of(World);
        var at = Transform.Position + new Vector2(0, 0.3f);
        if (Hits % 3 == 0) pool.Spawn(TankFixtureTemplates.Gold, at, 0).GetComponent<Item_Gold>()!.Set_Gold(Random.Range(5, 500));
        // The index stays within 1 to 15: hit 8 gives 2, hit 120 wraps to 1. Hit 24 drops both
        // pickups.
        if (Hits % 8 == 0) pool.Spawn(TankFixtureTemplates.Material, at, 0).GetComponent<Item_Material>()!.Set_Mat(1 + Hits / 8 % 15, 1);
    }
}
