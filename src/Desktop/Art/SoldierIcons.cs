using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The soldier screen's pictures: the icons "sol_1" to "sol_50" (the battle soldier of the kind,
/// on a coloured badge of its own tone) and the soldiers' bullets "Sbu_1" to "Sbu_50", and the
/// hint arrow "arrow_hint" that points at the automatic fill.
/// </summary>
public static class SoldierIcons
{
    public const int Count = 50;

    private static readonly SKColor[] Badges =
    [
        new(0x5A, 0x6E, 0x9A), new(0x8A, 0x5A, 0x8E), new(0x4E, 0x8A, 0x7A), new(0x9A, 0x6A, 0x3E), new(0x6A, 0x4E, 0x9A),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int i = 1; i <= Count; i++)
        {
            var look = SupportUnits.Soldiers[(i - 1) % SupportUnits.SoldierKinds];
            var badge = Badges[(i - 1) / SupportUnits.SoldierKinds % Badges.Length];
            yield return new Drawing("sol_" + i, 128, 128, (c, w, h) => Icon(c, w, h, badge, look.Uniform, look.Helmet, look.Gun));
            var tint = look.Helmet;
            int tier = (i - 1) / SupportUnits.SoldierKinds;
            yield return new Drawing("Sbu_" + i, 64, 64, (c, w, h) => Bullet(c, w, h, tint, tier));
        }
        yield return new Drawing("arrow_hint", 64, 64, Arrow);
    }

    private static void Icon(SKCanvas c, float w, float h, SKColor badge, SKColor uniform, SKColor helmet, float gun)
    {
        using (var disc = Circle(w * 0.5f, h * 0.5f, w * 0.44f)) Shape(c, disc, badge, Stroke(w, h) * 0.8f, shadow: false);
        c.Save();
        c.Translate(w * 0.16f, h * 0.08f);
        c.Scale(0.85f);
        SupportUnits.Soldier(c, 80, 100, uniform, helmet, gun);
        c.Restore();
    }

    /// <summary>A round-nosed shell in the kind's colour; higher tiers grow a second band.</summary>
    private static void Bullet(SKCanvas c, float w, float h, SKColor tint, int tier)
    {
        float s = Stroke(w, h);
        using (var body = RoundRect(w * 0.18f, h * 0.36f, w * 0.56f, h * 0.28f, h * 0.1f)) Shape(c, body, new SKColor(0xF2, 0xC1, 0x3D), s, shadow: false);
        using (var nose = Circle(w * 0.74f, h * 0.5f, h * 0.14f)) Shape(c, nose, tint, s, shadow: false);
        for (int k = 0; k <= Math.Min(tier, 2); k++)
        {
            using var band = RoundRect(w * (0.26f + k * 0.1f), h * 0.36f, w * 0.05f, h * 0.28f, 1);
            Flat(c, band, tint);
        }
    }

    private static void Arrow(SKCanvas c, float w, float h)
    {
        using var arrow = Polygon(new SKPoint(w * 0.5f, h * 0.92f), new SKPoint(w * 0.9f, h * 0.5f), new SKPoint(w * 0.64f, h * 0.5f),
            new SKPoint(w * 0.64f, h * 0.08f), new SKPoint(w * 0.36f, h * 0.08f), new SKPoint(w * 0.36f, h * 0.5f), new SKPoint(w * 0.1f, h * 0.5f));
        Shape(c, arrow, new SKColor(0xFF, 0xC4, 0x40), Stroke(w, h));
    }
}
