/*
 * Holds the tab's captions, and its arrays also shape the layout: CollectionPage makes a tab and a
 * page for each name, and CollectionSummary a row for each Kinds pair.
 */
namespace TankIdle.Game.Scenes.Collections;

/// <summary>Texts of the collection tab.</summary>
internal static class CollectionTexts
{
    public static readonly string[] Pages = ["Summary", "Sets", "Materials", "Monsters", "Books"];
    /// <summary>
    /// The position doubles as the set kind given to CollectionRows.Set, so "Tanks" at 2 must agree
    /// with code 2 in Kinds.
    /// </summary>
    public static readonly string[] SetPages = ["Bullets", "Cannons", "Tanks", "Skins", "Drones"];
    public static readonly string[] BookPages = ["Hero book", "Cannon book"];

    public const string TotalBonus = "Collection damage bonus";
    public const string Enable = "Enable";
    public const string Upgrade = "Level up";
    public const string Done = "Done";
    public const string Max = "MAX";

    /// <summary>The summary's row names, by kind code.</summary>
    public static readonly (int Kind, string Name)[] Kinds =
    [
        (0, "Bullet sets"), (1, "Cannon sets"), (2, "Tank sets"), (3, "Skin sets"), (4, "Drone sets"), (5, "Soldier sets"),
        (98, "Materials"), (99, "Monsters"), (100, "Hero book"), (101, "Cannon book"),
    ];
}
