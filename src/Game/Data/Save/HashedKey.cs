using System.Security.Cryptography;
using System.Text;

namespace TankIdle.Game.Data.Save;

/// <summary>
/// The settings key of an enciphered object: the 16 bytes of MD5 of its name, read as UTF-8 with
/// each invalid sequence replaced by U+FFFD. The key of "gameData" holds a NUL and a control character.
/// </summary>
public static class HashedKey
{
    public static string Of(string name) =>
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false)
            .GetString(MD5.HashData(Encoding.UTF8.GetBytes(name)));
}
