namespace Quorvel.Game;

/// <summary>Turns a graph's node list into bytes and back: each node's type, its records, then an end mark.</summary>
public static class NodeStream
{
    public const string EndOfNode = "END_OF_NODE";

    public static byte[] Write(IEnumerable<GraphNode> nodes)
    {
        var writer = new VantorSerializer();
        foreach (var node in nodes)
        {
            writer.Serialize(node.GetType());
            node.Serialize(writer);
            writer.Serialize(EndOfNode);
        }

        return writer.ByteArray;
    }

    /// <summary>Refills <paramref name="nodes"/>, then gives each node its owner and initialises it.</summary>
    /// <exception cref="InvalidDataException">The stream is malformed.</exception>
    public static void Read<TNode>(byte[] bytes, List<TNode> nodes, Action<TNode> setOwner)
        where TNode : GraphNode
    {
        nodes.Clear();
        var reader = new VantorSerializer(bytes);
        while (reader.HasUnreadBytes)
        {
            Type? type = reader.DeserializeType();
            if (!typeof(TNode).IsAssignableFrom(type))
                throw new InvalidDataException($"node {nodes.Count} is not a {typeof(TNode).Name}");

            var node = (TNode)Activator.CreateInstance(type)!;
            node.Deserialize(reader);
            nodes.Add(node);
        }

        // Owners first: a node may register with one that stands later in the list.
        nodes.ForEach(setOwner);
        foreach (var node in nodes)
        {
            node.PostDeserializeInit();
            node.ClearDeserializedData();
        }
    }

    /// <summary>The node that a stored index refers to; null for -1.</summary>
    public static TNode? At<TNode>(List<TNode> nodes, int index)
        where TNode : GraphNode
    {
        if (index < -1 || index >= nodes.Count)
            throw new InvalidDataException($"the graph has no node {index}");

        return index == -1 ? null : nodes[index];
    }
}
