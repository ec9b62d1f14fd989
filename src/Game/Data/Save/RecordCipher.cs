using System.Security.Cryptography;
using System.Text;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// The stored record's cipher: two-key TripleDES in ECB mode with PKCS7 padding under MD5 of the
/// pass phrase, then Base64. The 16-byte key K1|K2 is handed to the platform as K1|K2|K1, the same
/// cipher in the 24-byte form every platform accepts.
/// </summary>
public sealed class RecordCipher
{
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
        using var des = Create();
        return Convert.ToBase64String(des.EncryptEcb(plain, PaddingMode.PKCS7));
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
