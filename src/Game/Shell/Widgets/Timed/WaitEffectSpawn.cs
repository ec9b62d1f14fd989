using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Widgets.Timed;

/// <summary>Spawns an effect template as a child of a widget, at its centre and at full size.</summary>
public static class WaitEffectSpawn
{
    public static GameObject? Under(Behaviour owner, string? template)
    {
        if (string.IsNullOrEmpty(template)) return null;
        var fx = owner.World.Instantiate(template, owner.Transform.Position, owner.Transform);
        fx.Transform.LocalPosition = Vector2.Zero;
        fx.Transform.LocalScale = Vector2.One;
        return fx;
    }
}
