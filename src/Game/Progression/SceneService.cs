using System.Runtime.CompilerServices;
using TankIdle.Engine;

namespace TankIdle.Game.Progression;

/// <summary>
/// A single scene object published in <c>instance</c> when it wakes. The screens behind most of
/// these services come with their features; until then their redraws have nothing to redraw.
/// </summary>
public abstract class SceneService<T> : Behaviour where T : SceneService<T>
{
    public static T? instance;

    public static T? In(World world) => instance is { IsAlive: true } s && s.World == world ? s : null;

    /// <summary>Raised with the operation's name each time one of the service's operations is asked for.</summary>
    public event Action<string>? Called;

    protected override void Awake() => instance = (T)this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Tells the listeners that <paramref name="operation"/> ran.</summary>
    protected void Report([CallerMemberName] string operation = "") => Called?.Invoke(typeof(T).Name + "." + operation);
}
