/*
 * Reposition gives active children their cells and derives ContentHeight, which bounds the scroll
 * offset through MaxScroll. Start runs it once, and Update again when a drag changes the offset.
 * Children added, hidden or resized later stay unplaced until Reposition is called.
 */
using System.Numerics;

namespace TankIdle.Engine;

/// <summary>
/// Lays its active children out in rows of <see cref="Columns"/> cells from the top, scrolls them
/// vertically by dragging, and clips them to its own rectangle.
/// </summary>
public sealed class ScrollGrid : Widget
{
    private bool dragging;
    private float dragStartY, dragStartOffset;

    public ScrollGrid() => BlocksPointer = true;

    public int Columns { get; set; } = 1;
    public Vector2 CellSize { get; set; } = new(120, 120);
    public float ScrollOffset { get; private set; }
    public float ContentHeight { get; private set; }

    public float MaxScroll => MathF.Max(0, ContentHeight - Size.Y);

    /// <summary>Places every active child in its cell.</summary>
    public void Reposition()
    {
        int index = 0;
        int columns = Math.Max(1, Columns);
        // Centre of the first cell, relative to the pivot: width 400, pivot 0.5 and cells 120 wide
        // give -200 + 60 = -140.
        float left = -Size.X * Pivot.X + CellSize.X / 2;
        float top = Size.Y * (1 - Pivot.Y) - CellSize.Y / 2;
        foreach (var child in Transform.Children)
        {
            // A hidden child takes no index, so later ones close the gap.
            if (!child.GameObject.ActiveSelf) continue;
            int row = index / columns, col = index % columns;
            child.LocalPosition = new Vector2(left + col * CellSize.X, top - row * CellSize.Y + ScrollOffset);
            index++;
        }
        // Rounds up, so a part-filled row counts whole: 7 children in 3 columns give 9 / 3 = 3
        // rows, and none give 0.
        int rows = (index + columns - 1) / columns;
        ContentHeight = rows * CellSize.Y;
        ScrollOffset = Math.Clamp(ScrollOffset, 0, MaxScroll);
    }

    protected internal override void Start() => Reposition();

    protected internal override void Update()
    {
        var input = World.Input;
        var camera = World.Widgets.CameraFor(GameObject);
        if (camera is null) return;
        if (input.PointerWentDown && ScreenRectIn(camera).Contains(input.PointerPosition))
        {
            dragging = true;
            dragStartY = input.PointerPosition.Y;
            dragStartOffset = ScrollOffset;
        }
        if (dragging)
        {
            // Measured from the press, not the last frame, so rounding does not build up;
            // UnitsPerPixel turns pixels into the grid's units.
            float dy = (input.PointerPosition.Y - dragStartY) * camera.UnitsPerPixel;
            float next = Math.Clamp(dragStartOffset + dy, 0, MaxScroll);
            if (next != ScrollOffset) { ScrollOffset = next; Reposition(); }
            // Checked after the move, so the release frame's movement still counts.
            if (!input.PointerHeld) dragging = false;
        }
    }

    /// <summary>True when a canvas point is inside the visible area.</summary>
    public bool ShowsPoint(Vector2 screen)
    {
        var camera = World.Widgets.CameraFor(GameObject);
        return camera is not null && ScreenRectIn(camera).Contains(screen);
    }
}
