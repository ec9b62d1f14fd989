using System.Globalization;
using BenchmarkDotNet.Attributes;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;

namespace TankIdle.Bench;

/// <summary>
/// Loading the 37 shipped tables, from their files and from texts already in memory, against its
/// peer: a plain loop that reads the same files with <see cref="File.ReadAllLines(string)"/>,
/// splits every row at its commas and parses every cell once as a number.
/// </summary>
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
    public int PlainSplitLoop()
    {
        var parsed = 0;
        foreach (var asset in TableAssets.LoadOrder)
        {
            var lines = File.ReadAllLines(Path.Combine(TableAssets.DefaultFolder, TableAssets.FileName(asset)));
            for (var n = 1; n < lines.Length; n++)
            {
                foreach (var cell in lines[n].Split(','))
                    if (double.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out _)) parsed++;
            }
        }
        return parsed;
    }

    [Benchmark]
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
