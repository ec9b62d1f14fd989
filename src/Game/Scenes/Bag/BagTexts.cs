namespace TankIdle.Game.Scenes.Bag;

/// <summary>The captions of the bag tab.</summary>
internal static class BagTexts
{
    /// <summary>The page tabs, in the order of the bag's pages.</summary>
    public static readonly string[] Pages = ["Materials", "Monster Souls"];
}
