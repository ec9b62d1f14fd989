namespace TankIdle.Engine;

/// <summary>
/// The settings store of a real run: <c>settings.json</c> in the data folder (see
/// <see cref="SettingsFiles"/> for how it is written and recovered, <see cref="SettingsJson"/> for
/// its form). Changes are written once per frame at <see cref="EndFrame"/>, or at once by
/// <see cref="Save"/>.
/// <para>
/// With the background writer, deferred texts are produced and every file write is done on one
/// writer thread, so the main thread does no file work in steady state. Only the newest pending
/// producer of a key runs. Reading a key whose text is still pending waits for it; a later
/// <see cref="SetString"/>, <see cref="SetInt"/> or <see cref="DeleteKey"/> of that key wins
/// over it, as it would have in a synchronous run. The final file is byte for byte the one a
/// run without the writer leaves for the same calls.
/// </para>
/// <para>
/// A long text produced as pooled ASCII bytes (<see cref="SetAsciiDeferred"/>) stays in its
/// buffer: the table and the file are filled from it, and the buffer goes back to the pool once
/// neither the table nor a snapshot still to be written refers to it (checked after each write).
/// </para>
/// <para>
/// A producer that throws is logged and the key keeps its earlier value. That is the one place
/// the modes can part: when the failing producer had made an older one of its key drop unrun,
/// the key keeps the value from before both, where a synchronous run would keep the older text.
/// A producer must not wait on the store it runs for (read a key still pending, save, flush);
/// that fails the producer instead of hanging the writer.
/// </para>
/// </summary>
public sealed class JsonFileSettings : ISettings, IDisposable
{
    private readonly object gate = new();
    private readonly GameLog log;
    private readonly SettingsFiles files;
    private readonly SettingsTable table;
    private readonly SettingsWriter? writer;
    private readonly SettingsEncoder encoder = new();

    // Pooled texts this store produced and has not given back yet, the snapshots taken and not
    // yet written, and a set reused to find which pooled texts are still in use. Guarded by the gate.
    private readonly List<AsciiText> pooledTexts = [];
    private readonly HashSet<SettingsSnapshot> unwritten = [];
    private readonly HashSet<AsciiText> inUse = [];

    // The newest producer of each key that has not landed yet. Guarded by the gate.
    private readonly Dictionary<string, DeferredText> pending = new(StringComparer.Ordinal);

    // Something changed since the last snapshot was taken. Guarded by the gate.
    private bool dirty;
    private bool disposed;

    // The last write failed: what is in memory is owed to the disk, and the next save writes it.
    // Guarded by the gate.
    private bool owed;
    private volatile string? writeProblem;

    /// <param name="now">The local clock the kept generations are dated by.</param>
    public JsonFileSettings(string dataFolder, GameLog log, bool backgroundWriter = true, Func<DateTime>? now = null)
    {
        ArgumentNullException.ThrowIfNull(dataFolder);
        ArgumentNullException.ThrowIfNull(log);
        this.log = log;
        files = new SettingsFiles(dataFolder, log, now ?? (() => DateTime.Now));
        table = files.Load();
        if (backgroundWriter) writer = new SettingsWriter(gate, log, Landed, WriteSnapshot);
    }

    public int GetInt(string key, int fallback = 0)
    {
        lock (gate)
        {
            WaitForPending(key);
            return table.GetInt(key, fallback);
        }
    }

    public string GetString(string key, string fallback = "")
    {
        lock (gate)
        {
            WaitForPending(key);
            return table.GetString(key, fallback);
        }
    }

    public bool HasKey(string key)
    {
        lock (gate)
        {
            WaitForPending(key);
            return table.Has(key);
        }
    }

    public void SetInt(string key, int value)
    {
        SettingsTextRules.Require(key, nameof(key));
        lock (gate)
        {
            ThrowIfDisposed();
            CancelPending(key);
            table.SetInt(key, value);
            dirty = true;
        }
    }

