namespace TankIdle.Engine;

/// <summary>
/// The enabled widgets in the order they were last switched on. Switching one off leaves a hole
/// where it stood, so it costs the same with ten widgets or ten thousand (pooled damage digits go
/// on and off by the hundred a frame); the holes are swept out once they outnumber the widgets.
/// Like a list, it may not change while it is walked.
/// </summary>
public sealed class EnabledWidgetCollection : IReadOnlyCollection<Widget>
{
    private Widget?[] items = new Widget?[64];
    private int used;
    private int holes;
    private int version;

    public int Count => used - holes;

    internal void Add(Widget w)
    {
        if (w.enabledSlot >= 0) return;
        if (used == items.Length)
        {
            if (holes * 2 >= used) Sweep();
            else Array.Resize(ref items, items.Length * 2);
        }
        w.enabledSlot = used;
        items[used++] = w;
        version++;
    }

    internal void Remove(Widget w)
    {
        int slot = w.enabledSlot;
        if (slot < 0 || slot >= used || !ReferenceEquals(items[slot], w)) return;
        items[slot] = null;
        w.enabledSlot = -1;
        holes++;
        version++;
        if (slot == used - 1) TrimTail();
    }

    private void TrimTail()
    {
        while (used > 0 && items[used - 1] is null) { used--; holes--; }
    }

    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < used; i++)
        {
            var w = items[i];
            if (w is null) continue;
            w.enabledSlot = kept;
            items[kept++] = w;
        }
        Array.Clear(items, kept, used - kept);
        used = kept;
        holes = 0;
    }

    public Enumerator GetEnumerator() => new(this);
    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<Widget>
    {
        private readonly EnabledWidgetCollection owner;
        private readonly int version;
        private int index;

        internal Enumerator(EnabledWidgetCollection owner)
        {
            this.owner = owner;
            version = owner.version;
            index = -1;
            Current = null!;
        }

        public Widget Current { get; private set; }
        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != owner.version) throw new InvalidOperationException("the enabled widgets changed while they were walked");
            while (++index < owner.used)
            {
                var w = owner.items[index];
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
