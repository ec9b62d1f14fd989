/*
 * Generates the tables before writing the first one, so an exception in the generator leaves
 * existing table files as they were.
 */
using TankIdle.ContentGen;
using TankIdle.Game.Data.Tables;

// Writes the generated tables into content/tables (or the folder given as the first argument).
var folder = args.Length > 0 ? args[0] : Path.Combine(FindRepositoryRoot(), "content", "tables");
Directory.CreateDirectory(folder);
var tables = ContentGenerator.Generate();
foreach (var (asset, text) in tables)
    File.WriteAllText(Path.Combine(folder, TableAssets.FileName(asset)), text);
Console.WriteLine($"{tables.Count} tables written to {folder}");

static string FindRepositoryRoot()
{
    // Climbs from the current directory, not the program's own; the nearest folder holding the
    // solution file wins, and the drive root's null parent ends the search.
    for (var dir = new DirectoryInfo(Environment.CurrentDirectory); dir is not null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "TankIdle.slnx"))) return dir.FullName;
    throw new InvalidOperationException("run from inside the repository or give the output folder");
}
