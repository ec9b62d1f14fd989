/*
 * Paints the lobby tab icons and hands them out as named drawings with a paint callback each. Most
 * callbacks are the private methods here, while the tank tab borrows the whole-tank picture and
 * the two event tabs share the gift with different colours. Coordinates are shares of the width
 * and height, and line widths come from the canvas size, so an icon keeps its proportions when
 * scaled. Nothing is layered except by call order: a later shape covers an earlier one, and
 * several icons rely on that to hide joins.
 */
using SkiaSharp;
using static TankIdle.Desktop.Art.ArtStyle;

namespace TankIdle.Desktop.Art;

/// <summary>The lobby tab bar's icons, one a tab ("tab_" + the tab's name), readable at 36 px.</summary>
public static class TabIcons
{
    private static readonly SKColor Green = new(0x7C, 0xD0, 0x5C);
    private static readonly SKColor Blue = new(0x62, 0xA8, 0xEC);
    private static readonly SKColor Brown = new(0xC8, 0x8E, 0x5A);
    private static readonly SKColor Paper = new(0xF6, 0xEC, 0xD2);
    private static readonly SKColor Steel = new(0xA8, 0xB2, 0xC4);
    private static readonly SKColor Red = new(0xEE, 0x6A, 0x62);
    private static readonly SKColor Violet = new(0xB0, 0x80, 0xEA);

    public static IEnumerable<Drawing> Drawings()
    {
        yield return new Drawing("tab_upgrade", 96, 96, Upgrade);
        // Shows the first entry of the tank list, the same look the battle tank and the logo use,
        // so reordering that list changes this icon too.
        yield return new Drawing("tab_tank", 96, 96, (c, w, h) => TitleTanks.Draw(c, w, h, TankLooks.All[0]));
        yield return new Drawing("tab_craft", 96, 96, Craft);
        yield return new Drawing("tab_shop", 96, 96, Shop);
        yield return new Drawing("tab_dungeon", 96, 96, Dungeon);
        yield return new Drawing("tab_bag", 96, 96, Bag);
        yield return new Drawing("tab_options", 96, 96, Options);
        yield return new Drawing("tab_collection", 96, 96, Collection);
        yield return new Drawing("tab_quest", 96, 96, Quest);
        yield return new Drawing("tab_book", 96, 96, Book);
        yield return new Drawing("tab_event", 96, 96, (c, w, h) => Gift(c, w, h, Red, Icons.Gold));
        yield return new Drawing("tab_stage_move", 96, 96, StageMove);
        yield return new Drawing("tab_second_event", 96, 96, (c, w, h) => Gift(c, w, h, Violet, Green));
    }

    private static void Upgrade(SKCanvas c, float w, float h)
    {
        // Seven points run clockwise from the tip: the head spreads to its full width at 0.48 of
        // the height, then steps in to a shaft between 0.36 and 0.64 of the width.
        using var arrow = Polygon(new SKPoint(w * 0.5f, h * 0.08f), new SKPoint(w * 0.88f, h * 0.48f), new SKPoint(w * 0.64f, h * 0.48f),
            new SKPoint(w * 0.64f, h * 0.9f), new SKPoint(w * 0.36f, h * 0.9f), new SKPoint(w * 0.36f, h * 0.48f), new SKPoint(w * 0.12f, h * 0.48f));
        Shape(c, arrow, Green, Stroke(w, h));
        Gloss(c, new SKRect(w * 0.4f, h * 0.3f, w * 0.52f, h * 0.6f), 0.35f);
    }

    private static void Craft(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        c.Save();
        // Hammer and handle are laid out upright and tilted together about the middle, the
        // negative angle leaning the head to the left. The restore below undoes the turn, so it
        // does not carry over to whatever is drawn next on this canvas.
        c.RotateDegrees(-40, w / 2, h / 2);
        using (var handle = RoundRect(w * 0.45f, h * 0.34f, w * 0.1f, h * 0.58f, w * 0.04f)) Shape(c, handle, Brown, s);
        // Comes after the handle to cover its top end: the head reaches down to 0.36 of the height
        // and the handle starts at 0.34.
        using (var head = RoundRect(w * 0.2f, h * 0.12f, w * 0.6f, h * 0.24f, w * 0.05f)) Shape(c, head, Steel, s);
        c.Restore();
    }

