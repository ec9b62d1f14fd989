using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Pickups;

/// <summary>
/// The bones of a broken enemy: pushed out together by the death effect. On a death effect that the
/// battle pool shows again, <see cref="Rest"/> gathers them back where they were built.
/// </summary>
public sealed class Item_Bone_Parents : Behaviour
{
    public Item_Zombie_Bone[] Ob_Parts = [];

    private Vector2[]? restPositions;

    public void togo_AddForce(float power)
    {
        foreach (var bone in Ob_Parts)
        {
            if (!bone.IsAlive) continue;
            bone.GameObject.SetActive(true);
            bone.Speed = power;
            bone.Push();
        }
    }

    /// <summary>Every bone back at its place, still and hidden until it is pushed again; they now hide at their end instead of going.</summary>
    public void Rest()
    {
        restPositions ??= Array.ConvertAll(Ob_Parts, b => b.Transform.LocalPosition);
        for (int i = 0; i < Ob_Parts.Length; i++)
        {
            var bone = Ob_Parts[i];
            if (!bone.IsAlive) continue;
            bone.Hide_At_End = true;
            bone.StopAllRoutines();
            bone.Transform.LocalPosition = restPositions[i];
            if (bone.Rig is { } body) body.Velocity = Vector2.Zero;
            bone.GameObject.SetActive(false);
        }
    }
}

/// <summary>One bone: each push throws it up and forward by up to <see cref="Speed"/> and starts its removal.</summary>
public sealed class Item_Zombie_Bone : Behaviour
{
    public bool Bool_Auto_AddForce = true;
    public float Speed = 50;
    public string FX_DES = "";
    public Rigidbody2D? Rig;
    /// <summary>A bone of a death effect that is shown again hides at its end instead of being removed.</summary>
    public bool Hide_At_End;

    protected override void Awake() => Rig ??= GetComponent<Rigidbody2D>();

    protected override void Start()
    {
        if (Bool_Auto_AddForce) Push();
    }

    public void togo_AddForce(float power)
    {
        Speed = power;
        Push();
    }

    internal void Push()
    {
        float r = Transform.Rotation;
        var force = Transform.Rotate(Vector2.UnitY, r) * Random.Range(0f, Speed) + Transform.Rotate(Vector2.UnitX, r) * Random.Range(0f, Speed);
        Rig?.AddForce(force);
        if (IsActiveAndEnabled) StartRoutine(Debris_End.After(this, Random.Range(2f, 3f), FX_DES, Hide_At_End));
    }
}

/// <summary>A spent cannon shell thrown back out of the breech, gone after 2 s.</summary>
public sealed class Item_Cannon_Empty : Behaviour
{
    public string FX_DES = "";

    protected override void Start()
    {
        float r = Transform.Rotation;
        int x = Random.Range(-200, -101), y = Random.Range(100, 299);
        GetComponent<Rigidbody2D>()?.AddForce(Transform.Rotate(Vector2.UnitY, r) * y + Transform.Rotate(Vector2.UnitX, r) * x);
        StartRoutine(Debris_End.After(this, 2f, FX_DES));
    }
}

/// <summary>A chest that drops out of an enemy: one push, nothing else.</summary>
public sealed class Item_Chest : Behaviour
{
    protected override void Start() =>
        GetComponent<Rigidbody2D>()?.AddForce(new Vector2(Random.Range(-200, -101), Random.Range(0, 249)));
}

internal static class Debris_End
{
    /// <summary>Waits, leaves the closing effect (when there is one) and removes the debris.</summary>
    public static IEnumerator After(Behaviour debris, float seconds, string effect, bool hide = false)
    {
        yield return new WaitSeconds(seconds);
        if (effect.Length > 0) debris.World.Instantiate(effect, debris.Transform.Position);
        if (hide) debris.GameObject.SetActive(false);
        else debris.World.Destroy(debris.GameObject);
    }
}
