using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Data.Rules;

/// <summary>Unlock checks that compare the player level with the unlock levels.</summary>
public sealed partial class DataBaseScript
{
    /// <summary>The automatic attack is unlocked at <see cref="Unlock_Lv_Manager.LV_Auto_Attack"/>.</summary>
    public bool Check_Unlocked_Auto_Attack(int playerLevel) => Unlock_Lv_Manager.Reached(playerLevel, Unlocks.LV_Auto_Attack);

    /// <summary>The automatic cannon needs <see cref="Unlock_Lv_Manager.LV_Auto_Cannon"/> and its research at level 1 or more.</summary>
    public bool Check_Unlocked_Auto_Cannon(int playerLevel) =>
        Unlock_Lv_Manager.Reached(playerLevel, Unlocks.LV_Auto_Cannon) && Record.Ability_Lv[AbilityNumber.AutoCannon] > 0;

    private Unlock_Lv_Manager Unlocks =>
        Unlock_Lv_Manager.In(World) ?? throw new InvalidOperationException("no Unlock_Lv_Manager is running");
}
