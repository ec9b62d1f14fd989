using System.Text.Json;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// The offline store's own file of owned, unconsumed purchases, written atomically (a temporary file
/// that reaches the disk, then renamed over the old one). A file that does not read is moved aside as
/// "NAME.unreadable" (then ".unreadable.2", ...) and reported; the store goes on with none owned.
/// With no folder the purchases last for the run.
/// </summary>
public sealed class OfflineStoreFile
{
    public const string FileName = "store-purchases.json";
    /// <summary>No file of purchases comes near this size.</summary>
    private const long MaxBytes = 1024 * 1024;

    private readonly string? path;
    private readonly GameLog log;

    public OfflineStoreFile(string? folder, GameLog log)
    {
        path = folder is null ? null : Path.Combine(folder, FileName);
        this.log = log;
    }

    public string? PathName => path;

    public List<StorePurchase> Read()
    {
        if (path is null || !File.Exists(path)) return [];
        try
        {
            var entry = new FileInfo(path);
            if (entry.LinkTarget is not null || entry.Length > MaxBytes) throw new InvalidDataException("not a plain file of purchases");
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            KeepAside(e.Message);
            return [];
        }
    }

    /// <summary>Writes the purchases; false (logged) when the file cannot be written.</summary>
    public bool Write(IReadOnlyList<StorePurchase> owned)
    {
        if (path is null) return true;
        try
        {
            DataFolderFiles.WriteAtomically(path, Format(owned));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"store: the purchases file {path} cannot be written: {e.Message}");
            return false;
        }
    }

    private static List<StorePurchase> Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var purchases = new List<StorePurchase>();
        if (document.RootElement.ValueKind != JsonValueKind.Array) throw new InvalidDataException("expected a list of purchases");
        foreach (var item in document.RootElement.EnumerateArray())
        {
            if (item.ValueKind != JsonValueKind.Object
                || !item.TryGetProperty("orderId", out var order) || order.ValueKind != JsonValueKind.String
                || !item.TryGetProperty("productId", out var product) || product.ValueKind != JsonValueKind.String)
                throw new InvalidDataException("a purchase without its order and product ids");
            purchases.Add(new StorePurchase(order.GetString()!, product.GetString()!));
        }
        return purchases;
    }

    private static byte[] Format(IReadOnlyList<StorePurchase> owned)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartArray();
            foreach (var p in owned)
            {
                json.WriteStartObject();
                json.WriteString("orderId", p.OrderId);
                json.WriteString("productId", p.ProductId);
                json.WriteEndObject();
            }
            json.WriteEndArray();
        }
        return buffer.ToArray();
    }

    private void KeepAside(string reason)
    {
        try
        {
            string aside = DataFolderFiles.MoveAside(path!);
            log.Warn($"store: the purchases file {path} could not be read ({reason}); kept as {aside}, the store starts with no owned purchases");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"store: the purchases file {path} could not be read ({reason}) nor moved aside ({e.Message})");
        }
    }
}
