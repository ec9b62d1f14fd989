using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Data.RecordChecks;

/// <summary>
/// The longest texts the record keeps. A display name, the user id and the purchase order ids are
/// short; a longer text (a hand edit, a damaged file) is cut to its limit, so a save never has to
/// encipher megabytes of name.
/// </summary>
internal static class StoredTextLimits
{
    public const int UserName = 64;
    public const int UserId = 64;
    public const int OrderId = 256;

    public static IEnumerable<string> Apply(GameData record)
    {
        if (Cut(record.UserName, UserName) is { } name)
        {
            yield return Said(nameof(GameData.UserName), record.UserName!.Length, UserName);
            record.UserName = name;
        }
        if (Cut(record.User_ID, UserId) is { } id)
        {
            yield return Said(nameof(GameData.User_ID), record.User_ID!.Length, UserId);
            record.User_ID = id;
        }
        if (record.STRING_IAP_BUYED is not { } orders) yield break;
        int cut = 0;
        for (int i = 0; i < orders.Length; i++)
        {
            if (Cut(orders[i], OrderId) is not { } order) continue;
            orders[i] = order;
            cut++;
        }
        if (cut > 0) yield return $"{nameof(GameData.STRING_IAP_BUYED)}: {cut} order ids longer than {OrderId} characters were cut";
    }

    /// <summary>The text cut to <paramref name="limit"/> characters (never splitting a surrogate pair); null when it fits.</summary>
    private static string? Cut(string? text, int limit)
    {
        if (text is null || text.Length <= limit) return null;
        int end = char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
        return text[..end];
    }

    private static string Said(string field, int length, int limit) =>
        $"{field} was {length} characters long, cut to {limit}";
}
