using TankIdle.Engine;

namespace TankIdle.Game.Battle.Seams;

/// <summary>
/// A fighter's condition holder: one effect object per condition code, shown while that slot is
/// on, and the sprites whose drawing order follows the fighter's.
/// </summary>
public sealed class Object_In_Use : Behaviour
{
    /// <summary>Effect objects by condition code, 50 of them.</summary>
    public GameObject[] OB_THIS = [];
    public Sprite[] Sprite_Depths = [];

    public void SetDepth(int order)
    {
        foreach (var s in Sprite_Depths) s.GameObject.SortingOrder = order;
    }
}
