using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>What the scheduler needs to know of a component type.</summary>
internal sealed class ComponentTraits(Type type)
{
    public static readonly Call[] Recurring = [Call.Update, Call.FixedUpdate, Call.LateUpdate];
    private static readonly ConcurrentDictionary<Type, ComponentTraits> cache = [];

    public int Order { get; } = type.GetCustomAttribute<CallOrderAttribute>()?.Order ?? 0;

    /// <summary>The recurring calls that the type overrides; the others are never made.</summary>
    public Call[] Wanted { get; } = [.. Recurring.Where(call => Overrides(type, call))];

    public static ComponentTraits Of(Type type) => cache.GetOrAdd(type, static type => new ComponentTraits(type));

    private static bool Overrides(Type type, Call call) =>
        type.GetMethod(call.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
