using System.Numerics;

namespace TankIdle.Engine;

public enum PointerEventKind { Down, Up }

/// <summary>A pointer press or release at a canvas point (pixels, origin top left, y down).</summary>
public readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Position);

/// <summary>
/// Input as the frame sees it. The host (or a test) queues raw events at any time; the frame
/// takes them all at its start, so a frame's handlers see one consistent picture.
/// </summary>
public sealed class InputState
{
    private readonly List<PointerEvent> queued = new();
    private readonly List<PointerEvent> frameEvents = new();
    private readonly System.Text.StringBuilder queuedText = new();
    private bool queuedBack;
    private Vector2 queuedPosition;

    /// <summary>The pointer's position in canvas pixels.</summary>
    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    /// <summary>The back key (Escape) was pressed this frame.</summary>
    public bool BackPressed { get; private set; }
    /// <summary>Characters typed this frame; '\b' is a backspace and '\n' is enter.</summary>
    public string TypedText { get; private set; } = "";
    public IReadOnlyList<PointerEvent> Events => frameEvents;

    public void QueuePointerDown(Vector2 at) { queued.Add(new PointerEvent(PointerEventKind.Down, at)); queuedPosition = at; }
    public void QueuePointerUp(Vector2 at) { queued.Add(new PointerEvent(PointerEventKind.Up, at)); queuedPosition = at; }
    public void QueuePointerMove(Vector2 at) => queuedPosition = at;
    public void QueueBack() => queuedBack = true;

    /// <summary>Takes this frame's back press for one receiver: true once, and the press is gone for whoever asks after.</summary>
    public bool TakeBack()
    {
        if (!BackPressed) return false;
        BackPressed = false;
        return true;
    }
    public void QueueText(string text) => queuedText.Append(text);

    /// <summary>A press and a release at one point, handed out in the same frame.</summary>
    public void QueueTap(Vector2 at)
    {
        QueuePointerDown(at);
        QueuePointerUp(at);
    }

    internal void BeginFrame()
    {
        frameEvents.Clear();
        frameEvents.AddRange(queued);
        queued.Clear();
        PointerWentDown = false;
        PointerWentUp = false;
        foreach (var e in frameEvents)
        {
            if (e.Kind == PointerEventKind.Down) { PointerWentDown = true; PointerHeld = true; }
            else { PointerWentUp = true; PointerHeld = false; }
        }
        PointerPosition = queuedPosition;
        BackPressed = queuedBack;
        queuedBack = false;
        TypedText = queuedText.Length == 0 ? "" : queuedText.ToString();
        queuedText.Clear();
    }
}
