/*
 * Turns an effect name, a centre, a pixel size and a progress t from 0 to 1 into a few raylib
 * shapes. TryDraw picks the shapes by name or index, moves them with the eased Out(t) and fades
 * them with 1 - t. Its false result lets ParticleDrawer go on to its own names. The helpers keep
 * no state and mostly draw a wider dark shape first and the tinted one over it, so swapping those
 * two calls would hide the colour.
 */
using System.Numerics;
using Raylib_cs;
using EColor = TankIdle.Engine.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// The interface's sparkles, one shape for each entry of the lobby's effect bank ("ui_sparkle_" +
/// index), and the ring a tap leaves. Each is drawn from its progress alone, every shape with a dark
/// edge so it reads over a light page as over the battle's sky.
/// </summary>
public static class InterfaceSparkles
{
    public const string Prefix = "ui_sparkle_";
    private static readonly Color Edge = new(0x2B, 0x21, 0x40, 255);

    /// <summary>Draws <paramref name="name"/> when it is one of these; false for any other name.</summary>
    public static bool TryDraw(string name, Vector2 c, float size, float t, EColor tint)
    {
        if (name == "ui_tap_ring") { TapRing(c, size, t, tint); return true; }
        // The rest of the name must parse as a whole number: "ui_sparkle_3" gives 3, while a bare
        // prefix is refused and left to the caller.
        if (!name.StartsWith(Prefix, StringComparison.Ordinal) || !int.TryParse(name.AsSpan(Prefix.Length), out int index)) return false;
        float a = 1 - t;
        float r = size * 0.5f;
        switch (index)
        {
            case 0: Ring(c, r * Out(t), a, tint); Crosses(c, r * 0.8f * Out(t), 4, t * 0.6f, a, tint, r * 0.16f); break;
            // This one runs inwards: at t = 0.5, Out is 0.75, so the ring has shrunk to 0.55r and
            // the dots to 0.225r.
            case 1: Ring(c, r * (1 - 0.6f * Out(t)), a, tint); Dots(c, r * (1 - Out(t)) * 0.9f, 8, 0, a, tint, r * 0.06f); break;
            case 2: Chevrons(c, r, t, a, tint); break;
            case 3: Rays(c, r * Out(t), 8, 0, a, tint, r * 0.12f); Ring(c, r * 0.5f * Out(t), a, tint); break;
            case 4: Shards(c, r * Out(t), a, tint, r); break;
            case 5: Ring(c, r * Out(t), a * 0.8f, tint); Dots(c, r * 0.9f * Out(t), 10, t, a, tint, r * 0.1f); break;
            case 6: Squares(c, r * Out(t), t, a, tint, r * 0.12f); break;
            // Rays scales its turn by 0.1, so t * 1.5 comes to 0.15 of a full turn over the
            // effect's life.
            case 9: Rays(c, r * (0.6f + 0.4f * Out(t)), 12, t * 1.5f, a, tint, r * 0.06f); Glow(c, r * 0.45f, a, tint); break;
            case 12: Crosses(c, r * Out(t), 6, t * 2.5f, a, tint, r * 0.14f); Glow(c, r * 0.3f * (1 - t), a, tint); break;
            case 14: Diamonds(c, r * Out(t), a, tint, r * 0.1f); break;
            // A number without a case still counts as drawn, as a plain growing ring, so the
            // caller adds no burst.
            default: Ring(c, r * Out(t), a, tint); break;
        }
        return true;
    }

    /// <summary>
    /// Starts fast and settles: t = 0.5 already gives 0.75 of the way.
    /// </summary>
    private static float Out(float t) => 1 - (1 - t) * (1 - t);

    private static Color Ink(EColor tint, float a) => Paint.Of(tint, a);
    /// <summary>
    /// The edge is a little fainter than the ink, alpha 204 at full strength, and fades along with
    /// it.
    /// </summary>
    private static Color Dark(float a) => Paint.WithAlpha(Edge, a * 0.8f);

    private static void TapRing(Vector2 c, float size, float t, EColor tint)
    {
        float r = size * 0.5f * Out(t);
        float a = 1 - t;
        Raylib.DrawRing(c, r - 7, r + 2, 0, 360, 40, Dark(a));
        Raylib.DrawRing(c, r - 5, r, 0, 360, 40, Ink(tint, a));
    }

    private static void Ring(Vector2 c, float r, float a, EColor tint)
    {
        // Below a radius of 8 or 6 the inner radius would go negative; held at 0, a small ring
        // becomes a filled disc. With r = 4 that is a dark disc of 6 under a tinted one of 4.
        Raylib.DrawRing(c, MathF.Max(0, r - 8), r + 2, 0, 360, 40, Dark(a));
        Raylib.DrawRing(c, MathF.Max(0, r - 6), r, 0, 360, 40, Ink(tint, a));
    }

    /// <summary>
    /// Has no dark edge, only a disc at 35% of the effect's alpha.
    /// </summary>
    private static void Glow(Vector2 c, float r, float a, EColor tint) => Raylib.DrawCircleV(c, r, Ink(tint, a * 0.35f));

    private static void Crosses(Vector2 c, float reach, int count, float turn, float a, EColor tint, float arm)
    {
        for (int i = 0; i < count; i++)
        {
            // Here turn counts full circles: with four crosses and no turn, i = 1 sits a quarter
            // of the way round.
            float ang = (i / (float)count + turn) * MathF.PI * 2;
            var p = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * reach;
            Star4(p, arm, a, tint);
        }
    }

