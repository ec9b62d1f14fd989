using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle;

/// <summary>
/// The battle's physics layers and the pairs of them that meet, so that a projectile or a pickup
/// is tested only against what it can touch.
/// </summary>
public static class BattleLayers
{
    public const int Default = 0;
    public const int Interface = ScreenLayers.Interface;
    public const int PlayerShots = 8;
    public const int Enemies = 9;
    public const int Pickups = 10;
    public const int Collector = 11;
    public const int Player = 12;
    public const int EnemyShots = 13;
    public const int Obstacles = 14;
    public const int Effects = 15;
    /// <summary>The breakable bonus drones: taps reach them, shots pass through.</summary>
    public const int Drones = 16;

    public static int WorldMask => LayerMask.Of(Default, PlayerShots, Enemies, Pickups, Collector, Player, EnemyShots, Obstacles, Effects, Drones);

    /// <summary>
    /// The player's shots meet enemies (and their shields), obstacles and the tank (buff shells);
    /// the enemy's shots meet the tank and obstacles; pickups meet only the collector; effects meet nothing.
    /// </summary>
    public static void ApplyCollisionMatrix(Physics2D physics)
    {
        for (int layer = 0; layer < 32; layer++)
        {
            physics.SetLayerCollision(PlayerShots, layer, layer is Enemies or Obstacles or Player);
            physics.SetLayerCollision(EnemyShots, layer, layer is Player or Obstacles);
            physics.SetLayerCollision(Pickups, layer, layer == Collector);
            physics.SetLayerCollision(Effects, layer, false);
            physics.SetLayerCollision(Drones, layer, false);
        }
    }
}
