using System.Globalization;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data.RecordChecks;

/// <summary>
/// The range one stored number (or every element of one stored array) must lie in. A value outside
/// it, or not finite, becomes the nearest value inside (NaN the value nearest 0), and the field is
/// reported once however many of its elements moved.
/// </summary>
internal abstract class NumberRule(string field, double min, double max)
{
    public string Field { get; } = field;
    public double Min { get; } = min;
    public double Max { get; } = max;

    /// <summary>Brings the field into range; the warning text when something moved, else null.</summary>
    public abstract string? Apply(GameData record);

    public double Nearest(double value) => double.IsNaN(value) ? Math.Clamp(0, Min, Max) : Math.Clamp(value, Min, Max);

    protected string Moved(double was, double now) =>
        $"{Field} was {Show(was)}, now {Show(now)} (the range is {Show(Min)}..{Show(Max)})";

    protected string MovedElements(int count, int first, double was, double now) =>
        $"{Field}: {count} value{(count == 1 ? "" : "s")} outside {Show(Min)}..{Show(Max)} brought into range " +
        $"(element {first} was {Show(was)}, now {Show(now)})";

    private static string Show(double v) => v.ToString("R", CultureInfo.InvariantCulture);
}

/// <summary>One value read and written as a double; a float or an int field converts in its accessors.</summary>
internal sealed class ValueRule(string field, Func<GameData, double> get, Action<GameData, double> set, double min, double max)
    : NumberRule(field, min, max)
{
    public override string? Apply(GameData record)
    {
        double was = get(record), now = Nearest(was);
        if (now.Equals(was)) return null;
        set(record, now);
        return Moved(was, now);
    }
}

internal sealed class LongRule(string field, Func<GameData, long> get, Action<GameData, long> set, long min, long max)
    : NumberRule(field, min, max)
{
    public override string? Apply(GameData record)
    {
        long was = get(record), now = Math.Clamp(was, min, max);
        if (now == was) return null;
        set(record, now);
        return $"{Field} was {was.ToString(CultureInfo.InvariantCulture)}, now {now.ToString(CultureInfo.InvariantCulture)}";
    }
}

/// <summary>Every element of a number array; <paramref name="maxOf"/> may give each element its own upper end.</summary>
internal sealed class ArrayRule<T>(string field, Func<GameData, T[]?> get, double min, double max, Func<int, double>? maxOf = null)
    : NumberRule(field, min, max) where T : struct, IConvertible
{
    public override string? Apply(GameData record)
    {
        if (get(record) is not { } values) return null;
        int count = 0, first = -1;
        double firstWas = 0, firstNow = 0;
        for (int i = 0; i < values.Length; i++)
        {
            double was = values[i].ToDouble(CultureInfo.InvariantCulture);
            double top = maxOf?.Invoke(i) ?? Max;
            double now = double.IsNaN(was) ? Math.Clamp(0, Min, top) : Math.Clamp(was, Min, top);
            if (now.Equals(was)) continue;
            values[i] = (T)Convert.ChangeType(now, typeof(T), CultureInfo.InvariantCulture);
            if (count++ == 0) (first, firstWas, firstNow) = (i, was, now);
        }
        return count == 0 ? null : MovedElements(count, first, firstWas, firstNow);
    }
}

/// <summary>
/// A value that means nothing outside its range and is then set to <paramref name="fresh"/>
/// (with <paramref name="restart"/> clearing what belongs with it) instead of to the nearest end.
/// </summary>
internal sealed class RestartRule(string field, Func<GameData, long> get, Action<GameData> restart, long min, long max, long fresh)
    : NumberRule(field, min, max)
{
    public override string? Apply(GameData record)
    {
        long was = get(record);
        if (was >= min && was <= max) return null;
        restart(record);
        return $"{Field} was {was.ToString(CultureInfo.InvariantCulture)}, outside {min.ToString(CultureInfo.InvariantCulture)}.." +
            $"{max.ToString(CultureInfo.InvariantCulture)}: now {fresh.ToString(CultureInfo.InvariantCulture)}";
    }
}
