namespace TankIdle.Engine;

/// <summary>
/// The settings store's one background thread. It produces deferred texts, oldest first, and
/// writes snapshots, so at most one file write is ever in flight. Producers always go before a
/// waiting snapshot: by the time a snapshot is written every producer it waits for has finished.
/// Only the newest snapshot waits; handing over another replaces it.
/// All its state is guarded by the store's lock, which it shares.
/// </summary>
internal sealed class SettingsWriter : IDisposable
{
    private readonly object gate;
    private readonly GameLog log;
    private readonly Action<DeferredText> finished;
    private readonly Action<SettingsSnapshot> write;
    private readonly Queue<DeferredText> producers = new();
    private readonly Thread thread;
    private SettingsSnapshot? nextWrite;
    private bool busy;
    private bool stopping;

    /// <param name="gate">The store's lock.</param>
    /// <param name="finished">Called under the lock when a producer has finished.</param>
    /// <param name="write">Called outside the lock to put a snapshot on disk.</param>
    public SettingsWriter(object gate, GameLog log, Action<DeferredText> finished, Action<SettingsSnapshot> write)
    {
        this.gate = gate;
        this.log = log;
        this.finished = finished;
        this.write = write;
        thread = new Thread(Run) { IsBackground = true, Name = "settings writer" };
        thread.Start();
    }

    public bool IsWriterThread => Thread.CurrentThread == thread;

    /// <summary>Caller holds the lock.</summary>
    public void Enqueue(DeferredText producer)
    {
        producers.Enqueue(producer);
        Monitor.PulseAll(gate);
    }

    /// <summary>Caller holds the lock. Returns the waiting snapshot this one replaces, which will not be written.</summary>
    public SettingsSnapshot? RequestWrite(SettingsSnapshot snapshot)
    {
        var replaced = nextWrite;
        nextWrite = snapshot;
        Monitor.PulseAll(gate);
        return replaced;
    }

    /// <summary>Blocks until everything handed over so far is done.</summary>
    public void WaitIdle()
    {
        if (IsWriterThread)
            throw new InvalidOperationException("A settings producer cannot wait for the settings writer it runs on.");
        lock (gate)
        {
            while (busy || producers.Count > 0 || nextWrite is not null) Monitor.Wait(gate);
        }
    }

    /// <summary>Finishes what was handed over, then ends the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (stopping) return;
            stopping = true;
            Monitor.PulseAll(gate);
        }
        if (!IsWriterThread) thread.Join();
    }

    private void Run()
    {
        while (TakeWork(out var producer, out var snapshot))
        {
            try
            {
                if (producer is not null) RunProducer(producer);
                else write(snapshot!);
            }
            catch (Exception e)
            {
                // Nothing the store does is allowed to end this thread.
                log.Error($"settings: the settings writer hit an unexpected error: {e}");
            }
            finally
            {
                lock (gate)
                {
                    busy = false;
                    Monitor.PulseAll(gate);
                }
            }
        }
    }

    private bool TakeWork(out DeferredText? producer, out SettingsSnapshot? snapshot)
    {
        producer = null;
        snapshot = null;
        lock (gate)
        {
            while (true)
            {
                while (producers.TryDequeue(out var next))
                {
                    if (!next.TryStart()) continue;
                    producer = next;
                    busy = true;
                    return true;
                }
                if (nextWrite is not null)
                {
                    snapshot = nextWrite;
                    nextWrite = null;
                    busy = true;
                    return true;
                }
                if (stopping) return false;
                // Dropped producers may just have left the queue: whoever waits for idle may go on.
                Monitor.PulseAll(gate);
                Monitor.Wait(gate);
            }
        }
    }

    private void RunProducer(DeferredText producer)
    {
        var text = producer.Produce(log);
        lock (gate)
        {
            producer.Finish(text);
            finished(producer);
        }
    }
}
