/*
 * Fixed wording that the shop's page builders put on cards and buttons, kept in one place so the
 * gem and free pages draw on the same constants, plus the ink colour of the free page's lock
 * lengths.
 */
namespace TankIdle.Game.Scenes.Shop;

/// <summary>The captions of the shop's cards.</summary>
internal static class ShopCaptions
{
    /// <summary>
    /// ShopCards.Buy starts a button with this text, then returns that same label as the price
    /// label.
    /// </summary>
    public const string Buy = "Buy";
    public const string Bought = "Bought";
    public const string BoughtToday = "Bought today";
    public const string OnceADay = "Once a day";
    public const string Claim = "Claim";
    public const string Claimed = "Claimed";
    public const string Locked = "Buy the pass";
    public const string LevelPack1 = "Level Pack I";
    public const string LevelPack2 = "Level Pack II";
    public const string LevelPackLine = "Ten rewards, one every 5 levels from 5 to 50";
    public const string NoAdverts = "No Adverts";
    public const string NoAdvertsLine = "No more adverts; rewarded adverts pay at once; 2 more tickets a day";
    public const string Gold = "Gold";
    public const string Watch = "Watch";
    /// <summary>The ink of an advert slot's lock length.</summary>
    public static readonly TankIdle.Engine.Color CooldownInk = new(170, 200, 255);
}
