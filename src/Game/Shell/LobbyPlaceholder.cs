using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell;

/// <summary>The lobby's scene flags, set when the lobby wakes: lobby kind, its battle always on, no dungeon battle, no boss.</summary>
public sealed class LobbyPlaceholder : Behaviour
{
    protected override void Awake()
    {
        var state = State_Manager.In(World);
        if (state is null) return;
        state.Bool_Lobby = true;
        state.State_Scene_This = STATE_SCENE.LOBBY;
        state.Bool_In_Fight = true;
        state.Bool_Battle_Scene_inBattle = false;
        state.Bool_Boss_Battle = false;
    }
}
