/*
 * Holds named values and rewrites a node tree with them, returning new nodes where something may
 * change. Substitute dispatches on the kind of node, and a null result removes the node from the
 * list or map around it. Sums go to Arithmetic, which calls back into Lookup for names. Values
 * must be Set before the Apply that needs them, and a running repeat keeps its counter among them
 * as "i".
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Engine;

/// <summary>A template's parameter values, and their substitution into its text: $name, "${name}", = sums, if, unless and repeat.</summary>
internal sealed partial class Parameters
{
    private const int MostRepeats = 1000;
    private readonly Dictionary<string, DataNode> values = [];

    public void Set(string name, DataNode value) => values[name] = value;

    /// <summary>
    /// The topmost node has no parent to be dropped from, so it becomes a null node instead.
    /// </summary>
    public DataNode Apply(DataNode node) => Substitute(node) ?? new DataNode(node.Origin, text: null);

    /// <summary>Looks up "size" or one element of it, "size.x".</summary>
    public DataNode Lookup(string reference, DataNode place)
    {
        string[] parts = reference.Split('.', 2);
        var value = values.GetValueOrDefault(parts[0]) ?? throw place.Error($"unknown parameter '{parts[0]}'");
        if (parts.Length == 1)
            return value;

        // For "size.y" this gives 1, the second item; a longer suffix such as "xy" gives -1 and is
        // refused.
        int index = parts[1].Length == 1 ? "xyz".IndexOf(parts[1][0]) : -1;
        return index >= 0 && index < value.Items.Count
            ? value.Items[index]
            : throw value.Error($"'{parts[0]}' has no {parts[1]}");
    }

    [GeneratedRegex(@"\$\{([^}]+)\}")]
    private static partial Regex Placeholder { get; }

    private static DataNode Number(Origin origin, float value) =>
        new(origin, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Null drops the node from its list or map.</summary>
    private DataNode? Substitute(DataNode node)
    {
        if (node.IsScalar)
            return SubstituteScalar(node);
        if (node.IsList)
            return new DataNode(node.Origin, [.. node.Items.SelectMany(Repeat)]);
        return node.IsMap ? SubstituteMap(node) : node;
    }

    private DataNode? SubstituteScalar(DataNode node)
    {
        string text = node.Text;
        // Tested before IsQuoted, so placeholders work inside quotes too. The result is marked
        // quoted so that text starting with "=" is not taken for a sum if it is substituted again.
        if (text.Contains("${"))
            return new DataNode(
                node.Origin,
                Placeholder.Replace(text, match => Interpolate(match.Groups[1].Value, node)),
                isQuoted: true
            );
        if (node.IsQuoted)
            return node;
        if (text.StartsWith('='))
            return Number(node.Origin, new Arithmetic(text[1..], node, this).Evaluate());
        // Hands over the whole node, so a parameter can stand for a list or map. A null value
        // drops the entry.
        if (text.StartsWith('$'))
            return Lookup(text[1..], node) is { IsNull: false } value ? value : null;
        return node;
    }

    /// <summary>
    /// An exact parameter name wins; anything else is a sum, so "${n + 1}" with n at 2 gives "3".
    /// </summary>
    private string Interpolate(string inside, DataNode place) =>
        values.TryGetValue(inside, out var value)
            ? value.Text
            : Number(place.Origin, new Arithmetic(inside, place, this).Evaluate()).Text;

    private DataNode? SubstituteMap(DataNode map)
    {
        // Decided before the other entries are touched, so a dropped map may hold references that
        // would fail.
        if ((map["if"] is { } wanted && !IsSet(wanted)) || (map["unless"] is { } unwanted && IsSet(unwanted)))
            return null;

        List<(DataNode, DataNode)> entries = [];
        foreach (var (key, value) in map.Entries)
            if (key.Text is not ("if" or "unless") && Substitute(value) is { } result)
                entries.Add((Apply(key), result));
        return new DataNode(map.Origin, entries);
    }

    /// <summary>
    /// Lists and maps count as set even when empty. A sum that comes to 0 yields the text "0" and
    /// so counts as unset.
    /// </summary>
    private bool IsSet(DataNode condition) =>
        Substitute(condition) is { IsNull: false } value && !(value.IsScalar && value.Text is "false" or "0" or "");

    private List<DataNode> Repeat(DataNode item)
    {
        if (!item.IsMap || item["repeat"] is not { } count)
            return Substitute(item) is { } single ? [single] : [];

        float times = Apply(count).AsFloat();
        // The counter "i" doubles as the mark of a running repeat, so a parameter of that name
        // blocks repeats as well.
        if (times > MostRepeats || values.ContainsKey("i"))
            throw count.Error($"a repeat runs at most {MostRepeats} times and not inside another");

        // Any "if" or "unless" stays in the body, so it is tested for each copy and can use $i.
        var body = new DataNode(item.Origin, [.. item.Entries.Where(entry => entry.Key.Text != "repeat")]);
        List<DataNode> copies = [];
        for (int i = 0; i < MathF.Round(times); i++)
        {
            Set("i", Number(item.Origin, i));
            copies.AddRange(Repeat(body));
        }
        // Frees the name so that a later item can repeat in its turn.
        values.Remove("i");
        return copies;
    }
}
