using TankIdle.Game.Shell;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>
/// The lobby's way into a dungeon until the dungeon screen lists its stages: a click enters
/// <see cref="Mode"/> at <see cref="Stage"/> through <see cref="Dungeon_Manager.togo_dungeon"/>, so the
/// input lock and the ticket check hold as they will on that screen.
/// </summary>
public sealed class Button_ToDungeon : ButtonAction
{
    public int Mode = 1;
    public int Stage = 1;

    protected override void Act() => Dungeon_Manager.In(World)?.togo_dungeon(Mode, Stage);
}
