namespace TankIdle.Engine;

/// <summary>
/// A named, timed effect (sparks, smoke, a burst of coins). The host draws it by name from its
/// age; the object destroys itself when the time is up unless it loops.
/// </summary>
public sealed class ParticleEffect : Behaviour, IListSlot
{
    public string EffectName { get; set; } = "";
    public float Duration { get; set; } = 1f;
    public bool Loop { get; set; }
    public bool DestroyWhenDone { get; set; } = true;
    public Color Tint { get; set; } = Color.White;
    /// <summary>World size of the effect.</summary>
    public float Size { get; set; } = 1f;
    /// <summary>
    /// Varies the drawing from one effect to the next. Left at 0 it is made from the object's id,
    /// never drawn from the game's random source: a picture must not shift the draws of the rules
    /// and the battle (nor eat the values a test has scripted for them).
    /// </summary>
    public int Seed { get; set; }
    public float Age { get; private set; }
    public float Progress => Duration <= 0 ? 1 : Math.Clamp(Age / Duration, 0, 1);

    /// <summary>Where it stands among the world's running effects, or -1.</summary>
    int IListSlot.ListSlot { get; set; } = -1;

    protected internal override void OnEnable()
    {
        Age = 0;
        if (Seed == 0) Seed = SeedFor(GameObject.Id);
        World.Effects.Add(this);
    }

    protected internal override void OnDisable() => World.Effects.Remove(this);

    /// <summary>A well-spread positive seed from an object id (never 0).</summary>
    internal static int SeedFor(int id)
    {
        uint h = unchecked((uint)id * 0x9E3779B1u);
        h ^= h >> 15;
        return (int)(h & 0x7FFFFFFE) | 1;
    }

    protected internal override void Update()
    {
        Age += Time.DeltaTime;
        if (Age < Duration) return;
        if (Loop) Age %= Math.Max(Duration, 1e-3f);
        else if (DestroyWhenDone) World.Destroy(GameObject);
    }
}
