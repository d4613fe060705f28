/*
 * Takes a snapshot of the static fields of the game's assembly and plays it back on each Reset.
 * The snapshot is a list of actions built once, when this class is initialised, so that has to
 * happen before a game changes the fields.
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
    /// Gives no action, one or two for a field: one puts the first value back, the other empties a
    /// collection.
    /// </summary>
    private static IEnumerable<Action> Restorers(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);
        // Putting a reference back does not undo what was added to the object, and a readonly
        // field cannot be set at all. Only a collection that began empty is cleared, as clearing a
        // filled one would lose its first entries.
        if (
            first is IEnumerable collection
            && !collection.GetEnumerator().MoveNext()
            && first.GetType().GetMethod("Clear", []) is { } clear
        )
            yield return () => clear.Invoke(first, null);
    }
}
