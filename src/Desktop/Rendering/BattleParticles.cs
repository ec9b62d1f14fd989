using System.Numerics;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>The battle's own effects: the spark of a bullet's hit and the glint of a coin or gem.</summary>
public static class BattleParticles
{
    /// <summary>A white flash with short hot streaks thrown backwards and out.</summary>
    public static void HitSpark(Vector2 c, float size, float t, int seed, Engine.Color tint)
    {
        float alpha = 1 - t;
        float reach = size * 0.55f * (1 - (1 - t) * (1 - t));
        for (int i = 0; i < 7; i++)
        {
            float a = MathF.PI * (0.45f + 1.1f * Hash(seed, i)); // mostly back towards the shooter
            var dir = new Vector2(MathF.Cos(a), -MathF.Sin(a) * (Hash(seed, i + 20) > 0.5f ? 1 : -1));
            float d = reach * (0.5f + 0.5f * Hash(seed, i + 40));
            Raylib.DrawLineEx(c + dir * d * 0.4f, c + dir * d, MathF.Max(2, size * 0.06f * (1 - t)), Paint.Of(tint, alpha));
        }
        Raylib.DrawCircleV(c, size * 0.22f * (1 - t), new RColor(255, 255, 255, (int)(240 * alpha)));
        Raylib.DrawRing(c, size * 0.26f * t, size * 0.32f * t, 0, 360, 24, Paint.Of(tint, alpha * 0.7f));
    }

    /// <summary>A four-pointed twinkle that flares for the first third of each cycle, then rests.</summary>
    public static void Glint(Vector2 c, float size, float t, int seed)
    {
        float phase = (t + Hash(seed, 1)) % 1f;
        if (phase > 0.34f) return;
        float k = MathF.Sin(phase / 0.34f * MathF.PI);
        float r = size * 0.5f * k;
        var white = new RColor(255, 255, 255, (int)(235 * k));
        Raylib.DrawTriangle(c + new Vector2(0, -r), c + new Vector2(-r * 0.14f, 0), c + new Vector2(r * 0.14f, 0), white);
        Raylib.DrawTriangle(c + new Vector2(0, r), c + new Vector2(r * 0.14f, 0), c + new Vector2(-r * 0.14f, 0), white);
        Raylib.DrawTriangle(c + new Vector2(-r * 0.7f, 0), c + new Vector2(0, r * 0.12f), c + new Vector2(0, -r * 0.12f), white);
        Raylib.DrawTriangle(c + new Vector2(r * 0.7f, 0), c + new Vector2(0, -r * 0.12f), c + new Vector2(0, r * 0.12f), white);
        Raylib.DrawCircleV(c, MathF.Max(1.5f, size * 0.07f * k), white);
    }

    private static float Hash(int seed, int i)
    {
        uint x = (uint)seed * 0x9E3779B9u ^ (uint)(i + 1) * 0x85EBCA6Bu;
        x ^= x >> 16; x *= 0x7FEB352Du; x ^= x >> 15; x *= 0x846CA68Bu; x ^= x >> 16;
        return (x & 0xFFFFFF) / (float)0x1000000;
    }
}
