using System.Collections.Concurrent;
using System.Numerics;
using SkiaSharp;
using TankIdle.Desktop.Art;
using TankIdle.Desktop.Rendering;
using TankIdle.Engine;

namespace TankIdle.Desktop.Tests.Screens;

/// <summary>
/// The colour a point of the canvas has before a given drawable is drawn: the camera clears, then
/// every sprite, bar and text field drawn before it, each the catalogue's picture tinted as the
/// renderer tints it.
/// </summary>
public sealed class UnderLabel(IReadOnlyList<(Camera Camera, Drawable Item)> drawn)
{
    private static readonly ConcurrentDictionary<string, (SKBitmap Bitmap, int Slice)?> Pictures = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Drawing> Catalogue = ArtCatalogue.All.ToDictionary(d => d.Name, StringComparer.Ordinal);

    /// <summary>The colour at <paramref name="p"/> under everything from index <paramref name="before"/> on.</summary>
    public (double R, double G, double B) At(Vector2 p, int before)
    {
        (double R, double G, double B) c = (0, 0, 0);
        for (int i = 0; i < before; i++)
        {
            var (camera, d) = drawn[i];
            if (d.Item is Camera clear)
            {
                c = (clear.Background.R, clear.Background.G, clear.Background.B);
                continue;
            }
            if (Cover(camera, d.Item, p) is var (colour, alpha) && alpha > 0) c = Contrast.Over(colour, alpha, c);
        }
        return c;
    }

    /// <summary>How opaque the things drawn after <paramref name="after"/> are at <paramref name="p"/> (1: fully hidden).</summary>
    public double CoveredAt(Vector2 p, int after)
    {
        double clear = 1;
        for (int i = after + 1; i < drawn.Count; i++)
            if (drawn[i].Item.Item is not Camera && Cover(drawn[i].Camera, drawn[i].Item.Item, p) is var (_, alpha)) clear *= 1 - alpha;
        return 1 - clear;
    }

    private static ((double R, double G, double B), double)? Cover(Camera camera, Component item, Vector2 p)
    {
        switch (item)
        {
            case Sprite s:
            {
                var r = s.ScreenRectIn(camera);
                if (!r.Contains(p) || r.Width <= 0 || r.Height <= 0) return null;
                float fill = float.IsNaN(s.FillAmount) ? 0 : Math.Clamp(s.FillAmount, 0, 1);
                if (fill <= 0) return null;
                if (fill < 1 && s.Fill == FillDirection.Horizontal && p.X > r.X + r.Width * fill) return null;
                if (fill < 1 && s.Fill == FillDirection.Vertical && p.Y < r.Y + r.Height * (1 - fill)) return null;
                if (Picture(s.SpriteName) is not var (bitmap, slice)) return null;
                // The renderer shrinks the corners with a box smaller than two of them.
                float corner = MathF.Min(slice, MathF.Min(r.Width, r.Height) / 2f);
                int bx = Map(p.X - r.X, r.Width, bitmap.Width, slice, corner);
                int by = Map(p.Y - r.Y, r.Height, bitmap.Height, slice, corner);
                if (s.FlipX) bx = bitmap.Width - 1 - bx;
                var px = bitmap.GetPixel(bx, by);
                double a = px.Alpha / 255.0 * s.DrawAlpha;
                return ((px.Red * s.Color.R / 255.0, px.Green * s.Color.G / 255.0, px.Blue * s.Color.B / 255.0), a);
            }
            case ProgressBar b:
            {
                var r = b.ScreenRectIn(camera);
                if (!r.Contains(p)) return null;
                double alpha = b.Alpha * BarDrawer.ParentAlpha(b);
                var colour = p.X <= r.X + r.Width * b.DrawnFraction ? b.FillColor : b.BackColor;
                return ((colour.R, colour.G, colour.B), alpha * colour.Alpha);
            }
            case InputField f:
                return f.ScreenRectIn(camera).Contains(p) ? ((255.0, 255.0, 255.0), f.DrawAlpha * 0.96) : null;
            default:
                return null;
        }
    }

    /// <summary>
    /// Where a point <paramref name="at"/> into a drawn length falls in the picture; a picture with a border
    /// is nine-patched as the renderer does it, its corners <paramref name="corner"/> drawn pixels wide.
    /// </summary>
    private static int Map(float at, float drawn, int picture, int slice, float corner)
    {
        float x;
        if (slice > 0 && corner > 0 && picture > slice * 2)
            x = at < corner ? at * slice / corner
                : at > drawn - corner ? picture - (drawn - at) * slice / corner
                : drawn - corner * 2 <= 0 ? picture / 2f
                : slice + (at - corner) / (drawn - corner * 2) * (picture - slice * 2);
        else x = at / drawn * picture;
        return Math.Clamp((int)x, 0, picture - 1);
    }

    private static (SKBitmap Bitmap, int Slice)? Picture(string name) =>
        Pictures.GetOrAdd(name, static n =>
            Catalogue.TryGetValue(n, out var drawing) ? (ArtCatalogue.Rasterise(drawing), drawing.Slice) : null);
}
