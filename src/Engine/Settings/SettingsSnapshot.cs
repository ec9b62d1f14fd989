namespace TankIdle.Engine;

/// <summary>
/// The settings as they stood at the end of a frame, taken under the store's lock so the file
/// holds whole frames only. A key whose text was still being produced is filled in with that
/// text when the snapshot is written, which is after its producer has finished; a producer that
/// failed (or was dropped before it ran) leaves the key at its value in the snapshot.
/// </summary>
internal sealed class SettingsSnapshot
{
    private readonly Dictionary<string, SettingValue> values;
    private readonly DeferredText[] awaited;

    public SettingsSnapshot(Dictionary<string, SettingValue> values, IEnumerable<DeferredText> awaited)
    {
        this.values = values;
        this.awaited = awaited.ToArray();
    }

    /// <summary>The file text, in the encoder's buffer. Only once every awaited producer has finished.</summary>
    public ReadOnlySpan<byte> Encode(SettingsEncoder encoder)
    {
        foreach (var deferred in awaited)
            if (deferred.State == DeferredTextState.Produced)
                values[deferred.Key] = deferred.Result!.Value;
        return encoder.Encode(values);
    }

    /// <summary>Adds every pooled text this snapshot may still write to <paramref name="inUse"/>.</summary>
    public void CollectPooledTexts(HashSet<AsciiText> inUse)
    {
        foreach (var value in values.Values)
            if (value.Ascii is { } ascii) inUse.Add(ascii);
        foreach (var deferred in awaited)
            if (deferred.Result?.Ascii is { } ascii) inUse.Add(ascii);
    }
}
