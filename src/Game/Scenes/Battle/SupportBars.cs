/*
 * Builds a charge bar from a parent object and two strips, and returns the parent and the fill so
 * the caller can place the one and resize the other.
 */
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>The small charge bars of the drone and the soldiers: a dark back and a fill growing from the left.</summary>
internal static class SupportBars
{
    public static (GameObject Bar, GameObject Fill) Bar(World world, Transform parent, Vector2 at, float width, Color fill)
    {
        var bar = world.Create("Charge Bar", parent);
        bar.Layer = BattleLayers.Effects;
        bar.Transform.LocalPosition = at;
        // The back is 0.06 wider and 0.05 taller than the fill; both are centred, leaving a dark
        // rim of 0.03 at the ends.
        Strip(world, bar, "Charge Back", new Color(30, 30, 40, 210), new Vector2(width + 0.06f, 0.13f), FieldDepth.TankParts + 1);
        var strip = Strip(world, bar, "Charge", fill, new Vector2(width, 0.08f), FieldDepth.TankParts + 2);
        return (bar, strip);
    }

    private static GameObject Strip(World world, GameObject bar, string name, Color color, Vector2 size, int order)
    {
        var strip = world.Create(name, bar.Transform);
        strip.Layer = BattleLayers.Effects;
        strip.SortingOrder = order;
        // With the pivot on the left edge, this offset centres the strip. At width 1 it spans -0.5
        // to 0.5; scaled to a quarter it spans -0.5 to -0.25.
        strip.Transform.LocalPosition = new Vector2(-size.X * 0.5f, 0);
        strip.AddComponent<Sprite>(s => { s.SpriteName = "white"; s.Size = size; s.Pivot = new Vector2(0, 0.5f); s.Color = color; });
        return strip;
    }
}
