/*
 * Checks the geometry and pixels of the sprite atlas: where cells land on pages, which scaled copy
 * of a drawing is chosen, what bytes a cell holds and how frame corners shrink. The packing test
 * passes padded cell sizes straight to a ShelfPacker and rasterises nothing, while the pixel tests
 * rasterise catalogue drawings and look inside the gutter. The two InkedShare overloads measure
 * the same share on a bitmap and on a cell, so a scaled copy can be compared with the full
 * picture.
 */
using SkiaSharp;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Art.Atlas;
using TankIdle.Desktop.Rendering;

namespace TankIdle.Desktop.Tests;

public class AtlasPackingTests
{
    [Fact]
    public void Every_drawing_of_the_catalogue_and_its_smaller_copies_fit_on_pages_without_overlapping_or_the_glyph_rows()
    {
        // The packer treats these rows as taken at the top of page 0, so a cell there must have a
        // Y of 300 or more. Later pages have no such rows and may start at 0.
        const int glyphRows = 300;
        var packer = new ShelfPacker(AtlasPages.Size, glyphRows);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        foreach (var drawing in ArtCatalogue.All)
            for (int level = 0; level < SpriteAtlas.Levels; level++)
            {
                var (w, h) = AtlasCell.SizeAt(drawing, SpriteAtlas.ScaleOf(level));
                // A gutter lies on both sides, so each dimension grows by two. The padded size is
                // also what gets recorded, which makes the overlap check below cover the borders
                // and not just the pictures.
                var spot = packer.Place(w + AtlasCell.Gutter * 2, h + AtlasCell.Gutter * 2);
                Assert.True(spot is not null, $"'{drawing.Name}' at level {level} found no place");
                placed.Add((spot!.Value.Page, spot.Value.X, spot.Value.Y, w + AtlasCell.Gutter * 2, h + AtlasCell.Gutter * 2));
            }
        foreach (var p in placed)
        {
            Assert.True(p.X >= 0 && p.Y >= 0 && p.X + p.W <= AtlasPages.Size && p.Y + p.H <= AtlasPages.Size, $"{p} leaves its page");
            Assert.False(p.Page == 0 && p.Y < glyphRows, $"{p} lies on the glyphs' rows");
        }
        foreach (var page in placed.GroupBy(p => p.Page))
        {
            var cells = page.OrderBy(p => p.Y).ThenBy(p => p.X).ToList();
            // Sorting by Y lets the inner loop stop at the first cell that starts at or below the
            // bottom of cell i, since the ones after it start no higher. The pairs it does visit
            // share rows, so comparing their X ranges is enough. Cells that merely touch pass: one
            // at X 0 with width 100 beside one at X 100.
            for (int i = 0; i < cells.Count; i++)
                for (int j = i + 1; j < cells.Count && cells[j].Y < cells[i].Y + cells[i].H; j++)
                    Assert.False(cells[i].X < cells[j].X + cells[j].W && cells[j].X < cells[i].X + cells[i].W, $"{cells[i]} overlaps {cells[j]}");
        }
        // The whole catalogue at every size takes a dozen pages at most. A run rasterises only what it
        // draws, at the sizes it draws it, so a real atlas holds far fewer.
        Assert.InRange(packer.PageCount, 1, 12);
    }

    [Fact]
    public void A_cell_larger_than_a_page_has_no_place_and_a_restored_packer_goes_on_after_its_rows()
    {
        var packer = new ShelfPacker(256);
        // One unit wider than the page is refused, and so is a zero width. Neither call uses up
        // space, as the next cell still lands at the origin.
        Assert.Null(packer.Place(257, 10));
        Assert.Null(packer.Place(0, 10));
        var first = packer.Place(100, 40);
        var restored = new ShelfPacker(256);
        // The with expression makes a copy of each shelf, so the restored packer does not work on
        // the shelf objects of the first one.
        restored.Restore(packer.Shelves.Select(s => s with { UsedWidth = s.UsedWidth }), packer.PageTops);
        var next = restored.Place(100, 40);
        // The restored row has 100 of its 256 units used, so the second cell goes to X 100 in the
        // same row instead of starting over at 0.
        Assert.Equal((0, 100, 0), next);
        Assert.Equal((0, 0, 0), first);
        // Too tall for the row: a new row below it.
        Assert.Equal((0, 0, 40), restored.Place(100, 120));
    }

    /// <summary>
    /// The half copy of 128 is 64, so a box of 64 takes level 1 while 65 needs level 0. A 40
    /// drawing stops at level 1, a side of 20, because level 2 would be 10 and fall under 16. The
    /// sign of a drawn size does not matter.
    /// </summary>
    [Theory]
    [InlineData(128, 128, 0, 128, 128, 0)]
    [InlineData(128, 128, 0, 0, 0, 0)]      // no size: its own
    [InlineData(128, 128, 0, 65, 40, 0)]    // the larger side decides
    [InlineData(128, 128, 0, 64, 64, 1)]
    [InlineData(128, 128, 0, 32, 32, 2)]
    [InlineData(128, 128, 0, 16, 16, 3)]
    [InlineData(128, 128, 0, 2, 2, 3)]      // never smaller than an eighth
    [InlineData(40, 40, 0, 5, 5, 1)]        // never a side under 16
    [InlineData(128, 128, 48, 20, 20, 0)]   // frames keep their own size
    [InlineData(128, 128, 0, -64, 64, 1)]   // a flipped sprite
    public void A_drawing_is_copied_at_the_smallest_level_still_as_large_as_its_box(int w, int h, int slice, float drawnW, float drawnH, int level)
    {
        // The painter does nothing, because the level depends on the size and the slice alone.
        var drawing = new Drawing("d", w, h, (_, _, _) => { }, slice);
        Assert.Equal(level, SpriteAtlas.LevelFor(drawing, drawnW, drawnH));
    }

