using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>Spawns an effect template as a child of a widget: at its centre, at full size, drawn in front of it.</summary>
public static class EffectSpawn
{
    public static GameObject? Under(Transform anchor, string? template)
    {
        if (string.IsNullOrEmpty(template) || !anchor.GameObject.IsAlive) return null;
        var fx = anchor.GameObject.World.Instantiate(template, anchor.Position, anchor);
        fx.Transform.LocalPosition = Vector2.Zero;
        fx.Transform.LocalScale = Vector2.One;
        fx.Layer = anchor.GameObject.Layer;
        fx.SortingOrder = anchor.GameObject.SortingOrder;
        return fx;
    }
}
