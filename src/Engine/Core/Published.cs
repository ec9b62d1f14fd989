namespace TankIdle.Engine;

/// <summary>
/// A behaviour that its world's other objects reach by its type: it publishes itself in
/// <see cref="World.Registry"/> when it wakes (before its Awake; a type may wait for its Start
/// instead) and leaves when it is destroyed. The static
/// <see cref="instance"/> answers for the world running on the calling thread; code that holds a
/// world asks <see cref="In"/>.
/// </summary>
public abstract class Published<T> : Behaviour where T : Published<T>
{
#pragma warning disable CA1000 // each published type is reached by its own static name: X.instance, X.In(world)
    /// <summary>The living instance of the world running on this thread, or null.</summary>
    public static T? instance => WorldRegistry.InCurrentWorld<T>();

    /// <summary>The living instance of <paramref name="world"/>, or null.</summary>
    public static T? In(World world) => world.Registry.Find<T>();
#pragma warning restore CA1000

    /// <summary>
    /// Whether a newcomer takes the place of a living instance already published. By default the
    /// newest wins (a scene built again brings its own); a shared instance keeps the first.
    /// </summary>
    protected virtual bool ReplacesPublished => true;

    /// <summary>Whether the instance waits for its Start to publish itself instead of its Awake.</summary>
    protected virtual bool PublishesWhenStarting => false;

    internal override void PublishSelf(bool starting)
    {
        if (starting == PublishesWhenStarting) World.Registry.Publish((T)this, ReplacesPublished);
    }
}
