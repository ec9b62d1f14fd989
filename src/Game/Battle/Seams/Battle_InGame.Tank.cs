namespace TankIdle.Game.Battle;

/// <summary>
/// What the dungeon's tank and pickups ask of the dungeon host: a camera shake, the tank's death and
/// the run's gains from collected drops (kept in the run until it is cleared). Safe with nothing behind it.
/// </summary>
public partial class Battle_InGame
{
    public virtual void Shake_Cam(int index) { }
    /// <summary>The tank died: the run ends in its death sequence.</summary>
    public virtual void Death_Player() { }
    public virtual void Plus_Item_Drop(int type, int count) { }
    public virtual void Plus_Material_Drop(int index, int count) { }
    public virtual void Get_Eq_Battle(int type, int index) { }
    public virtual void Plus_Monster_Soul_Drop(int monster, int count) { }
}
