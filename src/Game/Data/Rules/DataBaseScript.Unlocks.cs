namespace TankIdle.Game.Data;

/// <summary>Unlock checks that only compare the player level with the unlock levels.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The automatic attack is unlocked at <see cref="Unlock_Lv_Manager.LV_Auto_Attack"/>.</summary>
    public bool Check_Unlocked_Auto_Attack(int playerLevel)
    {
        var unlocks = Unlock_Lv_Manager.In(World) ?? throw new InvalidOperationException("no Unlock_Lv_Manager is running");
        return Unlock_Lv_Manager.Reached(playerLevel, unlocks.LV_Auto_Attack);
    }
}
