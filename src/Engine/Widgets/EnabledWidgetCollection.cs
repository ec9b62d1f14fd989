namespace TankIdle.Engine;

/// <summary>
/// The enabled widgets in the order they were last switched on. Switching one on or off costs the
/// same with ten widgets or ten thousand (pooled damage digits go on and off by the hundred a
/// frame). Like a list, it may not change while it is walked.
/// </summary>
public sealed class EnabledWidgetCollection : IReadOnlyCollection<Widget>
{
    private readonly InsertionOrderList<Widget> widgets = new();

    public int Count => widgets.Count;

    internal void Add(Widget w) => widgets.Add(w);
    internal void Remove(Widget w) => widgets.Remove(w);

    public Enumerator GetEnumerator() => new(widgets);
    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => GetEnumerator();
    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<Widget>
    {
        private readonly InsertionOrderList<Widget> widgets;
        private readonly int version;
        private int index;

        internal Enumerator(InsertionOrderList<Widget> widgets)
        {
            this.widgets = widgets;
            version = widgets.Version;
            index = -1;
            Current = null!;
        }

        public Widget Current { get; private set; }
        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext()
        {
            if (version != widgets.Version) throw new InvalidOperationException("the enabled widgets changed while they were walked");
            while (++index < widgets.Used)
            {
                var w = widgets[index];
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
