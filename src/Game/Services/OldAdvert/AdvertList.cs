using System.Globalization;
using System.Text.Json;

namespace TankIdle.Game.Services.OldAdvert;

/// <summary>
/// The file store's list of six house adverts: the first element of its "entities" array holds
/// "UUID_IMG_1" to "UUID_IMG_6" (picture file ids) and "URL_1" to "URL_6" (the games' pages).
/// </summary>
public static class AdvertList
{
    public const int Count = 6;

    /// <summary>Advert <paramref name="k"/> (1 to 6) of the list: its picture id and page; null when the text is no such list or the advert's keys are missing.</summary>
    public static (string Picture, string Page)? Advert(string document, int k)
    {
        try
        {
            using var doc = JsonDocument.Parse(document);
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("entities", out var entities)
                || entities.ValueKind != JsonValueKind.Array || entities.GetArrayLength() == 0)
                return null;
            var first = entities[0];
            if (first.ValueKind != JsonValueKind.Object) return null;
            string n = k.ToString(CultureInfo.InvariantCulture);
            var picture = TextOf(first, "UUID_IMG_" + n);
            if (picture.Length == 0) return null;
            return (picture, TextOf(first, "URL_" + n));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string TextOf(JsonElement entry, string key) =>
        entry.TryGetProperty(key, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
