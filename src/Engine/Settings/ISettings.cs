namespace TankIdle.Engine;

/// <summary>
/// The key-value settings store: integers and texts under any text key (keys may hold NUL and
/// control characters). An absent int reads 0 and an absent text reads "". Reading a key as the
/// other type gives 0 or "".
/// </summary>
public interface ISettings
{
    int GetInt(string key, int fallback = 0);
    string GetString(string key, string fallback = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    /// <summary>Removes every key and the files behind them, backup included.</summary>
    void DeleteAll();

    /// <summary>
    /// Stores the text that <paramref name="produce"/> returns under <paramref name="key"/>.
    /// A store with a background writer runs the producer there; only the newest pending producer
    /// of a key runs. Reads of that key, <see cref="Save"/>, quitting and <see cref="DeleteAll"/>
    /// wait for it. What lands is what <c>SetString(key, produce())</c> would have stored.
    /// </summary>
    void SetStringDeferred(string key, Func<string> produce);

    /// <summary>
    /// <see cref="SetStringDeferred"/> for a long ASCII text in a pooled buffer, which the store
    /// owns once the producer returns it. The producer runs at most once; a store that drops it
    /// unrun (a newer write of the key came first) calls <paramref name="dropped"/> instead, if
    /// it can tell. A store that keeps only strings takes the text as one.
    /// </summary>
    void SetAsciiDeferred(string key, Func<AsciiText> produce, Action? dropped = null)
    {
        ArgumentNullException.ThrowIfNull(produce);
        string? made = null;
        SetStringDeferred(key, () => made ??= produce().ToString());
    }

    /// <summary>Writes pending changes now (normally done once at the end of a frame).</summary>
    void Save();

    /// <summary>Called by the frame loop once at the end of every frame.</summary>
    void EndFrame();

    /// <summary>Waits for the background writer to finish everything handed to it.</summary>
    void Flush();

    /// <summary>
    /// Why the last write of the settings failed, in a player's words ("settings.json in the data
    /// folder is a folder", "the disk is full"); null while writes land. The values stay in memory
    /// and the next save writes them all.
    /// </summary>
    string? WriteProblem => null;

    /// <summary>What the store had to do at start because its main file could not be read; null when it read it.</summary>
    SettingsLoadNote? LoadNote => null;

    /// <summary>The earlier whole copies of the settings still on disk, newest kind first (backup, tmp, generations).</summary>
    IReadOnlyList<SettingsCopy> EarlierCopies() => [];

    /// <summary>
    /// Tells the store that what its main file holds cannot be read by its owner: until the run
    /// ends, writes replace the main file without moving it to the backup, and no generation is
    /// kept, so no earlier copy is pushed out while the current one is unusable.
    /// </summary>
    void HoldBackups() { }
}
