using System.Collections;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Pickups;

/// <summary>The bones of a broken enemy: pushed out together by the death effect.</summary>
public sealed class Item_Bone_Parents : Behaviour
{
    public Item_Zombie_Bone[] Ob_Parts = [];

    public void togo_AddForce(float power)
    {
        foreach (var bone in Ob_Parts)
        {
            bone.Speed = power;
            bone.Push();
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
        if (IsActiveAndEnabled) StartRoutine(Debris_End.After(this, Random.Range(2f, 3f), FX_DES));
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
    public static IEnumerator After(Behaviour debris, float seconds, string effect)
    {
        yield return new WaitSeconds(seconds);
        if (effect.Length > 0) debris.World.Instantiate(effect, debris.Transform.Position);
        debris.World.Destroy(debris.GameObject);
    }
}
