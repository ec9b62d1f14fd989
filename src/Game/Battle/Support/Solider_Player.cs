using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Support;

/// <summary>
/// One of the tank's five soldiers, the one the save record puts in its slot: it fires its own
/// bullets in bursts, each bullet carrying the soldier's condition, and shows a mark while ready.
/// </summary>
public sealed class Solider_Player : Support_Unit
{
    /// <summary>The slot's look, shown exactly when a soldier stands in it.</summary>
    public GameObject? OB_ACTIVE, FX_CHARGED;
    public bool Bool_Actived_This;
    public int Soilder_Sp;
    // The condition as the message carries it, boxed once a load rather than once a shot.
    private object spArgument = 0;

    protected override string Auto_Key => SettingKeys.AutoSoldier;
    protected override bool Equipped => Bool_Actived_This;
    protected override int Shot_Kind => HitKind.Normal;
    // A soldier's next burst may fire its first shot at once.
    protected override float Next_Burst_Term() => Random.Range(0f, 1f);
    protected override bool Runs_This_Frame() => Bool_Actived_This;

    protected override void Show_Ready() => FX_CHARGED?.SetActive(Bool_Can_Attack);

    /// <summary>
    /// Loads soldier <paramref name="id"/> into this slot (below 1 for an empty slot): its bullet,
    /// condition, burst numbers, the tank's current damage and the soldier bonuses.
    /// </summary>
    public void SetDrone(int id)
    {
        Equiped_Drone = id;
        Soilder_Sp = 0;
        Hide_Models();
        var rules = Rules;
        Bool_Actived_This = id >= 1;
        if (Bool_Actived_This && rules is not null)
        {
            var bank = ItemManager.In(World);
            if (bank is not null && (uint)id < (uint)bank.OB_BIM_SOLIDER.Length) OB_BIM = bank.OB_BIM_SOLIDER[id];
            var tables = DataTableManager.Instance;
            if (tables is not null && tables.ref5Solider.TryGetValue(id, out var row)) Soilder_Sp = row.ITEM_SP_INDEX;
            spArgument = Soilder_Sp;
            Load_Stats(rules.Get_Total_Solider_Data(id), rules);
            Show_Model(id);
            Charge_Speed = rules.Get_Tank_Solider_Charge_Speed_Float();
            Damup_per_Ability = 1 + rules.Get_Total_Solider_Damup() * 0.01f;
        }
        OB_ACTIVE?.SetActive(Bool_Actived_This);
    }

    /// <summary>The launch first, then the soldier's condition.</summary>
    protected override void Arm(GameObject projectile)
    {
        Send(projectile, nameof(Bim_Trigger.SET_DAMAGE), SendData_Cannon);
        if (Soilder_Sp > 0) Send(projectile, nameof(Bim_Trigger.Set_Sp), spArgument);
    }
}
