namespace TankIdle.Engine;

public sealed partial class World
{
    [ThreadStatic] private static World? current;

    /// <summary>
    /// The world running on this thread: the one stepping, loading a scene or pausing now, else the
    /// one built last on this thread. Names the game reaches statically resolve through it.
    /// </summary>
    public static World? Current => current;

    /// <summary>Makes this world the current one until the returned scope ends.</summary>
    public CurrentScope MakeCurrent()
    {
        var outer = current;
        current = this;
        return new CurrentScope(outer);
    }

    /// <summary>Restores the world that was current before, when disposed.</summary>
    public readonly struct CurrentScope : IDisposable
    {
        private readonly World? outer;
        internal CurrentScope(World? outer) => this.outer = outer;
        public void Dispose() => current = outer;
    }
}
