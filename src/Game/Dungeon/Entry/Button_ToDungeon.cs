using TankIdle.Engine;
using TankIdle.Game.Shell;

namespace TankIdle.Game.Dungeon.Entry;

/// <summary>
/// The lobby's way into a dungeon until the dungeon screen lists its stages: a click enters
/// <see cref="Mode"/> at <see cref="Stage"/> through <see cref="Dungeon_Manager.togo_dungeon"/>, so the
/// input lock and the ticket check hold as they will on that screen.
/// </summary>
public sealed class Button_ToDungeon : Behaviour
{
    public int Mode = 1;
    public int Stage = 1;
    private Button? button;

    protected override void Awake()
    {
        button = GetComponent<Button>() ?? throw new InvalidOperationException($"'{Name}' has no button");
        button.Clicked += OnClicked;
    }

    protected override void OnDestroy()
    {
        if (button is not null) button.Clicked -= OnClicked;
    }

    private void OnClicked()
    {
        ClickSound.Play(World);
        Dungeon_Manager.In(World)?.togo_dungeon(Mode, Stage);
    }
}
