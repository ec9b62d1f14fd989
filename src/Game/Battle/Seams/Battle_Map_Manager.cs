using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The dungeon's field as the tank sees it: whether an enemy is on it. Nothing in the scene means none.</summary>
public class Battle_Map_Manager : Behaviour
{
    public static Battle_Map_Manager? instance;

    public bool ENEMY_EXIST;

    public static Battle_Map_Manager? In(World world) =>
        instance is { IsAlive: true } m && m.World == world ? m : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
