using TankIdle.Game.Frame.Configuration;

namespace TankIdle.Game.Services.Store;

/// <summary>One product of the store: its id, its title, what it grants and its price text.</summary>
public sealed record StoreOffer(string ProductId, string Title, string Grant, string Price);

/// <summary>
/// The store's configuration in one place: the key handed to the billing client and the products
/// 0..10 by <c>ShopProduct</c> number. The key is configuration (<see cref="StoreKey"/>) and is
/// never logged.
/// </summary>
public sealed class StoreCatalogue
{

    public static readonly IReadOnlyList<StoreOffer> DefaultOffers =
    [
        new("tankidle.gems_220", "220 Gems", "220 gems", "$0.99"),
        new("tankidle.gems_600", "600 Gems", "600 gems", "$4.99"),
        new("tankidle.gems_2600", "2,600 Gems", "2,600 gems", "$19.99"),
        new("tankidle.gems_7500", "7,500 Gems", "7,500 gems", "$49.99"),
        new("tankidle.no_adverts", "No Adverts", "No more adverts; rewarded adverts pay at once", "$5.99"),
        new("tankidle.daily_gems_1000", "Daily 1,000 Gems", "1,000 gems, once a day", "$1.99"),
        new("tankidle.daily_gems_6000", "Daily 6,000 Gems", "6,000 gems, once a day", "$9.99"),
        new("tankidle.level_pack_1", "Level Pack I", "Opens the rewards of level pack I", "$9.99"),
        new("tankidle.daily_pack_2", "Daily Pack", "500,000 gold, 1,000 gems, 100 cannon draw tickets and 550 green blueprints", "$4.99"),
        new("tankidle.daily_pack_3", "Daily Grand Pack", "1,000,000 gold, 2,000 gems, 200 cannon draw tickets and 110 blue blueprints", "$9.99"),
        new("tankidle.level_pack_2", "Level Pack II", "Opens the rewards of level pack II", "$9.99"),
    ];

    public StoreCatalogue(string key, IReadOnlyList<StoreOffer> offers)
    {
        Key = key;
        Offers = offers;
    }

    /// <summary>The default products with the configured key.</summary>
    public static StoreCatalogue Configured(StoreKey key) => new(key.Key, DefaultOffers);

    public string Key { get; }
    public IReadOnlyList<StoreOffer> Offers { get; }

    /// <summary>The product ids by <c>ShopProduct</c> number.</summary>
    public string[] ProductIds() => Offers.Select(o => o.ProductId).ToArray();

    /// <summary>The offer of a product id, or null.</summary>
    public StoreOffer? Find(string productId) => Offers.FirstOrDefault(o => o.ProductId == productId);

    /// <summary>Never the key.</summary>
    public override string ToString() => $"store catalogue of {Offers.Count} products";
}
