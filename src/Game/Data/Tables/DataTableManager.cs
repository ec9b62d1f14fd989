using TankIdle.Engine;

namespace TankIdle.Game.Data.Tables;

/// <summary>
/// Holds every data table in one map per table, keyed by the row id, and serves the language
/// texts. Published as <see cref="Instance"/> when it wakes; the tables are loaded once, before
/// the object's first frame. The maps are never changed after loading.
/// </summary>
public sealed partial class DataTableManager : Published<DataTableManager>
{
    /// <summary>The tables of the running world, or null.</summary>
    public static DataTableManager? Instance => instance;

    /// <summary>Where the tables come from; the shipped folder beside the binaries unless set.</summary>
    public ITableSource? Source { get; set; }

    // Whether this build offers each language's text column; English is always offered, so EN is never consulted.
    public bool EN;
    public bool KR;
    public bool JP;
    public bool CN;
    public bool CHA2;
    public bool FRANCE;
    public bool SPAIN;
    public bool GER;
    public bool POR;
    public bool RUA;

    /// <summary>
    /// Whether loading fails on tables without the rows the game needs (<see cref="RequiredRows"/>):
    /// always for the game; tests that load a few rows of one table turn it off.
    /// </summary>
    public bool CheckRequiredRows { get; set; } = true;

    public bool IsLoaded { get; private set; }

    /// <summary>
    /// Set when the start-up load found table files missing, or tables without rows the game needs
    /// (the engine does not let an error out of a start): the host shows its message and stops
    /// instead of running a game without data.
    /// </summary>
    public TableLoadException? LoadError { get; private set; }

    /// <summary>Rows left out while loading (also written to the log).</summary>
    public IReadOnlyList<DroppedRow> DroppedRows => dropped;

    private readonly List<DroppedRow> dropped = new();

    protected override void Start()
    {
        StoredLanguageCheck.Apply(World);
        try
        {
            Initialize();
        }
        catch (TableLoadException e)
        {
            LoadError = e;
        }
    }

    /// <summary>
    /// Loads the 37 tables in their fixed order, then logs "csv...LOAD done". Runs once; later
    /// calls do nothing. Throws <see cref="MissingTableException"/> before loading anything when
    /// a table file is missing, and <see cref="MissingRowsException"/> (again on every later call)
    /// when the tables lack rows the game needs.
    /// </summary>
    public void Initialize()
    {
        if (IsLoaded) return;
        if (LoadError is MissingRowsException failed) throw failed;
        var source = Source ?? new FolderTableSource(TableAssets.DefaultFolder);
        var texts = new Dictionary<string, string>(TableAssets.LoadOrder.Count);
        var missing = new List<string>();
        foreach (var asset in TableAssets.LoadOrder)
        {
            var text = source.Read(asset);
            if (text is null) missing.Add(source.Describe(asset));
            else texts[asset] = text;
        }
        if (missing.Count > 0)
        {
            var error = new MissingTableException(missing);
            Log.Error(error.Message);
            throw error;
        }
        LoadAll(texts);
        if (CheckRequiredRows && RequiredRows.Missing(this) is { Count: > 0 } lacking)
        {
            var error = new MissingRowsException(lacking, source.Describe);
            LoadError = error;
            Log.Error(error.Message);
            throw error;
        }
        IsLoaded = true;
        Log.Info("csv...LOAD done");
    }

    /// <summary>Reads one table into its map, the way its <c>AddDictionary...</c> parser reads a row.</summary>
    private void Load<T>(IReadOnlyDictionary<string, string> texts, string asset, TableSchema<T> schema, Dictionary<int, T> map) where T : new()
    {
        TableTextParser.Parse(asset, texts[asset], schema, map, row =>
        {
            dropped.Add(row);
            Log.Warn(row.ToString());
        });
    }
}
