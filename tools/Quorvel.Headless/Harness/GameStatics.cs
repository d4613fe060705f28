/*
 * Takes a snapshot of the game assembly's static fields when this class is initialised, and turns
 * it into a list of actions that Reset runs. Fields chooses the fields, and Restorers makes up to
 * two actions for each: one for the reference, one for the contents of an array or collection. The
 * first use has to come before any game changes a static, so HeadlessGame calls Reset before it
 * makes its Runtime.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorvel.Tools;

/// <summary>Puts the game's static fields back as they were before any game ran, so that one process can play many.</summary>
internal static class GameStatics
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Action[] restorers = [.. Fields().SelectMany(Restorers)];

    public static void Reset() => Array.ForEach(restorers, restore => restore());

    /// <summary>
    /// GetTypes gives only the open form of a generic type, which has no values to read and is
    /// filtered out. DeclaredOnly keeps a field from being listed again under derived types, and
    /// constants are dropped because they cannot be set.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields()
    {
        var game = typeof(ZovColour).Assembly;
        // Base types bring in each closed Singleton<T>.
        return game.GetTypes()
            .SelectMany(type => new[] { type, type.BaseType ?? type })
            .Where(type =>
                type.Assembly == game
                && !type.ContainsGenericParameters
                && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            )
            .Distinct()
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral);
    }

    /// <summary>
    /// Reading the field runs its type's static initialiser, so the first value is the initialised
    /// one. A readonly field cannot be set again, but its contents can still be restored. Otherwise
    /// the reference goes back first, then the contents of that same object.
    /// </summary>
    private static IEnumerable<Action> Restorers(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        if (first is Array array)
            yield return CopyBack(array);
        else if (first is IEnumerable collection && first.GetType().GetMethod("Clear", []) is { } clear)
            yield return Refill(collection, clear);
    }

    /// <summary>
    /// Writes into the same array, so that whoever holds it sees the old elements. The clone is
    /// shallow: changes inside an element stay.
    /// </summary>
    private static Action CopyBack(Array array)
    {
        var copy = (Array)array.Clone();
        return () => Array.Copy(copy, array, copy.Length);
    }

    /// <summary>Empties a collection that a game may have changed and puts back what it held at first.</summary>
    private static Action Refill(IEnumerable collection, MethodInfo clear)
    {
        switch (collection)
        {
            case IDictionary dictionary:
                List<DictionaryEntry> entries = [];
                foreach (DictionaryEntry entry in dictionary)
                    entries.Add(entry);
                return () =>
                {
                    dictionary.Clear();
                    foreach (var entry in entries)
                        dictionary.Add(entry.Key, entry.Value);
                };
            case IList list:
                object?[] items = [.. list];
                return () =>
                {
                    list.Clear();
                    foreach (var item in items)
                        list.Add(item);
                };
            // Handles sets, for instance: one that began as {1, 2} and grew to {1, 2, 7} is
            // cleared and given 1 and 2 again. A collection without a one-argument Add is accepted
            // only if it began empty, since then clearing is enough.
            default:
                object?[] members = [.. collection];
                var add = collection.GetType().GetMethods().FirstOrDefault(IsAdd);
                if (members.Length > 0 && add is null)
                    throw new InvalidOperationException($"Cannot refill a {collection.GetType().Name}");
                return () =>
                {
                    clear.Invoke(collection, null);
                    foreach (var member in members)
                        add!.Invoke(collection, [member]);
                };
        }
    }

    private static bool IsAdd(MethodInfo method) => method.Name == "Add" && method.GetParameters().Length == 1;
}
