using System.Buffers;
using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using TankIdle.Engine;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// The stored record's cipher: two-key TripleDES in ECB mode with PKCS7 padding under MD5 of the
/// pass phrase, then Base64. The 16-byte key K1|K2 is handed to the platform as K1|K2|K1, the same
/// cipher in the 24-byte form every platform accepts.
/// <para>
/// ECB enciphers every 8-byte block on its own and only the last block is padded, so a long text
/// is enciphered in slices on several cores at once (each slice a whole number of 24 bytes, so
/// its Base64 needs no padding either); the result is byte for byte that of one pass.
/// </para>
/// </summary>
public sealed class RecordCipher
{
    private const int BlockBytes = 8;
    // A multiple of both the cipher block and a Base64 group of three bytes.
    private const int SliceUnit = 3 * BlockBytes;
    private const int MinSliceBytes = 32 * 1024;
    private const int MaxSlices = 4;
    private readonly byte[] key;

    public RecordCipher(string passPhrase)
    {
#pragma warning disable CA5351 // the stored record's format: its key is this digest, so existing saves stay readable
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
#pragma warning restore CA5351
        key = new byte[24];
        digest.CopyTo(key, 0);
        digest.AsSpan(0, 8).CopyTo(key.AsSpan(16));
    }

    /// <summary>The Base64 text of the enciphered bytes. Safe to call from any thread.</summary>
    public string Encipher(ReadOnlySpan<byte> plain)
    {
        var text = EncipherToAscii(plain.ToArray());
        try
        {
            return text.ToString();
        }
        finally
        {
            text.Return();
        }
    }

    /// <summary>
    /// <see cref="Encipher"/> into pooled buffers: the enciphered bytes in a rented array, their
    /// Base64 text in the returned <see cref="AsciiText"/>. Safe to call from any thread.
    /// </summary>
    public AsciiText EncipherToAscii(ReadOnlyMemory<byte> plain)
    {
        // PKCS7 always pads, by a whole block when the text fills its last one.
        var cipherLength = (plain.Length / BlockBytes + 1) * BlockBytes;
        var text = AsciiText.Rent(Base64.GetMaxEncodedToUtf8Length(cipherLength));
        var enciphered = ArrayPool<byte>.Shared.Rent(cipherLength);
        try
        {
            var slices = SliceCount(plain.Length);
            var sliceBytes = plain.Length / slices / SliceUnit * SliceUnit;
            if (slices == 1) EncipherSlice(plain, enciphered, text, 0, plain.Length, last: true);
            else
            {
                Parallel.For(0, slices, i =>
                {
                    var start = i * sliceBytes;
                    var last = i == slices - 1;
                    EncipherSlice(plain, enciphered, text, start, last ? plain.Length - start : sliceBytes, last);
                });
            }
            return text;
        }
        catch
        {
            text.Return();
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(enciphered);
        }
    }

    private static int SliceCount(int length) =>
        Math.Clamp(Math.Min(length / MinSliceBytes, Environment.ProcessorCount), 1, MaxSlices);

    /// <summary>Enciphers plain[start..start+count] to the same place of the cipher text, then its Base64 to the same place of the text.</summary>
    private void EncipherSlice(ReadOnlyMemory<byte> plain, byte[] enciphered, AsciiText text, int start, int count, bool last)
    {
        int written;
        using (var des = Create())
            written = des.EncryptEcb(plain.Span.Slice(start, count), enciphered.AsSpan(start), last ? PaddingMode.PKCS7 : PaddingMode.None);
        Base64.EncodeToUtf8(enciphered.AsSpan(start, written), text.Chars[(start / 3 * 4)..], out _, out _);
    }

    /// <summary>The plain bytes of a stored text; a text that is not Base64 or does not decipher fails.</summary>
    public byte[] Decipher(string stored)
    {
        byte[] enciphered;
        try { enciphered = Convert.FromBase64String(stored); }
        catch (FormatException e) { throw new StoredRecordException("stored record is not Base64 text", e); }
        try
        {
            using var des = Create();
            return des.DecryptEcb(enciphered, PaddingMode.PKCS7);
        }
        catch (CryptographicException e)
        {
            throw new StoredRecordException("stored record does not decipher (damaged, or another pass phrase)", e);
        }
    }

    private TripleDES Create()
    {
#pragma warning disable CA5350 // the stored record's format: existing saves are enciphered so
        var des = TripleDES.Create();
#pragma warning restore CA5350
        des.Key = key;
        return des;
    }
}
