using System.Security.Cryptography;
using TankIdle.Engine;

namespace TankIdle.Desktop;

/// <summary>
/// A random id made once per installation (12 upper-case letters and digits), kept in the data
/// folder beside the settings. It stands in for a device id; nothing of the hardware goes into it.
/// </summary>
public static class InstallationId
{
    public const string FileName = "installation-id";
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static string Load(string dataDir, GameLog log)
    {
        var path = Path.Combine(dataDir, FileName);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (IsValid(stored)) return stored;
                log.Warn($"{FileName} is damaged; making a new installation id");
            }
            var id = Make();
            Directory.CreateDirectory(dataDir);
            var temporary = path + ".tmp";
            File.WriteAllText(temporary, id);
            File.Move(temporary, path, overwrite: true);
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"could not keep the installation id in {dataDir}: {e.Message}");
            return Make();
        }
    }

    public static bool IsValid(string id) => id.Length == 12 && id.All(c => Alphabet.Contains(c, StringComparison.Ordinal));

    private static string Make() => RandomNumberGenerator.GetString(Alphabet, 12);
}
