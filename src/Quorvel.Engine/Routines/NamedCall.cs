/*
 * Finds a method by name and argument count and wraps it in a reusable invoker. Find answers from
 * a static cache and runs Search on a miss; Require turns a null from Find into an exception;
 * Invoke runs the method on a component and sends whatever it throws to the log.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>A component's method of any visibility, found by name once and cached.</summary>
public sealed class NamedCall
{
    /// <summary>
    /// Reflection does not return a base class's private methods through a derived type, so Search
    /// asks each class for its own methods alone and climbs.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// A failed search is stored too, as null, so asking again for a missing method costs one
    /// lookup.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name, int Arguments), NamedCall?> cache = [];
    private readonly MethodInvoker invoker;

    private NamedCall(MethodInfo method)
    {
        invoker = MethodInvoker.Create(method);
        Name = method.Name;
        ParameterTypes = [.. method.GetParameters().Select(parameter => parameter.ParameterType)];
        ParameterNames =
        [
            .. method.GetParameters().Select(parameter => parameter.GetCustomAttribute<ContentNameAttribute>()),
        ];
    }

    public string Name { get; }
    public IReadOnlyList<Type> ParameterTypes { get; }

    /// <summary>For each parameter, the kind of content that it names, if any.</summary>
    internal IReadOnlyList<ContentNameAttribute?> ParameterNames { get; }

    public static NamedCall? Find(Type type, string name, int arguments = 0) =>
        cache.GetOrAdd((type, name, arguments), static key => Search(key.Type, key.Name, key.Arguments));

    public static NamedCall Require(Type type, string name) =>
        Find(type, name) ?? throw new MissingMethodException(type.Name, name);

    /// <summary>Makes the call. An exception is logged and ends this call only.</summary>
    public object? Invoke(Component target, params Span<object?> arguments)
    {
        try
        {
            return invoker.Invoke(target, arguments);
        }
        catch (Exception exception)
        {
            Log.Fault(target, exception);
            // A caller cannot tell this null from that of a void method or one that returned null.
            return null;
        }
    }

    private static NamedCall? Search(Type? type, string name, int arguments)
    {
        // The most derived class comes first, so an override or a hiding method wins over the one
        // it replaces.
        for (; type is not null; type = type.BaseType)
            foreach (var method in type.GetMethods(Declared))
                if (method.Name == name && !method.IsGenericMethod && method.GetParameters().Length == arguments)
                    return new NamedCall(method);
        return null;
    }
}
