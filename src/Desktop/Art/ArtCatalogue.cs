/*
 * Joins the art families into one list, built once when the class is first used, and paints any
 * entry into a bitmap on request. The list holds only names, sizes and callbacks; no pixels exist
 * until Rasterise runs a callback on a cleared canvas.
 */
using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>Every sprite name the game may use, mapped to its drawing; one family a file.</summary>
public static class ArtCatalogue
{
    public const string PlaceholderName = "__placeholder";

    /// <summary>
    /// A family can be found only once it is spread in here. Names should stay unique across
    /// families, since the sprite probe looks them up with Single, which throws on a second match.
    /// </summary>
    public static IReadOnlyList<Drawing> All { get; } =
    [
        .. Tanks.Drawings(), .. Monsters.Drawings(), .. Icons.Drawings(), .. Frames.Drawings(), .. Backdrops.Drawings(),
        .. TitleTanks.Drawings(), .. Title.Drawings(), .. Story.Drawings(), .. BattleShots.Drawings(),
        .. Enemies.Drawings(), .. Bosses.Drawings(), .. BattleMarks.Drawings(), .. BattleTexts.Drawings(), .. ConditionIcons.Drawings(),
        .. EquipmentFrames.Drawings(), .. Cannons.Drawings(), .. PassiveSkills.Drawings(),
        .. UpgradeIcons.Drawings(), .. MaterialIcons.Drawings(), .. UltimateMarks.Drawings(), .. SupportUnits.Drawings(),
        .. Switches.Drawings(), .. BossPortraits.Drawings(), .. DropIcons.Drawings(), .. SoldierIcons.Drawings(),
        .. Blueprints.Drawings(), .. TabIcons.Drawings(), .. DroneIcons.Drawings(), .. AlienSkillSlots.Drawings(),
        .. ItemTileMarks.Drawings(), .. SkinIcons.Drawings(), .. Trinkets.Drawings(), .. CraftMarks.Drawings(),
        .. InterfaceMarks.Drawings(), .. Tickets.Drawings(), .. ShopArt.Drawings(), .. DroneChests.Drawings(),
        .. Pointers.Drawings(), .. CouponArt.Drawings(), .. AccountIcons.Drawings(),
        .. StageMaps.Drawings(),
        new Drawing(PlaceholderName, 64, 64, Placeholder),
    ];

    /// <summary>Shown for a name the catalogue does not know: loud on purpose.</summary>
    private static void Placeholder(SKCanvas c, float w, float h)
    {
        c.Clear(new SKColor(0xFF, 0x2E, 0xC8));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black, StrokeWidth = 6, Style = SKPaintStyle.Stroke };
        // A stroke is centred on its line, so an inset of 3 keeps the whole 6-wide border inside
        // the picture.
        c.DrawRect(3, 3, w - 6, h - 6, paint);
        c.DrawLine(8, 8, w - 8, h - 8, paint);
        c.DrawLine(w - 8, 8, 8, h - 8, paint);
    }

    /// <summary>Rasterises one drawing into a bitmap of its size (premultiplied, as Skia draws).</summary>
    public static SKBitmap Rasterise(Drawing drawing)
    {
        // The caller owns the returned bitmap and must dispose it; only the canvas is released
        // here.
        var bitmap = new SKBitmap(new SKImageInfo(drawing.Width, drawing.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        // Pixels the drawing leaves untouched stay fully transparent.
        canvas.Clear(SKColors.Transparent);
        drawing.Draw(canvas, drawing.Width, drawing.Height);
        canvas.Flush();
        return bitmap;
    }
}
