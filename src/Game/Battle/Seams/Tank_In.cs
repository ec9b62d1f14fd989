using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>One tank model of the holder: its shot points, cannon point and turret animator.</summary>
public class Tank_In : Behaviour
{
    public Animator? ANI_TANK_TOP;
    public Transform[] Pos_Shot = [];
    public Transform? Pos_Cannon;
    public Sprite[] Sprite_Imgs = [];

    public void HIT() { }
}
