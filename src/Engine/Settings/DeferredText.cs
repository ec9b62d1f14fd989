namespace TankIdle.Engine;

internal enum DeferredTextState { Queued, Running, Produced, Failed, Dropped }

/// <summary>
/// A text handed to the background writer to produce (the stored record's cipher, typically).
/// Its state changes only under the store's lock; the producer itself runs outside it.
/// </summary>
internal sealed class DeferredText
{
    private readonly Func<string> produce;

    public DeferredText(string key, Func<string> produce)
    {
        Key = key;
        this.produce = produce;
    }

    public string Key { get; }
    public DeferredTextState State { get; private set; } = DeferredTextState.Queued;

    /// <summary>The produced text once <see cref="State"/> is Produced.</summary>
    public string? Result { get; private set; }

    /// <summary>A newer write to the key came first; a producer that has not started never will.</summary>
    public void Drop()
    {
        if (State == DeferredTextState.Queued) State = DeferredTextState.Dropped;
    }

    public bool TryStart()
    {
        if (State != DeferredTextState.Queued) return false;
        State = DeferredTextState.Running;
        return true;
    }

    public string? Produce(GameLog log) => Produce(Key, produce, log);

    public void Finish(string? text)
    {
        Result = text;
        State = text is null ? DeferredTextState.Failed : DeferredTextState.Produced;
    }

    /// <summary>
    /// Runs a producer and returns its text, or null after logging why there is none. A failed
    /// producer leaves the key as it was, whichever thread ran it.
    /// </summary>
    public static string? Produce(string key, Func<string> produce, GameLog log)
    {
        string? text;
        try
        {
            text = produce();
        }
        catch (Exception e)
        {
            log.Error($"settings: producing the text of {SettingsJson.Quote(key)} failed, the key keeps its earlier value: {e}");
            return null;
        }
        var problem = text is null ? "it returned null"
            : !SettingsTextRules.IsWellFormed(text) ? "it holds a lone surrogate"
            : null;
        if (problem is null) return text;
        log.Error($"settings: the produced text of {SettingsJson.Quote(key)} was refused ({problem}), the key keeps its earlier value");
        return null;
    }
}
