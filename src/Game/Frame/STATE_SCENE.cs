namespace TankIdle.Game.Frame;

/// <summary>The current scene kind; only the pause handler reads it.</summary>
public enum STATE_SCENE
{
    LOADING = 0,
    LOBBY = 1,
    GAME_BATTLE = 2,
    GAME_SURVIVAL = 3,
}
