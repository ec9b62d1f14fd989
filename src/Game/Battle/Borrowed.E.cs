// borrowed: the owner's version replaces this file at merge
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>The lobby stage battle's host (its wallet calls and the tank's questions are in the seam file).</summary>
public partial class GameScript_KDV : Behaviour
{
    public static GameScript_KDV? instance;

    public static GameScript_KDV? In(World world) =>
        instance is { IsAlive: true } g && g.World == world ? g : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>The dungeon battle's host (its run gains and the tank's questions are in the seam file).</summary>
public partial class Battle_InGame : Behaviour
{
    public static Battle_InGame? instance;

    public static Battle_InGame? In(World world) =>
        instance is { IsAlive: true } b && b.World == world ? b : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
