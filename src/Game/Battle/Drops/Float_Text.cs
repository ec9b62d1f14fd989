using System.Numerics;
using System.Runtime.CompilerServices;
using TankIdle.Engine;
using TankIdle.Game.Battle.Pooling;

namespace TankIdle.Game.Battle.Drops;

/// <summary>
/// A damage number or a word that pops, rises and fades over the battlefield, then goes back to
/// the battle pool until the drop spawner shows it again. Each showing starts over when the pool
/// wakes it.
/// </summary>
public sealed class Float_Text : Behaviour
{
    private readonly List<Sprite> sprites = new();
    private float age;

    /// <summary>Seconds it shows.</summary>
    public float Life_Time = 0.8f;
    /// <summary>World units it rises over its life.</summary>
    public float Rise = 0.9f;
    /// <summary>Scale at the first instant; it settles to 1 within the first fifth of its life.</summary>
    public float Pop_Scale = 1.6f;
    /// <summary>Its settled size: critical styles float larger.</summary>
    public float Base_Scale = 1f;
    /// <summary>Where it started this showing.</summary>
    public Vector2 Start_Position { get; private set; }

    /// <summary>True while it is on show: woken and not yet at the end of its life.</summary>
    public bool Showing => IsActiveAndEnabled && age < Life_Time;

    /// <summary>Every sprite of the template, gathered once the template is whole, before its first frame.</summary>
    protected override void Start()
    {
        Gather();
        Begin();
    }

    protected override void OnEnable() => Begin();

    /// <summary>Starts this showing over from <paramref name="position"/> instead of where it was woken.</summary>
    public void Start_At(Vector2 position)
    {
        Transform.Position = position;
        Begin();
    }

    /// <summary>
    /// The world box its shown sprites cover now (pop and rise included): the lower left and upper
    /// right corners, both at its position when nothing is shown.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (Vector2 Min, Vector2 Max) Bounds()
    {
        Gather();
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var s in sprites)
        {
            if (!s.IsActiveAndEnabled) continue;
            var scale = Vector2.Abs(s.Transform.LossyScale);
            var size = s.Size * scale;
            var low = s.Transform.Position - size * s.Pivot;
            min = Vector2.Min(min, low);
            max = Vector2.Max(max, low + size);
        }
        return min.X > max.X ? (Transform.Position, Transform.Position) : (min, max);
    }

    /// <summary>The sprites are gathered once; a number woken before its first frame gathers them when first asked.</summary>
    private void Gather()
    {
        if (sprites.Count == 0) GameObject.GetComponentsInChildren(sprites, includeInactive: true);
    }

    private void Begin()
    {
        age = 0;
        Start_Position = Transform.Position;
        Apply(0);
    }

    protected override void Update()
    {
        age += Time.DeltaTime;
        if (age < Life_Time) Apply(age / Life_Time);
        else BattlePool.Of(World).Release(GameObject);
    }

    private void Apply(float t)
    {
        float pop = Base_Scale * (t < 0.2f ? Pop_Scale + (1 - Pop_Scale) * (t / 0.2f) : 1f);
        Transform.LocalScale = new Vector2(pop, pop);
        float eased = 1 - (1 - t) * (1 - t);
        Transform.Position = Start_Position + new Vector2(0, Rise * eased);
        float alpha = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
        foreach (var s in sprites) s.Alpha = alpha;
    }
}
