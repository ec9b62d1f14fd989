using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Drones;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// The lobby battle with the three bonus drones over the fight: a chest drone carrying five
/// materials, a breakable drone crossing from the left and a gem drone flying left.
/// </summary>
public static class BonusDronesFixtureScene
{
    public const string Name = "Test_Drones";
    public static readonly Vector2 ChestAt = new(-0.6f, -1.2f);
    public static readonly Vector2 BreakableAt = new(-3.6f, -0.2f);
    public static readonly Vector2 GemAt = new(3.2f, -0.8f);

    public static void Build(World world)
    {
        LobbyScene.Build(world);
        BonusDroneTemplates.Register(world);
        world.Create("Bonus Drones Fixture").AddComponent<BonusDronesFixture>();
    }
}

/// <summary>Places the drones once the lobby has started, so they fly over the running battle.</summary>
public sealed class BonusDronesFixture : Behaviour
{
    protected override void Start()
    {
        var chest = World.Instantiate(BonusDroneTemplates.Chest, BonusDronesFixtureScene.ChestAt).GetComponent<Drone_Ob>()!;
        chest.Set_Material(3, 5);
        var holder = World.Instantiate(BonusDroneTemplates.Breakable, BonusDronesFixtureScene.BreakableAt);
        holder.GetComponent<Drone_Ob_Mv_Parent>()!.Set_Material(2, 6);
        World.Instantiate(BonusDroneTemplates.Gem, BonusDronesFixtureScene.GemAt);
    }
}
