namespace TankIdle.Engine;

/// <summary>
/// The settings file on disk and its companions in the same folder:
/// <c>settings.json</c>, <c>settings.json.tmp</c> (the next copy while it is being written),
/// <c>settings.json.bak</c> (the copy before the current one) and the kept generations
/// (<see cref="SettingsGenerations"/>).
/// A write puts the whole text into the tmp file and flushes it to disk, moves the current main
/// file to the backup, then renames the tmp file over the main file; a crash at any point leaves
/// one complete copy behind, and loading looks for it in the order main, tmp, backup.
/// Only a regular file of a sane size is read (<see cref="StoredFile"/>).
/// One caller at a time.
/// </summary>
internal sealed class SettingsFiles
{
    public const string MainName = "settings.json";
    public const string TempName = MainName + ".tmp";
    public const string BackupName = MainName + ".bak";
    /// <summary>A damaged main file found at start, kept aside before anything overwrites it.</summary>
    public const string UnreadableName = MainName + ".unreadable";

    private readonly string folder;
    private readonly GameLog log;
    private readonly SettingsGenerations generations;

    // The main file on disk is one we read or wrote whole. Only such a file may become the
    // backup: a damaged main file must never push a good backup out.
    private bool mainIsSound;
    // The owner found something it cannot read in the main file: for the rest of the run the
    // backup and the generations stay as they are.
    private volatile bool backupsHeld;
    private string? lastProblem;

    public SettingsFiles(string folder, GameLog log, Func<DateTime> now)
    {
        this.folder = folder;
        this.log = log;
        generations = new SettingsGenerations(folder, log, now);
        Directory.CreateDirectory(folder);
    }

    /// <summary>What loading had to do instead of reading the main file; null when it read it (or found nothing at all).</summary>
    public SettingsLoadNote? LoadNote { get; private set; }

    /// <summary>Why the last write failed, in a player's words; null once a write has landed.</summary>
    public string? LastProblem => lastProblem;

    private string MainPath => Path.Combine(folder, MainName);
    private string TempPath => Path.Combine(folder, TempName);
    private string BackupPath => Path.Combine(folder, BackupName);
    private string UnreadablePath => Path.Combine(folder, UnreadableName);

    public SettingsTable Load()
    {
        var main = Read(MainPath);
        mainIsSound = main.IsReadable;
        if (main.IsReadable) return Accept(MainName, main);

        if (!main.IsMissing) KeepUnreadableMain();
        var reasons = new List<string> { Reason(MainName, main) };
        var anyFileFound = !main.IsMissing;
        foreach (var name in new[] { TempName, BackupName })
        {
            var copy = Read(Path.Combine(folder, name));
            if (copy.IsReadable)
            {
                var why = string.Join(" and ", reasons);
                log.Warn($"settings: loaded {name} because {why}");
                if (anyFileFound) LoadNote = new SettingsLoadNote(name, why);
                return Accept(name, copy);
            }
            // A temporary file alone is a first write that never finished: nothing was lost.
            anyFileFound |= !copy.IsMissing && name != TempName;
            reasons.Add(Reason(name, copy));
        }

        // Nothing there at all is simply the first run.
        if (anyFileFound)
        {
            var why = string.Join(" and ", reasons);
            log.Warn($"settings: starting empty because {why}");
            LoadNote = new SettingsLoadNote(null, why);
        }
        return new SettingsTable();
    }

    /// <summary>From now until the run ends, writes replace the main file without moving it to the backup, and no generation is kept.</summary>
    public void HoldBackups() => backupsHeld = true;

