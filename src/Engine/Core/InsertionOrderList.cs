namespace TankIdle.Engine;

/// <summary>Something that remembers its place in one <see cref="InsertionOrderList{T}"/>.</summary>
public interface IListSlot
{
    /// <summary>Its index in the list, or -1 when it is not in it.</summary>
    int ListSlot { get; set; }
}

/// <summary>
/// Items in the order they were added. Taking one out leaves a hole where it stood, so adding and
/// taking out cost the same with ten items or ten thousand; the holes are swept out once they
/// fill half the room. Readers walk <see cref="Used"/> slots and pass over the nulls.
/// </summary>
internal sealed class InsertionOrderList<T> where T : class, IListSlot
{
    private T?[] items = new T?[64];
    private int holes;

    /// <summary>Slots in use, holes included.</summary>
    public int Used { get; private set; }
    public int Count => Used - holes;
    /// <summary>Changes whenever an item comes or goes.</summary>
    public int Version { get; private set; }

    public T? this[int slot] => items[slot];

    public void Add(T item)
    {
        if (item.ListSlot >= 0) return;
        if (Used == items.Length)
        {
            if (holes * 2 >= Used) Sweep();
            else Array.Resize(ref items, items.Length * 2);
        }
        item.ListSlot = Used;
        items[Used++] = item;
        Version++;
    }

    public void Remove(T item)
    {
        int slot = item.ListSlot;
        if (slot < 0 || slot >= Used || !ReferenceEquals(items[slot], item)) return;
        items[slot] = null;
        item.ListSlot = -1;
        holes++;
        Version++;
        while (Used > 0 && items[Used - 1] is null) { Used--; holes--; }
    }

    private void Sweep()
    {
        int kept = 0;
        for (int i = 0; i < Used; i++)
        {
            var item = items[i];
            if (item is null) continue;
            item.ListSlot = kept;
            items[kept++] = item;
        }
        Array.Clear(items, kept, Used - kept);
        Used = kept;
        holes = 0;
    }
}
