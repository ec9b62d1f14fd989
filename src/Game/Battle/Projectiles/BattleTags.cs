namespace TankIdle.Game.Battle.Projectiles;

/// <summary>The collider tags the battle's projectiles and pickups react to.</summary>
public static class BattleTags
{
    public const string Enemy = "ENEMY";
    public const string EnemyShield = "ENEMY_SHIELD";
    public const string Player = "Player";
    public const string Obstacle = "OBSTACLE";
    public const string Collector = "MAG";
    public const string EnemyDrone = "ENEMY_DRONE";
}
