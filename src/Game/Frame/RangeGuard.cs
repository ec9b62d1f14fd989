using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// A presentation component's check of the indexes it is handed (an anchor, a slot, a row, a code):
/// one outside its array is logged once per kind and value, naming the value and the bound, and the
/// caller draws its safe form instead and returns normally.
/// </summary>
public sealed class RangeGuard(string component)
{
    private HashSet<(string, int)>? logged;

    /// <summary>True when <paramref name="value"/> lies in 0..<paramref name="length"/>-1; otherwise logs it once and returns false.</summary>
    public bool Holds(GameLog log, string what, int value, int length)
    {
        if ((uint)value < (uint)length) return true;
        // The line is made only the first time: a value met again every frame costs nothing.
        if (First(what, value)) Warn(log, what, value, $"is outside 0..{length - 1}");
        return false;
    }

    /// <summary>Logs once that <paramref name="what"/> <paramref name="value"/> <paramref name="why"/>, and that its safe form shows.</summary>
    public void Note(GameLog log, string what, int value, string why)
    {
        if (First(what, value)) Warn(log, what, value, why);
    }

    private bool First(string what, int value) => (logged ??= new HashSet<(string, int)>()).Add((what, value));

    private void Warn(GameLog log, string what, int value, string why) => log.Warn($"{component}: {what} {value} {why}; nothing shown");
}
