/*
 * Drawings lazily yields named 96 by 96 pictures, each holding a painter callback that receives
 * the canvas and the size to fill. Charm and Module do the painting. They place everything as
 * fractions of that size and go from back to front, so the order of calls decides what covers
 * what. The rarity or number travels into the painter through a captured local, and no state is
 * shared between pictures.
 */
using SkiaSharp;
using TankIdle.Game.Data.Tables;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The support trinkets: the charms by rarity "eq_charm_" + rarity (a hanging amulet whose gem
/// grows facets with the rarity) and the TB modules "eq_18_" + number (a plated box with a core,
/// its hue and the count of its fins rising with the number).
/// </summary>
public static class Trinkets
{
    /// <summary>Charm rarities drawn: 1 to 7, and 8 for a rarity past the table's.</summary>
    public const int CharmRarities = 8;

    /// <summary>
    /// Indexed by rarity minus one, so it needs at least CharmRarities entries; raising that
    /// constant alone would make the painter index past the end.
    /// </summary>
    private static readonly SKColor[] Gems =
    [
        new(0xE8, 0xEC, 0xF2), new(0x76, 0xCE, 0x62), new(0x54, 0xA0, 0xEC), new(0xEC, 0x60, 0x60),
        new(0xB2, 0x70, 0xE8), new(0xFA, 0xD0, 0x48), new(0xF8, 0x96, 0x38), new(0x60, 0xD6, 0x96),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        for (int r = 1; r <= CharmRarities; r++)
        {
            // A for loop has one variable shared by its lambdas, and the painter may run after the
            // loop has moved on. Without this copy a late painter would see r as 9 and read
            // Gems[8], which is out of range.
            int k = r;
            yield return new Drawing("eq_charm_" + r, 96, 96, (c, w, h) => Charm(c, w, h, Gems[k - 1], k));
        }
        // Goes one past the table's highest index, so a number just beyond the table still has a
        // picture.
        for (int n = 1; n <= ShippedContent.MaxIndexTb + 1; n++)
        {
            int k = n;
            yield return new Drawing("eq_18_" + n, 96, 96, (c, w, h) => Module(c, w, h, k));
        }
    }

    private static void Charm(SKCanvas c, float w, float h, SKColor gem, int rarity)
    {
        float s = Stroke(w, h);
        using (var cord = new SKPath())
        {
            cord.MoveTo(w * 0.3f, h * 0.08f);
            cord.QuadTo(w * 0.5f, h * 0.32f, w * 0.7f, h * 0.08f);
            Stroked(c, cord, new SKColor(0xB8, 0x8A, 0x4A), s * 1.2f);
        }
        using (var ring = Circle(w * 0.5f, h * 0.26f, w * 0.07f)) Shape(c, ring, new SKColor(0xE4, 0xB8, 0x4C), s * 0.7f, shadow: false);
        using (var setting = Circle(w * 0.5f, h * 0.58f, w * 0.32f)) Shape(c, setting, new SKColor(0xE4, 0xB8, 0x4C), s);
        // Rarity 1 gives 4 points and rarity 6 gives 9; rarities 7 and 8 stay at 9 and differ by
        // colour alone.
        int points = 3 + Math.Min(rarity, 6);
        // Below rarity 4 the inner radius is close to the outer, which makes a nearly smooth
        // stone; from 4 up the notches deepen into a star.
        float outer = w * 0.22f, inner = w * (rarity >= 4 ? 0.13f : 0.2f);
        var star = new SKPoint[points * 2];
        for (int i = 0; i < star.Length; i++)
        {
            // Starts at the top and steps half the angle between tips, as tips and notches
            // alternate. With 4 points that is 8 corners, 45 degrees apart.
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            star[i] = new SKPoint(w * 0.5f + MathF.Cos(a) * r, h * 0.58f + MathF.Sin(a) * r);
        }
        using (var stone = Polygon(star)) Shape(c, stone, gem, s * 0.8f, shadow: false);
        using var shine = Circle(w * 0.43f, h * 0.51f, w * 0.05f);
        Flat(c, shine, new SKColor(0xFF, 0xFF, 0xFF, 0xC0));
    }

    private static void Module(SKCanvas c, float w, float h, int n)
    {
        float s = Stroke(w, h);
        // Steps of 47 degrees keep neighbours apart in colour: module 1 has hue 47, and module 8
        // wraps from 329 to 16.
        var hue = SKColor.FromHsl((n * 47) % 360, 62, 52);
        var plate = new SKColor(0x8C, 0x96, 0xAA);
        // Cycles through 1 to 4: module 4 has four fins, module 5 has one again. The pips below
        // tell such modules apart.
        int fins = 1 + (n - 1) % 4;
        for (int i = 0; i < fins; i++)
        {
            // The fourth fin ends at 0.8 of the height, just inside the body's lower edge at 0.82;
            // a fifth would hang below it.
            float y = h * (0.3f + i * 0.14f);
            using (var left = RoundRect(w * 0.08f, y, w * 0.14f, h * 0.08f, 2)) Shape(c, left, plate, s * 0.7f, shadow: false);
            using var right = RoundRect(w * 0.78f, y, w * 0.14f, h * 0.08f, 2);
            Shape(c, right, plate, s * 0.7f, shadow: false);
        }
        using (var body = RoundRect(w * 0.2f, h * 0.2f, w * 0.6f, h * 0.62f, w * 0.1f)) Shape(c, body, plate, s);
        using (var panel = RoundRect(w * 0.28f, h * 0.28f, w * 0.44f, h * 0.46f, w * 0.07f)) Shape(c, panel, hue, s * 0.8f, shadow: false);
        using (var core = Circle(w * 0.5f, h * 0.51f, w * 0.11f)) Shape(c, core, Lighten(hue, 0.55f), s * 0.6f, shadow: false);
        int tier = (n - 1) / 4;
        // One pip per started group of four: modules 1 to 4 show one, 5 to 8 two, and from 25 on
        // the row stays at seven.
        for (int i = 0; i <= Math.Min(tier, 6); i++)
        {
            using var pip = Circle(w * (0.3f + i * 0.067f), h * 0.9f, w * 0.025f);
            Flat(c, pip, hue);
        }
    }
}
