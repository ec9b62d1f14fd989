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

    private readonly DataFolderFile<List<StorePurchase>> file;

    public OfflineStoreFile(string? folder, GameLog log) =>
        file = new DataFolderFile<List<StorePurchase>>(folder, FileName, MaxBytes, "store", "purchases", "the store starts with no owned purchases", Parse, Format, () => [], log);

    public string? PathName => file.PathName;

    public List<StorePurchase> Read() => file.Read();

    /// <summary>Writes the purchases; false (logged) when the file cannot be written.</summary>
    public bool Write(IReadOnlyList<StorePurchase> owned) => file.Write(owned.ToList());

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
}