    public void SetString(string key, string value)
    {
        SettingsTextRules.Require(key, nameof(key));
        SettingsTextRules.Require(value, nameof(value));
        lock (gate)
        {
            ThrowIfDisposed();
            CancelPending(key);
            table.SetString(key, value);
            dirty = true;
        }
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            ThrowIfDisposed();
            // A cancelled producer may already sit in a snapshot on its way to disk: write again.
            var cancelled = CancelPending(key);
            if (table.Remove(key) || cancelled) dirty = true;
        }
    }

    public void SetStringDeferred(string key, Func<string> produce)
    {
        SettingsTextRules.Require(key, nameof(key));
        ArgumentNullException.ThrowIfNull(produce);
        if (writer is null) SetProducedNow(key, () => DeferredText.Produce(key, produce, log));
        else Defer(new DeferredText(key, produce));
    }

    public void SetAsciiDeferred(string key, Func<AsciiText> produce, Action? dropped = null)
    {
        SettingsTextRules.Require(key, nameof(key));
        ArgumentNullException.ThrowIfNull(produce);
        if (writer is null) SetProducedNow(key, () => DeferredText.Produce(key, produce, log));
        else Defer(new DeferredText(key, produce, dropped));
    }

    private void SetProducedNow(string key, Func<SettingValue?> produce)
    {
        lock (gate) ThrowIfDisposed();
        var text = produce();
        lock (gate)
        {
            ThrowIfDisposed();
            if (text is { } value)
            {
                CancelPending(key);
                Adopt(value);
                table.Set(key, value);
            }
            // Like a deferred text on the writer, even a failed one counts as a change of this
            // frame, so both modes write the same files.
            dirty = true;
        }
    }

    private void Defer(DeferredText deferred)
    {
        lock (gate)
        {
            ThrowIfDisposed();
            CancelPending(deferred.Key);
            pending[deferred.Key] = deferred;
            writer!.Enqueue(deferred);
            dirty = true;
        }
    }

    public void DeleteAll()
    {
        lock (gate) ThrowIfDisposed();
        writer?.WaitIdle();
        lock (gate)
        {
            pending.Clear();
            table.Clear();
            dirty = false;
            owed = false;
            ReturnUnusedTexts();
        }
        files.DeleteAll();
    }

    public string? WriteProblem => writeProblem;

    public SettingsLoadNote? LoadNote => files.LoadNote;

    public IReadOnlyList<SettingsCopy> EarlierCopies()
    {
        Flush();
        lock (gate) return files.EarlierCopies();
    }

    public void HoldBackups() => files.HoldBackups();

    public void EndFrame() => Commit(retry: false);

    /// <summary>Writes pending changes now; after a failed write, tries again even with nothing new.</summary>
    public void Save()
    {
        Commit(retry: true);
        Flush();
    }

    public void Flush() => writer?.WaitIdle();

    /// <summary>Writes what is left and stops the writer. Call once when the game quits.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
        }
        Save();
        lock (gate) disposed = true;
        writer?.Dispose();
        encoder.Dispose();
    }

    /// <summary>Hands this frame's changes to the writer, or writes them now without one.</summary>
    private void Commit(bool retry)
    {
        SettingsSnapshot snapshot;
        lock (gate)
        {
            if (!dirty && !(retry && owed)) return;
            dirty = false;
            owed = false;
            snapshot = new SettingsSnapshot(table.Copy(), pending.Values);
            unwritten.Add(snapshot);
            if (writer is not null)
            {
                if (writer.RequestWrite(snapshot) is { } replaced) unwritten.Remove(replaced);
                return;
            }
        }
        WriteSnapshot(snapshot);
    }

    private void WriteSnapshot(SettingsSnapshot snapshot)
    {
        bool landed;
        try
        {
            landed = files.Write(snapshot.Encode(encoder));
        }
        finally
        {
            lock (gate)
            {
                unwritten.Remove(snapshot);
                ReturnUnusedTexts();
            }
        }
        writeProblem = files.LastProblem;
        if (landed) return;
        // Keep the changes owed to the disk. A disk that refused is not asked again every frame:
        // the next save (a change of any key, or Save) writes everything there is.
        lock (gate) owed = true;
    }

    /// <summary>The writer finished a producer; called under the gate.</summary>
    private void Landed(DeferredText deferred)
    {
        if (deferred.Result is { } result) Adopt(result);
        // A producer that was overtaken by a newer write of its key is not the key's value any more.
        if (!pending.TryGetValue(deferred.Key, out var current) || current != deferred) return;
        pending.Remove(deferred.Key);
        if (deferred.State == DeferredTextState.Produced) table.Set(deferred.Key, deferred.Result!.Value);
    }

    /// <summary>Caller holds the gate.</summary>
    private void Adopt(SettingValue value)
    {
        if (value.Ascii is { } ascii) pooledTexts.Add(ascii);
    }

    /// <summary>Gives back every pooled text that neither the table nor an unwritten snapshot holds. Caller holds the gate.</summary>
    private void ReturnUnusedTexts()
    {
        if (pooledTexts.Count == 0) return;
        inUse.Clear();
        table.CollectPooledTexts(inUse);
        foreach (var snapshot in unwritten) snapshot.CollectPooledTexts(inUse);
        for (int i = pooledTexts.Count - 1; i >= 0; i--)
        {
            if (inUse.Contains(pooledTexts[i])) continue;
            pooledTexts[i].Return();
            pooledTexts[i] = pooledTexts[^1];
            pooledTexts.RemoveAt(pooledTexts.Count - 1);
        }
        inUse.Clear();
    }

    /// <summary>Caller holds the gate.</summary>
    private void WaitForPending(string key)
    {
        if (!pending.ContainsKey(key)) return;
        if (writer!.IsWriterThread)
            throw new InvalidOperationException("A settings producer cannot read a key whose text is still being produced.");
        while (pending.ContainsKey(key)) Monitor.Wait(gate);
    }

    /// <summary>Caller holds the gate.</summary>
    private bool CancelPending(string key)
    {
        if (!pending.Remove(key, out var deferred)) return false;
        deferred.Drop();
        return true;
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(disposed, this);
}
