using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The empty slots of the alien power and passive skill screens: "r0", the hollow outline of an
/// alien power's gem, and "psk_0", the hollow ring of a passive skill's badge, each in a muted
/// tone with a plus sign where the item will go.
/// </summary>
public static class AlienSkillSlots
{
    private static readonly SKColor Ghost = new(0x8E, 0x86, 0xA8);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("r0", 96, 96, EmptyGem);
        yield return new Drawing("psk_0", 96, 96, EmptyBadge);
    }

    private static void EmptyGem(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var gem = Polygon(new SKPoint(w * 0.5f, h * 0.1f), new SKPoint(w * 0.88f, h * 0.4f),
            new SKPoint(w * 0.5f, h * 0.9f), new SKPoint(w * 0.12f, h * 0.4f));
        Flat(c, gem, Ghost.WithAlpha(0x40));
        Stroked(c, gem, Ghost, s);
        Plus(c, w, h, s);
    }

    private static void EmptyBadge(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var disc = Circle(w / 2, h / 2, w * 0.4f);
        Flat(c, disc, Ghost.WithAlpha(0x40));
        Stroked(c, disc, Ghost, s);
        using var inner = Circle(w / 2, h / 2, w * 0.3f);
        Stroked(c, inner, Ghost.WithAlpha(0x90), s * 0.6f);
        Plus(c, w, h, s);
    }

    private static void Plus(SKCanvas c, float w, float h, float s)
    {
        float arm = w * 0.13f, half = s * 0.9f;
        using var plus = Polygon(
            new SKPoint(w / 2 - half, h / 2 - arm), new SKPoint(w / 2 + half, h / 2 - arm), new SKPoint(w / 2 + half, h / 2 - half),
            new SKPoint(w / 2 + arm, h / 2 - half), new SKPoint(w / 2 + arm, h / 2 + half), new SKPoint(w / 2 + half, h / 2 + half),
            new SKPoint(w / 2 + half, h / 2 + arm), new SKPoint(w / 2 - half, h / 2 + arm), new SKPoint(w / 2 - half, h / 2 + half),
            new SKPoint(w / 2 - arm, h / 2 + half), new SKPoint(w / 2 - arm, h / 2 - half), new SKPoint(w / 2 - half, h / 2 - half));
        Flat(c, plus, Lighten(Ghost, 0.3f));
    }
}
