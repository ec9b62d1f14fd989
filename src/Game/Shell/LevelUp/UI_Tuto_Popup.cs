using TankIdle.Engine;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Shell.LevelUp;

/// <summary>
/// A tutorial card, lobby or battle: it holds the input lock from its start until it is closed by
/// its button or the back key. A lobby card then opens the lobby at its feature's place, a battle
/// card starts the run.
/// </summary>
public sealed class UI_Tuto_Popup : Behaviour
{
    public bool Bool_Lobby = true;
    /// <summary>The tutorial's number, set by its template.</summary>
    public int Type_This;

    public bool Closed { get; private set; }

    protected override void Start()
    {
        // Closed before its first frame: it holds nothing.
        if (Closed) return;
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = false;
    }

    protected override void Update()
    {
        if (!Closed && World.Input.TakeBack()) DesThis();
    }

    public void DesThis()
    {
        if (Closed) return;
        Closed = true;
        // A back press in the frame of the close is this close's: nothing behind the card sees it.
        World.Input.TakeBack();
        ClickSound.Play(World);
        if (State_Manager.In(World) is { } state) state.UI_ACTIVE = true;
        if (Bool_Lobby) GameScript_UI.In(World)?.Tutorial_End(Type_This);
        else Battle_InGame.In(World)?.Start_Game();
        Destroy(GameObject);
    }
}
