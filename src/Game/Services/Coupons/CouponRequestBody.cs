using System.Text.Json;

namespace TankIdle.Game.Services.Coupons;

/// <summary>
/// The request the coupon service reads: one compact JSON object with the texts "userId",
/// "coupon", "appId" and "hash" in that order. The writer escapes whatever the player typed, so a
/// code with quotes, backslashes, line breaks or emoji stays one text of the four.
/// </summary>
public static class CouponRequestBody
{
    public static byte[] Write(string userId, string coupon, string appId, string hash)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = false }))
        {
            json.WriteStartObject();
            json.WriteString("userId", userId);
            json.WriteString("coupon", coupon);
            json.WriteString("appId", appId);
            json.WriteString("hash", hash);
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
