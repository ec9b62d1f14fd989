using System.Numerics;

namespace TankIdle.Engine;

/// <summary>
/// Knows every enabled widget and camera, hands pointer events to the topmost widget under the
/// pointer, and keeps the focused text field.
/// </summary>
public sealed class WidgetSystem
{
    private const float ClickSlop = 16f;
    private readonly World world;
    private readonly AwakeCollection<Widget> widgets = new();
    private readonly List<Camera> cameras = new();
    private Button? pressed;
    private Vector2 pressedAt;

    internal WidgetSystem(World world) => this.world = world;

    /// <summary>The enabled widgets, in the order they were switched on.</summary>
    public AwakeCollection<Widget> All => widgets;
    /// <summary>Enabled cameras, lowest depth first.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;
    public InputField? Focused { get; private set; }

    internal void Add(Widget w) => widgets.Add(w);
    internal void Remove(Widget w)
    {
        widgets.Remove(w);
        if (pressed == w) pressed = null;
        if (Focused == w) Focused = null;
    }

    internal void AddCamera(Camera c)
    {
        cameras.Add(c);
        cameras.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.GameObject.Id.CompareTo(b.GameObject.Id));
    }
    internal void RemoveCamera(Camera c) => cameras.Remove(c);

    /// <summary>The topmost camera that draws this object's layer.</summary>
    public Camera? CameraFor(GameObject go)
    {
        for (int i = cameras.Count - 1; i >= 0; i--) if (cameras[i].Draws(go)) return cameras[i];
        return null;
    }

    public void Focus(InputField? field)
    {
        if (Focused is not null && Focused != field) Focused.IsFocused = false;
        Focused = field;
        if (field is not null) field.IsFocused = true;
    }

    /// <summary>The topmost widget that catches the pointer at a canvas point.</summary>
    public Widget? HitTest(Vector2 screen)
    {
        Widget? best = null;
        int bestDepth = int.MinValue;
        foreach (var w in widgets)
        {
            if (!w.BlocksPointer || !w.IsActiveAndEnabled) continue;
            var camera = CameraFor(w.GameObject);
            if (camera is null) continue;
            if (!w.ScreenRectIn(camera).Contains(screen) || !InsideClips(w, screen)) continue;
            if (best is null || IsAbove(w, camera.Depth, best, bestDepth))
            {
                best = w;
                bestDepth = camera.Depth;
            }
        }
        return best;
    }

    /// <summary>
    /// Whether <paramref name="a"/> is drawn, and hit-tested, in front of <paramref name="b"/>: by the
    /// depth of the camera that draws it, then by sorting order, then by creation. An object no camera
    /// draws is behind everything.
    /// </summary>
    public bool DrawsInFront(GameObject a, GameObject b)
    {
        var ca = CameraFor(a);
        var cb = CameraFor(b);
        if (ca is null || cb is null) return ca is not null;
        return IsAbove(a, ca.Depth, b, cb.Depth);
    }

    private static bool IsAbove(Widget a, int depthA, Widget b, int depthB) => IsAbove(a.GameObject, depthA, b.GameObject, depthB);

    private static bool IsAbove(GameObject a, int depthA, GameObject b, int depthB)
    {
        if (depthA != depthB) return depthA > depthB;
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder > b.SortingOrder;
        return a.Id > b.Id;
    }

    private static bool InsideClips(Widget w, Vector2 screen)
    {
        for (var t = w.Transform.Parent; t is not null; t = t.Parent)
        {
            var grid = t.GameObject.GetComponent<ScrollGrid>();
            if (grid is not null && grid.IsActiveAndEnabled && !grid.ShowsPoint(screen)) return false;
        }
        return true;
    }

    private Button ReleasePressed()
    {
        var b = pressed!;
        pressed = null;
        if (b.IsHeld) b.RaiseReleased();
        return b;
    }

    internal void DispatchInput()
    {
        var events = world.Input.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool covered = world.Gui.CoversPoint(e.Position);
            if (e.Kind == PointerEventKind.Down)
            {
                // A press whose release never came (it went to the debug pass) ends before the next.
                if (pressed is not null) ReleasePressed();
                if (covered) continue;
                var hit = HitTest(e.Position);
                if (hit is not InputField && Focused is not null) Focus(null);
                if (hit is Button b && b.Interactable)
                {
                    pressed = b;
                    pressedAt = e.Position;
                    b.RaisePressed();
                }
            }
            else if (pressed is not null)
            {
                // A release over the debug pass still lets go of the button, but is no click.
                var b = ReleasePressed();
                if (!covered && b.IsActiveAndEnabled && b.Interactable && HitTest(e.Position) == b
                    && Vector2.Distance(pressedAt, e.Position) <= ClickSlop)
                    b.RaiseClicked();
            }
            // Whatever a handler created (a pop-up that takes the input lock) starts before the next event.
            world.RunPendingStarts();
        }
    }
}
