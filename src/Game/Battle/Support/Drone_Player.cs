using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Support;

/// <summary>
/// The tank's drone, the equipped one of the save record: it fires the shell of the cannon its
/// row names, straight ahead, in bursts; each shell carries that cannon's condition.
/// </summary>
public sealed class Drone_Player : Support_Unit
{
    public int TS_CANNON_INDEX = 1, TS_CANNON_SP_INDEX = 1;
    // The condition as the message carries it, boxed once a load rather than once a shot.
    private object spArgument = 1;

    protected override string Auto_Key => SettingKeys.AutoDrone;
    protected override bool Equipped => Equiped_Drone > 0;
    protected override int Shot_Kind => HitKind.Heavy;
    protected override float Next_Burst_Term() => 0;

    /// <summary>
    /// Loads drone <paramref name="id"/> (0 for none): its burst numbers, the tank's current damage,
    /// the drone bonuses and the cannon whose shell it fires. The burst and recharge go on as they were.
    /// </summary>
    public void SetDrone(int id)
    {
        Equiped_Drone = id;
        Hide_Models();
        OB_ACTIVE_ULT_BAR?.SetActive(false);
        if (id <= 0) return;
        var rules = Rules;
        if (rules is null) return;
        Load_Stats(rules.Get_Total_Drone_Data(id), rules);
        Show_Model(id);
        OB_ACTIVE_ULT_BAR?.SetActive(true);
        Charge_Speed = rules.Get_Tank_Drone_Charge_Speed_Float();
        Damup_per_Ability = 1 + rules.Get_Total_Drone_Damup() * 0.01f;
        var tables = DataTableManager.Instance;
        if (tables is not null && tables.ref4Drone.TryGetValue(id, out var row)) TS_CANNON_INDEX = row.ITEM_TS_CANNON_INDEX;
        TS_CANNON_SP_INDEX = rules.Get_Cannon_Sp_by_index(TS_CANNON_INDEX);
        spArgument = TS_CANNON_SP_INDEX;
        var bank = ItemManager.In(World);
        if (bank is not null && (uint)TS_CANNON_INDEX < (uint)bank.OB_CANNON.Length) OB_BIM = bank.OB_CANNON[TS_CANNON_INDEX];
    }

    /// <summary>The cannon's condition first, then the straight launch.</summary>
    protected override void Arm(GameObject projectile)
    {
        if (TS_CANNON_SP_INDEX > 0) Send(projectile, nameof(Bim_Trigger_Skill.Set_Sp), spArgument);
        Send(projectile, nameof(Bim_Trigger_Skill.SET_DAMAGE_STRAIGHT), SendData_Cannon);
    }
}
