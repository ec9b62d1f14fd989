namespace TankIdle.Game.Scenes.Shop;

/// <summary>The shop tab's own captions: its page tabs and each group's sub-tabs.</summary>
internal static class ShopTexts
{
    /// <summary>The page tabs, by <c>ShopTab</c> page.</summary>
    public static readonly string[] Pages = ["Gems", "Draws", "Goods", "Magic Shop"];
    public static readonly string[] GemPages = ["Gems", "Daily", "Level Packs", "Gold", "Free"];
    public static readonly string[] DrawPages = ["Cannons", "Skins", "TB", "Soldiers", "Skills", "Material", "Plans"];
    public static readonly string[] EtcPages = ["One Day", "Tickets"];
    public static readonly string[] MagicShopPages = ["Magic Shop"];
}
