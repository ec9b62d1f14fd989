using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>The dungeon battle's scene flags, set when it wakes: not the lobby, a battle scene, no damage until the start wait ends.</summary>
public sealed class DungeonPlaceholder : Behaviour
{
    protected override void Awake()
    {
        var state = State_Manager.In(World);
        if (state is null) return;
        state.Bool_Lobby = false;
        state.State_Scene_This = STATE_SCENE.GAME_BATTLE;
        state.Bool_In_Fight = false;
        state.Bool_Battle_Scene_inBattle = true;
    }
}
