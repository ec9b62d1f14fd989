using System.Numerics;
using System.Runtime.CompilerServices;

namespace TankIdle.Game.Battle.Drops;

/// <summary>
/// Keeps the numbers and words on show from covering each other. A new one starts where it was
/// asked for when nothing on show is in the way; else beside it, to the right or the left; else
/// above everything in its way in whichever of those columns needs the least lift. Each keeps its own rise and fade:
/// only where it starts moves. A newer number rises faster than an older one (the rise eases out)
/// and shrinks from its pop, so one put beside or above another stays clear of it for both lives.
/// A fixed ring of the latest ones, so a number allocates nothing.
/// </summary>
public sealed class NumberSpacing
{
    /// <summary>How many of the latest numbers are kept clear of.</summary>
    public const int Remembered = 16;
    /// <summary>World units between columns, and the clearance kept above a number in the way.</summary>
    public const float ColumnStep = 0.75f, Clearance = 0.03f;

    private static readonly float[] Columns = [0, ColumnStep, -ColumnStep];
    private readonly Float_Text?[] shown = new Float_Text?[Remembered];
    private int next;

    /// <summary>Moves <paramref name="text"/>'s start where it covers none of the others on show, and remembers it.</summary>
    // Optimised from the first call: a battle calls these many times a frame from the start, and
    // compiled once they never pause a frame for the compiler to catch up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Place(Float_Text text)
    {
        var asked = text.Transform.Position;
        float bestLift = float.MaxValue, bestColumn = 0;
        foreach (float column in Columns)
        {
            text.Start_At(asked + new Vector2(column, 0));
            float lift = LiftToClear(text);
            if (lift <= 0) { Remember(text); return; }
            if (lift < bestLift) (bestLift, bestColumn) = (lift, column);
        }
        text.Start_At(asked + new Vector2(bestColumn, bestLift));
        Remember(text);
    }

    /// <summary>How far up <paramref name="text"/> must start to be above every number on show that shares its columns; 0 when none is in the way.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float LiftToClear(Float_Text text)
    {
        var (min, max) = text.Bounds();
        float lift = 0;
        foreach (var other in shown)
        {
            if (other is null || ReferenceEquals(other, text) || !other.Showing) continue;
            var (otherMin, otherMax) = other.Bounds();
            bool sideBySide = max.X <= otherMin.X || min.X >= otherMax.X;
            if (sideBySide || min.Y >= otherMax.Y) continue;
            lift = MathF.Max(lift, otherMax.Y + Clearance - min.Y);
        }
        return lift;
    }

    private void Remember(Float_Text text)
    {
        for (int i = 0; i < shown.Length; i++)
            if (ReferenceEquals(shown[i], text)) shown[i] = null;
        shown[next] = text;
        next = (next + 1) % shown.Length;
    }
}
