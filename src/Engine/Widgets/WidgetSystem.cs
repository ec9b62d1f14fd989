using System.Numerics;

namespace TankIdle.Engine;

/// <summary>
/// Knows every enabled widget and camera, hands pointer events to the topmost widget under the
/// pointer, tells a button when the pointer comes over it and leaves it, keeps the focused text
/// field and the selected button.
/// </summary>
public sealed class WidgetSystem
{
    private const float ClickSlop = 16f;
    private readonly World world;
    private readonly AwakeCollection<Widget> widgets = new();
    private readonly List<Camera> cameras = new();
    private Button? pressed;
    private Vector2 pressedAt;
    private Button? hovered;
    private Vector2 hoverCheckedAt = new(float.NaN);
    private Button? lastClicked;
    private double lastClickAt;

    /// <summary>Real seconds within which a second click on the same button is a double click.</summary>
    public const double DoubleClickSeconds = 0.35;

    internal WidgetSystem(World world) => this.world = world;

    /// <summary>The enabled widgets, in the order they were switched on.</summary>
    public AwakeCollection<Widget> All => widgets;
    /// <summary>Enabled cameras, lowest depth first.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;
    public InputField? Focused { get; private set; }
    /// <summary>The button that holds the keyboard or controller selection, if any.</summary>
    public Button? Selected { get; private set; }
    /// <summary>Whether the player steers by a game controller (selection then counts as the pointer).</summary>
    public bool ControllerScheme { get; set; }
    /// <summary>The font of every label that names none; none means the host's own.</summary>
    public LabelFont? DefaultFont { get; set; }

    internal void Add(Widget w) => widgets.Add(w);
    internal void Remove(Widget w)
    {
        widgets.Remove(w);
        if (pressed == w) pressed = null;
        if (Focused == w) Focused = null;
        if (hovered == w)
        {
            hovered = null;
            hoverCheckedAt = new Vector2(float.NaN);
            ((Button)w).IsPointerOver = false;
        }
        if (lastClicked == w) lastClicked = null;
        if (Selected == w)
        {
            Selected = null;
            ((Button)w).IsSelected = false;
        }
    }

    /// <summary>Moves the selection to <paramref name="button"/> (none with null): the old one hears it left, the new one that it came.</summary>
    public void Select(Button? button)
    {
        if (button is not null && !button.IsActiveAndEnabled) button = null;
        if (Selected == button) return;
        var old = Selected;
        Selected = button;
        old?.RaiseSelectionChanged(false);
        button?.RaiseSelectionChanged(true);
    }

    /// <summary>Whether the topmost widget under the pointer is <paramref name="go"/> or lies below it.</summary>
    public bool IsPointerOver(GameObject go)
    {
        if (world.Gui.CoversPoint(world.Input.PointerPosition)) return false;
        for (var t = HitTest(world.Input.PointerPosition)?.Transform; t is not null; t = t.Parent)
            if (t == go.Transform) return true;
        return false;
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
                    Click(b);
            }
            // Whatever a handler created (a pop-up that takes the input lock) starts before the next event.
            world.RunPendingStarts();
        }
        UpdateHover(events.Count > 0);
    }

    private void Click(Button b)
    {
        b.RaiseClicked();
        double now = world.Time.UnscaledTime;
        if (lastClicked == b && now - lastClickAt <= DoubleClickSeconds)
        {
            lastClicked = null;
            if (b.IsActiveAndEnabled) b.RaiseDoubleClicked();
            return;
        }
        lastClicked = b;
        lastClickAt = now;
    }

    /// <summary>
    /// Finds the button under the pointer when the pointer moved or pressed, or the one it was over
    /// went away, and tells the one it left and the one it came over.
    /// </summary>
    private void UpdateHover(bool pointerEvents)
    {
        var at = world.Input.PointerPosition;
        if (!pointerEvents && at == hoverCheckedAt) return;
        hoverCheckedAt = at;
        var now = world.Gui.CoversPoint(at) ? null : HitTest(at) as Button;
        if (now == hovered) return;
        var old = hovered;
        hovered = now;
        old?.RaiseHovered(false);
        now?.RaiseHovered(true);
    }
}
