using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// The billing client's listener: every store result goes on as named messages to the objects of
/// <see cref="Iap_Manager"/> and <see cref="Tarvend_Inapp"/>, receivers required. The record's ledger is
/// written here as the store reports: an entry for each purchase before it is consumed (stored at
/// once), marked consumed when the store consumed it. Each result is logged with its product and a
/// shortened order id.
/// </summary>
public sealed class Iap_Listener : Behaviour, IBillingEvents
{
    public GameObject? SENDOB_IAP_MANAGER;
    public GameObject? SENDOB_TARVEND;

    private DataManager? Data => DataManager.In(World);

    public void BillingSupported() => World.Log.Info("store: billing supported");

    public void BillingNotSupported(string reason) => World.Log.Warn("store: billing not supported: " + reason);

    public void InventoryFailed(string reason) => World.Log.Warn("store: product query failed: " + reason);

    public void InventorySucceeded(IReadOnlyList<StorePurchase> owned, IReadOnlyList<StoreProduct> products)
    {
        World.Log.Info($"store: {products.Count} products listed, {owned.Count} owned purchases");
        if (Data is { } data)
        {
            // Owned purchases are written before they are consumed; a reported one the store no longer owns was consumed before a stop.
            bool changed = false;
            foreach (var purchase in owned) changed |= PurchaseLedger.Report(data.gameData, purchase);
            var ownedIds = owned.Select(p => p.OrderId).ToHashSet();
            int waitingBefore = PurchaseLedger.Waiting(data.gameData).Count();
            PurchaseLedger.ConsumeAllBut(data.gameData, ownedIds);
            changed |= PurchaseLedger.Waiting(data.gameData).Count() != waitingBefore;
            if (changed) data.SaveData();
        }
        Send(SENDOB_IAP_MANAGER, nameof(Iap_Manager.GetData_Price_String), products.Select(p => p.Price).ToArray());
        Send(SENDOB_IAP_MANAGER, nameof(Iap_Manager.GetData_CurrencyCode_String), products.Select(p => p.CurrencyCode).ToArray());
        Send(SENDOB_IAP_MANAGER, nameof(Iap_Manager.GetData_Product_Id_String), products.Select(p => p.ProductId).ToArray());
        if (owned.Count > 0) Send(SENDOB_TARVEND, nameof(Tarvend_Inapp.Comsume_IAP_Exist), owned[0].ProductId);
    }

    public void PurchaseSucceeded(StorePurchase purchase)
    {
        World.Log.Info($"store: purchase of {purchase.ProductId} succeeded, order {purchase.ShortOrderId}");
        if (Data is { } data && PurchaseLedger.Report(data.gameData, purchase)) data.SaveData();
        Send(SENDOB_TARVEND, nameof(Tarvend_Inapp.Comsume_IAP), purchase.ProductId);
    }

    public void PurchaseFailed(string reason, int response)
    {
        World.Log.Info($"store: purchase failed ({response}): {reason}");
        Send(SENDOB_IAP_MANAGER, nameof(Iap_Manager.Fail_InApp), null);
    }

    public void ConsumeSucceeded(StorePurchase purchase)
    {
        World.Log.Info($"store: consumed {purchase.ProductId}, order {purchase.ShortOrderId}");
        Send(SENDOB_IAP_MANAGER, nameof(Iap_Manager.GET_RECEIPT_STRING), purchase.OrderId);
        if (Data is { } data)
        {
            PurchaseLedger.Consume(data.gameData, purchase);
            data.SaveData();
        }
        Send(SENDOB_TARVEND, nameof(Tarvend_Inapp.Get_Inapp_Google), purchase);
    }

    public void ConsumeFailed(string reason)
    {
        World.Log.Info("store: consume failed: " + reason);
        Send(SENDOB_IAP_MANAGER, nameof(Iap_Manager.Fail_InApp), null);
    }

    private static void Send(GameObject? target, string message, object? arg) => target?.SendMessage(message, arg, requireReceiver: true);
}
