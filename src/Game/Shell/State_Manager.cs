using TankIdle.Engine;

namespace TankIdle.Game.Shell;

/// <summary>The current scene kind; only the pause handler reads it.</summary>
public enum STATE_SCENE
{
    LOADING = 0,
    LOBBY = 1,
    GAME_BATTLE = 2,
    GAME_SURVIVAL = 3,
}

/// <summary>
/// App-wide flags that live across scene loads. Created in the first scene, before the data
/// manager, and published in <see cref="instance"/> when it wakes.
/// </summary>
public sealed class State_Manager : Behaviour
{
    public static State_Manager? instance;

    /// <summary>The global input lock: while false, button handlers return at once.</summary>
    public bool UI_ACTIVE;
    /// <summary>True in the lobby, false in the dungeon battle.</summary>
    public bool Bool_Lobby;
    public bool Bool_In_Fight;
    public bool Bool_Battle_Scene_inBattle;
    public bool Bool_Boss_Battle;
    /// <summary>Set once the data manager has finished starting; never cleared. Arms the flagged-user test of its save.</summary>
    public bool ON_DataManager;
    /// <summary>Set when the timer manager wakes; the data manager copies the timers at each save only while it is set.</summary>
    public bool ON_DataStreamManager;
    public STATE_SCENE State_Scene_This;

    /// <summary>The published instance when it belongs to <paramref name="world"/> and is alive.</summary>
    public static State_Manager? In(World world) =>
        instance is { IsAlive: true } s && s.World == world ? s : null;

    protected override void Awake()
    {
        instance = this;
        UI_ACTIVE = true;
        Bool_Lobby = true;
        State_Scene_This = STATE_SCENE.LOADING;
        Bool_Boss_Battle = false;
        Bool_Battle_Scene_inBattle = false;
        Bool_In_Fight = false;
    }
}
