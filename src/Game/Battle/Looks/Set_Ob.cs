using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Looks;

/// <summary>
/// Shows exactly one of its child objects by index (a backdrop layer, an equipment pickup's type).
/// An index outside the list hides every child and says so once.
/// </summary>
public class Set_Ob : Behaviour
{
    public GameObject[] OB_This = [];

    private OutOfRangeLog? faults;

    public void SetOb(int index)
    {
        if ((uint)index >= (uint)OB_This.Length)
            (faults ??= new()).Warn(this, "index", index, $"0..{OB_This.Length - 1}");
        for (int i = 0; i < OB_This.Length; i++) OB_This[i].SetActive(i == index);
    }
}
