using System.Collections.Concurrent;
using System.Reflection;

namespace TankIdle.Engine;

/// <summary>The per-frame calls, each with its own list of awake behaviours; the value is the list's slot.</summary>
internal enum CallbackKind { FixedUpdate, Update, LateUpdate, OnGui, OnApplicationPause }

/// <summary>Which per-frame calls a behaviour type overrides, found once per type.</summary>
internal sealed record CallbackTable(bool FixedUpdate, bool Update, bool LateUpdate, bool OnGui, bool OnTrigger, bool OnApplicationPause)
{
    private static readonly ConcurrentDictionary<Type, CallbackTable> cache = new();

    public static CallbackTable Of(Type type) => cache.GetOrAdd(type, Build);

    /// <summary>Whether the type overrides the call of this kind.</summary>
    public bool Has(CallbackKind kind) => kind switch
    {
        CallbackKind.FixedUpdate => FixedUpdate,
        CallbackKind.Update => Update,
        CallbackKind.LateUpdate => LateUpdate,
        CallbackKind.OnGui => OnGui,
        _ => OnApplicationPause,
    };

    /// <summary>The kinds of call this type overrides: the lists an awake behaviour of it is in.</summary>
    public CallbackKind[] Listed { get; private init; } = [];

    private static CallbackTable Build(Type type)
    {
        // Looked up by the exact signature: a behaviour may well have a helper of the same name
        // with other parameters (an Update(int), say), which must neither count nor be ambiguous.
        bool Overrides(string name, params Type[] parameters)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
            return m is not null && m.DeclaringType != typeof(Behaviour);
        }
        var table = new CallbackTable(Overrides("FixedUpdate"), Overrides("Update"), Overrides("LateUpdate"),
            Overrides("OnGui", typeof(ImmediateGui)), Overrides("OnTriggerEnter2D", typeof(Collider2D)),
            Overrides("OnApplicationPause", typeof(bool)));
        return table with { Listed = Enum.GetValues<CallbackKind>().Where(table.Has).ToArray() };
    }
}
