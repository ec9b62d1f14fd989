namespace TankIdle.Engine;

/// <summary>Anything attached to a <see cref="GameObject"/>.</summary>
public abstract class Component
{
    private GameObject? owner;

    public GameObject GameObject => owner ?? throw new InvalidOperationException("component is not attached");
    public World World => GameObject.World;
    public Transform Transform => GameObject.Transform;

    /// <summary>False once the object has been destroyed (or the component removed).</summary>
    public bool IsAlive => owner is { IsAlive: true } && !removed;

    internal bool removed;

    internal void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => owner?.GetComponent<T>();
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;
}
