using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>
/// The dungeon battle's host as an enemy sees it: experience, the boss's death and egg drops.
/// With no host in the scene nothing is told; the dungeon run itself comes with the dungeon.
/// </summary>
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

    /// <summary>Experience of a killed dungeon enemy.</summary>
    public virtual void Plus_Exp(int exp) { }
    /// <summary>The dungeon's boss died at this point.</summary>
    public virtual void Death_Boss(Vector2 position) { }
    /// <summary>Pauses the run (an application pause during the dungeon battle).</summary>
    public virtual void topause_ingame() { }
    /// <summary>An egg of this grade drops at this point.</summary>
    public virtual void Drop_Egg_Monster(int eggRare, Vector2 position) { }
}
