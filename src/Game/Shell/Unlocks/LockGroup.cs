using TankIdle.Engine;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// The gated entries of one row of buttons: entry e has a lock object (the padlock drawn over the
/// dimmed button, which takes the tap) and a touch area (the button itself). Locked: lock shown,
/// touch area off; open: the reverse. Any entry may be missing, and either array may be shorter
/// than the other: what is not there is skipped.
/// </summary>
public sealed class LockGroup
{
    public GameObject?[] Locks = [];
    public Behaviour?[] Colliders = [];

    /// <summary>Locks every entry.</summary>
    public void LockAll()
    {
        int n = Math.Max(Locks.Length, Colliders.Length);
        for (int e = 0; e < n; e++) Set(e, open: false);
    }

    /// <summary>Opens entry <paramref name="entry"/> when <paramref name="open"/>, else locks it.</summary>
    public void Set(int entry, bool open)
    {
        if ((uint)entry < (uint)Locks.Length && Locks[entry] is { IsAlive: true } padlock) padlock.SetActive(!open);
        if ((uint)entry < (uint)Colliders.Length && Colliders[entry] is { IsAlive: true } area) area.Enabled = open;
    }

    /// <summary>True while entry <paramref name="entry"/> shows its padlock; false for a missing one.</summary>
    public bool IsLocked(int entry) =>
        (uint)entry < (uint)Locks.Length && Locks[entry] is { IsAlive: true, ActiveSelf: true };

    /// <summary>Makes room for entry <paramref name="entry"/> and puts its lock and touch area there.</summary>
    public void Put(int entry, GameObject padlock, Behaviour area)
    {
        if (Locks.Length <= entry) Array.Resize(ref Locks, entry + 1);
        if (Colliders.Length <= entry) Array.Resize(ref Colliders, entry + 1);
        Locks[entry] = padlock;
        Colliders[entry] = area;
    }
}
