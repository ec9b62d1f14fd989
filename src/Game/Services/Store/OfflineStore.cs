/*
 * Each call from the billing side works out its outcome, then queues the callback through Later,
 * stamped with the current frame; Update delivers it to Listener on a later frame. Purchase is the
 * exception that waits for the player: it opens the dialog, and Answer queues the outcome once Buy
 * or Cancel is pressed. The owned list mirrors the file, so a failed write is undone in memory
 * before the failure is reported. Awake must have run first, because it creates the file object
 * and loads the list.
 */
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Services.Store;

/// <summary>
/// The store without a network: every purchase is a test purchase, confirmed in the store's own
/// dialog (<see cref="StoreConfirmation"/>) and never charged. It lists the catalogue's products, keeps
/// owned, unconsumed purchases in its own file and answers every call on a later frame.
/// </summary>
public sealed class OfflineStore : Behaviour, IBillingClient
{
    /// <summary>The template of the confirmation dialog; the scene registers it.</summary>
    public const string DialogTemplate = "Store Confirmation";

    public StoreCatalogue Catalogue = StoreCatalogue.Configured(new StoreKey());
    public IBillingEvents? Listener { get; set; }

    private readonly List<StorePurchase> owned = [];
    private readonly List<(int Frame, Action Answer)> answers = [];
    private OfflineStoreFile file = null!;
    private StoreConfirmation? open;

    /// <summary>The purchases owned and not yet consumed.</summary>
    public IReadOnlyList<StorePurchase> Owned => owned;
    /// <summary>The open confirmation dialog, if any.</summary>
    public StoreConfirmation? Dialog => open is { IsAlive: true } ? open : null;

    protected override void Awake()
    {
        file = new OfflineStoreFile(World.DataFolder, World.Log);
        owned.AddRange(file.Read());
    }

    protected override void Update()
    {
        if (answers.Count == 0) return;
        int frame = World.Time.Frame;
        for (int i = 0; i < answers.Count; i++)
        {
            // An answer queued in frame 10 runs in frame 11 at the earliest. Answers that a
            // listener queues from inside this loop carry the current frame, so they wait too.
            if (answers[i].Frame >= frame) continue;
            var answer = answers[i].Answer;
            // Removed before it runs, so an answer that throws is not delivered again; stepping
            // back keeps the entry that slides into this place from being skipped.
            answers.RemoveAt(i--);
            answer();
        }
    }

    public void Initialise(string key) => Later(() => Listener?.BillingSupported());

    public void QueryInventory(IReadOnlyList<string> productIds)
    {
        var products = new List<StoreProduct>();
        foreach (var id in productIds)
            if (Catalogue.Find(id) is { } offer) products.Add(new StoreProduct(id, offer.Price, "USD"));
        // A copy, so the answer reports what was owned at the time of the query even if a purchase
        // or consume comes in between.
        var kept = owned.ToList();
        Later(() => Listener?.InventorySucceeded(kept, products));
    }

    public void Purchase(string productId)
    {
        // Dialog counts only a living confirmation, so one destroyed without an answer does not
        // block later purchases.
        if (Dialog is not null) { Later(() => Listener?.PurchaseFailed("a purchase is already waiting for its answer", 7)); return; }
        if (Catalogue.Find(productId) is not { } offer) { Later(() => Listener?.PurchaseFailed("unknown product " + productId, 4)); return; }
        if (!World.Templates.Exists(DialogTemplate)) { Later(() => Listener?.PurchaseFailed("the store cannot show its dialog", 6)); return; }
        var dialog = World.Instantiate(DialogTemplate, System.Numerics.Vector2.Zero);
        open = dialog.GetComponent<StoreConfirmation>();
        open?.Open(offer, buy => Answer(offer, buy));
    }

    public void Consume(string productId)
    {
        int at = owned.FindIndex(p => p.ProductId == productId);
        if (at < 0) { Later(() => Listener?.ConsumeFailed("no owned purchase of " + productId)); return; }
        // The purchase leaves the file when the answer is given.
        Later(() =>
        {
            // Looked up again because the list may have changed since the call: with one purchase
            // owned, two Consume calls in the same frame give one success and one failure.
            int now = owned.FindIndex(p => p.ProductId == productId);
            if (now < 0) { Listener?.ConsumeFailed("no owned purchase of " + productId); return; }
            var purchase = owned[now];
            owned.RemoveAt(now);
            if (!file.Write(owned))
            {
                // Goes back to its old place, so the list matches the file again and the purchase
                // can still be consumed.
                owned.Insert(now, purchase);
                Listener?.ConsumeFailed("the store could not keep its purchases");
                return;
            }
            Listener?.ConsumeSucceeded(purchase);
        });
    }

    private void Answer(StoreOffer offer, bool buy)
    {
        open = null;
        if (!buy) { Later(() => Listener?.PurchaseFailed("cancelled by the player", 1)); return; }
        var purchase = new StorePurchase(NewOrderId(), offer.ProductId);
        owned.Add(purchase);
        // Success is queued only after the purchase is on file.
        if (!file.Write(owned))
        {
            owned.Remove(purchase);
            Later(() => Listener?.PurchaseFailed("the store could not keep the purchase", 6));
            return;
        }
        Later(() => Listener?.PurchaseSucceeded(purchase));
    }

    /// <summary>
    /// Keeps 20 of the 32 hex digits, which makes 25 characters with the prefix.
    /// </summary>
    private static string NewOrderId() => "TEST." + Guid.NewGuid().ToString("N", CultureInfo.InvariantCulture).ToUpperInvariant()[..20];

    private void Later(Action answer) => answers.Add((World.Time.Frame, answer));
}