    private static void Shop(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var handle = new SKPath())
        {
            // Sweeps from the left over the top to the right. The oval's middle is at 0.3 of the
            // height, exactly the bag's top edge, so the handle's two ends meet the bag, which is
            // painted next and covers their inner part.
            handle.AddArc(new SKRect(w * 0.32f, h * 0.12f, w * 0.68f, h * 0.48f), 180, 180);
            Stroked(c, handle, Outline, s * 1.4f);
        }
        using (var bag = RoundRect(w * 0.16f, h * 0.3f, w * 0.68f, h * 0.58f, w * 0.1f)) Shape(c, bag, Red, s);
        Scenery.Place(c, Icons.CoinDrawing, w * 0.3f, h * 0.4f, w * 0.4f, h * 0.4f);
    }

    private static void Dungeon(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var wall = new SKPath())
        {
            wall.MoveTo(w * 0.12f, h * 0.9f);
            wall.LineTo(w * 0.12f, h * 0.4f);
            // The oval is centred at 0.4 of the height, so the arc begins just where the last line
            // ended and finishes above the right foot. Passing false keeps it in the same contour;
            // a new contour here would make the close cut off the walls.
            wall.ArcTo(new SKRect(w * 0.12f, h * 0.08f, w * 0.88f, h * 0.72f), 180, 180, false);
            wall.LineTo(w * 0.88f, h * 0.9f);
            wall.Close();
            Shape(c, wall, Steel, s);
        }
        using var door = new SKPath();
        door.MoveTo(w * 0.32f, h * 0.9f);
        door.LineTo(w * 0.32f, h * 0.5f);
        // Built like the wall: an oval centred at 0.5 of the height makes the arc take over from
        // the left jamb without a step.
        door.ArcTo(new SKRect(w * 0.32f, h * 0.32f, w * 0.68f, h * 0.68f), 180, 180, false);
        door.LineTo(w * 0.68f, h * 0.9f);
        door.Close();
        Shape(c, door, new SKColor(0x3A, 0x30, 0x52), s * 0.8f, shadow: false);
    }

    private static void Bag(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        // Only stroked, so the strap stays an open loop. Its lower edge, at 0.36 of the height,
        // disappears behind the body, which starts at 0.24.
        using (var strap = RoundRect(w * 0.34f, h * 0.1f, w * 0.32f, h * 0.26f, w * 0.1f)) Stroked(c, strap, Outline, s * 1.3f);
        using (var body = RoundRect(w * 0.16f, h * 0.24f, w * 0.68f, h * 0.66f, w * 0.16f)) Shape(c, body, Brown, s);
        using (var pocket = RoundRect(w * 0.3f, h * 0.56f, w * 0.4f, h * 0.24f, w * 0.06f)) Shape(c, pocket, Lighten(Brown, 0.25f), s * 0.8f, shadow: false);
    }

    private static void Options(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using var gear = Cog(w / 2, h / 2, w * 0.42f, w * 0.32f, 8);
        Shape(c, gear, Steel, s);
        // A dark disc painted over the gear rather than an opening cut in it, so the background
        // does not show through.
        using var hole = Circle(w / 2, h / 2, w * 0.13f);
        Shape(c, hole, new SKColor(0x3A, 0x30, 0x52), s * 0.7f, shadow: false);
    }

    private static void Collection(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var cup = new SKPath())
        {
            cup.MoveTo(w * 0.22f, h * 0.12f);
            cup.LineTo(w * 0.78f, h * 0.12f);
            cup.CubicTo(w * 0.78f, h * 0.5f, w * 0.62f, h * 0.6f, w * 0.5f, h * 0.6f);
            // Mirrors the curve before it about the middle, with 0.78 and 0.62 becoming 0.22 and
            // 0.38. Change both together or the cup turns lopsided.
            cup.CubicTo(w * 0.38f, h * 0.6f, w * 0.22f, h * 0.5f, w * 0.22f, h * 0.12f);
            cup.Close();
            Shape(c, cup, Icons.Gold, s);
        }
        // Starts 0.02 of the height above the cup's lowest point and ends where the foot begins,
        // so no gap opens between the three pieces.
        using (var stem = RoundRect(w * 0.44f, h * 0.58f, w * 0.12f, h * 0.16f, w * 0.02f)) Shape(c, stem, Icons.Gold, s * 0.8f, shadow: false);
        using (var foot = RoundRect(w * 0.28f, h * 0.74f, w * 0.44f, h * 0.14f, w * 0.04f)) Shape(c, foot, Brown, s);
        Gloss(c, new SKRect(w * 0.32f, h * 0.18f, w * 0.44f, h * 0.4f), 0.45f);
    }

    private static void Quest(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var sheet = RoundRect(w * 0.2f, h * 0.1f, w * 0.6f, h * 0.8f, w * 0.06f)) Shape(c, sheet, Paper, s);
        using var ticks = new SKPath();
        for (int i = 0; i < 3; i++)
        {
            // Rows fall at 0.3, 0.5 and 0.7 of the height. Ticks and text lines go into one path,
            // so a single stroke gives them the same colour and width.
            float y = h * (0.3f + i * 0.2f);
            ticks.MoveTo(w * 0.3f, y); ticks.LineTo(w * 0.36f, y + h * 0.05f); ticks.LineTo(w * 0.44f, y - h * 0.05f);
            ticks.MoveTo(w * 0.52f, y); ticks.LineTo(w * 0.7f, y);
        }
        Stroked(c, ticks, new SKColor(0x3E, 0x9A, 0x4A), s * 0.9f);
    }

    private static void Book(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        // The sign mirrors one page about the spine: the outer edge is at 0.1 of the width for -1
        // and at 0.9 for 1. The right page is painted second and a little lighter, which sets the
        // halves apart.
        foreach (int side in new[] { -1, 1 })
        {
            using var page = new SKPath();
            page.MoveTo(w * 0.5f, h * 0.26f);
            page.QuadTo(w * (0.5f + side * 0.2f), h * 0.16f, w * (0.5f + side * 0.4f), h * 0.22f);
            page.LineTo(w * (0.5f + side * 0.4f), h * 0.8f);
            page.QuadTo(w * (0.5f + side * 0.2f), h * 0.74f, w * 0.5f, h * 0.84f);
            page.Close();
            Shape(c, page, side < 0 ? Blue : Lighten(Blue, 0.15f), s);
        }
        using var lines = new SKPath();
        for (int i = 0; i < 3; i++)
        {
            float y = h * (0.36f + i * 0.14f);
            lines.MoveTo(w * 0.2f, y); lines.LineTo(w * 0.4f, y);
            lines.MoveTo(w * 0.6f, y); lines.LineTo(w * 0.8f, y);
        }
        Stroked(c, lines, Lighten(Blue, 0.6f), s * 0.7f);
    }

    private static void Gift(SKCanvas c, float w, float h, SKColor box, SKColor ribbon)
    {
        float s = Stroke(w, h);
        // The loops have centres at 0.37 and 0.63 of the width and a radius of 0.13, so they touch
        // in the middle. They are painted first because the lid must cover their lowest part, from
        // 0.28 to 0.32 of the height.
        foreach (int side in new[] { -1, 1 })
        {
            using var loop = Oval(w * (0.5f + side * 0.13f), h * 0.22f, w * 0.13f, h * 0.1f);
            Shape(c, loop, ribbon, s * 0.8f, shadow: false);
        }
        using (var body = RoundRect(w * 0.18f, h * 0.42f, w * 0.64f, h * 0.48f, w * 0.06f)) Shape(c, body, box, s);
        using (var lid = RoundRect(w * 0.12f, h * 0.28f, w * 0.76f, h * 0.18f, w * 0.05f)) Shape(c, lid, Lighten(box, 0.2f), s);
        // Goes on last and runs from the lid's top at 0.28 to the body's bottom at 0.9, so one
        // strip crosses both.
        using (var band = RoundRect(w * 0.43f, h * 0.28f, w * 0.14f, h * 0.62f, w * 0.02f)) Shape(c, band, ribbon, s * 0.7f, shadow: false);
    }

    private static void StageMove(SKCanvas c, float w, float h)
    {
        float s = Stroke(w, h);
        using (var hill = Oval(w * 0.5f, h * 0.9f, w * 0.42f, h * 0.12f)) Shape(c, hill, Green, s);
        // The foot ends at 0.86 of the height, inside the hill, whose top is at 0.78. The flag's
        // left edge uses the pole's right side, 0.38 of the width, so the two must move together.
        using (var pole = RoundRect(w * 0.3f, h * 0.1f, w * 0.08f, h * 0.76f, w * 0.03f)) Shape(c, pole, Brown, s);
        using var flag = new SKPath();
        flag.MoveTo(w * 0.38f, h * 0.12f);
        flag.QuadTo(w * 0.6f, h * 0.06f, w * 0.84f, h * 0.16f);
        flag.LineTo(w * 0.84f, h * 0.46f);
        flag.QuadTo(w * 0.6f, h * 0.36f, w * 0.38f, h * 0.44f);
        flag.Close();
        Shape(c, flag, Red, s);
    }
}
