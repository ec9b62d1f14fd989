using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The one look every drawing shares: bold flat shapes, a dark outline, a soft shadow below and a
/// lighter top, so that shapes drawn by different functions sit together.
/// </summary>
public static class ArtStyle
{
    public static readonly SKColor Outline = new(0x2B, 0x21, 0x40);
    public static readonly SKColor Shadow = new(0x1A, 0x12, 0x30, 0x55);

    /// <summary>Outline width for a drawing of this size.</summary>
    public static float Stroke(float w, float h) => MathF.Max(2f, MathF.Min(w, h) * 0.045f);

    /// <summary>Fills a shape with a soft shadow, a top-lit gradient and the dark outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float stroke, bool shadow = true)
    {
        var bounds = path.Bounds;
        if (shadow)
        {
            using var shadowPaint = new SKPaint
            {
                IsAntialias = true,
                Color = Shadow,
                MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, stroke * 0.8f),
            };
            canvas.Save();
            canvas.Translate(0, stroke * 1.1f);
            canvas.DrawPath(path, shadowPaint);
            canvas.Restore();
        }
        using (var fillPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            fillPaint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(bounds.MidX, bounds.Top), new SKPoint(bounds.MidX, bounds.Bottom),
                [Lighten(fill, 0.28f), fill, Darken(fill, 0.12f)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, fillPaint);
        }
        Stroked(canvas, path, Outline, stroke);
    }

    /// <summary>A flat fill with no outline or shadow (details on top of a shape).</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = fill, Style = SKPaintStyle.Fill };
        canvas.DrawPath(path, paint);
    }

    public static void Stroked(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        };
        canvas.DrawPath(path, paint);
    }

    /// <summary>A white gloss streak near the top of a shape.</summary>
    public static void Gloss(SKCanvas canvas, SKRect rect, float alpha = 0.45f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        canvas.DrawOval(rect, paint);
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var p = new SKPath();
        p.AddPoly(points, close: true);
        return p;
    }

    /// <summary>A cog wheel: <paramref name="teeth"/> flat teeth reaching <paramref name="outer"/>, the gaps between at <paramref name="inner"/>.</summary>
    public static SKPath Cog(float cx, float cy, float outer, float inner, int teeth)
    {
        var p = new SKPath();
        for (int i = 0; i < teeth * 2; i++)
        {
            float a = i * MathF.PI / teeth;
            float r = i % 2 == 0 ? outer : inner;
            float a0 = a - MathF.PI / teeth * 0.45f, a1 = a + MathF.PI / teeth * 0.45f;
            var p0 = new SKPoint(cx + MathF.Cos(a0) * r, cy + MathF.Sin(a0) * r);
            if (i == 0) p.MoveTo(p0); else p.LineTo(p0);
            p.LineTo(cx + MathF.Cos(a1) * r, cy + MathF.Sin(a1) * r);
        }
        p.Close();
        return p;
    }

    /// <summary>Two cartoon eyes looking slightly down, with highlights.</summary>
    public static void Eyes(SKCanvas canvas, float cx, float cy, float spacing, float r, float stroke)
    {
        foreach (float dx in new[] { -spacing, spacing })
        {
            using var white = Oval(cx + dx, cy, r, r * 1.15f);
            Shape(canvas, white, SKColors.White, stroke * 0.7f, shadow: false);
            using var pupil = Circle(cx + dx + r * 0.15f, cy + r * 0.25f, r * 0.55f);
            Flat(canvas, pupil, Outline);
            using var shine = Circle(cx + dx + r * 0.35f, cy, r * 0.18f);
            Flat(canvas, shine, SKColors.White);
        }
    }

    public static SKColor Lighten(SKColor c, float t) => new(
        (byte)(c.Red + (255 - c.Red) * t), (byte)(c.Green + (255 - c.Green) * t), (byte)(c.Blue + (255 - c.Blue) * t), c.Alpha);

    public static SKColor Darken(SKColor c, float t) => new(
        (byte)(c.Red * (1 - t)), (byte)(c.Green * (1 - t)), (byte)(c.Blue * (1 - t)), c.Alpha);
}
