using TankIdle.Engine;
using TankIdle.Game.Scenes.Demo;
using TankIdle.Game.Scenes.Fixtures;
using TankIdle.Game.Scenes;

namespace TankIdle.Game;

/// <summary>The game's entry point for a host: registers every scene, the first one ("0_Logo") first.</summary>
public static class TankIdleGame
{
    public static void Register(World world)
    {
        SceneCatalogue.RegisterAll(world);
        // The battle fixture the host's tests draw; reachable with --scene Demo.
        world.Scenes.Register(DemoScene.Name, DemoScene.Build);
        // The enemies' pictures, numbers and words; reachable with --scene Test_Enemies.
        world.Scenes.Register(EnemyShowcaseScene.Name, EnemyShowcaseScene.Build);
    }

    /// <summary>Texts the game shows that no table holds, so a host can prepare their glyphs.</summary>
    public static IEnumerable<string> ShownTexts() => DemoScene.ShownTexts;
}
