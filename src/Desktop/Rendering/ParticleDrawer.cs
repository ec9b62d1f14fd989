/*
 * Draws one effect for a camera by turning its world position and size into pixels and choosing a
 * drawing by name. InterfaceSparkles gets the first look, then the switch here, with Burst for
 * names neither knows. Nothing is kept between frames: Hash rebuilds each particle's random traits
 * from the seed, and progress alone moves, shrinks and fades them.
 */
using System.Numerics;
using Raylib_cs;
using TankIdle.Engine;
using RColor = Raylib_cs.Color;

namespace TankIdle.Desktop.Rendering;

/// <summary>
/// Named effects drawn from their age alone: the same seed and progress always give the same
/// picture. A name without a drawing gets a generic burst.
/// </summary>
public static class ParticleDrawer
{
    public static void Draw(ParticleEffect effect, Camera camera)
    {
        var centre = camera.WorldToScreen(effect.Transform.Position);
        // The absolute value keeps a mirrored object's size positive: size 2 at scale -1.5 with
        // 0.01 units per pixel gives 300 pixels.
        float size = effect.Size * MathF.Abs(effect.Transform.LossyScale.X) / camera.UnitsPerPixel;
        float t = effect.Progress;
        var tint = effect.Tint;
        if (InterfaceSparkles.TryDraw(effect.EffectName, centre, size, t, tint)) return;
        switch (effect.EffectName)
        {
            case "spark": Sparks(centre, size, t, effect.Seed, tint); break;
            case "explosion": Explosion(centre, size, t, effect.Seed, tint); break;
            case "smoke": Smoke(centre, size, t, effect.Seed); break;
            case "coin_burst": CoinBurst(centre, size, t, effect.Seed, tint); break;
            case "hit_spark": BattleParticles.HitSpark(centre, size, t, effect.Seed, tint); break;
            case "glint": BattleParticles.Glint(centre, size, t, effect.Seed); break;
            default: Burst(centre, size, t, effect.Seed, tint, 10); break;
        }
    }

    private static void Sparks(Vector2 c, float size, float t, int seed, Engine.Color tint)
    {
        float reach = size * 0.5f * EaseOut(t);
        float alpha = 1 - t;
        for (int i = 0; i < 12; i++)
        {
            // The jitter stays under 0.08 of a turn, just less than the 1/12 between streaks, so
            // they never swap places.
            float a = (i / 12f + Hash(seed, i) * 0.08f) * MathF.PI * 2;
            float d = reach * (0.6f + 0.4f * Hash(seed, i + 50));
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var tip = c + dir * d;
            var tail = c + dir * d * 0.55f;
            // The width stops at 2 pixels, so late streaks vanish by fading rather than by
            // thinning.
            Raylib.DrawLineEx(tail, tip, MathF.Max(2, size * 0.05f * (1 - t)), Paint.Of(tint, alpha));
        }
        Raylib.DrawCircleV(c, size * 0.18f * (1 - t), new RColor(255, 255, 255, (int)(230 * alpha)));
    }

    private static void Explosion(Vector2 c, float size, float t, int seed, Engine.Color tint)
    {
        float alpha = 1 - t;
        float grow = EaseOut(t);
        Raylib.DrawRing(c, size * 0.46f * grow, size * 0.5f * grow, 0, 360, 36, new RColor(255, 255, 255, (int)(200 * alpha)));
        for (int i = 0; i < 8; i++)
        {
            float a = (i / 8f + Hash(seed, i) * 0.1f) * MathF.PI * 2;
            // The fireballs travel to 0.28 of the size while the ring runs ahead to 0.5.
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * size * 0.28f * grow;
            float r = size * (0.1f + 0.06f * Hash(seed, i + 9)) * (1 - t * 0.6f);
            // Each ball slides from the tint to a burnt red as it ages.
            var colour = Lerp(tint, new Engine.Color(200, 70, 40), t);
            Raylib.DrawCircleV(p, r, Paint.Of(colour, alpha));
        }
        Raylib.DrawCircleV(c, size * 0.22f * (1 - t), new RColor(255, 246, 190, (int)(255 * alpha)));
    }

    private static void Smoke(Vector2 c, float size, float t, int seed)
    {
        float alpha = 0.7f * (1 - t);
        for (int i = 0; i < 6; i++)
        {
            // Puffs start within a quarter of the size to either side and rise, as negative y is
            // up, by 0.3 to 0.9 of the size at the end.
            var p = c + new Vector2((Hash(seed, i) - 0.5f) * size * 0.5f, -size * 0.6f * t * (0.5f + Hash(seed, i + 3)));
            Raylib.DrawCircleV(p, size * 0.15f * (0.7f + t), new RColor(120, 115, 130, (int)(255 * alpha)));
        }
    }

    private static void CoinBurst(Vector2 c, float size, float t, int seed, Engine.Color tint)
    {
        float alpha = 1 - t;
        Raylib.DrawRing(c, size * 0.4f * EaseOut(t), size * 0.48f * EaseOut(t), 0, 360, 32, Paint.Of(tint, alpha * 0.8f));
        // Burst eases and fades by the same t, so its dots stay in step with the ring.
        Burst(c, size, t, seed, tint, 8);
    }

    private static void Burst(Vector2 c, float size, float t, int seed, Engine.Color tint, int count)
    {
        float alpha = 1 - t;
        for (int i = 0; i < count; i++)
        {
            float a = (i / (float)count + Hash(seed, i) * 0.1f) * MathF.PI * 2;
            var p = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * size * 0.5f * EaseOut(t);
            Raylib.DrawCircleV(p, MathF.Max(1.5f, size * 0.07f * (1 - t * 0.5f)), Paint.Of(tint, alpha));
        }
    }

    private static float EaseOut(float t) => 1 - (1 - t) * (1 - t);

    /// <summary>
    /// Channels are cut to whole bytes, which needs t within 0 to 1: 255 towards 200 at t = 0.5
    /// gives 227.
    /// </summary>
    private static Engine.Color Lerp(Engine.Color a, Engine.Color b, float t) => new(
        (byte)(a.R + (b.R - a.R) * t), (byte)(a.G + (b.G - a.G) * t), (byte)(a.B + (b.B - a.B) * t));

    /// <summary>A repeatable 0..1 value for particle <paramref name="i"/> of an effect.</summary>
    private static float Hash(int seed, int i)
    {
        // Mixes seed and index so neighbouring particles differ. Callers add offsets such as i +
        // 50 to draw a second value for the same particle.
        uint x = (uint)seed * 0x9E3779B9u ^ (uint)(i + 1) * 0x85EBCA6Bu;
        x ^= x >> 16; x *= 0x7FEB352Du; x ^= x >> 15; x *= 0x846CA68Bu; x ^= x >> 16;
        // Keeps 24 bits, which a float holds exactly, so the result can be 0 but never reaches 1.
        return (x & 0xFFFFFF) / (float)0x1000000;
    }
}
