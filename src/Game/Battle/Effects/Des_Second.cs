using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Pooling;

namespace TankIdle.Game.Battle.Effects;

/// <summary>
/// A monster's death effect: removed <see cref="DesTime"/> seconds after each showing (a pooled one
/// goes back to the battle pool), and the bones it holds flung out by the dying enemy's message,
/// four times as hard on an overkill.
/// </summary>
public sealed class Des_Second : Behaviour
{
    public const float Break_Big = 2000f, Break_Normal = 500f;

    public float DesTime = 1.5f;
    public Item_Bone_Parents? Bones_Ob;

    protected override void OnEnable()
    {
        Bones_Ob?.Rest();
        StartRoutine(Remove_After());
    }

    private IEnumerator Remove_After()
    {
        yield return new WaitSeconds(DesTime);
        BattlePool.Of(World).Release(GameObject);
    }

    /// <summary>Receiver of "Set_Break_Big": an overkill.</summary>
    public void Set_Break_Big() => Bones_Ob?.togo_AddForce(Break_Big);

    /// <summary>Receiver of "Set_Break_Normal".</summary>
    public void Set_Break_Normal() => Bones_Ob?.togo_AddForce(Break_Normal);
}
