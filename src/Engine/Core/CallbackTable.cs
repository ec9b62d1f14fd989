using System.Collections.Concurrent;
using System.Reflection;

namespace TankIdle.Engine;

internal enum CallbackKind { FixedUpdate, Update, LateUpdate }

/// <summary>Which per-frame calls a behaviour type overrides, found once per type.</summary>
internal sealed record CallbackTable(bool FixedUpdate, bool Update, bool LateUpdate, bool OnGui, bool OnTrigger)
{
    private static readonly ConcurrentDictionary<Type, CallbackTable> cache = new();

    public static CallbackTable Of(Type type) => cache.GetOrAdd(type, Build);

    private static CallbackTable Build(Type type)
    {
        // Looked up by the exact signature: a behaviour may well have a helper of the same name
        // with other parameters (an Update(int), say), which must neither count nor be ambiguous.
        bool Overrides(string name, params Type[] parameters)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
            return m is not null && m.DeclaringType != typeof(Behaviour);
        }
        return new CallbackTable(Overrides("FixedUpdate"), Overrides("Update"), Overrides("LateUpdate"),
            Overrides("OnGui", typeof(ImmediateGui)), Overrides("OnTriggerEnter2D", typeof(Collider2D)));
    }
}
