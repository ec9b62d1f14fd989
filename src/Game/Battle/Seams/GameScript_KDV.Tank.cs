namespace TankIdle.Game.Battle;

/// <summary>
/// What the lobby's tank and pickups ask of the lobby host: whether an enemy stands on the field,
/// and a camera shake; the collected drops are paid through the wallet half. Safe with nothing
/// behind it until the lobby battle comes.
/// </summary>
public partial class GameScript_KDV
{
    /// <summary>An enemy of the stage is on the field (automatic fire needs one).</summary>
    public bool ENEMY_EXIST;

    public virtual void Shake_Cam(int index) { }
    public virtual void toGet_Equipments(int type, int index) { }
}
