/*
 * Places four fixed sprites in the world. Create lists them, and Add gives each its own object
 * with a position, a size and a FieldDepth sorting order; nothing here moves or updates them
 * afterwards.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>The still scenery behind the battle: hills, clouds and the ground.</summary>
public static class DemoBackdrop
{
    public static void Create(World world)
    {
        Add(world, "Hills", "backdrop_hills", new Vector2(0, -3.2f), new Vector2(9.2f, 4.6f), FieldDepth.Hills);
        Add(world, "CloudLeft", "cloud", new Vector2(-2.6f, 6.9f), new Vector2(2.6f, 1.3f), FieldDepth.Sky);
        Add(world, "CloudRight", "cloud", new Vector2(2.9f, 3.3f), new Vector2(2.0f, 1.0f), FieldDepth.Sky);
        // Spans y -8.1 to -5.1, overlapping the hills' lower edge at -5.5 so that no gap shows
        // between them.
        Add(world, "Ground", "ground", new Vector2(0, -6.6f), new Vector2(9.2f, 3.0f), FieldDepth.Ground);
    }

    private static void Add(World world, string name, string sprite, Vector2 at, Vector2 size, int order)
    {
        var go = world.Create(name);
        go.SortingOrder = order;
        go.Transform.Position = at;
        go.AddComponent<Sprite>(s => { s.SpriteName = sprite; s.Size = size; });
    }
}
