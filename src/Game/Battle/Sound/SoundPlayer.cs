using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>
/// A small sound player published in <c>instance</c> when its object is created, so it is there
/// before the first sound of its scene; callers reach it through <see cref="In"/>, which is null
/// while the scene has none.
/// </summary>
public abstract class SoundPlayer<T> : Behaviour where T : SoundPlayer<T>
{
    public static T? instance;

    public static T? In(World world) => instance is { IsAlive: true } p && p.World == world ? p : null;

    protected override void Awake() => instance = (T)this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
