using System.Buffers;
using TankIdle.Engine;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// One save of the record: its JSON bytes in a rented array, enciphered once by the settings
/// store's writer, which gives the array back; a save the store drops unrun (a newer one of the
/// same key came first) gives it back when the store says so. Run after that, or twice, it fails
/// rather than encipher bytes it no longer owns.
/// </summary>
internal sealed class RecordSaveJob
{
    private readonly RecordCipher cipher;
    private readonly int length;
    private byte[]? plain;

    public RecordSaveJob(RecordCipher cipher, ReadOnlySpan<byte> json)
    {
        this.cipher = cipher;
        length = json.Length;
        plain = ArrayPool<byte>.Shared.Rent(json.Length);
        json.CopyTo(plain);
    }

    public AsciiText Produce()
    {
        var bytes = Interlocked.Exchange(ref plain, null)
            ?? throw new InvalidOperationException("this save was dropped or has already run; its bytes went back to the pool");
        try
        {
            return cipher.EncipherToAscii(bytes.AsMemory(0, length));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
        }
    }

    /// <summary>The store dropped this save unrun: its array goes back to the pool.</summary>
    public void Dropped()
    {
        if (Interlocked.Exchange(ref plain, null) is { } bytes) ArrayPool<byte>.Shared.Return(bytes);
    }
}
