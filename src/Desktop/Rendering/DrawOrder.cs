using TankIdle.Engine;

namespace TankIdle.Desktop.Rendering;

/// <summary>One thing a camera draws: its object, its kind's rank within the object, and the component.</summary>
public readonly record struct Drawable(GameObject Owner, int Rank, Component Item)
{
    public static int Compare(Drawable a, Drawable b)
    {
        int c = a.Owner.SortingOrder.CompareTo(b.Owner.SortingOrder);
        if (c != 0) return c;
        c = a.Owner.Id.CompareTo(b.Owner.Id);
        return c != 0 ? c : a.Rank.CompareTo(b.Rank);
    }
}

/// <summary>
/// What a camera draws, back to front: the active widgets and effects on its layers, by sorting
/// order, then creation, then kind (sprite, bar, text field, label, effect). Needs no window.
/// </summary>
public static class DrawOrder
{
    private static readonly Comparison<Drawable> ByOrder = Drawable.Compare;

    public static void Collect(World world, Camera camera, List<Drawable> into)
    {
        into.Clear();
        foreach (var w in world.Widgets.All)
        {
            if (!w.IsActiveAndEnabled || !camera.Draws(w.GameObject)) continue;
            int rank = w switch { Sprite => 0, ProgressBar => 1, InputField => 2, Label => 3, _ => -1 };
            if (rank >= 0) into.Add(new Drawable(w.GameObject, rank, w));
        }
        foreach (var effect in world.Effects)
            if (effect.IsActiveAndEnabled && camera.Draws(effect.GameObject)) into.Add(new Drawable(effect.GameObject, 4, effect));
        into.Sort(ByOrder);
    }

    /// <summary>The scroll grid that clips an object: its nearest active grid above it.</summary>
    public static ScrollGrid? ClippingGrid(GameObject go)
    {
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
        {
            var grid = t.GameObject.GetComponent<ScrollGrid>();
            if (grid is not null && grid.IsActiveAndEnabled) return grid;
        }
        return null;
    }
}
