using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The boss special-ability icons by condition code: "sp_" + code for a special (a debuff shown
/// as a red spiked badge, a buff as a green star) and "sp_icon_" + code for a buff skill (a blue
/// round badge with an arrow). Code 0 is an empty badge.
/// </summary>
public static class ConditionIcons
{
    public const int Codes = 50;
    private const int LastDebuff = 25;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int code = 0; code < Codes; code++)
        {
            int n = code;
            yield return new Drawing("sp_" + n, 96, 96, (c, w, h) => Special(c, w, h, n));
            yield return new Drawing("sp_icon_" + n, 96, 96, (c, w, h) => BuffSkill(c, w, h, n));
        }
    }

    /// <summary>A shade that moves a little with the code, so neighbouring codes tell apart.</summary>
    private static SKColor Shade(SKColor baseColour, int code) => Lighten(baseColour, (code % 5) * 0.08f);

    private static void Special(SKCanvas c, float w, float h, int code)
    {
        float s = Stroke(w, h);
        if (code == 0)
        {
            using var empty = Circle(w / 2, h / 2, w * 0.36f);
            Shape(c, empty, new SKColor(0x70, 0x70, 0x80), s);
            return;
        }
        bool debuff = code <= LastDebuff;
        int points = debuff ? 8 : 5;
        var outline = new SKPoint[points * 2];
        for (int i = 0; i < outline.Length; i++)
        {
            float r = (i % 2 == 0 ? 0.44f : debuff ? 0.34f : 0.2f) * w;
            float a = MathF.PI * i / points - MathF.PI / 2;
            outline[i] = new SKPoint(w / 2 + r * MathF.Cos(a), h / 2 + r * MathF.Sin(a));
        }
        using var badge = Polygon(outline);
        Shape(c, badge, Shade(debuff ? new SKColor(0xE8, 0x4A, 0x5A) : new SKColor(0x5C, 0xD0, 0x6C), code), s);
        using var core = Circle(w / 2, h / 2, w * 0.12f);
        Flat(c, core, Lighten(debuff ? new SKColor(0xE8, 0x4A, 0x5A) : new SKColor(0x5C, 0xD0, 0x6C), 0.6f));
    }

    private static void BuffSkill(SKCanvas c, float w, float h, int code)
    {
        float s = Stroke(w, h);
        using var badge = Circle(w / 2, h / 2, w * 0.4f);
        Shape(c, badge, code == 0 ? new SKColor(0x70, 0x70, 0x80) : Shade(new SKColor(0x4A, 0x8C, 0xFF), code), s);
        if (code == 0) return;
        using var arrow = Polygon(new SKPoint(w * 0.5f, h * 0.22f), new SKPoint(w * 0.74f, h * 0.5f), new SKPoint(w * 0.58f, h * 0.5f),
            new SKPoint(w * 0.58f, h * 0.76f), new SKPoint(w * 0.42f, h * 0.76f), new SKPoint(w * 0.42f, h * 0.5f), new SKPoint(w * 0.26f, h * 0.5f));
        Flat(c, arrow, SKColors.White);
        Gloss(c, new SKRect(w * 0.3f, h * 0.16f, w * 0.56f, h * 0.3f));
    }
}
