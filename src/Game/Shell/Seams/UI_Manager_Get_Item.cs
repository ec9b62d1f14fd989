using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Seams;

/// <summary>The pickup feed: one line per item picked up in the lobby battle; and the flash of a firing cannon's slot.</summary>
public sealed class UI_Manager_Get_Item : SceneService<UI_Manager_Get_Item>
{
    /// <summary>Adds a line for <paramref name="count"/> of item (<paramref name="itemType"/>, <paramref name="index"/>).</summary>
    public void Get_Item(int itemType, int index, int count) => Report();

    /// <summary>A cannon fires its skill: its slot on the battle strip pops (when asked) and flashes.</summary>
    public void TOEFFECT_CANNON_SKILL(int slot, bool pop) => Report();
}
