using System.Buffers;
using TankIdle.Engine;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// One save of the record: its JSON bytes in a rented array, enciphered once by the settings
/// store's writer, which gives the array back. The store runs only the newest pending save of a
/// key, so once a newer save of the key is handed over, one that never started gives its array back
/// to the pool instead of leaving it to the collector; run after that, it fails rather than
/// encipher bytes it no longer owns.
/// </summary>
internal sealed class RecordSaveJob
{
    private const int Waiting = 0;
    private const int Started = 1;
    private const int Overtaken = 2;

    private readonly RecordCipher cipher;
    private readonly int length;
    private byte[]? plain;
    private int state;

    public RecordSaveJob(RecordCipher cipher, ReadOnlySpan<byte> json)
    {
        this.cipher = cipher;
        length = json.Length;
        plain = ArrayPool<byte>.Shared.Rent(json.Length);
        json.CopyTo(plain);
    }

    public AsciiText Produce()
    {
        if (Interlocked.CompareExchange(ref state, Started, Waiting) != Waiting)
            throw new InvalidOperationException("this save was overtaken by a newer one of the same key and gave its bytes back");
        var bytes = plain!;
        plain = null;
        try
        {
            return cipher.EncipherToAscii(bytes.AsMemory(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>A newer save of the key was handed to the store: a save that never started gives its array back.</summary>
    public void Overtake()
    {
        if (Interlocked.CompareExchange(ref state, Overtaken, Waiting) != Waiting) return;
        var bytes = plain;
        plain = null;
        if (bytes is not null) ArrayPool<byte>.Shared.Return(bytes);
    }
}
