/*
 * Yields three 660 x 880 comic pages whose callbacks run through Page. Page paints the paper,
 * clips to the inner panel, calls Valley, Gate or RollOut with the panel's rectangle and a stroke
 * width, and then strokes the frame on top. The pictures place their parts mostly as fractions of
 * that rectangle and paint from back to front, so the order of calls decides what hides what.
 * Monster and Scenery.Place fit separate drawings into boxes on the page.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The story pages: the valley at peace as the mines open, the last tank at the gate, the tank rolling out.</summary>
public static class Story
{
    /// <summary>
    /// Runs as an iterator: a drawing is created when the caller reaches it, and its picture is
    /// painted later, when the callback is run. SpriteAtlas compares names by ordinal, so a caller
    /// must ask for exactly these names or it gets the placeholder.
    /// </summary>
    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("comic_1", 660, 880, (c, w, h) => Page(c, w, h, Valley));
        yield return new Drawing("comic_2", 660, 880, (c, w, h) => Page(c, w, h, Gate));
        yield return new Drawing("comic_3", 660, 880, (c, w, h) => Page(c, w, h, RollOut));
    }

    /// <summary>A comic panel: the picture clipped to a rounded frame with a white border and the dark outline.</summary>
    private static void Page(SKCanvas c, float w, float h, Action<SKCanvas, SKRect, float> picture)
    {
        // The picture receives this same width, so the panel's frame and the outlines inside it
        // stay in proportion.
        float s = Stroke(w, h) * 0.16f;
        using (var paper = RoundRect(4, 4, w - 8, h - 12, 30)) Shape(c, paper, new SKColor(0xFA, 0xF7, 0xF0), s * 1.2f);
        // The insets are fixed distances, not fractions. On a 660 x 880 page the panel is 616 x
        // 828 with its top at 22, and the paper shows 18 wide at the top and sides and 22 at the
        // bottom.
        var inner = new SKRect(22, 22, w - 22, h - 30);
        using var clip = new SKPath();
        clip.AddRoundRect(inner, 20, 20);
        // Save and Restore confine the clip to the picture, which may therefore paint past the
        // panel's edge. The frame is stroked after Restore because the stroke is centred on the
        // clip path; under the clip its outer half would be cut off.
        c.Save();
        c.ClipPath(clip, antialias: true);
        picture(c, inner, s);
        c.Restore();
        Stroked(c, clip, Outline, s);
    }

    private static void Valley(SKCanvas c, SKRect r, float s)
    {
        // The ground line is 78 percent down the panel: 22 + 828 * 0.78 = 667.84 on the full page.
        // Houses and tree are placed from it, so they move with it.
        float ground = r.Top + r.Height * 0.78f;
        Scenery.Sky(c, r, new SKColor(0x7C, 0xC4, 0xF2), new SKColor(0xD8, 0xF0, 0xFF));
        Scenery.Sun(c, r.Left + r.Width * 0.18f, r.Top + r.Height * 0.14f, r.Width * 0.07f, new SKColor(0xFF, 0xE0, 0x6A));
        Scenery.Cloud(c, r.Left + r.Width * 0.62f, r.Top + r.Height * 0.12f, r.Width * 0.28f);
        Scenery.Hills(c, r, r.Top + r.Height * 0.5f, r.Height * 0.14f, new SKColor(0x9A, 0x88, 0x7A), seed: 4, bumps: 2);
        // Painted between the two ranges of hills, so the mine sits on the far range and the green
        // slope may overlap it.
        MineMouth(c, r.Left + r.Width * 0.72f, r.Top + r.Height * 0.47f, r.Width * 0.1f, s);
        Scenery.Hills(c, r, r.Top + r.Height * 0.62f, r.Height * 0.06f, new SKColor(0x86, 0xC9, 0x8A), seed: 9, bumps: 4);
        // The first of them already out on the slope.
        Monster(c, Monsters.Slime, r.Left + r.Width * 0.6f, r.Top + r.Height * 0.5f, r.Width * 0.1f);
        Monster(c, Monsters.Bat, r.Left + r.Width * 0.8f, r.Top + r.Height * 0.34f, r.Width * 0.1f);
        Monster(c, Monsters.Bat, r.Left + r.Width * 0.62f, r.Top + r.Height * 0.28f, r.Width * 0.08f);
        Monster(c, Monsters.Blob, r.Left + r.Width * 0.84f, r.Top + r.Height * 0.54f, r.Width * 0.09f);
        Scenery.Ground(c, r, ground, s);
        Scenery.Tree(c, r.Left + r.Width * 0.9f, ground + 1, r.Width * 0.16f, s);
        Scenery.House(c, r.Left + r.Width * 0.08f, ground + 1, r.Width * 0.2f, new SKColor(0xF4, 0xE3, 0xC1), new SKColor(0xD9, 0x5B, 0x43), s);
        Scenery.House(c, r.Left + r.Width * 0.36f, ground + 1, r.Width * 0.16f, new SKColor(0xE6, 0xEE, 0xF6), new SKColor(0x4F, 0x7F, 0xC8), s);
        Scenery.House(c, r.Left + r.Width * 0.58f, ground + 1, r.Width * 0.18f, new SKColor(0xF7, 0xD9, 0xA8), new SKColor(0x8E, 0x5B, 0xB8), s);
    }

    /// <summary>
    /// Draws around the centre (cx, cy) with r as the unit: the wooden frame is 2.5 r wide and 2.2
    /// r high. The dark opening is inset at the sides and top but shares the frame's lower edge, so
    /// the wood reads as an arch with no sill. Two small yellow circles, 0.6 r apart, go on top of
    /// the dark.
    /// </summary>
    private static void MineMouth(SKCanvas c, float cx, float cy, float r, float s)
    {
        using (var frame = new SKPath())
        {
            frame.AddRoundRect(new SKRect(cx - r * 1.25f, cy - r * 1.1f, cx + r * 1.25f, cy + r * 1.1f), r, r);
            Shape(c, frame, new SKColor(0x8B, 0x5A, 0x34), s);
        }
        using var dark = new SKPath();
        dark.AddRoundRect(new SKRect(cx - r * 0.9f, cy - r * 0.8f, cx + r * 0.9f, cy + r * 1.1f), r * 0.8f, r * 0.8f);
        Flat(c, dark, new SKColor(0x1A, 0x12, 0x30));
        using var glow = Circle(cx - r * 0.3f, cy + r * 0.1f, r * 0.12f);
        Flat(c, glow, new SKColor(0xFF, 0xE0, 0x40));
        using var glow2 = Circle(cx + r * 0.3f, cy + r * 0.1f, r * 0.12f);
        Flat(c, glow2, new SKColor(0xFF, 0xE0, 0x40));
    }

    private static void Gate(SKCanvas c, SKRect r, float s)
    {
        float ground = r.Top + r.Height * 0.78f;
        Scenery.Sky(c, r, new SKColor(0x3B, 0x2A, 0x63), new SKColor(0xE8, 0x7A, 0x5A));
        Scenery.Sun(c, r.Left + r.Width * 0.78f, r.Top + r.Height * 0.5f, r.Width * 0.09f, new SKColor(0xFF, 0xB0, 0x6A));
        Scenery.Hills(c, r, r.Top + r.Height * 0.62f, r.Height * 0.08f, new SKColor(0x6A, 0x4E, 0x7E), seed: 2, bumps: 3);
        // The wall goes before the ground because wall, towers and gate run a few units below the
        // ground line, and the ground then covers their lower ends.
        Wall(c, r, ground, s);
        Scenery.Ground(c, r, ground, s);
        // The tank's box is half the panel wide, 308 on the full page. Its top is 0.84 of that
        // above the ground line, so the lower 16 percent of the box, about 49, hangs below the
        // line.
        float size = r.Width * 0.5f;
        Scenery.Place(c, (cv, tw, th) => TitleTanks.Draw(cv, tw, th, TankLooks.All[0]),
            r.Left + r.Width * 0.16f, ground - size * 0.84f, size, size);
        Monster(c, Monsters.Ghost, r.Left + r.Width * 0.84f, ground - r.Width * 0.2f, r.Width * 0.19f);
        Monster(c, Monsters.Slime, r.Left + r.Width * 0.92f, ground - r.Width * 0.07f, r.Width * 0.17f);
        Monster(c, Monsters.Bat, r.Left + r.Width * 0.78f, r.Top + r.Height * 0.3f, r.Width * 0.11f);
        Monster(c, Monsters.Bat, r.Left + r.Width * 0.92f, r.Top + r.Height * 0.2f, r.Width * 0.09f);
    }

    /// <summary>The town wall with its gate, standing behind the tank.</summary>
    private static void Wall(SKCanvas c, SKRect r, float ground, float s)
    {
        var stone = new SKColor(0xB4, 0xA8, 0xC4);
        // Starts 10 left of the panel, where Page's clip hides the end of the wall, so it seems to
        // go on past the picture.
        using (var wall = RoundRect(r.Left - 10, ground - r.Height * 0.2f, r.Width * 0.62f, r.Height * 0.2f + 10, 4))
            Shape(c, wall, stone, s);
        foreach (float tx in new[] { 0.04f, 0.44f })
        {
            float x = r.Left + r.Width * tx;
            using var tower = RoundRect(x, ground - r.Height * 0.32f, r.Width * 0.14f, r.Height * 0.32f + 10, 4);
            Shape(c, tower, Lighten(stone, 0.1f), s);
            // Three merlons 0.04 of the width wide, 0.05 apart from start to start. At a width of
            // 616 they begin at -2, 28.8 and 59.6 from the tower's left edge. Each reaches 0.005
            // of the height below the tower's top, which leaves no gap.
            for (int i = 0; i < 3; i++)
            {
                using var merlon = RoundRect(x + i * r.Width * 0.05f - 2, ground - r.Height * 0.35f, r.Width * 0.04f, r.Height * 0.035f, 2);
                Shape(c, merlon, Lighten(stone, 0.1f), s * 0.8f, shadow: false);
            }
            using var slit = RoundRect(x + r.Width * 0.06f, ground - r.Height * 0.27f, r.Width * 0.025f, r.Height * 0.05f, 3);
            Flat(c, slit, new SKColor(0xFF, 0xD2, 0x7A));
        }
        using var gate = new SKPath();
        // The gate runs from 0.22 to 0.4 of the width, centred between the towers, whose facing
        // sides are at 0.18 and 0.44.
        gate.AddRoundRect(new SKRect(r.Left + r.Width * 0.22f, ground - r.Height * 0.15f, r.Left + r.Width * 0.4f, ground + 4), 40, 40);
        Shape(c, gate, new SKColor(0x7A, 0x4A, 0x2E), s, shadow: false);
    }

    private static void RollOut(SKCanvas c, SKRect r, float s)
    {
        float ground = r.Top + r.Height * 0.78f;
        Scenery.Sky(c, r, new SKColor(0x5A, 0xA8, 0xF0), new SKColor(0xFF, 0xE4, 0xB0));
        Scenery.Cloud(c, r.Left + r.Width * 0.3f, r.Top + r.Height * 0.16f, r.Width * 0.3f);
        Scenery.Hills(c, r, r.Top + r.Height * 0.64f, r.Height * 0.07f, new SKColor(0x86, 0xC9, 0x8A), seed: 6, bumps: 4);
        Scenery.Ground(c, r, ground, s);
        // Painted before the tank, so the tank covers the parts of the lines that fall behind it.
        SpeedLines(c, r, ground, s);
        float size = r.Width * 0.56f;
        float tankX = r.Left + r.Width * 0.06f, tankY = ground - size * 0.84f;
        Scenery.Place(c, (cv, tw, th) => TitleTanks.Draw(cv, tw, th, TankLooks.All[0]), tankX, tankY, size, size);
        // Placed in fractions of the tank's box, not of the panel, so the flash follows the tank
        // when its position or size changes.
        Flash(c, tankX + size * 0.97f, tankY + size * 0.34f, size * 0.09f, s);
        // Each shell is turned 82 degrees clockwise about the centre of its own box before it is
        // drawn. From one to the next they move 0.09 of the panel's width right and 0.03 of the
        // tank's size up, giving a slightly rising line: x at 0.68, 0.77 and 0.86.
        for (int i = 0; i < 3; i++)
            Scenery.Place(c, (cv, bw, bh) => { cv.RotateDegrees(82, bw / 2, bh / 2); IconsBullet(cv, bw, bh); },
                r.Left + r.Width * (0.68f + i * 0.09f), tankY + size * (0.26f - i * 0.03f), r.Width * 0.06f, r.Width * 0.09f);
        Monster(c, Monsters.Slime, r.Left + r.Width * 0.9f, ground - r.Width * 0.06f, r.Width * 0.12f, flip: true);
        Monster(c, Monsters.Ghost, r.Left + r.Width * 0.8f, r.Top + r.Height * 0.26f, r.Width * 0.12f, flip: true);
        // The remainder i % 2 switches the coins between 0.06 and 0.11 of the height above the
        // ground, so the row zigzags.
        for (int i = 0; i < 4; i++)
            Scenery.Place(c, Icons.CoinDrawing, r.Left + r.Width * (0.6f + i * 0.07f), ground - r.Height * (0.06f + (i % 2) * 0.05f),
                r.Width * 0.08f, r.Width * 0.08f);
    }

    private static void IconsBullet(SKCanvas c, float w, float h) => Icons.BulletDrawing(c, w, h);

    /// <summary>
    /// Collects four separate level lines in one path and strokes them together. They rise from
    /// 0.05 to 0.23 of the height above the ground in steps of 0.06, and every second one starts
    /// 0.04 of the width further right.
    /// </summary>
    private static void SpeedLines(SKCanvas c, SKRect r, float ground, float s)
    {
        using var lines = new SKPath();
        for (int i = 0; i < 4; i++)
        {
            float y = ground - r.Height * (0.05f + i * 0.06f);
            float x = r.Left + r.Width * (0.01f + (i % 2) * 0.04f);
            lines.MoveTo(x, y);
            lines.LineTo(x + r.Width * 0.1f, y);
        }
        Stroked(c, lines, SKColors.White.WithAlpha(0xC0), s);
    }

    private static void Flash(SKCanvas c, float x, float y, float r, float s)
    {
        using var burst = new SKPath();
        // Sixteen points, 22.5 degrees apart, alternate between 1.6 r and 0.7 r from the centre,
        // which makes a star of eight spikes. Point 0 has angle 0, so one spike points straight
        // right, along the line of fire.
        for (int i = 0; i < 16; i++)
        {
            float rad = i % 2 == 0 ? r * 1.6f : r * 0.7f;
            float a = i * MathF.PI / 8;
            var p = new SKPoint(x + rad * MathF.Cos(a), y + rad * MathF.Sin(a));
            if (i == 0) burst.MoveTo(p); else burst.LineTo(p);
        }
        burst.Close();
        Shape(c, burst, new SKColor(0xFF, 0xD4, 0x4A), s, shadow: false);
    }

    /// <summary>A monster drawing centred at a point, <paramref name="size"/> across.</summary>
    private static void Monster(SKCanvas c, Action<SKCanvas, float, float> draw, float cx, float cy, float size, bool flip = false) =>
        Scenery.Place(c, draw, cx - size / 2, cy - size / 2, size, size, flip);
}
