namespace Quorvel.Game;

/// <summary>Names types in a node stream. Only node classes and value kinds resolve, so a stream can create nothing else.</summary>
internal static class TypeTags
{
    private static readonly Type[] ValueKinds =
    [
        typeof(int),
        typeof(long),
        typeof(float),
        typeof(double),
        typeof(bool),
        typeof(string),
        typeof(Type),
        typeof(Vector2),
        typeof(Vector3),
        typeof(Quaternion),
        typeof(Rect),
    ];

    private static readonly Dictionary<string, Type> Known = typeof(GraphNode)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(GraphNode)) && !type.IsAbstract)
        .Concat(ValueKinds)
        .SelectMany(type => new[] { Of(type), type.FullName!, type.Name }, (type, tag) => (tag, type))
        .ToDictionary();

    // No version in the tag: a runtime update must not make every compiled graph stale.
    public static string Of(Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    public static Type? Resolve(string tag) => Known.GetValueOrDefault(tag);
}
