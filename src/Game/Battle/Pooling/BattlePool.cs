using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle.Pooling;

/// <summary>
/// Keeps the battle's short-lived objects (bullets, shells, flashes, sparks, pickups) for reuse:
/// a finished one is switched off and waits under its template name; the next request for that
/// template wakes it again where it is wanted. Waking runs every behaviour's <c>OnEnable</c>, which
/// is where each of them resets itself whole. One pool per world.
/// </summary>
public sealed class BattlePool
{
    private readonly Dictionary<string, Stack<GameObject>> resting = new(StringComparer.Ordinal);
    private readonly World world;

    private BattlePool(World world) => this.world = world;

    /// <summary>The pool of <paramref name="world"/>, made on first use.</summary>
    public static BattlePool Of(World world) => world.Registry.Shared(static w => new BattlePool(w));

    /// <summary>How many objects of a template wait for reuse.</summary>
    public int Resting_Count(string template) => resting.TryGetValue(template, out var s) ? s.Count : 0;

    /// <summary>An object of <paramref name="template"/> at a point and rotation: a resting one woken again, else a new one.</summary>
    public GameObject Spawn(string template, Vector2 position, float rotation, Transform? parent = null)
    {
        if (resting.TryGetValue(template, out var stack))
        {
            while (stack.Count > 0)
            {
                var go = stack.Pop();
                if (!go.IsAlive) continue;
                go.Transform.SetParent(parent, keepWorldPosition: false);
                go.Transform.Position = position;
                go.Transform.Rotation = rotation;
                go.Transform.LocalScale = Vector2.One;
                go.GetComponent<Pooled>()!.Resting = false;
                go.SetActive(true);
                return go;
            }
        }
        var made = world.Instantiate(template, position, parent);
        var mark = made.GetComponent<Pooled>() ?? made.AddComponent<Pooled>();
        mark.Template = template;
        mark.Template_Rotation = made.Transform.Rotation;
        made.Transform.Rotation = rotation;
        return made;
    }

    /// <summary>An object of <paramref name="template"/> at a point, turned the way its template builds it.</summary>
    public GameObject Spawn_As_Built(string template, Vector2 position)
    {
        var go = Spawn(template, position, 0);
        go.Transform.Rotation = go.GetComponent<Pooled>()!.Template_Rotation;
        return go;
    }

    /// <summary>Puts a finished object to rest; an object that did not come from the pool is destroyed.</summary>
    public void Release(GameObject go)
    {
        if (!go.IsAlive) return;
        var mark = go.GetComponent<Pooled>();
        if (mark is null || mark.Template.Length == 0) { world.Destroy(go); return; }
        if (mark.Resting) return;
        mark.Resting = true;
        var body = go.GetComponent<Rigidbody2D>();
        body?.Sleep();
        go.SetActive(false);
        go.Transform.SetParent(null, keepWorldPosition: true);
        if (!resting.TryGetValue(mark.Template, out var stack))
        {
            stack = new Stack<GameObject>();
            resting[mark.Template] = stack;
        }
        stack.Push(go);
    }
}

/// <summary>Marks a pooled object with the template it was made from and whether it rests.</summary>
public sealed class Pooled : Component
{
    public string Template = "";
    /// <summary>The rotation the template gives a newly built object.</summary>
    public float Template_Rotation;
    public bool Resting;
}
