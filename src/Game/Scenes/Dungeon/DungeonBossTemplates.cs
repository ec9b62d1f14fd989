/*
 * Registers a builder for each dungeon boss and fills the drop spawner's banks with the same
 * template names. Boss makes the common body, picture and enemy component; Shielded wraps a
 * finished boss with a hidden shield, and EggBoss adds crack overlays. Only the zombie and the
 * enemy tank get shields, and the zombie's body comes from the lobby's template instead of Boss.
 * Register must have run before a name from the banks is instantiated.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Shell.Widgets.Timed;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Enemy;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The dungeon's bosses: the zombie boss is the lobby's boss with a shield in front; the enemy
/// tank (shielded too), the egg with its cracks and the two orbs are made here. Each egg and orb
/// bank holds the waves 0 to 100.
/// </summary>
public static class DungeonBossTemplates
{
    public const string ZombieBoss = "dungeon_zombie_boss", EnemyTank = "dungeon_enemy_tank", Egg = "dungeon_egg", DefenseOrb = "dungeon_orb_black", MissOrb = "dungeon_orb_blue";

    private static readonly Vector2 EggSize = new(2.2f, 2.6f);

    public static void Register(World world)
    {
        var t = world.Templates;
        // The lobby's boss template is instantiated inside this builder, so it has to be
        // registered in the same world by the time the builder runs.
        t.Register(ZombieBoss, (w, p) => Shielded(w, w.Instantiate(LobbyEnemyTemplates.Boss, Vector2.Zero, p), 2.6f));
        t.Register(EnemyTank, (w, p) => Shielded(w, Boss(w, p, "Enemy Tank", ["tank_hull"], Color.White, 2.8f), 2.8f));
        t.Register(Egg, (w, p) => EggBoss(w, p));
        t.Register(DefenseOrb, (w, p) => Boss(w, p, "Black Orb", ["circle"], new Color(60, 50, 80), 2.4f));
        t.Register(MissOrb, (w, p) => Boss(w, p, "Blue Orb", ["circle"], new Color(70, 150, 255), 2.4f));
    }

    /// <summary>Fills the drop spawner's boss banks.</summary>
    public static void FillBanks(ItemManager items)
    {
        items.OB_ZOMBIE_BOSS_ALL = [ZombieBoss];
        items.OB_ENEMY_TANK_ALL = [EnemyTank];
        items.OB_EGG_BOSS = Waves(Egg);
        items.OB_ORB_DEFENSE_BOSS = Waves(DefenseOrb);
        items.OB_ORB_MISS_BOSS = Waves(MissOrb);
    }

    private static string[] Waves(string template)
    {
        // One more than the last wave, because wave 0 has a slot too; every slot names the same
        // template, so the wave does not change which object is made.
        var bank = new string[Battle_Map_Manager.LastWaveTemplate + 1];
        Array.Fill(bank, template);
        return bank;
    }

    /// <summary>A shield in front of the boss, hidden until the stage gives one.</summary>
    private static GameObject Shielded(World world, GameObject boss, float size)
    {
        var shield = world.Create("Shield", boss.Transform);
        shield.Tag = BattleTags.EnemyShield;
        shield.Layer = BattleLayers.Enemies;
        // Two above the boss's layer order, leaving the step between for overlays such as the
        // egg's cracks.
        shield.SortingOrder = FieldDepth.Enemies + 2;
        // Offsets and heights scale with the boss: size 2.8 puts the shield 1.26 to the left with
        // a collider 2.52 tall. The collider is narrower than the picture, 0.5 against 0.8.
        shield.Transform.LocalPosition = new Vector2(-size * 0.45f, 0);
        var collider = shield.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(0.5f, size * 0.9f));
        var look = shield.AddComponent<Sprite>(s => { s.SpriteName = EnemyPictures.Shields[0]; s.Size = new Vector2(0.8f, size); });
        var guard = shield.AddComponent<Enemy_Shield>(x => { x.ThisCollider = collider; x.SD_SPRITE = look; x.Bool_Boss = true; });
        // A hit makes the shield pulse.
        guard.Ani_Sd = Pops.Add(shield, peak: 1.12f, seconds: 0.2f);
        shield.SetActive(false);
        // Boss and shield refer to each other, so the object passed in must already carry
        // Enemy_InGame; without it the parent link would be null and setting OB_SHIELD would
        // throw.
        var enemy = boss.GetComponent<Enemy_InGame>()!;
        enemy.OB_SHIELD = guard;
        guard.Parents_Ob = enemy;
        return boss;
    }

    private static GameObject EggBoss(World world, Transform? parent)
    {
        var go = Boss(world, parent, "Egg", [EnemyPictures.Egg], Color.White, 2.4f, egg: true);
        // The overlays keep the order of the EggCracks names, and each is as large as the egg's
        // own picture so that the two line up.
        var stages = EnemyPictures.EggCracks.Select(name =>
        {
            var crack = world.Create("Crack", go.Transform);
            crack.Layer = BattleLayers.Enemies;
            crack.SortingOrder = FieldDepth.Enemies + 1;
            crack.AddComponent<Sprite>(s => { s.SpriteName = name; s.Size = EggSize; });
            return crack;
        }).ToArray();
        var cracks = go.AddComponent<Crack_In>(c => c.OB_CRACK = stages);
        go.GetComponent<Enemy_InGame>()!.Crack_Script = cracks;
        return go;
    }

    /// <summary>
    /// Needs at least one picture name, as the first sets the starting sprite and the whole array
    /// goes to Enemy_Look. For an egg, size shapes only the body, while the picture uses EggSize.
    /// </summary>
    private static GameObject Boss(World world, Transform? parent, string name, string[] pictures, Color tint, float size, bool egg = false)
    {
        var (go, collider, animator, picture) = EnemyBody.Create(world, parent, name, size);
        var sprite = picture.AddComponent<Sprite>(s =>
        {
            s.SpriteName = pictures[0];
            // A tank hull is drawn wider than tall: size 2.8 gives about 2.8 by 1.85, while other
            // pictures stay square.
            s.Size = egg ? EggSize : new Vector2(size, size * (pictures[0] == "tank_hull" ? 0.66f : 1f));
            s.Color = tint;
        });
        go.AddComponent<Enemy_InGame>(e =>
        {
            e.ThisCollider = collider;
            e.AniThis = animator;
            e.Bool_Boss = true;
            e.Bool_Egg = egg;
            // A boss breaks into bones; an egg only bursts.
            e.FX_DIE = egg ? EffectTemplates.HitEtcName(3) : DeathTemplates.Bones;
            // An egg is excluded here, in step with its separate death effect above.
            e.Bool_Death_With_Power = !egg;
        });
        go.AddComponent<Enemy_Look>(l => { l.Picture = sprite; l.Pictures = pictures; });
        return go;
    }
}
