using System.Numerics;

namespace TankIdle.Engine;

public enum GuiCommandKind { Label, Button, Panel }

/// <summary>One thing drawn by the immediate pass, in canvas pixels; a label on <see cref="OneLine"/> is drawn on one line, cut at its box.</summary>
public readonly record struct GuiCommand(GuiCommandKind Kind, ScreenRect Rect, string Text, float FontSize, Color Color, bool OneLine = false);

/// <summary>
/// Texts, buttons and panels that behaviours draw each frame from <c>OnGui</c>, on top of the
/// scene (debug overlays and notices that must stay in sight whatever the scene shows). A label
/// breaks its text into lines that fit its width. A button or a panel returns true in the frame it
/// is tapped; its area keeps the tap from reaching the widgets below it.
/// </summary>
public sealed class ImmediateGui
{
    private readonly List<GuiCommand> commands = new();
    private readonly List<ScreenRect> lastButtons = new();
    private readonly List<PointerEvent> events = new();

    public IReadOnlyList<GuiCommand> Commands => commands;

    internal void BeginPass(InputState input)
    {
        lastButtons.Clear();
        foreach (var c in commands) if (c.Kind is GuiCommandKind.Button or GuiCommandKind.Panel) lastButtons.Add(c.Rect);
        commands.Clear();
        events.Clear();
        events.AddRange(input.Events);
    }

    public void Label(ScreenRect rect, string text, float fontSize = 24, Color? color = null) =>
        commands.Add(new GuiCommand(GuiCommandKind.Label, rect, text, fontSize, color ?? Color.White));

    /// <summary>A text drawn as it is (no colour marks) on one line, cut where its box ends.</summary>
    public void Line(ScreenRect rect, string text, float fontSize, Color? color = null) =>
        commands.Add(new GuiCommand(GuiCommandKind.Label, rect, text, fontSize, color ?? Color.White, OneLine: true));

    public bool Button(ScreenRect rect, string text, float fontSize = 24)
    {
        commands.Add(new GuiCommand(GuiCommandKind.Button, rect, text, fontSize, Color.White));
        return Tapped(rect);
    }

    /// <summary>A plain filled box, for the labels drawn on it next.</summary>
    public bool Panel(ScreenRect rect, Color color)
    {
        commands.Add(new GuiCommand(GuiCommandKind.Panel, rect, "", 0, color));
        return Tapped(rect);
    }

    private bool Tapped(ScreenRect rect)
    {
        foreach (var e in events) if (e.Kind == PointerEventKind.Up && rect.Contains(e.Position)) return true;
        return false;
    }

    internal bool CoversPoint(Vector2 p)
    {
        foreach (var r in lastButtons) if (r.Contains(p)) return true;
        return false;
    }
}
