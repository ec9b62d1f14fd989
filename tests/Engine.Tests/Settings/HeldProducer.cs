namespace TankIdle.Engine.Tests;

/// <summary>
/// A deferred-text producer that keeps the settings writer busy: it reports that it has started,
/// then blocks until released. Disposing releases it, so a failed test never leaves the writer stuck.
/// </summary>
internal sealed class HeldProducer : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ManualResetEventSlim started = new();
    private readonly ManualResetEventSlim released = new();
    private readonly string text;

    public HeldProducer(string text = "held") => this.text = text;

    public string Produce()
    {
        started.Set();
        released.Wait();
        return text;
    }

    public void WaitUntilStarted() => Assert.True(started.Wait(Patience), "the writer never started the held producer");

    public void Release() => released.Set();

    public void Dispose() => Release();

    /// <summary>Checks that <paramref name="task"/> stays blocked while held and finishes once released.</summary>
    public void AssertBlocksUntilReleased(Task task)
    {
        Assert.False(task.Wait(TimeSpan.FromMilliseconds(150)), "it finished while the producer was still held");
        Release();
        Assert.True(task.Wait(Patience), "it did not finish after the producer was released");
    }
}
