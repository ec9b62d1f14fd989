using BenchmarkDotNet.Attributes;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Bench;

/// <summary>Loading the 37 shipped tables, from their files and from texts already in memory.</summary>
[MemoryDiagnoser]
public class TableLoadBenchmarks
{
    private MemoryTableSource memory = null!;

    [GlobalSetup]
    public void Setup()
    {
        var folder = new FolderTableSource(TableAssets.DefaultFolder);
        memory = new MemoryTableSource(TableAssets.LoadOrder.ToDictionary(a => a, a => folder.Read(a)
            ?? throw new InvalidOperationException(folder.Describe(a) + " is missing")));
    }

    [Benchmark(Baseline = true)]
    public int LoadAllTablesFromFiles() => Load(new FolderTableSource(TableAssets.DefaultFolder));

    [Benchmark]
    public int LoadAllTablesFromMemory() => Load(memory);

    private static int Load(ITableSource source)
    {
        var world = new World(new WorldServices { Log = new GameLog() });
        var manager = world.Create("tables").AddComponent<DataTableManager>(m => m.Source = source);
        manager.Initialize();
        return manager.refInforText.Count;
    }
}
