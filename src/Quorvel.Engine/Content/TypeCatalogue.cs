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
        foreach (var type in Concrete<Component>())
            components.Add(type.Name, type);
    }

    public Type[] All { get; }

    public Type? Component(string name) => components.GetValueOrDefault(name);

    public IEnumerable<Type> Concrete<T>() =>
        All.Where(type =>
            type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T))
        );

    public IEnumerable<T> CreateAll<T>() => Concrete<T>().Select(type => (T)Activator.CreateInstance(type)!);
}
