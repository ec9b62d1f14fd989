using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Battle;

public sealed partial class ItemManager
{
    /// <summary>Numbers and words that have finished floating, by template name, waiting to be shown again.</summary>
    private readonly Dictionary<string, Stack<Float_Text>> resting = new(StringComparer.Ordinal);

    /// <summary>How many numbers and words of a template rest in the pool now.</summary>
    public int Resting_Count(string template) => resting.TryGetValue(template, out var stack) ? stack.Count : 0;

    /// <summary>
    /// A number or word at a point: one that has finished floating when the pool holds one, else a
    /// new one from its template. A template without <see cref="Float_Text"/> is made plainly and
    /// ends by its own means.
    /// </summary>
    private GameObject? Pooled(string template, Vector2 position)
    {
        if (string.IsNullOrEmpty(template)) return null;
        if (resting.TryGetValue(template, out var stack))
        {
            while (stack.Count > 0)
            {
                var text = stack.Pop();
                if (!text.IsAlive) continue;
                text.Transform.Position = position;
                text.Transform.Rotation = Transform.Rotation;
                text.Show_Again();
                return text.GameObject;
            }
        }
        var made = Make(template, position);
        made?.GetComponent<Float_Text>()?.Join_Pool(this, template);
        return made;
    }

    internal void Rest(Float_Text text, string template)
    {
        if (!resting.TryGetValue(template, out var stack))
        {
            stack = new Stack<Float_Text>();
            resting[template] = stack;
        }
        stack.Push(text);
    }
}
