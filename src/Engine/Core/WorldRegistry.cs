namespace TankIdle.Engine;

/// <summary>
/// The managers a world's objects publish, one per type: a behaviour derived from
/// <see cref="Published{T}"/> enters when it wakes and leaves when it is destroyed, and a kept
/// object stays published across scene loads. Each world has its own, so a manager of one world
/// is never found from another.
/// </summary>
public sealed class WorldRegistry
{
    private readonly World world;
    private Behaviour?[] slots = new Behaviour?[64];
    private object?[] shared = new object?[8];

    internal WorldRegistry(World world) => this.world = world;

    /// <summary>The living published instance of <typeparamref name="T"/>, or null.</summary>
    public T? Find<T>() where T : Behaviour
    {
        int id = RegistrySlot<T>.Id;
        return id < slots.Length && slots[id] is { IsAlive: true } b ? (T)b : null;
    }

    /// <summary>
    /// Publishes <paramref name="instance"/> as the <typeparamref name="T"/> of this world. When
    /// another living one is already there, <paramref name="replace"/> says whether the newcomer
    /// takes its place.
    /// </summary>
    public void Publish<T>(T instance, bool replace = true) where T : Behaviour
    {
        if (instance.World.Registry != this) throw new InvalidOperationException($"{typeof(T).Name} belongs to another world");
        int id = RegistrySlot<T>.Id;
        if (id >= slots.Length) Array.Resize(ref slots, Math.Max(id + 1, slots.Length * 2));
        if (!replace && slots[id] is { IsAlive: true } other && other != instance) return;
        slots[id] = instance;
        instance.registrySlot = id;
    }

    /// <summary>
    /// The world's one plain (non-behaviour) <typeparamref name="T"/>, such as a pool, made by
    /// <paramref name="create"/> on first use and kept for the world's life.
    /// </summary>
    public T Shared<T>(Func<World, T> create) where T : class
    {
        int id = RegistrySlot<T>.Id;
        if (id >= shared.Length) Array.Resize(ref shared, Math.Max(id + 1, shared.Length * 2));
        return (T)(shared[id] ??= create(world));
    }

    /// <summary>The living published <typeparamref name="T"/> of the world running on this thread, or null.</summary>
    public static T? InCurrentWorld<T>() where T : Behaviour => World.Current?.Registry.Find<T>();

    /// <summary>Takes a destroyed behaviour out of its slot, if it is the one published there.</summary>
    internal void Withdraw(Behaviour instance)
    {
        int id = instance.registrySlot;
        if (id >= 0 && id < slots.Length && slots[id] == instance) slots[id] = null;
    }
}

// A number per published type, given once per process: an immutable index, not game state.
internal static class RegistrySlot
{
    private static int next = -1;
    internal static int Next() => Interlocked.Increment(ref next);
}

internal static class RegistrySlot<T>
{
    internal static readonly int Id = RegistrySlot.Next();
}
