using TankIdle.Engine;
using TankIdle.Game.Battle.Support;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Fixtures;

namespace TankIdle.Game.Tests.Battle.Support;

/// <summary>
/// The small tank battle with the scene's own helpers built beside the tank: the drone fires the
/// test shell, the soldiers and the ship their scene bullets. The record starts as a first run.
/// </summary>
internal sealed class SupportWorld
{
    private SupportWorld(Action<SupportWorld>? equip)
    {
        Battle = TankBattleWorld.Create();
        TankFixtureTemplates.Register(World);
        Array.Fill(Battle.Bank.OB_CANNON, TankBattleWorld.Shell);
        equip?.Invoke(this);
        var anchor = World.Create("anchor");
        Pieces = BattleSupport.Create(World, anchor.Transform);
        Tank = Battle.Tank(configure: p =>
        {
            p.Drone_Selected = Pieces.Drone;
            p.Solider_Selected = Pieces.Soliders;
            p.UShip_Selected = Pieces.Ship;
        });
    }

    public TankBattleWorld Battle { get; }
    public World World => Battle.World;
    public BattleSupport.Pieces Pieces { get; }
    public Player_Hero_Lobby Tank { get; }
    public Drone_Player Drone => Pieces.Drone;
    public Solider_Player[] Soliders => Pieces.Soliders.Soliders;
    public UShip_Player Ship => Pieces.Ship;

    public static SupportWorld Create(Action<SupportWorld>? equip = null) => new(equip);

    /// <summary>Equips the drone and the soldiers (by slot) in the record and lets them fire by themselves.</summary>
    public static Action<SupportWorld> Equipped(int drone, params int[] soliders) => w =>
    {
        var d = w.Battle.Record;
        d.Equiped_Drone = drone;
        for (int i = 0; i < soliders.Length; i++) d.Equiped_Solider[i] = soliders[i];
        w.World.Settings.SetInt(SettingKeys.AutoDrone, 1);
        w.World.Settings.SetInt(SettingKeys.AutoSoldier, 1);
    };

    public void Run(float seconds) => Battle.Run(seconds);

    /// <summary>Every projectile of a kind the helpers have made so far (pooled ones stay alive).</summary>
    public List<T> Made<T>() where T : Behaviour =>
        World.Objects.Where(o => o.IsAlive).SelectMany(o => o.GetComponents<T>()).ToList();

    public DataBaseScript Rules => DataBaseScript.In(World)!;
}
