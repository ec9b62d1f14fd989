using TankIdle.Engine;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// A red dot that stands for several badge entries, of one group or of several: a page's tab over
/// the sub-tabs and offers inside it. It shows when any of its entries is set, after the groups
/// have been computed.
/// </summary>
public sealed class BadgeSummary(GameObject badge, params (BadgeGroup Group, int Entry)[] entries)
{
    public GameObject Badge { get; } = badge;
    public (BadgeGroup Group, int Entry)[] Entries { get; } = entries;

    public bool IsSet
    {
        get
        {
            foreach (var (group, entry) in Entries)
                if (group.IsSet(entry)) return true;
            return false;
        }
    }

    public void Show()
    {
        if (Badge.IsAlive) Badge.SetActive(IsSet);
    }
}
