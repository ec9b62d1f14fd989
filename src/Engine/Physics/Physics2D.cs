using System.Numerics;

namespace TankIdle.Engine;

/// <summary>
/// Bodies and trigger colliders. A fixed step moves the bodies, finds overlapping pairs with a
/// sort-and-sweep along x, and reports each pair once, on the first step it overlaps. A collider
/// switched off, destroyed or re-registered during the reports gets no more of them.
/// </summary>
public sealed class Physics2D
{
    private readonly World world;
    private readonly List<Collider2D> colliders = new();
    private readonly InsertionOrderList<Rigidbody2D> bodies = new();
    private readonly uint[] layerMatrix = new uint[32];
    private HashSet<long> touching = new();
    private HashSet<long> touchingNext = new();
    private readonly List<(Collider2D A, int RegA, Collider2D B, int RegB)> entered = new();
    private readonly List<Collider2D> order = new();
    private int nextRegistration;
    private bool orderDirty;

    internal Physics2D(World world)
    {
        this.world = world;
        Array.Fill(layerMatrix, uint.MaxValue);
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Whether colliders on these two layers meet (both directions change together).</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        if (collide) { layerMatrix[a] |= 1u << b; layerMatrix[b] |= 1u << a; }
        else { layerMatrix[a] &= ~(1u << b); layerMatrix[b] &= ~(1u << a); }
    }

    public bool LayersCollide(int a, int b) => (layerMatrix[a] & (1u << b)) != 0;

    internal void Register(Collider2D c)
    {
        if (c.Registration != 0) return;
        c.Registration = ++nextRegistration;
        c.SlotIndex = colliders.Count;
        colliders.Add(c);
        if (!c.InSweepOrder) { c.InSweepOrder = true; order.Add(c); }
    }

    internal void Unregister(Collider2D c)
    {
        if (c.Registration == 0) return;
        c.Registration = 0;
        int i = c.SlotIndex;
        int last = colliders.Count - 1;
        if (i >= 0 && i <= last && colliders[i] == c)
        {
            colliders[i] = colliders[last];
            colliders[i].SlotIndex = i;
            colliders.RemoveAt(last);
        }
        c.SlotIndex = -1;
        orderDirty = true;
    }

    // Moved in the order they were switched on: a child body moves after a parent switched on before it.
    internal void AddBody(Rigidbody2D b) => bodies.Add(b);
    internal void RemoveBody(Rigidbody2D b) => bodies.Remove(b);

    internal void OnObjectDied(GameObject go)
    {
        foreach (var c in go.Components) if (c is Collider2D col) Unregister(col);
        foreach (var child in go.Transform.Children) OnObjectDied(child.GameObject);
    }

    /// <summary>Indexed, not enumerated: pooled objects switch off every frame and must not allocate.</summary>
    internal void OnObjectDeactivated(GameObject go)
    {
        var components = go.Components;
        for (int i = 0; i < components.Count; i++) if (components[i] is Collider2D col) Unregister(col);
    }

    internal void Step(float step)
    {
        for (int i = 0; i < bodies.Used; i++)
        {
            var b = bodies[i];
            if (b is not null && b.IsActiveAndEnabled) b.Integrate(step, Gravity);
        }
        FindPairs();
        Report();
    }

    private void FindPairs()
    {
        if (orderDirty)
        {
            order.RemoveAll(static c =>
            {
                if (c.Registration != 0) return false;
                c.InSweepOrder = false;
                return true;
            });
            orderDirty = false;
        }
        int n = order.Count;
        for (int i = 0; i < n; i++) order[i].CachedBounds = order[i].Bounds;
        ChooseSweepAxis(n);
        // Insertion sort: the order barely changes between steps, so this is close to linear.
        for (int i = 1; i < n; i++)
        {
            var item = order[i];
            float key = Low(item.CachedBounds);
            int j = i - 1;
            while (j >= 0 && Low(order[j].CachedBounds) > key) { order[j + 1] = order[j]; j--; }
            order[j + 1] = item;
        }
        touchingNext.Clear();
        entered.Clear();
        for (int i = 0; i < n; i++)
        {
            var a = order[i];
            ref readonly var ab = ref a.CachedBounds;
            float aHigh = High(ab);
            for (int j = i + 1; j < n; j++)
            {
                var b = order[j];
                if (Low(b.CachedBounds) > aHigh) break;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (!ab.Overlaps(b.CachedBounds)) continue;
                if (a.GameObject == b.GameObject) continue;
                if (!LayersCollide(a.GameObject.Layer, b.GameObject.Layer)) continue;
                if (!Overlaps(a, b)) continue;
                long key = PairKey(a.Registration, b.Registration);
                touchingNext.Add(key);
                if (!touching.Contains(key)) entered.Add((a, a.Registration, b, b.Registration));
            }
        }
        (touching, touchingNext) = (touchingNext, touching);
    }

