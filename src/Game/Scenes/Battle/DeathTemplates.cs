using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle;
using TankIdle.Game.Battle.Effects;
using TankIdle.Game.Battle.Pickups;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// The death effect of a monster or boss that breaks into bones: the burst of the plain death with
/// five bones that the dying enemy flings out, kept long enough for them to finish flying, then back
/// to the battle pool.
/// </summary>
public static class DeathTemplates
{
    public const string Bones = "fx_die_bones";
    public const int Bone_Count = 5;
    /// <summary>Seconds the effect lives: the bones fly for 2 to 3 s.</summary>
    public const float Life = 3.2f;
    /// <summary>A bone's mass: a normal break throws it a couple of units a second, an overkill four times as fast.</summary>
    public const float Bone_Mass = 5f;

    public static void Register(World world)
    {
        if (world.Templates.Exists(Bones)) return;
        world.Templates.Register(Bones, Build);
    }

    private static GameObject Build(World world, Transform? parent)
    {
        var go = world.Create("fx_die_bones", parent);
        go.Layer = BattleLayers.Effects;
        go.SortingOrder = FieldDepth.Hits;
        go.AddComponent<ParticleEffect>(e =>
        {
            e.EffectName = "explosion";
            e.Tint = new Color(255, 150, 60);
            e.Size = 1.6f;
            e.Duration = 0.45f;
            e.DestroyWhenDone = false;
        });
        var parts = new Item_Zombie_Bone[Bone_Count];
        for (int i = 0; i < parts.Length; i++)
        {
            var bone = world.Create("Bone " + i, go.Transform);
            bone.Layer = BattleLayers.Effects;
            bone.SortingOrder = FieldDepth.Hits;
            bone.Transform.LocalPosition = new Vector2((i - 2) * 0.18f, (i % 2) * 0.2f);
            bone.Transform.Rotation = i * 47;
            bone.AddComponent<Sprite>(s => { s.SpriteName = "bone_" + (i % 4); s.Size = new Vector2(0.45f, 0.45f); });
            var body = bone.AddComponent<Rigidbody2D>(b => b.Mass = Bone_Mass);
            parts[i] = bone.AddComponent<Item_Zombie_Bone>(b => { b.Bool_Auto_AddForce = false; b.Rig = body; });
        }
        var bones = go.AddComponent<Item_Bone_Parents>(p => p.Ob_Parts = parts);
        go.AddComponent<Des_Second>(d => { d.DesTime = Life; d.Bones_Ob = bones; });
        return go;
    }
}
