using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// The warnings of one presentation component about values outside what it can draw: each value
/// is logged once, naming it and its bound, so a number asked every frame does not flood the log.
/// The caller then draws its safe form and returns normally.
/// </summary>
public sealed class OutOfRangeLog
{
    private readonly HashSet<(string, long)> said = new();

    /// <summary>Logs "<paramref name="what"/> <paramref name="value"/> is outside <paramref name="bound"/>" for <paramref name="owner"/>, the first time only.</summary>
    public void Warn(Behaviour owner, string what, long value, string bound)
    {
        if (!said.Add((what, value))) return;
        owner.World.Log.Warn(string.Create(CultureInfo.InvariantCulture,
            $"{owner.GetType().Name} on '{owner.GameObject.Name}': {what} {value} is outside {bound}; the safe form is drawn"));
    }
}
