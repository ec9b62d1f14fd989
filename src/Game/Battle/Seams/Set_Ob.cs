using TankIdle.Engine;

namespace TankIdle.Game.Battle.Seams;

/// <summary>A small display that shows one of its looks by index (an equipment pickup's type). Shows nothing without looks.</summary>
public class Set_Ob : Behaviour
{
    public GameObject[] Obs = [];

    public void SetOb(int index)
    {
        for (int i = 0; i < Obs.Length; i++) Obs[i].SetActive(i == index);
    }
}
