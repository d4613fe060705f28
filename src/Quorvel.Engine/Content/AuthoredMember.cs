/*
 * Finds by reflection the member that a name in content refers to, and sets it on an object. Find
 * goes through a cache shared by the whole process, and Search does the slow work on a miss.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>A field or property that content may set: a public one, or one marked <see cref="AuthoredAttribute"/>.</summary>
public sealed class AuthoredMember
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    /// <summary>
    /// A failed search is cached too, as null. Keys keep the name's case, so two spellings of one
    /// member take two entries.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), AuthoredMember?> cache = [];

    private AuthoredMember(MemberInfo info)
    {
        Info = info;
        Names = info.GetCustomAttribute<ContentNameAttribute>();
    }

    public MemberInfo Info { get; }
    public Type Type => Info is FieldInfo info ? info.FieldType : ((PropertyInfo)Info).PropertyType;

    internal ContentNameAttribute? Names { get; }

    /// <summary>An exact match wins; failing that, the case of the letters does not matter.</summary>
    public static AuthoredMember? Find(Type type, string name) =>
        cache.GetOrAdd((type, name), static key => Search(key.Type, key.Name));

    public void Set(object target, object? value)
    {
        if (Info is FieldInfo field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)Info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static AuthoredMember? Search(Type? type, string name)
    {
        // Base types are walked one by one because reflection on a derived type leaves out the
        // private members of its bases. Matches run from the most derived type down, yet an exact
        // name in a base still beats a match by case alone in a derived type.
        List<MemberInfo> matches = [];
        for (; type is not null; type = type.BaseType)
            matches.AddRange(type.GetMember(name, Declared | BindingFlags.IgnoreCase).Where(IsSettable));
        return (matches.Find(member => member.Name == name) ?? matches.FirstOrDefault()) is { } found
            ? new(found)
            : null;
    }

    /// <summary>
    /// A public readonly field or a property without a public setter counts only when it is marked.
    /// </summary>
    private static bool IsSettable(MemberInfo member) =>
        member is FieldInfo { IsPublic: true, IsInitOnly: false } or PropertyInfo { SetMethod.IsPublic: true }
        || member.IsDefined(typeof(AuthoredAttribute));
}
