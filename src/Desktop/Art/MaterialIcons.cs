/*
 * Paints the numbered material icons by arithmetic instead of a table of pictures. Drawings emits
 * the crate for number 0 and a lambda for each later number, and Draw splits that number into a
 * tier, which picks the metal, and a place within the tier, which picks one of five painters. The
 * painters get the finished colour and line width, so they know nothing of tiers. They build from
 * back to front, and some hide the ends or middles of earlier shapes under later ones.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The materials "m_" + number, in five families that repeat through the table (plates, gears and
/// motors, wires and chips, lenses, tread links), each tier its own metal; "m_0" is an empty crate.
/// </summary>
public static class MaterialIcons
{
    /// <summary>
    /// Counts the crate as well, so the materials run from 1 to 199.
    /// </summary>
    public const int Count = 200;

    /// <summary>The metals of the tiers, five materials a tier, repeating past the last.</summary>
    private static readonly SKColor[] Metals =
    [
        new(0xA8, 0x9A, 0x8C), new(0x9C, 0xB4, 0xCC), new(0x8E, 0xD4, 0xC8), new(0xE0, 0xA8, 0x6C),
        new(0xF2, 0xD0, 0x60), new(0xB4, 0x94, 0xE8), new(0xF0, 0x8C, 0x8C), new(0x7C, 0xC8, 0xF0),
    ];

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("m_0", 80, 80, Crate);
        for (int n = 1; n < Count; n++)
        {
            // Each lambda needs its own copy, since it paints after n has moved on. The name is
            // built at once and can use n directly.
            int material = n;
            yield return new Drawing("m_" + n, 80, 80, (c, w, h) => Draw(c, w, h, material));
        }
    }

    /// <summary>
    /// Expects n from 1 up. For n = 7, 6 / 5 gives tier 1, the second metal, and 6 % 5 gives 1, a
    /// gear. For n = 41 the tier is 8, which wraps to the first metal, darkened, and the remainder
    /// 0 gives a plate. The darkening is applied once however many rounds have passed, so 81 looks
    /// the same as 41.
    /// </summary>
    private static void Draw(SKCanvas c, float w, float h, int n)
    {
        var metal = Metals[(n - 1) / 5 % Metals.Length];
        // Past the first round of metals the same metal comes back deeper.
        if ((n - 1) / 5 >= Metals.Length) metal = Darken(metal, 0.18f);
        float s = Stroke(w, h);
        // The cases follow the order of materials within a tier, so swapping two of them changes
        // the picture of every material in both families. The default takes remainder 4.
        switch ((n - 1) % 5)
        {
            case 0: Plate(c, w, h, metal, s); break;
            case 1: Gear(c, w, h, metal, s); break;
            case 2: Chip(c, w, h, metal, s); break;
            case 3: Lens(c, w, h, metal, s); break;
            default: Tread(c, w, h, metal, s); break;
        }
    }

    private static void Plate(SKCanvas c, float w, float h, SKColor metal, float s)
    {
        using (var plate = Polygon(new SKPoint(w * 0.2f, h * 0.2f), new SKPoint(w * 0.84f, h * 0.28f),
                   new SKPoint(w * 0.8f, h * 0.82f), new SKPoint(w * 0.16f, h * 0.74f)))
            Shape(c, plate, metal, s);
        // The rivets are listed in the order of the plate's corners and placed by hand just inside
        // them. The plate is skewed, so moving a corner means moving its rivet too.
        foreach (var (x, y) in new[] { (0.28f, 0.3f), (0.74f, 0.36f), (0.7f, 0.72f), (0.26f, 0.66f) })
        {
            using var rivet = Circle(w * x, h * y, w * 0.04f);
            Flat(c, rivet, Darken(metal, 0.4f));
        }
        Gloss(c, new SKRect(w * 0.3f, h * 0.3f, w * 0.6f, h * 0.4f), 0.4f);
    }

    private static void Gear(SKCanvas c, float w, float h, SKColor metal, float s)
    {
        using var gear = Cog(w / 2, h / 2, w * 0.38f, w * 0.3f, 8);
        Shape(c, gear, metal, s);
        // The hub is a solid disc in darker metal laid over the gear, not a hole through it.
        using var hub = Circle(w / 2, h / 2, w * 0.12f);
        Shape(c, hub, Darken(metal, 0.35f), s * 0.7f, shadow: false);
    }

    private static void Chip(SKCanvas c, float w, float h, SKColor metal, float s)
    {
        using (var pins = new SKPath())
        {
            // Each line crosses the whole chip from 0.12 to 0.88. The board drawn next covers 0.22
            // to 0.78, so what remains are stubs 8 pixels long at 80, sixteen pins from eight
            // lines.
            for (int i = 0; i < 4; i++)
            {
                float t = 0.3f + i * 0.13f;
                pins.MoveTo(w * t, h * 0.12f); pins.LineTo(w * t, h * 0.88f);
                pins.MoveTo(w * 0.12f, h * t); pins.LineTo(w * 0.88f, h * t);
            }
            Stroked(c, pins, Darken(metal, 0.3f), s * 0.9f);
        }
        // The board stays green in every tier; the pins and the core carry the metal.
        using (var board = RoundRect(w * 0.22f, h * 0.22f, w * 0.56f, h * 0.56f, w * 0.06f))
            Shape(c, board, new SKColor(0x4E, 0x9A, 0x6A), s);
        using (var core = RoundRect(w * 0.36f, h * 0.36f, w * 0.28f, h * 0.28f, w * 0.04f))
            Shape(c, core, metal, s * 0.7f, shadow: false);
    }

    private static void Lens(SKCanvas c, float w, float h, SKColor metal, float s)
    {
        using (var ring = Circle(w / 2, h / 2, w * 0.36f)) Shape(c, ring, metal, s);
        // The glass is 0.24w in radius against the ring's 0.36w, which leaves a metal band 9.6
        // wide at 80. Its blue does not change with the tier.
        using (var glass = Circle(w / 2, h / 2, w * 0.24f)) Shape(c, glass, new SKColor(0xB8, 0xE6, 0xFA), s * 0.7f, shadow: false);
        Gloss(c, new SKRect(w * 0.36f, h * 0.34f, w * 0.52f, h * 0.44f), 0.7f);
    }

    private static void Tread(SKCanvas c, float w, float h, SKColor metal, float s)
    {
        using (var link = RoundRect(w * 0.14f, h * 0.3f, w * 0.72f, h * 0.4f, h * 0.12f)) Shape(c, link, metal, s);
        using (var grooves = new SKPath())
        {
            for (int i = 0; i < 4; i++)
            {
                // The grooves start at 0.28, 0.43, 0.58 and 0.73 of the width and lean left by
                // 0.05. They run from 0.36h to 0.64h, inside the link's 0.3h to 0.7h.
                float x = w * (0.28f + i * 0.15f);
                grooves.MoveTo(x, h * 0.36f); grooves.LineTo(x - w * 0.05f, h * 0.64f);
            }
            Stroked(c, grooves, Darken(metal, 0.4f), s * 0.9f);
        }
        // The pins are centred on the link's left and right edges, so half of each sticks out.
        // They come last to lie over the link's outline.
        foreach (float x in new[] { 0.14f, 0.86f })
        {
            using var pin = Circle(w * x, h * 0.5f, w * 0.07f);
            Shape(c, pin, Darken(metal, 0.3f), s * 0.7f, shadow: false);
        }
    }

    private static void Crate(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        var wood = new SKColor(0xC8, 0x96, 0x5E);
        using (var box = RoundRect(w * 0.18f, h * 0.22f, w * 0.64f, h * 0.6f, w * 0.06f)) Shape(c, box, wood, s);
        using var planks = new SKPath();
        // Lines at 0.42h and 0.62h divide the box, which runs from 0.22h to 0.82h, into three
        // equal boards of 16 pixels at 80.
        planks.MoveTo(w * 0.18f, h * 0.42f); planks.LineTo(w * 0.82f, h * 0.42f);
        planks.MoveTo(w * 0.18f, h * 0.62f); planks.LineTo(w * 0.82f, h * 0.62f);
        Stroked(c, planks, Darken(wood, 0.35f), s * 0.7f);
    }
}
