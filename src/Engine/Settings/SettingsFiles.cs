namespace TankIdle.Engine;

/// <summary>
/// The settings file on disk and its two companions in the same folder:
/// <c>settings.json</c>, <c>settings.json.tmp</c> (the next copy while it is being written) and
/// <c>settings.json.bak</c> (the copy before the current one).
/// A write puts the whole text into the tmp file and flushes it to disk, moves the current main
/// file to the backup, then renames the tmp file over the main file; a crash at any point leaves
/// one complete copy behind, and loading looks for it in the order main, tmp, backup.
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

    // The main file on disk is one we read or wrote whole. Only such a file may become the
    // backup: a damaged main file must never push a good backup out.
    private bool mainIsSound;
    private bool lastWriteFailed;

    public SettingsFiles(string folder, GameLog log)
    {
        this.folder = folder;
        this.log = log;
        Directory.CreateDirectory(folder);
    }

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
                log.Warn($"settings: loaded {name} because {string.Join(" and ", reasons)}");
                return Accept(name, copy);
            }
            anyFileFound |= !copy.IsMissing;
            reasons.Add(Reason(name, copy));
        }

        // Nothing there at all is simply the first run.
        if (anyFileFound) log.Warn($"settings: starting empty because {string.Join(" and ", reasons)}");
        return new SettingsTable();
    }

    /// <summary>
    /// The next write replaces the damaged main file; a copy of it stays beside it, so a file that
    /// was edited by hand and broke can still be mended and nothing in it is lost.
    /// </summary>
    private void KeepUnreadableMain()
    {
        try
        {
            File.Copy(MainPath, UnreadablePath, overwrite: true);
            log.Warn($"settings: the unreadable {MainName} is kept as {UnreadableName}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"settings: could not keep the unreadable {MainName}: {e.Message}");
        }
    }

    /// <summary>Writes a complete settings text; false (and logged) when the disk refused.</summary>
    public bool Write(byte[] bytes)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var temp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                temp.Write(bytes);
                temp.Flush(flushToDisk: true);
            }
            if (mainIsSound && File.Exists(MainPath)) File.Move(MainPath, BackupPath, overwrite: true);
            File.Move(TempPath, MainPath, overwrite: true);
            mainIsSound = true;
            if (lastWriteFailed) log.Info("settings: writing settings.json works again");
            lastWriteFailed = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A disk that refuses once usually refuses every frame: say it once.
            if (!lastWriteFailed) log.Error($"settings: could not write {MainName}: {e.Message}");
            lastWriteFailed = true;
            return false;
        }
    }

    /// <summary>Removes every settings file; the backup first, so a crash midway never brings old data back.</summary>
    public void DeleteAll()
    {
        foreach (var path in new[] { BackupPath, UnreadablePath, TempPath, MainPath })
        {
            try
            {
                File.Delete(path);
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
            if (!File.Exists(path)) return DecodedSettings.Missing;
            bytes = File.ReadAllBytes(path);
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
