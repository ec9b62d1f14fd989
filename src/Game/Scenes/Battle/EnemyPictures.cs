namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The pictures of the enemies: stage monsters by shape and colouring, the bosses, the egg and
/// its crack stages, and the shields by kind. A model holder lists them by monster index.
/// </summary>
public static class EnemyPictures
{
    public static readonly string[] Monsters =
    [
        "enemy_crawler_moss", "enemy_brute_ember", "enemy_wisp_azure", "enemy_spider_night", "enemy_shroom_toad", "enemy_golem_stone",
        "enemy_crawler_ash", "enemy_brute_frost", "enemy_wisp_hex", "enemy_spider_sand", "enemy_shroom_glow", "enemy_golem_lava",
    ];

    public static readonly string[] Bosses = ["boss_ogre_king", "boss_dragon", "boss_cyclops", "boss_lich"];

    public const string Egg = "egg_body";
    public static readonly string[] EggCracks = ["egg_crack_0", "egg_crack_1", "egg_crack_2", "egg_crack_3"];
    public static readonly string[] Shields = ["shield_0", "shield_1", "shield_2", "shield_3"];
}
