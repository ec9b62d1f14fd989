using TankIdle.Game.Data;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// The record's ledger of store purchases. An entry is written for each order id when the store
/// reports the purchase (before it is consumed), marked consumed when the store says so, and removed
/// by the save that holds its grant; the granted order ids are kept, so an order pays once whatever
/// the moment a run stops. Entries are "R|product|order" (reported) or "C|product|order" (consumed).
/// </summary>
public static class PurchaseLedger
{
    public const char Reported = 'R', Consumed = 'C';

    /// <summary>One entry of the ledger.</summary>
    public readonly record struct Entry(char State, string ProductId, string OrderId);

    /// <summary>The entries, in the order written; an entry that does not read is skipped.</summary>
    public static List<Entry> Entries(GameData record)
    {
        var entries = new List<Entry>();
        foreach (var text in record.IAP_LEDGER)
            if (Parse(text) is { } entry) entries.Add(entry);
        return entries;
    }

    /// <summary>The places of entries that do not read; they are kept as they are, never granted.</summary>
    public static IEnumerable<int> Unreadable(GameData record)
    {
        for (int i = 0; i < record.IAP_LEDGER.Length; i++)
            if (!string.IsNullOrEmpty(record.IAP_LEDGER[i]) && Parse(record.IAP_LEDGER[i]) is null) yield return i;
    }

    public static bool IsGranted(GameData record, string orderId) => Array.IndexOf(record.IAP_GRANTED, orderId) >= 0;

    /// <summary>The store reported the purchase: a new entry unless the order was granted or is written already. True when it was written.</summary>
    public static bool Report(GameData record, StorePurchase purchase)
    {
        if (IsGranted(record, purchase.OrderId) || Find(record, purchase.OrderId) >= 0) return false;
        Put(record, Text(Reported, purchase));
        return true;
    }

    /// <summary>The store consumed the purchase: its entry waits for the grant (written now if it was missing).</summary>
    public static void Consume(GameData record, StorePurchase purchase)
    {
        if (IsGranted(record, purchase.OrderId)) return;
        int at = Find(record, purchase.OrderId);
        if (at >= 0) record.IAP_LEDGER[at] = Text(Consumed, purchase);
        else Put(record, Text(Consumed, purchase));
    }

    /// <summary>The store no longer owns these reported purchases (consumed before a stop): they wait for the grant.</summary>
    public static void ConsumeAllBut(GameData record, IReadOnlyCollection<string> ownedOrderIds)
    {
        foreach (var entry in Entries(record))
            if (entry.State == Reported && !ownedOrderIds.Contains(entry.OrderId))
                Consume(record, new StorePurchase(entry.OrderId, entry.ProductId));
    }

    /// <summary>The entries consumed and waiting for their grant.</summary>
    public static IEnumerable<Entry> Waiting(GameData record) => Entries(record).Where(e => e.State == Consumed);

    /// <summary>
    /// The grant is about to be saved: the entry goes, the order id is kept as granted and in the list of
    /// order ids. The caller saves the record with the grant in the same write.
    /// </summary>
    public static void Grant(GameData record, DataManager? data, string orderId)
    {
        int at = Find(record, orderId);
        if (at >= 0) record.IAP_LEDGER[at] = null;
        if (!IsGranted(record, orderId)) record.IAP_GRANTED = Append(record.IAP_GRANTED, orderId);
        KeepOrderId(record, data, orderId);
    }

    /// <summary>Keeps an order id in the record's list of order ids once.</summary>
    public static void KeepOrderId(GameData record, DataManager? data, string orderId)
    {
        if (orderId.Length == 0 || Array.IndexOf(record.STRING_IAP_BUYED, orderId) >= 0) return;
        data?.Set_IAP_String_Save(orderId);
    }

    private static int Find(GameData record, string orderId)
    {
        for (int i = 0; i < record.IAP_LEDGER.Length; i++)
            if (Parse(record.IAP_LEDGER[i]) is { } entry && entry.OrderId == orderId) return i;
        return -1;
    }

    private static void Put(GameData record, string text) => record.IAP_LEDGER = Append(record.IAP_LEDGER, text);

    private static string?[] Append(string?[] items, string text)
    {
        int free = Array.FindIndex(items, string.IsNullOrEmpty);
        if (free < 0)
        {
            free = items.Length;
            Array.Resize(ref items, Math.Max(8, items.Length * 2));
        }
        items[free] = text;
        return items;
    }

    private static string Text(char state, StorePurchase purchase) => state + "|" + purchase.ProductId + "|" + purchase.OrderId;

    /// <summary>An entry's text: state, product id, order id (which may itself hold the separator).</summary>
    private static Entry? Parse(string? text)
    {
        if (text is not { Length: > 4 } || text[1] != '|' || text[0] is not (Reported or Consumed)) return null;
        int bar = text.IndexOf('|', 2);
        if (bar < 0 || bar == text.Length - 1) return null;
        return new Entry(text[0], text[2..bar], text[(bar + 1)..]);
    }
}
