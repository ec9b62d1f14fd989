using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>
/// The lobby stage battle's host as an enemy sees it: what it is told when an enemy dies or
/// leaves. With no host in the scene nothing is told; the stage flow itself comes with the lobby.
/// </summary>
public class GameScript_KDV : Behaviour
{
    public static GameScript_KDV? instance;

    public static GameScript_KDV? In(World world) =>
        instance is { IsAlive: true } g && g.World == world ? g : null;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The stage's own drops for a killed enemy.</summary>
    public virtual void Drop_Item_Lobby_Monster(bool boss, Vector2 position) { }
    /// <summary>A boss of this monster index was killed.</summary>
    public virtual void Death_Monster_by_Index(int monsterIndex) { }
    /// <summary>Experience of a killed boss.</summary>
    public virtual void Get_Exp(int exp) { }
    /// <summary>Experience of a killed wave enemy.</summary>
    public virtual void Get_Exp_Normal(int exp) { }
    /// <summary>The wave's enemy is gone: the stage moves on.</summary>
    public virtual void Death_Monster(bool boss) { }
    /// <summary>A kill broke the enemy big.</summary>
    public virtual void to_OverKill(bool boss, int monsterIndex, Vector2 position) { }
    /// <summary>An enemy leaves without rewards (give-up, boss call).</summary>
    public virtual void Death_Monster_Fx() { }
}