    /// <summary>The whole earlier copies on disk that read as settings: backup, complete tmp file, generations.</summary>
    public IReadOnlyList<SettingsCopy> EarlierCopies()
    {
        var found = new List<SettingsCopy>();
        var places = new List<(string Name, string Path)> { (BackupName, BackupPath), (TempName, TempPath) };
        places.AddRange(generations.Files());
        foreach (var (name, path) in places)
        {
            var copy = Read(path);
            if (!copy.IsReadable) continue;
            DateTime written;
            try { written = File.GetLastWriteTime(path); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { written = DateTime.MinValue; }
            found.Add(new SettingsCopy(name, written, new SettingsTable(copy.Values!)));
        }
        return found;
    }

    /// <summary>
    /// The next write replaces the damaged main file; a copy of it stays beside it, so a file that
    /// was edited by hand and broke can still be mended and nothing in it is lost. What is not a
    /// regular file of a sane size (a folder, a pipe, a device, a huge file) is moved aside whole
    /// instead: copying it could hang or never end.
    /// </summary>
    private void KeepUnreadableMain()
    {
        try
        {
            var refusal = StoredFile.Refusal(MainPath, out _);
            if (refusal is null)
            {
                File.Copy(MainPath, UnreadablePath, overwrite: true);
                log.Warn($"settings: the unreadable {MainName} is kept as {UnreadableName}");
                return;
            }
            var aside = FreeAsideName();
            if (Directory.Exists(MainPath)) Directory.Move(MainPath, Path.Combine(folder, aside));
            else File.Move(MainPath, Path.Combine(folder, aside));
            log.Warn($"settings: {MainName} is not a settings file ({refusal}); it is moved aside as {aside}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"settings: could not keep the unreadable {MainName}: {e.Message}");
        }
    }

    private string FreeAsideName()
    {
        for (int n = 1; ; n++)
        {
            var name = n == 1 ? UnreadableName : UnreadableName + "." + n;
            var path = Path.Combine(folder, name);
            if (!File.Exists(path) && !Directory.Exists(path)) return name;
        }
    }

    /// <summary>Writes a complete settings text; false (and logged, with the reason kept) when the disk refused.</summary>
    public bool Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }
            var rotate = mainIsSound && !backupsHeld;
            if (rotate && File.Exists(MainPath)) File.Move(MainPath, BackupPath, overwrite: true);
            File.Move(TempPath, MainPath, overwrite: true);
            mainIsSound = true;
            if (lastProblem is not null) log.Warn($"settings: writing {MainName} works again");
            lastProblem = null;
            if (rotate) generations.Keep(MainPath);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            var problem = SettingsWriteFailure.Describe(e, folder, [MainName, TempName, BackupName]);
            // A disk that refuses once usually refuses every save: say it when the reason changes.
            if (problem != lastProblem) log.Error($"settings: could not write {MainName} in {folder}: {problem} ({e.Message})");
            lastProblem = problem;
            return false;
        }
    }

    /// <summary>Removes every settings file; the backup first, so a crash midway never brings old data back.</summary>
    public void DeleteAll()
    {
        try
        {
            generations.DeleteAll();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"settings: could not delete {SettingsGenerations.FolderName}: {e.Message}");
        }
        foreach (var path in new[] { BackupPath, UnreadablePath, TempPath, MainPath })
        {
            try
            {
                if (File.Exists(path)) File.Delete(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log.Error($"settings: could not delete {Path.GetFileName(path)}: {e.Message}");
            }
        }
        mainIsSound = false;
    }

    private static DecodedSettings Read(string path)
    {
        byte[] bytes;
        try
        {
            var refusal = StoredFile.Refusal(path, out var missing);
            if (missing) return DecodedSettings.Missing;
            if (refusal is not null) return DecodedSettings.Unreadable(refusal);
            bytes = StoredFile.ReadBounded(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DecodedSettings.Unreadable(e.Message);
        }
        return bytes.Length == 0 ? DecodedSettings.Unreadable("the file is empty") : SettingsJson.Decode(bytes);
    }

    private SettingsTable Accept(string name, DecodedSettings file)
    {
        foreach (var skipped in file.Skipped) log.Warn($"settings: {name}: skipped {skipped}");
        return new SettingsTable(file.Values!);
    }

    private static string Reason(string name, DecodedSettings file) =>
        file.IsMissing ? $"{name} is missing" : $"{name} is unreadable ({file.Problem})";
}
