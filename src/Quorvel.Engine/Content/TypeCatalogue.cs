using System.Reflection;

namespace Quorvel.Engine;

/// <summary>The types of the engine and the game that content can name or that plug into loading.</summary>
internal sealed class TypeCatalogue
{
    private readonly Dictionary<string, Type> components = [];

    public TypeCatalogue(IEnumerable<Assembly> assemblies)
    {
        All =
        [
            .. assemblies.Prepend(typeof(Component).Assembly).Distinct().SelectMany(assembly => assembly.GetTypes()),
        ];
        // Content names a component by its class name alone, so a second class of the same name would be ambiguous.
        foreach (var type in Concrete<Component>())
            if (!components.TryAdd(type.Name, type))
                throw new InvalidOperationException(
                    $"Two components are called {type.Name}: {components[type.Name].FullName} and {type.FullName}"
                );
    }

    public Type[] All { get; }

    public Type? Component(string name) => components.GetValueOrDefault(name);

    public IEnumerable<Type> Concrete<T>() =>
        All.Where(type =>
            type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T))
        );

    public IEnumerable<T> CreateAll<T>() => Concrete<T>().Select(type => (T)Activator.CreateInstance(type)!);
}
