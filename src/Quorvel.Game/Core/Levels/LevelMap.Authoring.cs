namespace Quorvel.Game;

// The operations with which the graph compiler builds a map. The running game uses none of them.
public sealed partial class LevelMap
{
    private const float LevelWidth = 100;
    private const float LevelHeight = 50;

    private int windowID;
    private MapNode? selectedNode;

    public int IDCounter => windowID++;
    public MapNode? SelectedNode => selectedNode;

    /// <summary>Adds a level with its first door.</summary>
    public LevelNode AddLevelNode(Vector2 position)
    {
        var level = new LevelNode { area = new Rect(position.X, position.Y, LevelWidth, LevelHeight) };
        AddNode(level);
        level.AddDoor();
        return level;
    }

    /// <summary>Appends and selects a node, and returns its index.</summary>
    public int AddNode(MapNode node)
    {
        node.SetOwner(this);
        nodes.Add(node);
        selectedNode = node;
        return nodes.Count - 1;
    }

    public void DeleteNode(MapNode node) => DeleteNode(GetIndexFromNode(node));

    public void DeleteNode(int index)
    {
        if (selectedNode == nodes[index])
            selectedNode = null;

        foreach (var node in nodes)
            node.CheckNodeIDs(index);
        nodes.RemoveAt(index);
    }
}
