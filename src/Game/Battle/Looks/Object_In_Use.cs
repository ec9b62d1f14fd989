using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Looks;

/// <summary>
/// A fighter's condition holder: one effect object per condition code, shown while that slot is
/// on, and the sprites whose drawing order follows the fighter's.
/// </summary>
public sealed class Object_In_Use : Behaviour
{
    /// <summary>Effect objects by condition code, 50 of them.</summary>
    public GameObject[] OB_THIS = [];
    public Sprite[] Sprite_Depths = [];

    private OutOfRangeLog? faults;

    public void SetDepth(int order)
    {
        foreach (var s in Sprite_Depths) s.GameObject.SortingOrder = order;
    }

    /// <summary>The effect object of condition <paramref name="code"/>; none (said once) for a code outside the list.</summary>
    public GameObject? Effect(int code)
    {
        if ((uint)code < (uint)OB_THIS.Length) return OB_THIS[code];
        (faults ??= new()).Warn(this, "condition code", code, $"0..{OB_THIS.Length - 1}");
        return null;
    }
}
