using System.Runtime.CompilerServices;
using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// A single scene object published in its world when it wakes, that tells listeners which of
/// its operations ran. The screens behind most of these services come with their features; until
/// then their redraws have nothing to redraw.
/// </summary>
public abstract class SceneService<T> : Published<T> where T : SceneService<T>
{
    /// <summary>Raised with the operation's name each time one of the service's operations is asked for.</summary>
    public event Action<string>? Called;

    /// <summary>Tells the listeners that <paramref name="operation"/> ran.</summary>
    protected void Report([CallerMemberName] string operation = "") => Called?.Invoke(typeof(T).Name + "." + operation);
}
