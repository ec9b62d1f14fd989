using TankIdle.Engine;

namespace TankIdle.Game.Battle.Tank;

/// <summary>
/// One model of a tank, drone or soldier: its turret animator, shot points (one projectile each),
/// cannon point and pictures, which flash red for a moment when it is hit. A flash during a flash
/// ends at the later one's white.
/// </summary>
public class Tank_In : Behaviour
{
    public Animator? ANI_TANK_TOP;
    public Transform[] Pos_Shot = [];
    public Transform? Pos_Cannon;
    public Sprite[] Sprite_Imgs = [];

    /// <summary>Seconds the model's pictures stay red after a hit.</summary>
    public const float FlashSeconds = 0.1f;
    private float flashLeft;

    /// <summary>Flashes every picture of the model red for a moment.</summary>
    public void HIT_RED()
    {
        foreach (var s in Sprite_Imgs) s.Color = Color.Red;
        flashLeft = FlashSeconds;
    }

    protected override void Update()
    {
        if (flashLeft <= 0) return;
        flashLeft -= Time.DeltaTime;
        if (flashLeft > 0) return;
        foreach (var s in Sprite_Imgs) s.Color = Color.White;
    }
}
