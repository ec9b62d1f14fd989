using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Battle.Scenery;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Lobby;

/// <summary>
/// The battle behind the lobby: its camera with the shake, the scenery, the tank with the
/// collector, the spawn point, the trailing "PlayerPos" and the banks of shots and pickups.
/// </summary>
public static class LobbyBattle
{
    public static readonly Vector2 TankAt = new(-2.5f, -3.2f);
    public static readonly Vector2 SpawnAt = new(2.4f, -3.0f);
    /// <summary>Height of the battle camera's centre: the ground line shows just above the lobby's tab pages.</summary>
    public const float CameraY = -4.4f;

    /// <summary>What the lobby manager is wired to.</summary>
    public sealed record Pieces(Camera Camera, Animator Shake, Player_Hero_Lobby Tank, Transform SpawnPoint, Trap_Ob Trap);

    public static Pieces Create(World world, ItemManager items)
    {
        BattleLayers.ApplyCollisionMatrix(world.Physics);
        TankFixtureTemplates.Register(world);
        LobbyEnemyTemplates.Register(world);
        LobbyPickupTemplates.Register(world);
        FillBanks(items, DataBaseScript.In(world));
        CannonShells.Fill(world, items);
        var camera = world.Create("WorldCamera").AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 8;
            c.CullingMask = BattleLayers.WorldMask;
            c.Background = new Color(122, 196, 235);
            c.Depth = 0;
        });
        // Looking down at the field puts the battle in the upper part of the screen, over the tab pages.
        camera.Transform.Position = new Vector2(0, CameraY);
        var shake = Camera_Shake.AddTo(camera);
        Scenery(world);
        var tank = BattleTank.Create(world, TankAt);
        var playerPos = world.Create("PlayerPos", tank.Transform);
        playerPos.Transform.LocalPosition = new Vector2(-0.4f, 0.6f);
        var spawn = world.Create("Enemy_Pos");
        spawn.Transform.Position = SpawnAt;
        return new Pieces(camera, shake, tank, spawn.Transform, Trap(world, SpawnAt + new Vector2(0, -0.5f)));
    }

    /// <summary>The trap on the ground under the spawn point: a plate while set, a glow while sprung.</summary>
    private static Trap_Ob Trap(World world, Vector2 at)
    {
        var go = world.Create("Trap");
        go.Transform.Position = at;
        var collider = go.AddComponent<BoxCollider2D>(b => b.Size = new Vector2(1.6f, 0.6f));
        var look = world.Create("Trap Look", go.Transform);
        var set = world.Create("Trap Set", look.Transform);
        set.SortingOrder = FieldDepth.GroundMarks;
        set.AddComponent<Sprite>(s => { s.SpriteName = "circle"; s.Size = new Vector2(1.8f, 0.45f); s.Color = new Color(70, 70, 90, 160); });
        var sprung = world.Create("Trap Sprung", look.Transform);
        sprung.SortingOrder = FieldDepth.GroundMarks;
        sprung.AddComponent<Sprite>(s => { s.SpriteName = "circle"; s.Size = new Vector2(2f, 0.5f); s.Color = new Color(120, 220, 255, 170); });
        return go.AddComponent<Trap_Ob>(t =>
        {
            t.OB_ACTIVE = look;
            t.Pos_Trap = go.Transform;
            t.Collider_On = collider;
            t.OB_TRAP = set;
            t.ON_TRAPING = sprung;
        });
    }

    private static void FillBanks(ItemManager m, DataBaseScript? rules)
    {
        // Each material drop flies as its own picture.
        if (rules is not null)
            m.Sprite_Materials = Enumerable.Range(0, rules.MAX_INDEX_MATERIAL).Select(rules.Get_Sprite_Name_Material).ToArray();
        m.OB_BIM = Filled(200, TankFixtureTemplates.Bullet);
        m.OB_BIM_SKIN = Filled(200, TankFixtureTemplates.Bullet);
        m.OB_GUNFIRE = Filled(40, TankFixtureTemplates.Flash);
        m.Item_Gold = TankFixtureTemplates.Gold;
        m.Item_Material = TankFixtureTemplates.Material;
        m.Item_Eq = LobbyPickupTemplates.Equipment;
        m.Item_Monster_Soul = LobbyPickupTemplates.Soul;
        m.FX_BOSS_WARNING = LobbyEnemyTemplates.Warning;
        m.FX_BOSS_GROUND_HIT = LobbyEnemyTemplates.GroundHit;
    }

    private static string[] Filled(int n, string template)
    {
        var bank = new string[n];
        Array.Fill(bank, template);
        return bank;
    }

    private static void Scenery(World world)
    {
        // The far layers move while the battle idles: the clouds drift, the nearer one faster, and
        // the hills, wider than the view, sway slowly against the ground.
        Add(world, "Hills", "backdrop_hills", new Vector2(0, -1.6f), new Vector2(10.2f, 4.6f), FieldDepth.Hills)
            .AddComponent<AmbientDrift>(d => { d.Sway = 0.4f; d.SwayPeriod = 36f; });
        Add(world, "CloudLeft", "cloud", new Vector2(-2.4f, 1.3f), new Vector2(2.6f, 1.3f), FieldDepth.Sky)
            .AddComponent<AmbientDrift>(d => d.Speed = 0.22f);
        Add(world, "CloudRight", "cloud", new Vector2(2.7f, -0.1f), new Vector2(2.0f, 1.0f), FieldDepth.Sky)
            .AddComponent<AmbientDrift>(d => { d.Speed = 0.13f; d.Span = 5.6f; });
        Add(world, "Ground", "ground", new Vector2(0, -5.6f), new Vector2(9.2f, 5.0f), FieldDepth.Ground);
        // The earth goes on below the ground picture to the bottom of the screen.
        var deep = world.Create("Deep Ground");
        deep.SortingOrder = FieldDepth.Ground - 1;
        deep.Transform.Position = new Vector2(0, -10.6f);
        deep.AddComponent<Sprite>(s => { s.SpriteName = "white"; s.Size = new Vector2(9.2f, 5.2f); s.Color = new Color(0xB9, 0x82, 0x52); });
    }

    private static GameObject Add(World world, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var go = world.Create(name);
        go.SortingOrder = order;
        go.Transform.Position = at;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = size; });
        return go;
    }
}
