using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The shells of the cannons and the tank skill by cannon id: a cannon whose condition is a buff
/// gets a still shell that lands its buff on the tank it is made on; every other one the arcing
/// shell. Also the cannon's warning ping and its muzzle fire.
/// </summary>
public static class CannonShells
{
    public const string BuffShell = "fx_cannon_buff_shell", Ping = "fx_cannon_ping";
    public const int BankSize = 200;

    public static void Fill(World world, ItemManager bank)
    {
        Register(world);
        var tables = DataTableManager.Instance;
        var shells = new string[BankSize];
        for (int id = 0; id < shells.Length; id++)
        {
            bool buff = tables is not null && tables.ref1Cannon.TryGetValue(id, out var row) && ConditionCode.IsBuff(row.ITEM_SP_INDEX);
            shells[id] = buff ? BuffShell : TankFixtureTemplates.Shell;
        }
        bank.OB_CANNON = shells;
        bank.FX_PING_CANNON = Ping;
        bank.OB_GUNFIRE_CANNON = [TankFixtureTemplates.Flash];
    }

    private static void Register(World world)
    {
        world.Templates.Register(BuffShell, (w, p) =>
        {
            var go = w.Create("buff shell", p);
            go.Layer = BattleLayers.PlayerShots;
            go.SortingOrder = FieldDepth.Shots;
            go.AddComponent<Rigidbody2D>(b => b.GravityScale = 0);
            go.AddComponent<CircleCollider2D>(c => c.Radius = 0.6f);
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "coin_burst"; e.Size = 2f; e.Duration = 0.6f; e.DestroyWhenDone = false; e.Tint = new Color(110, 240, 230); });
            go.AddComponent<Bim_Trigger_Skill>(b => { b.Bool_Buff = true; b.Bool_Not_Move = true; b.Life_Time = 0.6f; });
            return go;
        });
        world.Templates.Register(Ping, (w, p) =>
        {
            var go = w.Create("cannon ping", p);
            go.Layer = BattleLayers.Effects;
            go.SortingOrder = FieldDepth.Shots + 2;
            go.AddComponent<ParticleEffect>(e => { e.EffectName = "spark"; e.Size = 1.4f; e.Duration = 0.5f; e.Tint = new Color(255, 220, 90); });
            return go;
        });
    }
}
