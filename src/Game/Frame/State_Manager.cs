using TankIdle.Engine;

namespace TankIdle.Game.Frame;

/// <summary>
/// App-wide flags that live across scene loads: the input lock, the scene kind and the battle
/// flags. Created first in the first scene and kept; published in <see cref="instance"/> when it
/// wakes. There is one: a second one would take over the published instance.
/// </summary>
public sealed class State_Manager : Published<State_Manager>
{

    /// <summary>The global input lock: while false, button handlers and the lobby back key do nothing.</summary>
    public bool UI_ACTIVE;
    /// <summary>True in the lobby, false from the moment the dungeon battle wakes.</summary>
    public bool Bool_Lobby;
    /// <summary>Damage of either side is ignored while false.</summary>
    public bool Bool_In_Fight;
    /// <summary>True from the dungeon battle's wake until its clear or the player's death.</summary>
    public bool Bool_Battle_Scene_inBattle;
    /// <summary>True while the lobby boss lives.</summary>
    public bool Bool_Boss_Battle;
    /// <summary>Set once the data manager has finished starting; never cleared. Not touched on wake.</summary>
    public bool ON_DataManager;
    /// <summary>Set when the timer manager wakes; the data manager keeps the timers only while it is set. Not touched on wake.</summary>
    public bool ON_DataStreamManager;
    /// <summary>Set when the rules service starts. Not touched on wake.</summary>
    public bool ON_DataBaseManager;
    public STATE_SCENE State_Scene_This;

    protected override void Awake()
    {
        UI_ACTIVE = true;
        Bool_Lobby = true;
        State_Scene_This = STATE_SCENE.LOADING;
        Bool_Boss_Battle = false;
        Bool_Battle_Scene_inBattle = false;
        Bool_In_Fight = false;
    }

}
