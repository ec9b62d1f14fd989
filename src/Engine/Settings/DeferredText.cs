namespace TankIdle.Engine;

internal enum DeferredTextState { Queued, Running, Produced, Failed, Dropped }

/// <summary>
/// A text handed to the background writer to produce (the stored record's cipher, typically),
/// as a string or as pooled ASCII bytes. Its state changes only under the store's lock; the
/// producer itself runs outside it.
/// </summary>
internal sealed class DeferredText
{
    private readonly Func<SettingValue> produce;
    private readonly Action? dropped;

    public DeferredText(string key, Func<string> produce) : this(key, () => SettingValue.OfText(produce()), null) { }

    /// <param name="dropped">Told when the producer is dropped before it ran, so it can give back what it holds.</param>
    public DeferredText(string key, Func<AsciiText> produce, Action? dropped) : this(key, () => SettingValue.OfText(produce()), dropped) { }

    private DeferredText(string key, Func<SettingValue> produce, Action? dropped)
    {
        Key = key;
        this.produce = produce;
        this.dropped = dropped;
    }

    public string Key { get; }
    public DeferredTextState State { get; private set; } = DeferredTextState.Queued;

    /// <summary>The produced text once <see cref="State"/> is Produced.</summary>
    public SettingValue? Result { get; private set; }

    /// <summary>A newer write to the key came first; a producer that has not started never will.</summary>
    public void Drop()
    {
        if (State != DeferredTextState.Queued) return;
        State = DeferredTextState.Dropped;
        dropped?.Invoke();
    }

    public bool TryStart()
    {
        if (State != DeferredTextState.Queued) return false;
        State = DeferredTextState.Running;
        return true;
    }

    public SettingValue? Produce(GameLog log) => Run(Key, produce, log);

    public void Finish(SettingValue? text)
    {
        Result = text;
        State = text is null ? DeferredTextState.Failed : DeferredTextState.Produced;
    }

    /// <summary>
    /// Runs a producer and returns its text, or null after logging why there is none. A failed
    /// producer leaves the key as it was, whichever thread ran it.
    /// </summary>
    public static SettingValue? Produce(string key, Func<string> produce, GameLog log) =>
        Run(key, () => SettingValue.OfText(produce()), log);

    public static SettingValue? Produce(string key, Func<AsciiText> produce, GameLog log) =>
        Run(key, () => SettingValue.OfText(produce()), log);

    private static SettingValue? Run(string key, Func<SettingValue> produce, GameLog log)
    {
        SettingValue text;
        try
        {
            text = produce();
        }
        catch (Exception e)
        {
            log.Error($"settings: producing the text of {SettingsJson.Quote(key)} failed, the key keeps its earlier value: {e}");
            return null;
        }
        var problem = Refusal(text);
        if (problem is null) return text;
        text.Ascii?.Return();
        log.Error($"settings: the produced text of {SettingsJson.Quote(key)} was refused ({problem}), the key keeps its earlier value");
        return null;
    }

    private static string? Refusal(SettingValue text)
    {
        if (text.Ascii is { } ascii) return ascii.IsAscii ? null : "it holds a byte outside ASCII";
        var plain = text.PlainText;
        return plain is null ? "it returned null"
            : !SettingsTextRules.IsWellFormed(plain) ? "it holds a lone surrogate"
            : null;
    }
}
