using System.Buffers;
using System.Numerics;

namespace TankIdle.Engine;

public sealed partial class World
{
    private readonly List<GameObject> objects = new();
    // Objects dead since the last sweep of the object list: only they are taken out of it.
    private readonly List<GameObject> died = new();
    // Awake behaviours by the per-frame calls their types override, in creation order; indexed by kind.
    private readonly CallList[] callLists = Enumerable.Range(0, CallSlots.CallSlotCount).Select(i => new CallList(i)).ToArray();
    private readonly List<GameObject> destroyQueue = new();
    private readonly List<(GameObject Target, double DueTime)> timedDestroys = new();
    private int nextObjectId = 1;
    private long nextBehaviourOrder = 1;

    /// <summary>
    /// Every object created and not yet torn down, in creation order. An object destroyed this
    /// frame stays in the list until the frame's end: test <see cref="GameObject.IsAlive"/>.
    /// </summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>The list of awake behaviours that get calls of this kind.</summary>
    internal CallList CallsOf(CallbackKind kind) => callLists[(int)kind];

    // Where the template being built goes: its first object created under the given parent is
    // placed there before any of its behaviours wake.
    private (Vector2 Position, Transform? Parent)? placement;

    public GameObject Create(string name, Transform? parent = null)
    {
        var go = new GameObject(this, name, nextObjectId++);
        objects.Add(go);
        if (parent is not null) go.Transform.SetParent(parent, keepWorldPosition: false);
        if (placement is { } place && place.Parent == parent)
        {
            go.Transform.Position = place.Position;
            placement = null;
        }
        return go;
    }

    /// <summary>
    /// Builds an object from a registered template at a world position; it wakes at once (already
    /// in place, so Awake and OnEnable see where it is) and starts before its first update.
    /// </summary>
    public GameObject Instantiate(string template, Vector2 position, Transform? parent = null)
    {
        var outer = placement;
        placement = (position, parent);
        GameObject go;
        try { go = Templates.Build(this, template, parent); }
        finally { placement = outer; }
        go.Transform.Position = position;
        return go;
    }

    /// <summary>The object survives scene loads (its root is kept).</summary>
    public void KeepAcrossScenes(GameObject go) => go.Transform.Root.GameObject.KeptAcrossScenes = true;

    /// <summary>
    /// Destroys at the end of this frame, or after <paramref name="delay"/> seconds of scaled time.
    /// Without a delay the object (and its children) is dead at once: it gets no more calls and
    /// its colliders stop reporting; its OnDisable and OnDestroy run at the end of the frame.
    /// </summary>
    public void Destroy(GameObject? target, float delay = 0)
    {
        if (target is null || !target.IsAlive) return;
        if (delay > 0)
        {
            timedDestroys.Add((target, Time.Time + delay));
            return;
        }
        target.MarkDead();
        destroyQueue.Add(target);
        Physics.OnObjectDied(target);
    }

    /// <summary>Removes one component at once: it gets its OnDisable and OnDestroy now.</summary>
    public void Destroy(Component? component)
    {
        if (component is null || component.removed) return;
        component.removed = true;
        if (component is Behaviour b) b.HandleDestroyed();
        if (component is Collider2D c) Physics.Unregister(c);
        component.GameObject.RemoveComponentEntry(component);
    }

    public GameObject? FindWithTag(string tag)
    {
        foreach (var go in objects) if (go.IsAlive && go.ActiveInHierarchy && go.Tag == tag) return go;
        return null;
    }

    public GameObject? Find(string name)
    {
        foreach (var go in objects) if (go.IsAlive && go.ActiveInHierarchy && go.Name == name) return go;
        return null;
    }

    public void FindAllWithTag(string tag, List<GameObject> into)
    {
        foreach (var go in objects) if (go.IsAlive && go.ActiveInHierarchy && go.Tag == tag) into.Add(go);
    }

