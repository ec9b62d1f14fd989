namespace TankIdle.Game.Services.Store;

/// <summary>
/// The platform's in-app billing client: every call answers later, on the main loop, through its
/// <see cref="Listener"/>. A real store and the offline store implement it.
/// </summary>
public interface IBillingClient
{
    IBillingEvents? Listener { get; set; }
    /// <summary>Starts the client with the store key; answers supported or not supported.</summary>
    void Initialise(string key);
    /// <summary>Asks for the products of these ids and the purchases owned and not yet consumed.</summary>
    void QueryInventory(IReadOnlyList<string> productIds);
    /// <summary>Asks to buy the product; answers purchase succeeded or failed.</summary>
    void Purchase(string productId);
    /// <summary>Asks to consume an owned purchase of the product; answers consume succeeded or failed.</summary>
    void Consume(string productId);
}

/// <summary>The results a billing client reports.</summary>
public interface IBillingEvents
{
    void BillingSupported();
    void BillingNotSupported(string reason);
    void InventorySucceeded(IReadOnlyList<StorePurchase> owned, IReadOnlyList<StoreProduct> products);
    void InventoryFailed(string reason);
    void PurchaseSucceeded(StorePurchase purchase);
    void PurchaseFailed(string reason, int response);
    void ConsumeSucceeded(StorePurchase purchase);
    void ConsumeFailed(string reason);
}
