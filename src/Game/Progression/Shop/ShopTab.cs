namespace TankIdle.Game.Progression.Shop;

/// <summary>The shop tab's pages, as the lobby's shop sub-tab states number them.</summary>
public static class ShopTab
{
    /// <summary>The gem and free shop (its own pages below), the draws, the other goods, the magic shop.</summary>
    public const int Gem = 0, Draw = 1, Etc = 2, MagicShop = 3;

    /// <summary>The gem shop's pages: gem packs and the pass, the once-a-day and item packs, the level packs, gold for gems, the free advert slots.</summary>
    public const int GemPacks = 0, DailyPacks = 1, LevelPacks = 2, GoldPacks = 3, Free = 4;

    /// <summary>The draw pages: TB on page 2, passive skills on page 4.</summary>
    public const int DrawCannon = 0, DrawSkin = 1, DrawTb = 2, DrawSoldier = 3, DrawPassiveSkill = 4, DrawMaterial = 5, DrawBlueprint = 6;

    /// <summary>The other goods' pages: the one-day shop and the ticket shop.</summary>
    public const int EtcOneDay = 0, EtcTickets = 1;
}
