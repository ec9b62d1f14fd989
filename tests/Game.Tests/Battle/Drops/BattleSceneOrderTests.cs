/*
 * Starts each battle scene in a full game world and checks that the drop spawner is the first
 * object it makes and that its banks are filled.
 */
using TankIdle.Engine;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Battle.Drops;

public class BattleSceneOrderTests
{
    [Theory]
    [InlineData(SceneNames.Lobby)]
    [InlineData(SceneNames.DungeonBattle)]
    public void Each_battle_scene_makes_its_drop_spawner_before_anything_else(string scene)
    {
        var world = new World(new WorldServices { Random = new GameRandom(5) });
        TankIdleGame.Register(world);
        var host = new HeadlessHost(world);
        host.Start(scene);
        host.RunFrames(2);

        var items = ItemManager.In(world);
        Assert.NotNull(items);
        // The lowest id marks the earliest object; the root excluded by name does not count as the
        // scene's own.
        var firstOfScene = world.Objects.Where(o => o.IsAlive && o.Transform.Parent is null && o.Name != "Main_DontDes").MinBy(o => o.Id);
        Assert.Same(items.GameObject, firstOfScene);
        Assert.NotEmpty(items.Sprite_Damage);
    }
}
