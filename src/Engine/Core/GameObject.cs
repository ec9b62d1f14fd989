using System.Buffers;

namespace TankIdle.Engine;

/// <summary>
/// A scene object: a name, a tag, a layer, an active flag, a transform and components.
/// A destroyed object stays a C# reference; <see cref="IsAlive"/> turns false the moment it is
/// destroyed and every part of the game tests that one flag.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    internal GameObject(World world, string name, int id)
    {
        World = world;
        Name = name;
        Id = id;
        Transform = new Transform(this);
    }

    public World World { get; }
    /// <summary>Creation order within the run; lower ids were created earlier.</summary>
    public int Id { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    /// <summary>Layer 0..31; see <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }
    /// <summary>Draw order and tap order: higher is on top.</summary>
    public int SortingOrder { get; set; }
    public Transform Transform { get; }

    public bool IsAlive { get; private set; } = true;
    internal bool KeptAcrossScenes { get; set; }

    public bool ActiveSelf => activeSelf;
    /// <summary>Active itself and every parent active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public IReadOnlyList<Component> Components => components;

    public void SetActive(bool value)
    {
        if (activeSelf == value || !IsAlive) return;
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    internal void OnParentChanged() => RefreshActiveInHierarchy();

    // Set while this object's active state has changed and its behaviours have not yet been told.
    private bool activationPending;

    /// <summary>
    /// Two passes: first the whole subtree takes its new state, then its behaviours are told,
    /// parents before children. So a behaviour's OnEnable already sees its children active (it can
    /// find their components and start their routines), and its OnDisable sees them inactive.
    /// </summary>
    private void RefreshActiveInHierarchy()
    {
        if (MarkActiveInHierarchy()) DeliverActivation();
    }

    private bool MarkActiveInHierarchy()
    {
        var parent = Transform.Parent?.GameObject;
        bool now = activeSelf && (parent is null || parent.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return false;
        ActiveInHierarchy = now;
        activationPending = true;
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++) children[i].GameObject.MarkActiveInHierarchy();
        return true;
    }

    private void DeliverActivation()
    {
        // A callback that switched this object again has already told its behaviours (and its
        // children's) through its own refresh.
        if (!activationPending) return;
        activationPending = false;
        bool now = ActiveInHierarchy;
        // Snapshots from a shared pool: callbacks may add components or children, and switching
        // pooled objects on and off every frame must not allocate.
        int count = components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        components.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (!IsAlive || ActiveInHierarchy != now) break;
                if (snapshot[i] is not Behaviour b) continue;
                if (now) b.HandleActivated();
                else b.HandleDeactivated();
            }
        }
        finally { ArrayPool<Component>.Shared.Return(snapshot, clearArray: true); }
        var children = Transform.Children;
        int childCount = children.Count;
        if (childCount > 0)
        {
            var kids = ArrayPool<Transform>.Shared.Rent(childCount);
            for (int i = 0; i < childCount; i++) kids[i] = children[i];
            try
            {
                for (int i = 0; i < childCount; i++) kids[i].GameObject.DeliverActivation();
            }
            finally { ArrayPool<Transform>.Shared.Return(kids, clearArray: true); }
        }
        World.OnActiveChanged(this);
    }

    /// <summary>
    /// Adds a component. <paramref name="configure"/> runs before the component wakes, the way
    /// values set on a scene object are in place before its first call.
    /// </summary>
    public T AddComponent<T>(Action<T>? configure = null) where T : Component, new()
    {
        var c = new T();
        c.Attach(this);
        configure?.Invoke(c);
        components.Add(c);
        World.OnComponentAdded(c);
        if (c is Behaviour b && ActiveInHierarchy) b.HandleActivated();
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components) if (!c.removed && c is T t) return t;
        return null;
    }

    public T RequireComponent<T>() where T : class =>
        GetComponent<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    public IEnumerable<T> GetComponents<T>() where T : class
    {
        foreach (var c in components) if (!c.removed && c is T t) yield return t;
    }

    /// <summary>This object's component, else the first found depth-first among its children.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null) return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
            foreach (var c in components) if (!c.removed && c is T t) into.Add(t);
        foreach (var child in Transform.Children) child.GameObject.GetComponentsInChildren(into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Calls the named method on every behaviour of this object.</summary>
    public bool SendMessage(string method, object? arg = null, bool requireReceiver = true) =>
        World.Messages.Send(this, method, arg, requireReceiver, broadcast: false);

    /// <summary>Calls the named method on every behaviour of this object and its children.</summary>
    public bool BroadcastMessage(string method, object? arg = null, bool requireReceiver = true) =>
        World.Messages.Send(this, method, arg, requireReceiver, broadcast: true);

    internal void MarkDead()
    {
        if (!IsAlive) return;
        IsAlive = false;
        World.OnObjectDied(this);
        foreach (var child in Transform.Children) child.GameObject.MarkDead();
    }

    internal void RemoveComponentEntry(Component c) => components.Remove(c);

    public override string ToString() => IsAlive ? Name : Name + " (destroyed)";
}
