using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;

namespace TankIdle.Game.Battle.Effects;

/// <summary>A hit effect that may leave a glow of its kind where it stands, and goes after a time.</summary>
public sealed class Des_Hit_With_Glow : Behaviour
{
    public float DesTime = 1.5f;
    public bool With_Glow_Effect;
    public int Index_Glow_Effect;

    protected override void Start() => FX_GO();

    public void FX_GO()
    {
        if (With_Glow_Effect) ItemManager.In(World)?.Make_Fx_Hit_Glow(Transform.Position, Index_Glow_Effect);
        World.Destroy(GameObject, DesTime);
    }
}
