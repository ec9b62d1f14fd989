/*
 * Yields the shop's pictures as named 64 by 64 drawings whose delegates paint when called. Sizes
 * are fractions of the width and height handed in, and later shapes cover earlier ones, so the
 * order of the calls within a method matters. The passes end with Ribbon, whose number of marks
 * tells them apart, while the packs share one box in two colours. The bag borrows its gem from
 * Icons.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The shop's pictures: the passes, the item packs and the store's bag (the gem and coin piles are laid out of the gem and coin icons).</summary>
public static class ShopArt
{
    private static readonly SKColor PassGold = new(0xFF, 0xC9, 0x3C);
    private static readonly SKColor PackRed = new(0xE8, 0x4A, 0x5F);
    private static readonly SKColor PackBlue = new(0x4A, 0x7B, 0xE8);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("shop_pass_noads", 64, 64, NoAdverts);
        yield return new Drawing("shop_pass_level1", 64, 64, (c, w, h) => LevelPass(c, w, h, 1));
        yield return new Drawing("shop_pass_level2", 64, 64, (c, w, h) => LevelPass(c, w, h, 2));
        yield return new Drawing("shop_pack_2", 64, 64, (c, w, h) => Pack(c, w, h, PackRed));
        yield return new Drawing("shop_pack_3", 64, 64, (c, w, h) => Pack(c, w, h, PackBlue));
        yield return new Drawing("shop_store", 64, 64, StoreBag);
    }

    private static void NoAdverts(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var screen = RoundRect(w * 0.12f, h * 0.2f, w * 0.76f, h * 0.52f, w * 0.06f)) Shape(c, screen, new SKColor(0x5C, 0x6B, 0xC0), s);
        using (var play = Polygon(new SKPoint(w * 0.42f, h * 0.33f), new SKPoint(w * 0.62f, h * 0.46f), new SKPoint(w * 0.42f, h * 0.59f)))
            Flat(c, play, SKColors.White);
        using (var ring = Circle(w * 0.5f, h * 0.46f, w * 0.34f)) Stroked(c, ring, new SKColor(0xE5, 0x39, 0x35), s * 2.2f);
        // The bar runs 0.24 to either side of the ring's centre in both directions. On a square
        // canvas that is a half length of about 0.34 w, the ring's radius, so its ends meet the
        // ring.
        using var bar = new SKPath();
        bar.MoveTo(w * 0.26f, h * 0.22f);
        bar.LineTo(w * 0.74f, h * 0.7f);
        Stroked(c, bar, new SKColor(0xE5, 0x39, 0x35), s * 2.2f);
        // Three marks, as the level passes already take one and two.
        Ribbon(c, w, h, 3);
    }

    private static void LevelPass(SKCanvas c, float w, float h, int pack)
    {
        float s = Stroke(w, h);
        // The pack number picks the colour here and is also the number of marks below; anything
        // but 1 gets the second colour.
        var face = pack == 1 ? new SKColor(0x43, 0xA0, 0x47) : new SKColor(0x8E, 0x44, 0xAD);
        using (var shield = Polygon(new SKPoint(w * 0.2f, h * 0.12f), new SKPoint(w * 0.8f, h * 0.12f), new SKPoint(w * 0.8f, h * 0.5f),
                   new SKPoint(w * 0.5f, h * 0.78f), new SKPoint(w * 0.2f, h * 0.5f)))
            Shape(c, shield, face, s);
        using (var arrow = Polygon(new SKPoint(w * 0.5f, h * 0.2f), new SKPoint(w * 0.66f, h * 0.38f), new SKPoint(w * 0.56f, h * 0.38f),
                   new SKPoint(w * 0.56f, h * 0.58f), new SKPoint(w * 0.44f, h * 0.58f), new SKPoint(w * 0.44f, h * 0.38f), new SKPoint(w * 0.34f, h * 0.38f)))
            Shape(c, arrow, PassGold, s * 0.6f, shadow: false);
        // Must come last: the shield's tip reaches 0.78 h and the ribbon starts at 0.76 h, so the
        // ribbon covers the tip.
        Ribbon(c, w, h, pack);
    }

    private static void Pack(SKCanvas c, float w, float h, SKColor colour)
    {
        float s = Stroke(w, h);
        using (var box = RoundRect(w * 0.14f, h * 0.34f, w * 0.72f, h * 0.52f, w * 0.05f)) Shape(c, box, colour, s);
        // The lid is wider than the box and reaches down to 0.40 h, over the box's top edge at
        // 0.34 h, so it has to be drawn after it.
        using (var lid = RoundRect(w * 0.1f, h * 0.24f, w * 0.8f, h * 0.16f, w * 0.04f)) Shape(c, lid, Lighten(colour, 0.2f), s);
        // Runs from the lid's top at 0.24 h to the box's bottom at 0.86 h, so it crosses both as
        // one strip.
        using (var band = RoundRect(w * 0.44f, h * 0.24f, w * 0.12f, h * 0.62f, 0)) Flat(c, band, PassGold);
        using (var bowLeft = Oval(w * 0.4f, h * 0.18f, w * 0.1f, h * 0.07f)) Shape(c, bowLeft, PassGold, s * 0.7f, shadow: false);
        using (var bowRight = Oval(w * 0.6f, h * 0.18f, w * 0.1f, h * 0.07f)) Shape(c, bowRight, PassGold, s * 0.7f, shadow: false);
        Gloss(c, new SKRect(w * 0.2f, h * 0.42f, w * 0.4f, h * 0.52f));
    }

    private static void StoreBag(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var handle = new SKPath())
        {
            // Starting at 180 degrees and sweeping 180 draws the upper half of the oval. Its ends
            // lie at 0.30 h, the top edge of the bag, which is drawn afterwards and covers them.
            handle.AddArc(new SKRect(w * 0.34f, h * 0.14f, w * 0.66f, h * 0.46f), 180, 180);
            Stroked(c, handle, Outline, s * 1.6f);
        }
        using (var bag = RoundRect(w * 0.2f, h * 0.3f, w * 0.6f, h * 0.56f, w * 0.06f)) Shape(c, bag, new SKColor(0xFF, 0x8A, 0x3D), s);
        c.Save();
        // GemDrawing draws from 0,0, so the origin is moved first. 0.32 plus half of 0.36 is 0.5,
        // which centres the gem across the bag.
        c.Translate(w * 0.32f, h * 0.42f);
        Icons.GemDrawing(c, w * 0.36f, h * 0.36f);
        c.Restore();
    }

    /// <summary>A gold ribbon across the bottom with <paramref name="marks"/> white marks on it.</summary>
    private static void Ribbon(SKCanvas c, float w, float h, int marks)
    {
        float s = Stroke(w, h);
        using (var ribbon = RoundRect(w * 0.14f, h * 0.76f, w * 0.72f, h * 0.16f, w * 0.03f)) Shape(c, ribbon, PassGold, s * 0.7f);
        for (int k = 0; k < marks; k++)
        {
            // Centres the row whatever the count: 3 marks sit at -0.12, 0 and 0.12 w from the
            // middle, 2 marks at -0.06 and 0.06. Dividing by 2f matters, since whole-number
            // division would turn 1 / 2 into 0 and push two marks off centre.
            float x = w / 2 + (k - (marks - 1) / 2f) * w * 0.12f;
            using var mark = Circle(x, h * 0.84f, w * 0.035f);
            Shape(c, mark, SKColors.White, s * 0.4f, shadow: false);
        }
    }
}
