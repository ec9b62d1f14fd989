using TankIdle.Engine;
using TankIdle.Game.Battle.Projectiles;
using TankIdle.Game.Battle;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// What every enemy template is built on: the object tagged and layered as an enemy, its round
/// collider, its animator with the idle loop and the hit clip, and an empty picture child drawn
/// over the field. The template puts the picture's sprite on and adds the enemy's behaviours.
/// </summary>
internal readonly record struct EnemyBody(GameObject Root, CircleCollider2D Collider, Animator Animator, GameObject Picture)
{
    public static EnemyBody Create(World world, Transform? parent, string name, float size)
    {
        var go = world.Create(name, parent);
        go.Tag = BattleTags.Enemy;
        go.Layer = BattleLayers.Enemies;
        var collider = go.AddComponent<CircleCollider2D>(c => c.Radius = size * 0.4f);
        var animator = go.AddComponent<Animator>(a => a.AddClip("idle", 1, loop: true).AddClip("hit", 0.15f).OnTrigger("hit", "hit"));
        var picture = world.Create("Picture", go.Transform);
        picture.Layer = BattleLayers.Enemies;
        picture.SortingOrder = FieldDepth.Enemies;
        return new EnemyBody(go, collider, animator, picture);
    }
}
