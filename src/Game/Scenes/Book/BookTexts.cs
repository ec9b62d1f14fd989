using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Scenes.Book;

/// <summary>Texts of the book tab.</summary>
internal static class BookTexts
{
    /// <summary>The book's pages: one kind each, in tab order.</summary>
    public static readonly (int Type, string Name)[] Pages =
    [
        (EquipmentType.Bullet, "Bullets"), (EquipmentType.Cannon, "Cannons"), (EquipmentType.Tank, "Tanks"), (EquipmentType.Skin, "Skins"),
        (EquipmentType.Drone, "Drones"), (EquipmentType.Solider, "Soldiers"), (EquipmentType.Zombie, "Monsters"),
    ];

    public const string Found = "Found";
    public const string ClaimAll = "Claim all";
}
