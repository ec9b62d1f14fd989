/*
 * Draws three families of equipment icons: gems, toothed alien parts and shields. Drawings walks
 * each family's numbers from 1 up to its limit and yields Drawings whose callbacks paint later,
 * when each icon is rasterised. Hue turns a number into a colour, so icons of one family share a
 * shape and differ by colour, and shields also by their count of marks.
 */
using SkiaSharp;
using TankIdle.Game.Data.Tables;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The equipment icons the dungeon tab's drop cells show: alien powers "r" + number (a faceted
/// gem), alien parts by rarity ("alien_parts_" + rarity; the blueprint sheets are in Blueprints) and the
/// adventurers "eq_19_" + number (a crested shield).
/// </summary>
public static class DropIcons
{
    public const int Rarities = 8;

    public static IEnumerable<Drawing> Drawings()
    {
        for (int n = 1; n <= ShippedContent.MaxIndexAlienPower; n++)
        {
            // A for loop has one variable for all its passes, so a callback that captured n would
            // see its final value. The copy keeps each gem's own number.
            int k = n;
            yield return new Drawing("r" + n, 96, 96, (c, w, h) => Gem(c, w, h, Hue(k * 29)));
        }
        for (int r = 1; r <= Rarities; r++)
        {
            // Steps of 45 degrees give the eight rarities eight different hues; the eighth reaches
            // 360 and wraps to 0, which is red.
            var colour = Hue(r * 45);
            yield return new Drawing("alien_parts_" + r, 96, 96, (c, w, h) => Part(c, w, h, colour));
        }
        for (int n = 1; n <= ShippedContent.MaxIndexAdventurer; n++)
        {
            int k = n;
            yield return new Drawing("eq_19_" + n, 96, 96, (c, w, h) => Crest(c, w, h, Hue(k * 33), k));
        }
    }

    /// <summary>
    /// The remainder keeps the hue within one turn: gem 13 asks for 377 degrees and gets 17.
    /// Saturation and lightness are fixed, so colours differ by hue alone.
    /// </summary>
    private static SKColor Hue(int degrees) => SKColor.FromHsl(degrees % 360, 70, 52);

    private static void Gem(SKCanvas c, float w, float h, SKColor colour)
    {
        float s = Stroke(w, h);
        using var path = new SKPath();
        path.MoveTo(w * 0.5f, h * 0.1f);
        path.LineTo(w * 0.88f, h * 0.4f);
        path.LineTo(w * 0.5f, h * 0.9f);
        path.LineTo(w * 0.12f, h * 0.4f);
        path.Close();
        Shape(c, path, colour, s);
        using var facet = new SKPath();
        // The facet shares the gem's top and bottom points, so the lighter strip runs its full
        // height.
        facet.MoveTo(w * 0.5f, h * 0.1f);
        facet.LineTo(w * 0.62f, h * 0.4f);
        facet.LineTo(w * 0.5f, h * 0.9f);
        facet.LineTo(w * 0.38f, h * 0.4f);
        facet.Close();
        Flat(c, facet, Lighten(colour, 0.3f));
    }

    private static void Part(SKCanvas c, float w, float h, SKColor colour)
    {
        float s = Stroke(w, h);
        using (var body = Circle(w / 2, h / 2, w * 0.3f)) Shape(c, body, colour, s);
        for (int i = 0; i < 6; i++)
        {
            // Six teeth, 60 degrees apart, centred just outside the body's edge (0.34 against 0.3)
            // so that they overlap it.
            float a = i * MathF.PI / 3;
            using var tooth = Circle(w / 2 + MathF.Cos(a) * w * 0.34f, h / 2 + MathF.Sin(a) * h * 0.34f, w * 0.08f);
            Shape(c, tooth, colour, s * 0.7f, shadow: false);
        }
        using var hole = Circle(w / 2, h / 2, w * 0.1f);
        Flat(c, hole, SKColors.White);
    }

    private static void Crest(SKCanvas c, float w, float h, SKColor colour, int n)
    {
        float s = Stroke(w, h);
        using var shield = new SKPath();
        shield.MoveTo(w * 0.18f, h * 0.16f);
        shield.LineTo(w * 0.82f, h * 0.16f);
        shield.LineTo(w * 0.82f, h * 0.5f);
        shield.QuadTo(w * 0.8f, h * 0.78f, w * 0.5f, h * 0.9f);
        shield.QuadTo(w * 0.2f, h * 0.78f, w * 0.18f, h * 0.5f);
        shield.Close();
        Shape(c, shield, colour, s);
        // The count cycles 1, 2, 3 with the number, so shield 4 has one mark again.
        int stars = 1 + (n - 1) % 3;
        for (int i = 0; i < stars; i++)
        {
            // Offsets are taken from the row's middle: three marks stand at 0.32w, 0.5w and 0.68w,
            // two at 0.41w and 0.59w. Dividing by 2f matters, as whole-number division would push
            // a pair off centre.
            using var star = Circle(w * (0.5f + (i - (stars - 1) / 2f) * 0.18f), h * 0.46f, w * 0.07f);
            Flat(c, star, SKColors.White);
        }
    }
}
