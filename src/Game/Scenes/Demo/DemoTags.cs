/*
 * Names the tag the tank searches by, and the collector's.
 */
namespace TankIdle.Game.Scenes.Demo;

public static class DemoTags
{
    public const string Enemy = "ENEMY";
    public const string Collector = "MAG";
}
