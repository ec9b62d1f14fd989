using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;

namespace TankIdle.Game.Battle.Enemy;

/// <summary>
/// Shows an enemy's model, a picture (type 0) or a tank model (type 1), by monster index, and
/// plays its hit flash and its turret's attack. The flash of a picture is a red tint for 0.1 s of
/// scaled time from the moment of the hit, timed here so that a hit costs no allocation.
/// </summary>
public sealed class Monster_In : Behaviour
{
    public const int Picture = 0;
    public const int TankModel = 1;
    private const float FlashSeconds = 0.1f;

    public int Monster_Type;
    public int Monster_Index = 1;
    /// <summary>Pictures by monster index.</summary>
    public Sprite?[] Monster_Sprite = [];
    /// <summary>Tank models by tank index.</summary>
    public Tank_In?[] Tank_Scripts = [];

    private double flashEndsAt;
    private bool flashing;

    public void Set_Monster(int index)
    {
        Monster_Index = index;
        if (Monster_Type == Picture)
            for (int i = 0; i < Monster_Sprite.Length; i++) Monster_Sprite[i]?.GameObject.SetActive(i == index);
        else if (Monster_Type == TankModel)
            for (int i = 0; i < Tank_Scripts.Length; i++) Tank_Scripts[i]?.GameObject.SetActive(i == index);
    }

    public void HIT()
    {
        if (Monster_Type == TankModel)
        {
            ShownTankModel()?.HIT_RED();
            return;
        }
        if (Monster_Type != Picture) return;
        var picture = ShownPicture();
        if (picture is null) return;
        picture.Color = Color.Red;
        flashEndsAt = Time.Time + FlashSeconds;
        flashing = true;
    }

    public void ATTACK()
    {
        if (Monster_Type == TankModel) ShownTankModel()?.ANI_TANK_TOP?.SetTrigger("attack");
    }

    protected override void Update()
    {
        if (!flashing || Time.Time < flashEndsAt) return;
        flashing = false;
        var picture = ShownPicture();
        if (picture is not null) picture.Color = Color.White;
    }

    private Sprite? ShownPicture() =>
        (uint)Monster_Index < (uint)Monster_Sprite.Length ? Monster_Sprite[Monster_Index] : null;

    /// <summary>The tank model shown for an enemy tank, if any.</summary>
    public Tank_In? ShownTank => ShownTankModel();

    private Tank_In? ShownTankModel() =>
        (uint)Monster_Index < (uint)Tank_Scripts.Length ? Tank_Scripts[Monster_Index] : null;
}
