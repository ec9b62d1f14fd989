using System.Buffers;
using System.Text;

namespace TankIdle.Engine;

/// <summary>
/// A long ASCII text (an enciphered record in Base64) held in a buffer rented from the shared
/// byte pool, so a settings store can keep it and write it out without making a string of it on
/// every save. The characters sit between two quotation marks in the buffer, so the settings
/// file can take them as they are. A producer fills <see cref="Chars"/> and hands the text to a
/// store (<see cref="ISettings.SetAsciiDeferred"/>); from then on the store owns it and gives
/// the buffer back once nothing refers to it.
/// </summary>
public sealed class AsciiText
{
    private byte[]? buffer;
    private string? text;

    private AsciiText(byte[] buffer, int length)
    {
        this.buffer = buffer;
        Length = length;
        buffer[0] = (byte)'"';
        buffer[length + 1] = (byte)'"';
    }

    public static AsciiText Rent(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        return new AsciiText(ArrayPool<byte>.Shared.Rent(length + 2), length);
    }

    public int Length { get; }

    /// <summary>The characters, one byte each; for the producer to fill.</summary>
    public Span<byte> Chars => Buffer.AsSpan(1, Length);

    /// <summary>The characters with a quotation mark on each side.</summary>
    internal ReadOnlySpan<byte> Quoted => Buffer.AsSpan(0, Length + 2);

    internal bool IsAscii => Ascii.IsValid(Chars);

    /// <summary>The text as a string, made once on first use.</summary>
    public override string ToString() => text ??= Encoding.ASCII.GetString(Chars);

    /// <summary>Gives the buffer back to the pool; the text cannot be read after this. Only for its owner.</summary>
    public void Return()
    {
        var rented = buffer;
        buffer = null;
        if (rented is not null) ArrayPool<byte>.Shared.Return(rented);
    }

    private byte[] Buffer => buffer ?? throw new ObjectDisposedException(nameof(AsciiText), "the text's buffer went back to the pool");
}
