namespace TankIdle.Game.Scenes.Crafting;

/// <summary>The captions of the Craft tab.</summary>
internal static class CraftTexts
{
    /// <summary>The page tabs: material crafts, then equipment crafts (which also hold the blueprint page).</summary>
    public static readonly string[] Pages = ["Materials", "Equipment"];
    /// <summary>The material sub-tabs, one per kind of material that can be made.</summary>
    public static readonly string[] MaterialKinds = ["Parts", "Crystals", "Monster parts"];
    /// <summary>The equipment sub-tabs: cannons and skins by rarity, then the tank and drone blueprints.</summary>
    public static readonly string[] EquipmentKinds = ["Cannons", "Skins", "Tanks", "Drones"];
    public const string One = "x1";
    public const string Eleven = "x11";
    public const string RandomCannon = "Random cannon";
    public const string RandomSkin = "Random skin";
    public const string Recipe = "Recipe";
    public const string Craft = "Craft";
    public const string NeedsBlueprint = "Needs blueprint";
    public const string CraftCannons = "Craft cannons";
    public const string Previous = "<";
    public const string Next = ">";
    public const string Blueprint = "Blueprint";
}
