namespace TankIdle.Desktop.Tests;

/// <summary>
/// Tests that run the game's own scenes in this process. The game's managers keep a static
/// instance each, so two such worlds must not run at once: these tests share one collection.
/// </summary>
[CollectionDefinition(Name)]
public sealed class GameWorlds
{
    public const string Name = "Game worlds";
}
