using System.Globalization;
using System.Text.Json;

namespace TankIdle.Game.Services.Coupons;

/// <summary>The service's answer: its result word and, for a success, the reward as sent.</summary>
public sealed record CouponReply(string Result, string Reward)
{
    /// <summary>The answer read as a reply object; null when it is not one (then the redemption fails with "fail").</summary>
    public static CouponReply? Read(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            return new CouponReply(TextOf(doc.RootElement, "result"), TextOf(doc.RootElement, "reward"));
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A text as sent; a number is taken as its digits, so {"reward":5} reads like {"reward":"5"}.</summary>
    private static string TextOf(JsonElement root, string key)
    {
        if (!root.TryGetProperty(key, out var value)) return "";
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? "",
            JsonValueKind.Number => value.GetRawText(),
            _ => "",
        };
    }

    /// <summary>The reward as a whole number in the int range; null for anything else ("5.5", "lots", past int).</summary>
    public static int? WholeNumber(string reward) =>
        int.TryParse(reward.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) ? n : null;
}
