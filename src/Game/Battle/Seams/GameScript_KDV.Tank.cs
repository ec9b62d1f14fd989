namespace TankIdle.Game.Battle;

/// <summary>
/// What the lobby's tank and pickups ask of the lobby host: whether an enemy stands on the field,
/// a camera shake, and the wallet's credits for collected drops. Safe with nothing behind it: the
/// wallet itself comes with the lobby.
/// </summary>
public partial class GameScript_KDV
{
    /// <summary>An enemy of the stage is on the field (automatic fire needs one).</summary>
    public bool ENEMY_EXIST;

    public virtual void Shake_Cam(int index) { }
    public virtual void Plus_Gold_Drop_Gold(int gold) { }
    public virtual void Plus_Material_Drop(int index, int count) { }
    public virtual void toGet_Equipments(int type, int index) { }
    public virtual void toGet_Equipments_With_No_Box(int type, int index) { }
    public virtual void Plus_Monster_Soul_Drop(int monster, int count) { }
    public virtual void Plus_Item(int type, int index, int count, bool popup) { }
}
