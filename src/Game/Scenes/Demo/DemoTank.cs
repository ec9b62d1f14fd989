/*
 * Runs two independent loops over the same target search: Update eases the turret towards the
 * nearest living monster, and a routine begun in Start fires at whichever is nearest when its wait
 * ends. Bullets take their direction from the target's position, not from the turret's angle, so a
 * turret that is still turning does not spoil a shot.
 */
using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Demo;

/// <summary>Turns the turret to the nearest monster and fires a bullet at it at a steady rate.</summary>
public sealed class DemoTank : Behaviour
{
    /// <summary>
    /// Reused by each search to avoid a new list per frame; its contents mean nothing between
    /// calls.
    /// </summary>
    private readonly List<GameObject> enemies = new();

    public Transform? Turret { get; set; }
    public float FireInterval { get; set; } = 0.45f;
    public float BulletSpeed { get; set; } = 14f;
    public float MuzzleDistance { get; set; } = 1.3f;

    protected override void Start() => StartRoutine(FireLoop());

    private IEnumerator FireLoop()
    {
        // The interval is read once, so changing FireInterval after the routine starts has no
        // effect.
        var wait = new WaitSeconds(FireInterval);
        while (true)
        {
            yield return wait;
            var target = NearestEnemy();
            if (target is not null) FireAt(target.Transform.Position);
        }
    }

    protected override void Update()
    {
        var target = NearestEnemy();
        if (target is null || Turret is null) return;
        var dir = target.Transform.Position - Turret.Position;
        // Angle 0 points up, hence the 90 taken off: a target straight above gives 90 - 90 = 0.
        float wanted = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        float current = Turret.Rotation;
        // Wraps the difference into -180 to 180 for the shorter turn: wanted -170 and current 170
        // give -340, then 200, then 20.
        float delta = ((wanted - current) % 360f + 540f) % 360f - 180f;
        Turret.Rotation = current + delta * MathF.Min(1f, Time.DeltaTime * 12f);
    }

    private GameObject? NearestEnemy()
    {
        enemies.Clear();
        World.FindAllWithTag(DemoTags.Enemy, enemies);
        GameObject? best = null;
        float bestDistance = float.MaxValue;
        var from = Transform.Position;
        foreach (var e in enemies)
        {
            var target = e.GetComponent<DemoTarget>();
            // A dying monster keeps its tag until it is destroyed, so it is skipped here.
            if (target is null || target.IsDying) continue;
            float d = Vector2.DistanceSquared(e.Transform.Position, from);
            if (d < bestDistance) { bestDistance = d; best = e; }
        }
        return best;
    }

    private void FireAt(Vector2 aim)
    {
        var origin = Turret?.Position ?? Transform.Position;
        var dir = aim - origin;
        // Normalizing a zero vector would give NaN.
        if (dir.LengthSquared() < 1e-6f) return;
        dir = Vector2.Normalize(dir);
        var bullet = Instantiate(DemoTemplates.Bullet, origin + dir * MuzzleDistance);
        bullet.Transform.Rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        bullet.RequireComponent<Rigidbody2D>().Velocity = dir * BulletSpeed;
        World.Audio.PlayOneShot("shot", 0.5f);
    }
}
