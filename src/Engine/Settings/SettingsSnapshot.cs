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

    /// <summary>The file text. Only once every awaited producer has finished.</summary>
    public byte[] Encode()
    {
        foreach (var deferred in awaited)
            if (deferred.State == DeferredTextState.Produced)
                values[deferred.Key] = SettingValue.OfText(deferred.Result!);
        return SettingsJson.Encode(values);
    }
}
