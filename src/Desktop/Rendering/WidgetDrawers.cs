/*
 * Draws labels, progress bars and text fields at the screen boxes their widgets give for a camera.
 * Labels and fields hand their text to TextLayout, a label for fitting in its box and a field as a
 * single run without wrapping. Bars and field boxes are painted straight through raylib, back to
 * front, so the order of calls decides what covers what. Each drawer returns early when its alpha
 * is 0 or less.
 */
using System.Numerics;
using Raylib_cs;
using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>Labels: colour-marked runs fitted in the label's box, sized by the font sizes times the object's scale.</summary>
public sealed class LabelDrawer
{
    public void Draw(Label label, Camera camera, TextLayout layout)
    {
        float alpha = label.DrawAlpha;
        if (alpha <= 0) return;
        // A mirrored label has a negative scale, which would make the font size negative and the
        // layout skip the text.
        float scale = MathF.Abs(label.Transform.LossyScale.Y);
        var outline = label.Outline ? Paint.Faded(label.OutlineColor, label.Alpha) : (Raylib_cs.Color?)null;
        // Runs with their own colour are faded by the alpha without the label colour's share: 0.3
        // with a colour alpha of 0.5 gives 0.6. The floor avoids dividing by zero.
        layout.Draw(label, label.ScreenRectIn(camera), scale,
            Paint.Of(label.Color, alpha), alpha / MathF.Max(label.Color.Alpha, 1e-3f), outline);
    }
}

/// <summary>Progress bars: a rounded track and a fill from the left, with the dark outline.</summary>
public static class BarDrawer
{
    public static void Draw(ProgressBar bar, Camera camera)
    {
        var r = bar.ScreenRectIn(camera);
        float alpha = bar.Alpha * ParentAlpha(bar);
        if (alpha <= 0 || r.Width <= 0 || r.Height <= 0) return;
        var track = new Rectangle(r.X, r.Y, r.Width, r.Height);
        Raylib.DrawRectangleRounded(track, 1f, 12, Paint.Faded(bar.BackColor, alpha));
        // At height 40 the inset is 6; below about 13 the minimum of 2 applies.
        float inset = MathF.Max(2, r.Height * 0.15f);
        float inner = r.Width - inset * 2;
        float fill = inner * bar.DrawnFraction;
        if (fill > 0.5f)
        {
            var f = new Rectangle(r.X + inset, r.Y + inset, MathF.Max(fill, 1), r.Height - inset * 2);
            Raylib.DrawRectangleRounded(f, 1f, 12, Paint.Faded(bar.FillColor, alpha));
            // The highlight stays 0.3 of the fill's height from either end, so a fill 28 high
            // shows none until it is wider than 16.8.
            var shine = new Rectangle(f.X + f.Height * 0.3f, f.Y + f.Height * 0.15f, MathF.Max(0, f.Width - f.Height * 0.6f), f.Height * 0.25f);
            if (shine.Width > 0) Raylib.DrawRectangleRounded(shine, 1f, 8, new Raylib_cs.Color(255, 255, 255, (int)(90 * alpha)));
        }
        Raylib.DrawRectangleRoundedLinesEx(track, 1f, 12, MathF.Max(2, r.Height * 0.1f), Paint.WithAlpha(Paint.Outline, alpha));
    }

    /// <summary>Parents' alphas (a bar's own colour is not its drawn colour).</summary>
    internal static float ParentAlpha(Widget w)
    {
        float a = 1;
        // Starts at the parent because the caller multiplies in the bar's own alpha; parents
        // without a widget change nothing.
        for (var t = w.Transform.Parent; t is not null; t = t.Parent)
        {
            var p = t.GameObject.GetComponent<Widget>();
            if (p is not null) a *= p.Alpha;
        }
        return a;
    }
}

/// <summary>Text fields: a white box, the text or its placeholder, and a blinking caret when focused.</summary>
public sealed class InputFieldDrawer(TextLayout layout)
{
    /// <summary>
    /// One list reused by each draw, its single item replaced before layout.
    /// </summary>
    private readonly List<TextRun> run = [new TextRun("", null)];

    public void Draw(InputField field, Camera camera, double time)
    {
        var r = field.ScreenRectIn(camera);
        float alpha = field.DrawAlpha;
        if (alpha <= 0) return;
        var box = new Rectangle(r.X, r.Y, r.Width, r.Height);
        Raylib.DrawRectangleRounded(box, 0.3f, 8, new Raylib_cs.Color(255, 255, 255, (int)(245 * alpha)));
        Raylib.DrawRectangleRoundedLinesEx(box, 0.3f, 8, field.IsFocused ? 4 : 3, Paint.WithAlpha(Paint.Outline, alpha));
        bool empty = field.Text.Length == 0;
        string shown = empty ? field.Placeholder : field.Text;
        // The caret changes every 0.5 of time: 0.3 gives 0 and shows it, 0.7 gives 1 and hides it.
        if (field.IsFocused && (int)(time * 2) % 2 == 0) shown += "|";
        run[0] = new TextRun(shown, null);
        var colour = empty && !field.IsFocused ? new Raylib_cs.Color(140, 140, 150, (int)(255 * alpha)) : Paint.Faded(field.TextColor, alpha);
        // Five percent of the width, capped at 16 from a width of 320 on.
        float pad = MathF.Min(16, r.Width * 0.05f);
        layout.Draw(run, new ScreenRect(r.X + pad, r.Y, r.Width - pad * 2, r.Height), field.FontSize,
            TextAlignment.Left, colour, alpha, null, wrap: false);
    }
}
