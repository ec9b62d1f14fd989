using System.Globalization;
using System.Text.Json;
using TankIdle.Engine;

namespace TankIdle.Game.Frame.Configuration;

/// <summary>
/// Reads "configuration.json" from the data folder. No file means the defaults (with the
/// environment's overrides). A file that does not read — not JSON, not an object, a value of the
/// wrong kind, a link, over 256 KB — is moved aside as "configuration.json.unreadable" (then
/// ".unreadable.2", ...), the defaults are used and one line says so. Values are never logged.
/// </summary>
public static class ConfigurationFile
{
    public const string FileName = "configuration.json";
    private const long MaxBytes = 256 * 1024;

    private static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static GameConfiguration Load(string? folder, Func<string, string?> environment, GameLog log)
    {
        var defaults = () => GameConfiguration.Read(default, environment);
        if (folder is null) return defaults();
        string path = Path.Combine(folder, FileName);
        if (!File.Exists(path) && !Directory.Exists(path)) return defaults();
        try
        {
            var entry = new FileInfo(path);
            if (!entry.Exists || entry.LinkTarget is not null || entry.Length > MaxBytes) throw new InvalidDataException("not a plain file under 256 KB");
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), Options);
            if (document.RootElement.ValueKind != JsonValueKind.Object) throw new InvalidDataException("not a JSON object");
            return GameConfiguration.Read(document.RootElement, environment);
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"configuration: {path} could not be read ({Reason(e)}); {KeepAside(path)}, the defaults are used");
            return defaults();
        }
    }

    /// <summary>Why the file did not read, without quoting what it holds.</summary>
    private static string Reason(Exception e) => e switch
    {
        JsonException j => string.Create(CultureInfo.InvariantCulture, $"not valid JSON at line {(j.LineNumber ?? 0) + 1}"),
        _ => e.Message,
    };

    private static string KeepAside(string path)
    {
        try
        {
            return "kept as " + DataFolderFiles.MoveAside(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "it could not be moved aside (" + e.Message + ")";
        }
    }
}
