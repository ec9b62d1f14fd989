using System.Security.Cryptography;
using System.Text;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// The settings key of an enciphered object: the 16 bytes of MD5 of its name, read as UTF-8 with
/// each invalid sequence replaced by U+FFFD. The key of "gameData" holds a NUL and a control character.
/// </summary>
public static class HashedKey
{
#pragma warning disable CA5351 // a key name, not a secret: every existing store is keyed by this digest
    public static string Of(string name) =>
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false)
            .GetString(MD5.HashData(Encoding.UTF8.GetBytes(name)));
#pragma warning restore CA5351
}
