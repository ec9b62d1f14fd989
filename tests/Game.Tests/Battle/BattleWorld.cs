using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Tests.Data.Rules;

namespace TankIdle.Game.Tests.Battle;

/// <summary>
/// A small battle fixture: the rules world (record, tables, rules service), a drop spawner
/// created before anything else of the battle, and a host to step frames.
/// </summary>
internal sealed class BattleWorld
{
    private BattleWorld(Action<ItemManager>? banks)
    {
        Rules = RulesWorld.Create();
        Items = World.Create("ItemManager").AddComponent<ItemManager>(banks);
        Host = new HeadlessHost(World);
        Host.RunFrames(1);
    }

    public RulesWorld Rules { get; }
    public World World => Rules.World;
    public ItemManager Items { get; }
    public HeadlessHost Host { get; }

    public static BattleWorld Create(Action<ItemManager>? banks = null) => new(banks);

    /// <summary>Registers a template of one plain object carrying component <typeparamref name="T"/>.</summary>
    public BattleWorld Template<T>(string name, Action<T>? configure = null) where T : Behaviour, new()
    {
        World.Templates.Register(name, (w, parent) =>
        {
            var go = w.Create(name, parent);
            go.AddComponent(configure);
            return go;
        });
        return this;
    }

    /// <summary>Registers a template of one plain object.</summary>
    public BattleWorld Marker(string name)
    {
        World.Templates.Register(name, (w, parent) => w.Create(name, parent));
        return this;
    }

    public List<GameObject> Named(string name) => World.Objects.Where(o => o.IsAlive && o.Name == name).ToList();

    public static readonly Vector2 Here = new(1.5f, 2f);
}
