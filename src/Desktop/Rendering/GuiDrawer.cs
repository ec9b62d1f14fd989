/*
 * Draws the immediate commands in list order, so a later one covers an earlier one. Panels are
 * shapes without text, buttons put centred text over stretched art, and other commands draw
 * left-aligned text. The view's clip must already be set up, since one-line text narrows it and
 * then restores it.
 */
using Raylib_cs;
using TankIdle.Desktop.Art;
using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>The immediate pass, drawn over the scene: its panels, labels (broken into lines that fit) and buttons.</summary>
public sealed class GuiDrawer(TextLayout layout, SpriteAtlas atlas)
{
    /// <summary>
    /// Holds one run, overwritten for each command, so drawing text needs no new list each time.
    /// </summary>
    private readonly List<TextRun> run = [new TextRun("", null)];
    private static readonly Raylib_cs.Color OutlineColour = new(20, 16, 32, 255);

    public void Draw(IReadOnlyList<GuiCommand> commands, CanvasView view)
    {
        foreach (var c in commands)
        {
            run[0] = new TextRun(c.Text, null);
            var colour = Paint.Faded(c.Color, 1);
            if (c.Kind == GuiCommandKind.Panel)
            {
                var box = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
                Raylib.DrawRectangleRounded(box, 0.12f, 8, colour);
                Raylib.DrawRectangleRoundedLinesEx(box, 0.12f, 8, 2, OutlineColour);
            }
            else if (c.Kind == GuiCommandKind.Button)
            {
                var art = atlas.Get("button");
                var rect = new Rectangle(c.Rect.X, c.Rect.Y, c.Rect.Width, c.Rect.Height);
                NinePatch.Draw(art.Texture, art.Source, art.Slice, rect, Raylib_cs.Color.White);
                layout.Draw(run, c.Rect, c.FontSize, TextAlignment.Centre, colour, 1, OutlineColour, wrap: false);
            }
            else if (c.OneLine)
            {
                // Unwrapped text can be wider than its rectangle, so the clip cuts it off there.
                view.Clip(c.Rect);
                layout.Draw(run, c.Rect, c.FontSize, TextAlignment.Left, colour, 1, OutlineColour, wrap: false);
                view.Unclip();
            }
            else layout.Draw(run, c.Rect, c.FontSize, TextAlignment.Left, colour, 1, OutlineColour);
        }
    }
}
