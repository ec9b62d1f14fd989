using System.Collections.Concurrent;
using System.Reflection;

namespace TankIdle.Engine;

/// <summary>
/// Calls a behaviour method by its name with at most one argument. Methods are looked up once per
/// type and name and cached. A missing required receiver is logged, not thrown.
/// </summary>
public sealed class MessageDispatcher
{
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> cache = new();
    private readonly GameLog log;

    internal MessageDispatcher(GameLog log) => this.log = log;

    internal bool Send(GameObject target, string method, object? arg, bool requireReceiver, bool broadcast)
    {
        if (!target.IsAlive) return false;
        bool received = Deliver(target, method, arg, broadcast);
        if (!received && requireReceiver)
            log.Error($"SendMessage {method} has no receiver on '{target.Name}'");
        return received;
    }

    private bool Deliver(GameObject target, string method, object? arg, bool broadcast)
    {
        bool received = false;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not Behaviour b || !b.IsAlive) continue;
            var m = Lookup(b.GetType(), method, arg is not null);
            if (m is null) continue;
            received = true;
            var ps = m.GetParameters();
            object?[] args;
            try { args = ps.Length == 0 ? [] : [Convert(arg, ps[0].ParameterType)]; }
            catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
            {
                // A message with an argument its receiver cannot take is logged like a missing receiver.
                log.Error($"SendMessage {method} on '{target.Name}': {arg} does not fit {ps[0].ParameterType.Name}");
                continue;
            }
            try { m.Invoke(b, args); }
            catch (TargetInvocationException e) { log.Error($"{method} on '{target.Name}' failed: {e.InnerException}"); }
        }
        if (broadcast)
            foreach (var child in target.Transform.Children.ToArray())
                if (child.GameObject.ActiveInHierarchy)
                    received |= Deliver(child.GameObject, method, arg, broadcast: true);
        return received;
    }

    private static object? Convert(object? arg, Type to)
    {
        if (arg is null) return to.IsValueType ? Activator.CreateInstance(to) : null;
        if (to.IsInstanceOfType(arg)) return arg;
        return System.Convert.ChangeType(arg, to, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The method by that name; with an argument the one-parameter form is preferred, without it the bare one.</summary>
    private static MethodInfo? Lookup(Type type, string name, bool withArgument) => cache.GetOrAdd((type, name, withArgument), key =>
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        for (var t = key.Item1; t is not null && t != typeof(Behaviour); t = t.BaseType)
        {
            var found = t.GetMethods(flags | BindingFlags.DeclaredOnly)
                .Where(m => m.Name == key.Item2 && m.GetParameters().Length <= 1)
                .OrderBy(m => m.GetParameters().Length == (key.Item3 ? 1 : 0) ? 0 : 1)
                .FirstOrDefault();
            if (found is not null) return found;
        }
        return null;
    });
}
