using TankIdle.Engine;

namespace TankIdle.Game.Equipment;

/// <summary>The plain colours the equipment screens and tiles tint with.</summary>
public static class EquipmentColours
{
    public static readonly Color White = Color.White;
    /// <summary>Half grey: an item not owned, or no rarity.</summary>
    public static readonly Color Gray = new(128, 128, 128);
    public static readonly Color Black = Color.Black;
    /// <summary>The alpha of a button that cannot be used yet.</summary>
    public const float Dimmed = 0.5f;
}
