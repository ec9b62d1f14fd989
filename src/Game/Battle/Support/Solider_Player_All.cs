using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Battle.Support;

/// <summary>The tank's five soldier slots, loaded from the save record and asked together.</summary>
public sealed class Solider_Player_All : Behaviour
{
    public const int Slot_Count = 5;

    /// <summary>The five soldiers, by slot 0..4.</summary>
    public Solider_Player[] Soliders = [];

    /// <summary>Loads every slot with the soldier the save record puts there.</summary>
    public void Set_Solider_All()
    {
        var equipped = DataManager.Instance.gameData.Equiped_Solider;
        for (int i = 0; i < Slot_Count && i < Soliders.Length; i++) Soliders[i].SetDrone(equipped[i]);
    }

    public void Set_Solider(int slot, int id) => Soliders[slot].SetDrone(id);

    /// <summary>Every soldier's burst request after a main-gun volley.</summary>
    public void Shot_Solider()
    {
        foreach (var s in Soliders) s.Shot_Drone();
    }

    public void Start_Animation()
    {
        foreach (var s in Soliders) s.Start_Animation();
    }
}
