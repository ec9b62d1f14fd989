namespace TankIdle.Game.Data.Tables;

/// <summary>The 37 table assets in the order the table manager loads them.</summary>
public static class TableAssets
{
    /// <summary>The file extension of every shipped table.</summary>
    public const string Extension = ".csv";

    public static readonly IReadOnlyList<string> LoadOrder = new[]
    {
        "csv_Language", "csv_Name", "csv_Condition", "csv_0_bullet", "csv_1_cannon", "csv_2_tank",
        "csv_3_skin", "csv_4_drone", "csv_5_solider", "csv_6_bskin", "csv_7_alien_power",
        "csv_8_alienparts", "csv_13_Charm", "csv_17_skill", "csv_18_tb", "csv_19_adv",
        "csv_Eq_0_Bullet_Collection", "csv_Eq_1_Cannon_Collection", "csv_Eq_2_Tank_Collection",
        "csv_Eq_3_Skin_Collection", "csv_Eq_4_Drone_Collection", "csv_Eq_5_Solider_Collection",
        "csv_Mon_Collect", "csv_Material_Collect", "csv_Hero_Collect", "csv_Cannon_Collect",
        "csv_ability", "csv_material", "csv_Lvup_Reward", "csv_Airdrop", "csv_Fastquest",
        "csv_Stage", "csv_Stage_1", "csv_Stage_3_Adv", "csv_Stage_4_TankBattle",
        "csv_Stage_7_SpaceBattle", "csv_Stage_8_Alien",
    };

    public static string FileName(string asset) => asset + Extension;

    /// <summary>The paths of the table files missing from a folder; empty when all are there.</summary>
    public static IReadOnlyList<string> MissingFiles(string folder) =>
        LoadOrder.Select(a => Path.Combine(folder, FileName(a))).Where(p => !File.Exists(p)).ToList();

    /// <summary>Where the build puts the shipped tables: content/tables beside the binaries.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content", "tables");
}

/// <summary>Gives the text of a table asset by its name.</summary>
public interface ITableSource
{
    /// <summary>The asset's text, or null when the asset is not there.</summary>
    string? Read(string asset);

    /// <summary>How the asset is named to a person fixing a missing one (a file path).</summary>
    string Describe(string asset);
}

/// <summary>Tables read from one folder, one file per asset.</summary>
public sealed class FolderTableSource : ITableSource
{
    public FolderTableSource(string folder) => Folder = folder;

    public string Folder { get; }

    public string? Read(string asset)
    {
        var path = Describe(asset);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public string Describe(string asset) => Path.Combine(Folder, TableAssets.FileName(asset));
}

/// <summary>Tables held in memory by asset name (tests and tools).</summary>
public sealed class MemoryTableSource : ITableSource
{
    private readonly IReadOnlyDictionary<string, string> texts;

    public MemoryTableSource(IReadOnlyDictionary<string, string> texts) => this.texts = texts;

    public string? Read(string asset) => texts.TryGetValue(asset, out var t) ? t : null;

    public string Describe(string asset) => TableAssets.FileName(asset);
}

/// <summary>The game cannot start on these tables; the message says what to fix, so a host shows it as it stands.</summary>
public abstract class TableLoadException(string message) : Exception(message)
{
    protected const string Remedy = "Reinstall the game or rebuild it so that content/tables is copied beside the binaries.";
}

/// <summary>The game cannot start: table files are missing. The message names every missing file.</summary>
public sealed class MissingTableException : TableLoadException
{
    public MissingTableException(IReadOnlyList<string> files)
        : base("The game's data tables are missing: " + string.Join(", ", files) + ". " + Remedy)
        => Files = files;

    public IReadOnlyList<string> Files { get; }
}
