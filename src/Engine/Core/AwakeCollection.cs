namespace TankIdle.Engine;

/// <summary>
/// Switched-on components of one kind (the enabled widgets, the running effects) in the order they
/// were last switched on. Switching one on or off costs the same with ten or ten thousand (pooled
/// damage digits go on and off by the hundred a frame), so whoever walks them pays for what is
/// awake, not for the pools. Like a list, it may not change while it is walked.
/// </summary>
public sealed class AwakeCollection<T> : IReadOnlyCollection<T> where T : class, IListSlot
{
    private readonly InsertionOrderList<T> items = new();

    public int Count => items.Count;

    internal void Add(T w) => items.Add(w);
    internal void Remove(T w) => items.Remove(w);

    public Enumerator GetEnumerator() => new(items);
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<T>
    {
        private readonly InsertionOrderList<T> items;
        private readonly int version;
        private int index;

        internal Enumerator(InsertionOrderList<T> items)
        {
            this.items = items;
            version = items.Version;
            index = -1;
            Current = null!;
        }

        public T Current { get; private set; }
        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != items.Version) throw new InvalidOperationException($"the awake {typeof(T).Name} list changed while it was walked");
            while (++index < items.Used)
            {
                var w = items[index];
                if (w is null) continue;
                Current = w;
                return true;
            }
            return false;
        }

        public void Reset()
        {
            index = -1;
            Current = null!;
        }

        public readonly void Dispose() { }
    }
}
