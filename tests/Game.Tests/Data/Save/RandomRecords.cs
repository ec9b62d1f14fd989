/*
 * Builds GameData records filled with random values and compares two records field by field. Make
 * walks the public instance fields by reflection and asks ValueOf for a value of each type, so a
 * new field is covered without a change here as long as its type is known. AssertSame walks the
 * same fields and names the one that differs.
 */
using System.Reflection;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Data.Save;

/// <summary>Records with every member set to a random value of its type, arrays of random lengths included.</summary>
internal static class RandomRecords
{
    /// <summary>
    /// All values come from one seeded generator in field order, so a seed gives the same record
    /// again as long as the fields and their order stay the same.
    /// </summary>
    public static GameData Make(int seed)
    {
        var random = new Random(seed);
        var record = new GameData();
        foreach (var field in typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(record, ValueOf(field.FieldType, random));
        return record;
    }

    public static void AssertSame(GameData expected, GameData actual)
    {
        foreach (var field in typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var e = field.GetValue(expected);
            var a = field.GetValue(actual);
            // Arrays are compared by element because Equals on arrays only compares references. A
            // null expected array goes to the else branch, where the actual one must be null as
            // well.
            if (e is Array ea)
            {
                var aa = Assert.IsAssignableFrom<Array>(a);
                Assert.True(ea.Cast<object?>().SequenceEqual(aa.Cast<object?>()), field.Name);
            }
            else Assert.True(Equals(e, a), $"{field.Name}: {e} != {a}");
        }
    }

    /// <summary>
    /// Calls itself for array elements. A type without a branch throws, so a new field type cannot
    /// go untested unnoticed.
    /// </summary>
    private static object? ValueOf(Type type, Random random)
    {
        if (type.IsArray)
        {
            var elementType = type.GetElementType()!;
            if (random.Next(20) == 0) return null;
            // Lengths run from 0 to 11, independent of the record's default lengths.
            var array = Array.CreateInstance(elementType, random.Next(0, 12));
            for (int i = 0; i < array.Length; i++) array.SetValue(ValueOf(elementType, random) ?? NullElement(elementType), i);
            return array;
        }
        if (type == typeof(bool)) return random.Next(2) == 1;
        // One int in four lies at int.MinValue or up to two above it, an edge that uniform draws
        // would hardly ever hit.
        if (type == typeof(int)) return random.Next(4) == 0 ? int.MinValue + random.Next(3) : random.Next(int.MinValue, int.MaxValue);
        if (type == typeof(long)) return random.NextInt64(long.MinValue, long.MaxValue);
        if (type == typeof(double)) return FiniteDouble(random);
        if (type == typeof(float)) return FiniteFloat(random);
        if (type == typeof(string)) return random.Next(6) == 0 ? null : RandomText(random);
        throw new InvalidOperationException(type.Name);
    }

    private static object? NullElement(Type elementType) => elementType == typeof(string) ? null : Activator.CreateInstance(elementType);

    /// <summary>
    /// Mixes small whole numbers, scaled fractions and raw bit patterns; half of the draws are bit
    /// patterns, repeated until the result is neither NaN nor infinite.
    /// </summary>
    private static double FiniteDouble(Random random)
    {
        switch (random.Next(4))
        {
            case 0: return random.Next(-1000, 1000);
            case 1: return random.NextDouble() * Math.Pow(10, random.Next(-8, 20));
            default:
                double d;
                do d = BitConverter.Int64BitsToDouble(random.NextInt64()); while (!double.IsFinite(d));
                return d;
        }
    }

    private static float FiniteFloat(Random random)
    {
        // Quarter steps from -125 to 124.75 are exact in binary, so they have short decimal forms.
        if (random.Next(3) == 0) return random.Next(-500, 500) * 0.25f;
        float f;
        do f = BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue)); while (!float.IsFinite(f));
        return f;
    }

    private static readonly string[] TextFragments = ["<", ">", "\"", "\\", "é", "한", "😀", "\u0000", "\u2028"];

    private static string RandomText(Random random)
    {
        var text = new System.Text.StringBuilder();
        for (int i = random.Next(0, 10); i > 0; i--)
            _ = random.Next(3) switch
            {
                0 => text.Append((char)random.Next(0, 0x80)),
                1 => text.Append((char)random.Next(0x80, 0xD800)),
                _ => text.Append(TextFragments[random.Next(TextFragments.Length)]),
            };
        return text.ToString();
    }
}
