using TankIdle.Engine;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// One group of red badges: a flag per entry and the badge objects of the scene; after a
/// computation badge e shows exactly when flag e is set. A flag past the array is never set, and
/// a badge past the flags stays hidden. A group sized by its scene takes the length of its badge
/// objects when the lobby's gatekeeper wakes.
/// </summary>
public sealed class BadgeGroup(int size, bool sizedByScene = false)
{
    public bool[] Flags = new bool[size];
    public GameObject?[] Objects = [];
    public bool SizedByScene { get; } = sizedByScene;

    public void Clear() => Array.Clear(Flags);

    /// <summary>Sets flag <paramref name="entry"/> when it lies within the flags.</summary>
    public void Set(int entry)
    {
        if ((uint)entry < (uint)Flags.Length) Flags[entry] = true;
    }

    public bool IsSet(int entry) => (uint)entry < (uint)Flags.Length && Flags[entry];

    /// <summary>Shows each badge object by its flag.</summary>
    public void Show()
    {
        for (int e = 0; e < Objects.Length; e++)
            if (Objects[e] is { IsAlive: true } badge) badge.SetActive(IsSet(e));
    }

    /// <summary>Gives a scene-sized group as many flags as it has badge objects.</summary>
    public void SizeToScene()
    {
        if (SizedByScene) Flags = new bool[Objects.Length];
    }

    /// <summary>Makes room for badge <paramref name="entry"/> and puts it there.</summary>
    public void Put(int entry, GameObject badge)
    {
        if (Objects.Length <= entry) Array.Resize(ref Objects, entry + 1);
        Objects[entry] = badge;
    }
}
