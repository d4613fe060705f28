using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A scalar, list or map from a content file. Reading it as what it is not gives an error with its file and line.</summary>
public sealed class DataNode
{
    private readonly string? text;
    private readonly IReadOnlyList<DataNode>? items;
    private readonly IReadOnlyList<(DataNode Key, DataNode Value)>? entries;

    public DataNode(Origin origin, string? text, bool isQuoted = false) =>
        (Origin, this.text, IsQuoted) = (origin, text, isQuoted);

    public DataNode(Origin origin, IReadOnlyList<DataNode> items) => (Origin, this.items) = (origin, items);

    public DataNode(Origin origin, IReadOnlyList<(DataNode Key, DataNode Value)> entries) =>
        (Origin, this.entries) = (origin, entries);

    public Origin Origin { get; }
    public bool IsQuoted { get; }
    public bool IsScalar => text is not null;
    public bool IsList => items is not null;
    public bool IsMap => entries is not null;

    /// <summary>Nothing, ~ or null. It also reads as an empty list and an empty map.</summary>
    public bool IsNull => !IsScalar && !IsList && !IsMap;

    public string Text => text ?? throw Error("expected a single value");
    public IReadOnlyList<DataNode> Items => items ?? (IsNull ? [] : throw Error("expected a list"));
    public IReadOnlyList<(DataNode Key, DataNode Value)> Entries =>
        entries ?? (IsNull ? [] : throw Error("expected a map of keys and values"));

    /// <summary>A list's items, or the node itself where one value stands for a list of one.</summary>
    public IReadOnlyList<DataNode> OneOrMany => IsList || IsNull ? Items : [this];

    public DataNode? this[string key]
    {
        get
        {
            foreach (var entry in Entries)
                if (entry.Key.Text == key)
                    return entry.Value;
            return null;
        }
    }

    public DataNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses any other key, so that a misspelt one is never silently ignored.</summary>
    public DataNode AllowOnly(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, _) in Entries)
            if (!keys.Contains(key.Text))
                throw key.Error($"unknown key '{key.Text}'; expected one of {string.Join(", ", keys)}");
        return this;
    }

    public ContentException Error(string problem) => new(Origin, problem);

    public float AsFloat() =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Error($"expected a number, found '{Text}'");

    public int AsInt() =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw Error($"expected a whole number, found '{Text}'");

    public bool AsBool() =>
        bool.TryParse(Text, out bool value) ? value : throw Error($"expected true or false, found '{Text}'");

    public T AsEnum<T>()
        where T : struct, Enum => (T)AsEnum(typeof(T));

    public object AsEnum(Type type) =>
        Enum.IsDefined(type, Text)
            ? Enum.Parse(type, Text)
            : throw Error($"'{Text}' is no {type.Name}; expected one of {string.Join(", ", Enum.GetNames(type))}");

    public float[] AsFloats(int least, int most) =>
        IsList && Items.Count >= least && Items.Count <= most
            ? [.. Items.Select(item => item.AsFloat())]
            : throw Error(
                least == most ? $"expected a list of {least} numbers" : $"expected a list of {least} to {most} numbers"
            );

    public Vector2 AsVector2() => new(AsFloats(2, 2));

    /// <summary>Reads [x, y, z], or [x, y] with the given z.</summary>
    public Vector3 AsVector3(float z = 0)
    {
        float[] values = AsFloats(2, 3);
        return new(values[0], values[1], values.Length > 2 ? values[2] : z);
    }
}
