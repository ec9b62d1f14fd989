namespace TankIdle.Game.Services;

/// <summary>What a request to the cloud slot was: the kind decides what its answer reports.</summary>
public enum CloudRequestKind
{
    Open,
    /// <summary>A save after gains: its answer shows nothing.</summary>
    AutomaticSave,
    /// <summary>A save the player asked for: its answer ends the busy cover.</summary>
    ManualSave,
    /// <summary>A load, always asked for by the player.</summary>
    Load,
}

/// <summary>
/// One request to the cloud slot, from the asking to its answer. The client's first answer is kept
/// and handed on a later frame; a second answer, or one after the request was closed (timed out,
/// given up by the player), changes nothing.
/// </summary>
public sealed class CloudRequest(CloudRequestKind kind, int frame, double since)
{
    public CloudRequestKind Kind { get; } = kind;
    /// <summary>The frame the request was made in: its answer is handed on in a later one.</summary>
    public int Frame { get; } = frame;
    /// <summary>Unscaled seconds of the world when it was made.</summary>
    public double Since { get; } = since;

    /// <summary>What the answer does, once it has come.</summary>
    public Action? Answer { get; private set; }
    /// <summary>No answer counts any more.</summary>
    public bool Closed { get; private set; }

    /// <summary>The player waits behind the busy cover for this one.</summary>
    public bool IsManual => Kind is CloudRequestKind.ManualSave or CloudRequestKind.Load;

    /// <summary>Keeps the answer; false when one came already or the request is closed.</summary>
    public bool Take(Action answer)
    {
        if (Closed || Answer is not null) return false;
        Answer = answer;
        return true;
    }

    public void Close() => Closed = true;
}
