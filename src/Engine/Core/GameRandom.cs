namespace TankIdle.Engine;

/// <summary>
/// The one random source of the game. Integer and real ranges include both ends, the way the
/// rules use them; <see cref="RangeExclusive"/> leaves out its upper bound where a rule asks for
/// that. Tests can seed it or script the next values.
/// </summary>
public sealed class GameRandom
{
    private Random source;
    private readonly Queue<int> scriptedInts = new();
    private readonly Queue<float> scriptedFloats = new();

    public GameRandom(int? seed = null) => source = seed is int s ? new Random(s) : new Random();

    public void Reseed(int seed) => source = new Random(seed);

    /// <summary>The next integer ranges return these values, in order (clamped to the range asked).</summary>
    public void ScriptInts(params int[] values) { foreach (var v in values) scriptedInts.Enqueue(v); }

    /// <summary>The next real ranges and <see cref="Value"/> return these values, in order (clamped).</summary>
    public void ScriptFloats(params float[] values) { foreach (var v in values) scriptedFloats.Enqueue(v); }

    /// <summary>An integer in [min, max], both included.</summary>
    public int Range(int min, int max)
    {
        if (max < min) (min, max) = (max, min);
        if (scriptedInts.TryDequeue(out var v)) return Math.Clamp(v, min, max);
        return (int)source.NextInt64(min, (long)max + 1);
    }

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public int RangeExclusive(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        if (scriptedInts.TryDequeue(out var v)) return Math.Clamp(v, min, maxExclusive - 1);
        return source.Next(min, maxExclusive);
    }

    /// <summary>A real number in [min, max], both included.</summary>
    public float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        if (scriptedFloats.TryDequeue(out var v)) return Math.Clamp(v, min, max);
        // 2^24 + 1 evenly spaced values so that both ends can come up.
        int step = source.Next(0, (1 << 24) + 1);
        return min + (max - min) * (step / (float)(1 << 24));
    }

    /// <summary>A real number in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