    private static void Star4(Vector2 p, float arm, float a, EColor tint)
    {
        // The dark bars are 2 pixels longer at each end and 3 wider, leaving a rim around the
        // cross. Both go down before any ink, or the second would cut across the first's colour.
        Raylib.DrawLineEx(p - new Vector2(arm + 2, 0), p + new Vector2(arm + 2, 0), 7, Dark(a));
        Raylib.DrawLineEx(p - new Vector2(0, arm + 2), p + new Vector2(0, arm + 2), 7, Dark(a));
        Raylib.DrawLineEx(p - new Vector2(arm, 0), p + new Vector2(arm, 0), 4, Ink(tint, a));
        Raylib.DrawLineEx(p - new Vector2(0, arm), p + new Vector2(0, arm), 4, Ink(tint, a));
    }

    private static void Dots(Vector2 c, float reach, int count, float turn, float a, EColor tint, float r)
    {
        for (int i = 0; i < count; i++)
        {
            // Unlike in Crosses, turn is scaled by 0.3 here, so passing t moves the dots 0.3 of a
            // circle in all.
            float ang = (i / (float)count + turn * 0.3f) * MathF.PI * 2;
            var p = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * reach;
            Raylib.DrawCircleV(p, r + 2, Dark(a));
            Raylib.DrawCircleV(p, r, Ink(tint, a));
        }
    }

    private static void Chevrons(Vector2 c, float r, float t, float a, EColor tint)
    {
        for (int k = 0; k < 3; k++)
        {
            // Each chevron starts 0.15 behind the one before on a clock running 1.3 times as fast,
            // so the last arrives just at t = 1. Screen y grows downwards, so each climbs from
            // 0.5r below the centre to 0.6r above it.
            float y = c.Y + r * 0.5f - r * 1.1f * Out(Math.Clamp(t * 1.3f - k * 0.15f, 0, 1));
            float w = r * 0.45f;
            var tip = new Vector2(c.X, y - w * 0.6f);
            Raylib.DrawLineEx(new Vector2(c.X - w, y), tip, 10, Dark(a));
            Raylib.DrawLineEx(new Vector2(c.X + w, y), tip, 10, Dark(a));
            Raylib.DrawLineEx(new Vector2(c.X - w, y), tip, 6, Ink(tint, a));
            Raylib.DrawLineEx(new Vector2(c.X + w, y), tip, 6, Ink(tint, a));
        }
    }

    private static void Rays(Vector2 c, float reach, int count, float turn, float a, EColor tint, float width)
    {
        for (int i = 0; i < count; i++)
        {
            float ang = (i / (float)count + turn * 0.1f) * MathF.PI * 2;
            var dir = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
            // Starting at 35% of the reach leaves the middle open for the ring or glow drawn with
            // the rays.
            Raylib.DrawLineEx(c + dir * reach * 0.35f, c + dir * reach, width + 3, Dark(a));
            Raylib.DrawLineEx(c + dir * reach * 0.35f, c + dir * reach, width, Ink(tint, a));
        }
    }

    /// <summary>
    /// Here reach is how far the shards have flown and r sets their fixed size, so they travel
    /// without growing.
    /// </summary>
    private static void Shards(Vector2 c, float reach, float a, EColor tint, float r)
    {
        for (int i = 0; i < 7; i++)
        {
            float ang = (i / 7f + 0.05f) * MathF.PI * 2;
            var dir = new Vector2(MathF.Cos(ang), MathF.Sin(ang));
            var side = new Vector2(-dir.Y, dir.X);
            var p = c + dir * reach;
            var v1 = p + dir * r * 0.22f;
            var v2 = p - dir * r * 0.1f + side * r * 0.12f;
            var v3 = p - dir * r * 0.1f - side * r * 0.12f;
            // raylib culls triangles that run clockwise on screen, hence v3 before v2. The dark
            // edge is three lines over the fill.
            Raylib.DrawTriangle(v1, v3, v2, Ink(tint, a));
            Raylib.DrawLineEx(v1, v2, 2, Dark(a));
            Raylib.DrawLineEx(v2, v3, 2, Dark(a));
            Raylib.DrawLineEx(v3, v1, 2, Dark(a));
        }
    }

    private static void Squares(Vector2 c, float reach, float t, float a, EColor tint, float half)
    {
        for (int i = 0; i < 6; i++)
        {
            float ang = (i / 6f + t * 0.4f) * MathF.PI * 2;
            var p = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * reach;
            // The origin is half the rectangle's size, so p is its middle and it spins in place.
            // Size and origin must change together, or the dark square slips off the tinted one.
            Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, half * 2 + 4, half * 2 + 4), new Vector2(half + 2, half + 2), t * 360 + i * 30, Dark(a));
            Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, half * 2, half * 2), new Vector2(half, half), t * 360 + i * 30, Ink(tint, a));
        }
    }

    private static void Diamonds(Vector2 c, float reach, float a, EColor tint, float half)
    {
        for (int i = 0; i < 8; i++)
        {
            float ang = i / 8f * MathF.PI * 2;
            var p = c + new Vector2(MathF.Cos(ang), MathF.Sin(ang)) * reach;
            // A fixed 45 degree rotation stands each square on its corner, and only the reach
            // moves it.
            Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, half * 2 + 4, half * 2 + 4), new Vector2(half + 2, half + 2), 45, Dark(a));
            Raylib.DrawRectanglePro(new Rectangle(p.X, p.Y, half * 2, half * 2), new Vector2(half, half), 45, Ink(tint, a));
        }
    }
}
