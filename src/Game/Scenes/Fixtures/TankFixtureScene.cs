using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Combat;
using TankIdle.Game.Battle.Pooling;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Battle;
using TankIdle.Game.Data.Rules.Records;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Demo;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// A look at the player's tank in battle: the tank holds fire at three monsters, its turret kicks
/// back on each volley, shells arc over, coins and gems fly to the collector; the monsters strike
/// back, so its HP bar falls, its damage numbers and words float up, and a heal lands now and then.
/// Its drone and five soldiers fire their bursts beside it, and the support ship flies in now and then.
/// </summary>
public static class TankFixtureScene
{
    public const string Name = "Test_Tank";

    public static void Build(World world)
    {
        BattleLayers.ApplyCollisionMatrix(world.Physics);
        TankFixtureTemplates.Register(world);
        world.Create("WorldCamera").AddComponent<Camera>(c =>
        {
            c.OrthographicSize = 8;
            c.CullingMask = BattleLayers.WorldMask;
            c.Background = new Color(122, 196, 235);
        });
        DemoBackdrop.Create(world);
        var m = BattleBanks.Create(world);
        m.OB_BIM = Filled(200, TankFixtureTemplates.Bullet);
        m.OB_BIM_SKIN = Filled(200, TankFixtureTemplates.Bullet);
        m.OB_GUNFIRE = Filled(40, TankFixtureTemplates.Flash);
        m.OB_CANNON = Filled(200, TankFixtureTemplates.Shell);
        m.FX_GET = [TankFixtureTemplates.Got];
        var tank = BattleTank.Create(world, new Vector2(-2.6f, -4.7f));
        Monster(world, "monster_slime", new Vector2(2.4f, -4.6f));
        Monster(world, "monster_bat", new Vector2(3.1f, -3.7f));
        Monster(world, "monster_blob", new Vector2(2.2f, -2.9f));
        world.Create("Director").AddComponent<TankFixtureDirector>(d => d.Tank = tank);
    }

    private static string[] Filled(int n, string template)
    {
        var bank = new string[n];
        Array.Fill(bank, template);
        return bank;
    }

    private static void Monster(World world, string sprite, Vector2 at)
    {
        var go = world.Create("Monster");
        go.Tag = BattleTags.Enemy;
        go.Layer = BattleLayers.Enemies;
        go.SortingOrder = FieldDepth.Enemies;
        go.Transform.Position = at;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = new Vector2(1.3f, 1.3f); });
        go.AddComponent<CircleCollider2D>(c => c.Radius = 0.55f);
        go.AddComponent<FixtureTarget>();
    }
}

/// <summary>Starts the fixture's tank holding fire, lobs a shell now and then, and strikes the tank back.</summary>
public sealed class TankFixtureDirector : Behaviour
{
    public Player_Hero_Lobby? Tank;
    private float shellTimer = 0.6f;
    private float strikeTimer = 0.9f;
    private readonly float[] heal = ConditionData.New(ConditionCode.Heal, 60);
    private float shipTimer = 1f;

    /// <summary>The drone and the soldiers the fixture's tank takes into battle.</summary>
    public static readonly int FixtureDrone = 7;
    public static readonly int[] FixtureSoliders = [1, 12, 23, 34, 45];

    protected override void Start()
    {
        if (Tank is null) return;
        if (State_Manager.In(World) is { } state) state.Bool_In_Fight = true;
        EquipHelpers();
        Tank.SetTank_Start();
        Tank.Start_Move();
        Tank.toclick_attack_on();
    }

    /// <summary>The fixture's record owns and equips a drone and five soldiers that fire by themselves.</summary>
    private void EquipHelpers()
    {
        var d = DataManager.Instance.gameData;
        d.Bool_Drone[FixtureDrone] = true;
        d.Equiped_Drone = FixtureDrone;
        for (int i = 0; i < FixtureSoliders.Length; i++)
        {
            d.Bool_Solider[FixtureSoliders[i]] = true;
            d.Equiped_Solider[i] = FixtureSoliders[i];
        }
        World.Settings.SetInt(SettingKeys.AutoDrone, 1);
        World.Settings.SetInt(SettingKeys.AutoSoldier, 1);
    }

    protected override void Update()
    {
        StrikeBack();
        CallShip();
        if (Tank?.Pos_Cannon is not { } point) return;
        shellTimer -= Time.DeltaTime;
        if (shellTimer > 0) return;
        shellTimer = 1.3f;
        var shell = BattlePool.Of(World).Spawn(TankFixtureTemplates.Shell, point.Position, point.Rotation);
        shell.GetComponent<IAttack>()?.SET_DAMAGE(Tank.SendData_Tank_Skill);
    }

    /// <summary>The support ship joins in every 9 s, as the ultimate would call it.</summary>
    private void CallShip()
    {
        shipTimer -= Time.DeltaTime;
        if (shipTimer > 0) return;
        shipTimer = 9f;
        Tank?.UShip_Selected?.Start_UShip_Attack();
    }

    /// <summary>A strike of a quarter of the tank's HP every 0.9 s; below 40 % a heal lands instead.</summary>
    private void StrikeBack()
    {
        if (Tank is not { Alive: true } tank) return;
        strikeTimer -= Time.DeltaTime;
        if (strikeTimer > 0) return;
        strikeTimer = 0.9f;
        if (tank.HP * 10 < tank.HP_MAX * 4) tank.Condition_Hit_Buff(heal);
        else tank.Get_Damage(Math.Max(1, tank.HP_MAX / 4));
    }
}
