using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Demo;

public static class DemoEffects
{
    /// <summary>A named, timed effect at a world point; it removes itself when done.</summary>
    public static ParticleEffect Spawn(World world, string effect, Vector2 at, float seconds, float size, Color tint)
    {
        var go = world.Create("Effect_" + effect);
        go.SortingOrder = FieldDepth.Effects;
        go.Transform.Position = at;
        return go.AddComponent<ParticleEffect>(p =>
        {
            p.EffectName = effect;
            p.Duration = seconds;
            p.Size = size;
            p.Tint = tint;
        });
    }
}
