namespace TankIdle.Game.Services.Store;

/// <summary>A product as the store lists it: its id, its formatted price and the price's currency.</summary>
public sealed record StoreProduct(string ProductId, string Price, string CurrencyCode);

/// <summary>A purchase as the store reports it: the store's order id and the product bought.</summary>
public sealed record StorePurchase(string OrderId, string ProductId)
{
    /// <summary>The order id as the log shows it: its first eight characters, never more.</summary>
    public string ShortOrderId => OrderId.Length <= 8 ? OrderId : OrderId[..8] + "...";
}
