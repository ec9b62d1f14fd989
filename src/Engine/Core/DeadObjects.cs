using System.Runtime.InteropServices;

namespace TankIdle.Engine;

/// <summary>
/// Takes dead objects out of the world's object list, keeping the rest in creation order. The list
/// is sorted by id, so each dead one is found by a binary search, and only the stretch after the
/// first of them moves: a frame that destroys a few objects does not look at every pooled one.
/// </summary>
internal static class DeadObjects
{
    public static void Remove(List<GameObject> objects, List<GameObject> dead)
    {
        var all = CollectionsMarshal.AsSpan(objects);
        var at = dead.Count <= 64 ? stackalloc int[dead.Count] : new int[dead.Count];
        int found = 0;
        foreach (var go in dead)
        {
            int i = IndexOf(all, go.Id);
            if (i >= 0 && ReferenceEquals(all[i], go)) at[found++] = i;
        }
        if (found == 0) return;
        var indices = at[..found];
        indices.Sort();
        int distinct = 1;
        for (int k = 1; k < indices.Length; k++) if (indices[k] != indices[distinct - 1]) indices[distinct++] = indices[k];
        indices = indices[..distinct];
        int write = indices[0];
        for (int k = 0; k < indices.Length; k++)
        {
            int from = indices[k] + 1;
            int to = k + 1 < indices.Length ? indices[k + 1] : all.Length;
            if (to > from)
            {
                all[from..to].CopyTo(all[write..]);
                write += to - from;
            }
        }
        objects.RemoveRange(write, objects.Count - write);
    }

    private static int IndexOf(Span<GameObject> objects, int id)
    {
        int lo = 0, hi = objects.Length - 1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >>> 1;
            int midId = objects[mid].Id;
            if (midId == id) return mid;
            if (midId < id) lo = mid + 1;
            else hi = mid - 1;
        }
        return -1;
    }
}
