using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

/// <summary>
/// A damage number or a word that pops, rises and fades over the battlefield, then rests hidden
/// until the drop spawner shows it again. Hiding switches its sprites off rather than the object,
/// so showing and resting cost no allocation.
/// </summary>
public sealed class Float_Text : Behaviour
{
    private readonly List<Sprite> sprites = new();
    private ItemManager? pool;
    private string template = "";
    private float age;

    /// <summary>Seconds it shows.</summary>
    public float Life_Time = 0.8f;
    /// <summary>World units it rises over its life.</summary>
    public float Rise = 0.9f;
    /// <summary>Scale at the first instant; it settles to 1 within the first fifth of its life.</summary>
    public float Pop_Scale = 1.6f;
    /// <summary>Its settled size: critical styles float larger.</summary>
    public float Base_Scale = 1f;
    /// <summary>Sprites shown on every showing (the word, a unit mark); digits are shown by their display.</summary>
    public Sprite[] Shown_Parts = [];
    /// <summary>Where it started this showing.</summary>
    public Vector2 Start_Position { get; private set; }
    public bool Resting { get; private set; }

    /// <summary>Every sprite of the template, gathered once before its first frame.</summary>
    protected override void Start()
    {
        GameObject.GetComponentsInChildren(sprites, includeInactive: true);
        Begin();
    }

    internal void Join_Pool(ItemManager owner, string name)
    {
        pool = owner;
        template = name;
    }

    internal void Show_Again()
    {
        foreach (var s in Shown_Parts) s.Enabled = true;
        Begin();
    }

    private void Begin()
    {
        Resting = false;
        age = 0;
        Start_Position = Transform.Position;
        Apply(0);
    }

    protected override void Update()
    {
        if (Resting) return;
        age += Time.DeltaTime;
        if (age < Life_Time)
        {
            Apply(age / Life_Time);
            return;
        }
        if (pool is null || !pool.IsAlive)
        {
            Destroy(GameObject);
            return;
        }
        Resting = true;
        foreach (var s in sprites) s.Enabled = false;
        pool.Rest(this, template);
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
