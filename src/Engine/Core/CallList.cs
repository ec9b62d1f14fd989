using System.Runtime.CompilerServices;

namespace TankIdle.Engine;

/// <summary>
/// The behaviours that get one per-frame call (Update, say), awake ones only, in creation order.
/// A behaviour joins when it is switched on and leaves when it is switched off or destroyed; a
/// frame's passes cost what is awake, not what lies asleep in pools.
/// <para>
/// A behaviour that leaves keeps its slot as a hole, so switching it on again is one write and it
/// comes back in its old place. Holes are swept out at the frame's end once they outnumber the
/// awake. One that joins behind the newest entry (its slot swept out earlier) waits in a short
/// sorted side list that each pass walks together with the main one, and is merged in at the
/// frame's end. A pass may run while behaviours join and leave: one switched on ahead of the
/// behaviour being called is called in this pass, one behind it is not, as in a plain walk over
/// every behaviour in creation order.
/// </para>
/// </summary>
internal sealed class CallList
{
    private struct Entry
    {
        public Behaviour Owner;
        public bool Awake;
    }

    // A behaviour's slot in this list: main index + 1, InSideList, or 0 when it has none.
    private const int InSideList = -1;
    private const int SideListMerged = 256;

    private readonly int slotIndex;
    private Entry[] main = new Entry[16];
    private Entry[] spare = new Entry[16];
    private int mainCount;
    private int mainHoles;
    private Entry[] side = new Entry[8];
    private int sideCount;

    private bool passing;
    private int mainCursor;
    private int sideCursor;
    private long passOrder;

    /// <param name="slotIndex">Which of a behaviour's <see cref="Behaviour.CallSlots"/> this list uses.</param>
    public CallList(int slotIndex) => this.slotIndex = slotIndex;

    public void Add(Behaviour b)
    {
        ref int slot = ref b.CallSlots[slotIndex];
        if (slot > 0)
        {
            ref var entry = ref main[slot - 1];
            if (!entry.Awake) { entry.Awake = true; mainHoles--; }
            return;
        }
        if (slot == InSideList)
        {
            side[FindInSide(b.Order)].Awake = true;
            return;
        }
        if (mainCount == 0 || main[mainCount - 1].Owner.Order < b.Order)
        {
            if (mainCount == main.Length) Array.Resize(ref main, main.Length * 2);
            main[mainCount++] = new Entry { Owner = b, Awake = true };
            slot = mainCount;
            return;
        }
        InsertInSide(b);
        slot = InSideList;
        if (!passing && sideCount >= SideListMerged) Tidy();
    }

    public void Remove(Behaviour b)
    {
        int slot = b.CallSlots[slotIndex];
        if (slot > 0)
        {
            ref var entry = ref main[slot - 1];
            if (entry.Awake) { entry.Awake = false; mainHoles++; }
        }
        else if (slot == InSideList)
        {
            side[FindInSide(b.Order)].Awake = false;
        }
    }

    public void BeginPass()
    {
        if (passing) throw new InvalidOperationException("a frame pass is already running over this list");
        passing = true;
        mainCursor = 0;
        sideCursor = 0;
        passOrder = long.MinValue;
    }

    /// <summary>The next awake entry of this pass in creation order, or false at its end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Next([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Behaviour? next)
    {
        if (sideCursor < sideCount) return NextOfBoth(out next);
        // The usual case: nothing waits in the side list, so the walk is a plain one over main.
        while (mainCursor < mainCount)
        {
            ref var entry = ref main[mainCursor++];
            if (!entry.Awake) continue;
            next = entry.Owner;
            passOrder = next.Order;
            return true;
        }
        next = null;
        return false;
    }

    private bool NextOfBoth([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Behaviour? next)
    {
        while (true)
        {
            bool fromMain = mainCursor < mainCount;
            bool fromSide = sideCursor < sideCount;
            if (!fromMain && !fromSide) { next = null; return false; }
            if (fromMain && fromSide) fromMain = main[mainCursor].Owner.Order < side[sideCursor].Owner.Order;
            ref var entry = ref fromMain ? ref main[mainCursor++] : ref side[sideCursor++];
            if (!entry.Awake) continue;
            next = entry.Owner;
            // Only read while the behaviour returned is being called: the holes passed before it
            // lie behind it too.
            passOrder = next.Order;
            return true;
        }
    }

    public void EndPass() => passing = false;

    /// <summary>
    /// Sweeps out the holes once they outnumber the awake entries and merges the side list in;
    /// only between passes.
    /// </summary>
    public void Tidy()
    {
        if (passing) return;
        if (sideCount == 0 && (mainHoles < 32 || mainHoles < mainCount - mainHoles)) return;
        if (spare.Length < mainCount + sideCount) spare = new Entry[Math.Max(spare.Length * 2, mainCount + sideCount)];
        int i = 0, j = 0, kept = 0;
        while (i < mainCount || j < sideCount)
        {
            bool fromMain = j >= sideCount || (i < mainCount && main[i].Owner.Order < side[j].Owner.Order);
            ref var entry = ref fromMain ? ref main[i++] : ref side[j++];
            if (entry.Awake)
            {
                spare[kept++] = entry;
                entry.Owner.CallSlots[slotIndex] = kept;
            }
            else entry.Owner.CallSlots[slotIndex] = 0;
        }
        Array.Clear(main, 0, mainCount);
        Array.Clear(side, 0, sideCount);
        (main, spare) = (spare, main);
        mainCount = kept;
        mainHoles = 0;
        sideCount = 0;
    }

    private void InsertInSide(Behaviour b)
    {
        int at = FindInsertion(b.Order);
        if (sideCount == side.Length) Array.Resize(ref side, side.Length * 2);
        Array.Copy(side, at, side, at + 1, sideCount - at);
        side[at] = new Entry { Owner = b, Awake = true };
        sideCount++;
        // One switched on behind the behaviour being called waits for the next pass.
        if (passing && b.Order < passOrder) sideCursor++;
    }

    private int FindInSide(long order)
    {
        int at = FindInsertion(order) - 1;
        if (at < 0 || side[at].Owner.Order != order) throw new InvalidOperationException("a behaviour's call slot is out of step with its list");
        return at;
    }

    /// <summary>The index of the first side entry made after <paramref name="order"/>.</summary>
    private int FindInsertion(long order)
    {
        int lo = 0, hi = sideCount;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (side[mid].Owner.Order <= order) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}

/// <summary>A behaviour's slot in each of the world's call lists.</summary>
[InlineArray(CallSlotCount)]
internal struct CallSlots
{
    public const int CallSlotCount = 5;
    private int first;
}
