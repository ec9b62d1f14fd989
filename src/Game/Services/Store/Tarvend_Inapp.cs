using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Progression.Shop;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// Consumes purchases and turns consumed ones into grants. A consumed purchase waits in the record's
/// ledger until it is granted: at once in the lobby, else 2 s after the shop next redraws its buttons.
/// An order the ledger has granted never pays again, and a product id the shop does not sell is kept
/// and logged, never granted as another product.
/// </summary>
public sealed class Tarvend_Inapp : Published<Tarvend_Inapp>
{
    /// <summary>The object that receives "BuySuccess": the one carrying <see cref="Iap_Manager"/>.</summary>
    public GameObject? SENDOB;
    public string SCENE_NAME_IAP = SceneNames.Lobby;

    private bool InScene => World.Scenes.CurrentName == SCENE_NAME_IAP;
    private GameData? Record => DataManager.In(World)?.gameData;
    private Iap_Manager? Store => Iap_Manager.In(World);

    protected override void Start()
    {
        MoveOlderPendingPurchase();
        if (Record is { } record)
            foreach (int at in PurchaseLedger.Unreadable(record))
                World.Log.Warn($"store: entry {at} of the purchase ledger does not read; it is kept as it is and not granted");
    }

    public void Comsume_IAP(string productId) => Store?.Billing?.Consume(productId);

    public void Comsume_IAP_Exist(string productId) => Comsume_IAP(productId);

    /// <summary>The store consumed a purchase: in the lobby it is granted now; elsewhere it waits in the ledger.</summary>
    public void Get_Inapp_Google(StorePurchase purchase)
    {
        int index = Store?.Get_Index_Inapp_By_String(purchase.ProductId) ?? 0;
        World.Settings.SetInt(SettingKeys.PurchaseIndex, index);
        if (InScene) Deliver(purchase);
    }

    /// <summary>Sends "BuySuccess" for product <paramref name="index"/> to <see cref="SENDOB"/>.</summary>
    public void Success_InApp(int index) => SENDOB?.SendMessage(nameof(Iap_Manager.BuySuccess), index, requireReceiver: true);

    /// <summary>With the network reachable, grants every consumed purchase still waiting, with green text 703.</summary>
    public void Check_Exist_Reward()
    {
        if (Record is not { } record || Store is not { } store || !store.IsIternet_Connected()) return;
        bool granted = false;
        foreach (var entry in PurchaseLedger.Waiting(record).ToList())
            granted |= Deliver(new StorePurchase(entry.OrderId, entry.ProductId));
        if (granted) EffectManager.In(World)?.SYSMSG_Green(DataTableManager.In(World)?.GetLanguageDataOrEmpty(703) ?? "");
    }

    /// <summary>Grants one consumed purchase unless its order was granted or its product is unknown; true when it was granted.</summary>
    private bool Deliver(StorePurchase purchase)
    {
        if (Record is not { } record || Store is not { } store) return false;
        if (PurchaseLedger.IsGranted(record, purchase.OrderId))
        {
            World.Log.Warn($"store: order {purchase.ShortOrderId} of {purchase.ProductId} was granted before; not again");
            PurchaseLedger.Grant(record, DataManager.In(World), purchase.OrderId);
            return false;
        }
        int index = store.IndexOf(purchase.ProductId);
        if (index < 0)
        {
            World.Log.Warn($"store: order {purchase.ShortOrderId} is for {purchase.ProductId}, which the shop does not sell; it is kept, not granted");
            return false;
        }
        // The grant needs the lobby's shop and wallet; without them the purchase waits for the next check.
        if (Shop_Script.In(World) is null || GameScript_KDV.In(World) is null) return false;
        PurchaseLedger.Grant(record, DataManager.In(World), purchase.OrderId);
        World.Log.Info($"store: {purchase.ProductId} granted, order {purchase.ShortOrderId}");
        // The grant's own save writes the ledger without the entry.
        Success_InApp(index);
        return true;
    }

    /// <summary>A purchase an older version left waiting in the settings becomes a consumed entry of the ledger.</summary>
    private void MoveOlderPendingPurchase()
    {
        var settings = World.Settings;
        if (settings.GetInt(SettingKeys.PurchasePending) != 1 || DataManager.In(World) is not { } data) return;
        string productId = settings.GetString(SettingKeys.PurchasePendingId);
        PurchaseLedger.Consume(data.gameData, new StorePurchase(SettingKeys.PurchasePending + ":" + productId, productId));
        data.SaveData();
        // The settings file is written once at the end of the frame: the record with the entry and the cleared pair land together.
        settings.SetInt(SettingKeys.PurchasePending, 0);
        settings.DeleteKey(SettingKeys.PurchasePendingId);
        World.Log.Info($"store: a waiting purchase of {productId} moved into the ledger");
    }
}