    [Fact]
    public void A_cell_holds_the_drawing_as_rasterised_and_its_border_repeats_the_edge()
    {
        foreach (var name in new[] { "white", "button", "coin", "title_back" })
        {
            var drawing = ArtCatalogue.All.Single(d => d.Name == name);
            using var bitmap = ArtCatalogue.Rasterise(drawing);
            var cell = AtlasCell.FromBitmap(bitmap);
            int g = AtlasCell.Gutter, stride = cell.CellWidth * 4;
            // The cell is compared byte by byte, so the bitmap is first converted to RGBA with
            // colour not multiplied by alpha, four bytes a pixel.
            using var straight = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var pixmap = bitmap.PeekPixels())
                Assert.True(pixmap.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0));
            var expected = straight.GetPixelSpan();
            // Row y of the picture sits g rows down and g pixels in, hence the offset of g * 4
            // bytes.
            for (int y = 0; y < bitmap.Height; y++)
                Assert.True(expected.Slice(y * bitmap.Width * 4, bitmap.Width * 4).SequenceEqual(cell.Pixels.AsSpan((y + g) * stride + g * 4, bitmap.Width * 4)),
                    $"'{name}' row {y} differs in its cell");
            for (int y = 0; y < cell.CellHeight; y++)
            {
                // Clamping sends each border row to the nearest picture row. With a gutter of 2
                // and a height of 10, rows 0 and 1 would compare with row 2, and rows 12 and 13
                // with row 11, so the corners must repeat the picture's corner pixels.
                int inside = Math.Clamp(y, g, g + bitmap.Height - 1);
                Assert.True(cell.Pixels.AsSpan(y * stride, 4).SequenceEqual(cell.Pixels.AsSpan(inside * stride + g * 4, 4)), $"'{name}' left border, row {y}");
                int right = (cell.CellWidth - 1) * 4;
                Assert.True(cell.Pixels.AsSpan(y * stride + right, 4).SequenceEqual(cell.Pixels.AsSpan(inside * stride + (g + bitmap.Width - 1) * 4, 4)), $"'{name}' right border, row {y}");
            }
        }
    }

    [Fact]
    public void A_smaller_copy_is_the_drawing_scaled_not_cut()
    {
        var drawing = ArtCatalogue.All.Single(d => d.Name == "coin");
        var cell = AtlasCell.Rasterise(drawing, 0.5f);
        Assert.Equal(AtlasCell.SizeAt(drawing, 0.5f), (cell.Width, cell.Height));
        // The tolerance of 0.03 leaves room for soft edge pixels, which can fall on the other side
        // of the alpha threshold once scaled.
        using var full = ArtCatalogue.Rasterise(drawing);
        // The ink's extent is the same share of the picture at both sizes.
        Assert.InRange(InkedShare(cell), InkedShare(full) - 0.03, InkedShare(full) + 0.03);
    }

    /// <summary>
    /// The corner is the slice times the smaller of bw/pw and bh/ph, with that scale held at 1. For
    /// the 110 by 100 box it is 100/128 * 48 = 37.5, for the bar 40/128 * 48 = 15, and for the 8
    /// wide box 8/128 * 10 = 0.625.
    /// </summary>
    [Theory]
    [InlineData(48, 128, 128, 300, 300, 48)]   // a large box keeps the corners
    [InlineData(48, 128, 128, 110, 100, 37.5)] // a small box shrinks them with the picture
    [InlineData(48, 128, 128, 400, 40, 15)]    // a thin bar: as the picture shrinks
    [InlineData(10, 128, 128, 8, 300, 0.625)]  // never more than half the box
    public void Corners_of_a_small_frame_shrink_with_its_box(int slice, float pw, float ph, float bw, float bh, float corner)
    {
        Assert.Equal(corner, NinePatch.CornerSize(slice, pw, ph, bw, bh), 3);
        // With each corner at most half the shorter side, two opposite corners cannot overlap.
        Assert.True(NinePatch.CornerSize(slice, pw, ph, bw, bh) <= Math.Min(bw, bh) / 2);
    }

    /// <summary>
    /// Counts pixels with alpha above 128, so faint edge pixels are left out. The cast keeps the
    /// division from being a whole-number one, which would give 0 for a partly inked picture.
    /// </summary>
    private static double InkedShare(SKBitmap bitmap)
    {
        int inked = 0;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 128) inked++;
        return inked / (double)(bitmap.Width * bitmap.Height);
    }

    /// <summary>
    /// Steps over the gutter and reads the fourth byte of each pixel, its alpha. Dividing by the
    /// picture's size rather than the cell's keeps the repeated border out of the share.
    /// </summary>
    private static double InkedShare(AtlasCell cell)
    {
        int inked = 0, stride = cell.CellWidth * 4;
        for (int y = 0; y < cell.Height; y++)
            for (int x = 0; x < cell.Width; x++)
                if (cell.Pixels[(y + AtlasCell.Gutter) * stride + (x + AtlasCell.Gutter) * 4 + 3] > 128) inked++;
        return inked / (double)(cell.Width * cell.Height);
    }
}
