// borrowed: the owner's version replaces this file at merge
#nullable enable
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The tank of the current battle scene: the fields an enemy reads and writes every frame.</summary>
public class Player_Hero_Lobby : Behaviour
{
    public static Player_Hero_Lobby? instance;

    /// <summary>Speeds up the ticks of damage over time on enemies.</summary>
    public float Player_Dot_Delay_Up = 1f;
    /// <summary>Scales each tick of damage over time on enemies.</summary>
    public float Player_Dot_Dam_Up = 1f;
    /// <summary>The current enemy's accuracy, taken off the tank's evasion.</summary>
    public float Speed_Condition_Enemy_to_Player_Miss_down;

    public static Player_Hero_Lobby? In(World world) =>
        instance is { IsAlive: true } p && p.World == world ? p : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
