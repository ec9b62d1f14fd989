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
        bool Overrides(string name)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
            return m is not null && m.DeclaringType != typeof(Behaviour);
        }
        return new CallbackTable(Overrides("FixedUpdate"), Overrides("Update"), Overrides("LateUpdate"),
            Overrides("OnGui"), Overrides("OnTriggerEnter2D"));
    }
}
