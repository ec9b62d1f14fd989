using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>A short effect (muzzle flash, hit spark, explosion flash) that goes back to the battle pool when its time is up.</summary>
public sealed class PooledEffect : Behaviour
{
    public float Duration = 0.3f;
    public float Age;

    protected override void OnEnable() => Age = 0;

    protected override void Update()
    {
        Age += Time.DeltaTime;
        if (Age >= Duration) BattlePool.Of(World).Release(GameObject);
    }
}
