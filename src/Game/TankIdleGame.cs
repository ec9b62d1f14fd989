using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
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

    /// <summary>
    /// Why the game cannot go on after its first frame (tables missing or without the rows it
    /// needs), or null when it can: a host shows the message and exits with an error.
    /// </summary>
    public static string? StartFailure(World world) => DataTableManager.In(world)?.LoadError?.Message;

    /// <summary>Texts the game shows that no table holds, so a host can prepare their glyphs.</summary>
    public static IEnumerable<string> ShownTexts() => DemoScene.ShownTexts.Concat(Scenes.Fixtures.PresentationPiecesFixtureScene.ShownTexts);
}
