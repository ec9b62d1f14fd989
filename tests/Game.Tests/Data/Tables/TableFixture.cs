using TankIdle.Engine;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Game.Tests.Data.Tables;

/// <summary>
/// A table manager on a fresh world, loading the given table texts (every other table empty); the
/// rows the game needs are not required unless a test turns the check back on.
/// </summary>
internal static class TableFixture
{
    public static Dictionary<string, string> EmptyTables() =>
        TableAssets.LoadOrder.ToDictionary(a => a, _ => "ID\n");

    public static DataTableManager Manager(IReadOnlyDictionary<string, string> tables, Action<DataTableManager>? configure = null,
        World? world = null)
    {
        world ??= new World();
        return world.Create("tables").AddComponent<DataTableManager>(m =>
        {
            m.Source = new MemoryTableSource(tables);
            m.CheckRequiredRows = false;
            configure?.Invoke(m);
        });
    }

    public static DataTableManager Loaded(IReadOnlyDictionary<string, string> tables, Action<DataTableManager>? configure = null,
        World? world = null)
    {
        var manager = Manager(tables, configure, world);
        manager.Initialize();
        return manager;
    }

    public static Dictionary<string, string> With(string asset, string text)
    {
        var tables = EmptyTables();
        tables[asset] = text;
        return tables;
    }

    /// <summary>The shipped tables, loaded from the folder the build copies beside the test binaries, in <paramref name="world"/> or a fresh one.</summary>
    public static DataTableManager Shipped(World? world = null) =>
        (world ?? new World()).Create("tables").AddComponent<DataTableManager>(m => m.Source = new FolderTableSource(TableAssets.DefaultFolder));
}