    private void Report()
    {
        for (int i = 0; i < entered.Count; i++)
        {
            var (a, ra, b, rb) = entered[i];
            if (!Valid(a, ra, b, rb)) continue;
            Deliver(a, b);
            if (!Valid(a, ra, b, rb)) continue;
            Deliver(b, a);
        }
        entered.Clear();
    }

    private static bool Valid(Collider2D a, int ra, Collider2D b, int rb) =>
        a.Registration == ra && b.Registration == rb && a.IsLive && b.IsLive;

    private void Deliver(Collider2D self, Collider2D other)
    {
        var go = self.GameObject;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is not Behaviour beh || !beh.Callbacks.OnTrigger || !beh.IsActiveAndEnabled) continue;
            try { beh.OnTriggerEnter2D(other); }
            catch (Exception e) { world.Log.Error($"OnTriggerEnter2D of {beh.GetType().Name} on '{go.Name}' failed: {e}"); }
            if (!self.IsLive || !other.IsLive) return;
        }
    }

    /// <summary>
    /// Sweeps along the axis the colliders spread over most, so a crowd in a narrow band (a row of
    /// bullets, a column of coins) does not turn into all-against-all tests. It only changes axis
    /// when the other one is clearly wider, so the sort stays nearly in order from step to step.
    /// </summary>
    private void ChooseSweepAxis(int n)
    {
        if (n < 2) return;
        float minX = float.MaxValue, maxX = float.MinValue, minY = float.MaxValue, maxY = float.MinValue;
        for (int i = 0; i < n; i++)
        {
            ref readonly var b = ref order[i].CachedBounds;
            float cx = (b.MinX + b.MaxX) * 0.5f, cy = (b.MinY + b.MaxY) * 0.5f;
            if (cx < minX) minX = cx;
            if (cx > maxX) maxX = cx;
            if (cy < minY) minY = cy;
            if (cy > maxY) maxY = cy;
        }
        float spreadX = maxX - minX, spreadY = maxY - minY;
        if (!sweepOnY && spreadY > spreadX * 1.5f) sweepOnY = true;
        else if (sweepOnY && spreadX > spreadY * 1.5f) sweepOnY = false;
    }

    private bool sweepOnY;
    private float Low(in Aabb b) => sweepOnY ? b.MinY : b.MinX;
    private float High(in Aabb b) => sweepOnY ? b.MaxY : b.MaxX;

    private static long PairKey(int x, int y) =>
        x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;

    private static bool Overlaps(Collider2D a, Collider2D b)
    {
        switch (a, b)
        {
            case (CircleCollider2D ca, CircleCollider2D cb):
                float r = ca.WorldRadius + cb.WorldRadius;
                return Vector2.DistanceSquared(ca.Centre, cb.Centre) <= r * r;
            case (CircleCollider2D c, BoxCollider2D box): return CircleBox(c, box);
            case (BoxCollider2D box, CircleCollider2D c): return CircleBox(c, box);
            default: return a.CachedBounds.Overlaps(b.CachedBounds);
        }
    }

    private static bool CircleBox(CircleCollider2D c, BoxCollider2D box)
    {
        var centre = c.Centre;
        var bb = box.CachedBounds;
        var nearest = new Vector2(Math.Clamp(centre.X, bb.MinX, bb.MaxX), Math.Clamp(centre.Y, bb.MinY, bb.MaxY));
        float r = c.WorldRadius;
        return Vector2.DistanceSquared(nearest, centre) <= r * r;
    }

    /// <summary>
    /// Colliders under a world point on the layers of <paramref name="layerMask"/>, topmost first
    /// (higher sorting order, then later created).
    /// </summary>
    public void OverlapPoint(Vector2 point, int layerMask, List<Collider2D> results)
    {
        results.Clear();
        foreach (var c in colliders)
            if (c.IsLive && LayerMask.Contains(layerMask, c.GameObject.Layer) && c.ContainsPoint(point))
                results.Add(c);
        results.Sort(static (x, y) =>
        {
            int s = y.GameObject.SortingOrder.CompareTo(x.GameObject.SortingOrder);
            return s != 0 ? s : y.GameObject.Id.CompareTo(x.GameObject.Id);
        });
    }

    /// <summary>The tap cast: colliders under a canvas point as seen by a camera, topmost first.</summary>
    public void CastFromScreen(Camera camera, Vector2 screen, int layerMask, List<Collider2D> results) =>
        OverlapPoint(camera.ScreenToWorld(screen), layerMask, results);
}