    /// <summary>The first component of this type on an active object.</summary>
    public T? FindObjectOfType<T>() where T : class
    {
        foreach (var go in objects)
        {
            if (!go.IsAlive || !go.ActiveInHierarchy) continue;
            var c = go.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    public List<T> FindObjectsOfType<T>() where T : class
    {
        var list = new List<T>();
        foreach (var go in objects)
            if (go.IsAlive && go.ActiveInHierarchy)
                foreach (var c in go.GetComponents<T>()) list.Add(c);
        return list;
    }

    internal void OnComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        b.Callbacks = CallbackTable.Of(b.GetType());
        b.Order = nextBehaviourOrder++;
    }

    /// <summary>A behaviour switched on (its OnEnable is due): it joins the lists of the calls it takes.</summary>
    internal void Wake(Behaviour b)
    {
        var kinds = b.Callbacks.Listed;
        for (int i = 0; i < kinds.Length; i++) callLists[(int)kinds[i]].Add(b);
    }

    /// <summary>A behaviour switched off or destroyed: it leaves its lists, keeping its place for a while.</summary>
    internal void Sleep(Behaviour b)
    {
        var kinds = b.Callbacks.Listed;
        for (int i = 0; i < kinds.Length; i++) callLists[(int)kinds[i]].Remove(b);
    }

    /// <summary>Called by an object as it dies, and by each of its children.</summary>
    internal void OnObjectDied(GameObject go) => died.Add(go);

    internal void OnActiveChanged(GameObject go)
    {
        if (!go.ActiveInHierarchy) Physics.OnObjectDeactivated(go);
    }

    private void ProcessDestroys()
    {
        if (timedDestroys.Count > 0)
        {
            for (int i = timedDestroys.Count - 1; i >= 0; i--)
            {
                var (target, due) = timedDestroys[i];
                if (!target.IsAlive) { timedDestroys.RemoveAt(i); continue; }
                if (Time.Time >= due) { timedDestroys.RemoveAt(i); Destroy(target); }
            }
        }
        // Teardown may destroy more objects; keep going until the queue is empty.
        for (int i = 0; i < destroyQueue.Count; i++) TearDown(destroyQueue[i]);
        destroyQueue.Clear();
        if (died.Count > 0)
        {
            DeadObjects.Remove(objects, died);
            died.Clear();
        }
        for (int i = 0; i < callLists.Length; i++) callLists[i].Tidy();
    }

    private void TearDown(GameObject go)
    {
        // Snapshots from a shared pool: teardown may add or remove children and components.
        var children = go.Transform.Children;
        int childCount = children.Count;
        if (childCount > 0)
        {
            var kids = ArrayPool<Transform>.Shared.Rent(childCount);
            for (int i = 0; i < childCount; i++) kids[i] = children[i];
            try
            {
                for (int i = 0; i < childCount; i++) TearDown(kids[i].GameObject);
            }
            finally { ArrayPool<Transform>.Shared.Return(kids, clearArray: true); }
        }
        var components = go.Components;
        int count = components.Count;
        var snapshot = ArrayPool<Component>.Shared.Rent(count);
        for (int i = 0; i < count; i++) snapshot[i] = components[i];
        try
        {
            for (int i = 0; i < count; i++)
            {
                if (snapshot[i] is not Behaviour b) continue;
                try { b.HandleDestroyed(); }
                catch (Exception e) { Log.Error($"OnDestroy of {b.GetType().Name} on '{go.Name}' failed: {e}"); }
            }
        }
        finally { ArrayPool<Component>.Shared.Return(snapshot, clearArray: true); }
        go.Transform.Parent?.DetachChild(go.Transform);
    }

    /// <summary>Destroys every object not kept across scenes, at once (a scene load).</summary>
    internal void DestroySceneObjects()
    {
        // By index: a destroy takes nothing out of the list before the sweep below.
        for (int i = 0; i < objects.Count; i++)
        {
            var go = objects[i];
            if (go.IsAlive && go.Transform.Parent is null && !go.KeptAcrossScenes) Destroy(go);
        }
        timedDestroys.RemoveAll(t => !t.Target.IsAlive);
        ProcessDestroys();
        pendingStart.RemoveAll(b => !b.IsAlive);
    }
}
