using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>
/// The lobby stage battle's half of the lobby manager as an enemy sees it: what it is told when an
/// enemy dies or leaves. The stage flow itself comes with the lobby battle; until then these do nothing.
/// </summary>
public partial class GameScript_KDV
{
    /// <summary>The stage's own drops for a killed enemy.</summary>
    public virtual void Drop_Item_Lobby_Monster(bool boss, Vector2 position) { }
    /// <summary>A boss of this monster index was killed.</summary>
    public virtual void Death_Monster_by_Index(int monsterIndex) { }
    /// <summary>The wave's enemy is gone: the stage moves on.</summary>
    public virtual void Death_Monster(bool boss) { }
    /// <summary>A kill broke the enemy big.</summary>
    public virtual void to_OverKill(bool boss, int monsterIndex, Vector2 position) { }
    /// <summary>An enemy leaves without rewards (give-up, boss call).</summary>
    public virtual void Death_Monster_Fx() { }
}
