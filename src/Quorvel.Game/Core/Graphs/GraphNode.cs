using System.Reflection;

namespace Quorvel.Game;

/// <summary>What the nodes of every authored graph share: a labelled box, and named records in a node stream.</summary>
public abstract class GraphNode
{
    public string label = "";
    public Rect area;
    public int infoWindowID = -1;

    // Filled only between reading a node and initialising it.
    private readonly Dictionary<string, object?> serializedDictionary = [];

    public Rect Area => area;
    public virtual Rect TotalArea => area;

    public virtual void Move(Vector2 delta) =>
        area = new Rect(area.X + delta.X, area.Y + delta.Y, area.Width, area.Height);

    /// <summary>Hears that the node at this index is about to leave the list, which lowers every later index.</summary>
    public virtual void CheckNodeIDs(int deletedIndex) { }

    /// <summary>Writes this node's records. Overrides call the base first.</summary>
    public virtual void Serialize(VantorSerializer writer)
    {
        writer.SerializeNameValue("label", label);
        writer.SerializeNameValue("area", area);
    }

    public void Deserialize(VantorSerializer reader)
    {
        while (reader.PeekString() != NodeStream.EndOfNode)
        {
            string name = reader.DeserializeString();
            if (!serializedDictionary.TryAdd(name, reader.DeserializeByType(reader.DeserializeType())))
                throw new InvalidDataException($"a node holds the record '{name}' twice");
        }
        reader.DeserializeString();
    }

    /// <summary>Copies the records into fields. By now every node of the graph exists.</summary>
    public virtual void PostDeserializeInit()
    {
        GetDictionaryData("label", ref label);
        GetDictionaryData("area", ref area);
    }

    public void ClearDeserializedData() => serializedDictionary.Clear();

    /// <summary>Copies a record into the field, which keeps its value when there is no such record.</summary>
    public bool GetDictionaryData<T>(string name, ref T field)
    {
        if (!serializedDictionary.TryGetValue(name, out object? value))
            return false;

        field = value switch
        {
            T exact => exact,
            int number when typeof(T).IsEnum && Enum.IsDefined(typeof(T), number) => (T)
                Enum.ToObject(typeof(T), number),
            int number when typeof(T).IsEnum => throw new InvalidDataException(
                $"the record '{name}' holds {number}, which is no {typeof(T).Name}"
            ),
            null when !typeof(T).IsValueType => default!,
            _ => throw new InvalidDataException($"the record '{name}' is not of the kind {typeof(T).Name}"),
        };
        return true;
    }

    /// <summary>Sets the field of that name, if it has that type.</summary>
    public void SetVariableValue(string name, Type type, object? value)
    {
        var field = GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (field?.FieldType == type)
            field.SetValue(this, value);
    }
}
