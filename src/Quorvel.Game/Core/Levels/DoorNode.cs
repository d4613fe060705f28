/*
 * Ties a door to the level that owns it and to the door it leads to, as references in memory and
 * as node indices when stored. Serialize writes the indices, with -1 for a missing link.
 * PostDeserializeInit resolves them and enrols the door with its level, so the map's nodes must be
 * listed by then.
 */
namespace Quorvel.Game;

/// <summary>One door of a level, and the door of another level that it leads to.</summary>
public sealed class DoorNode : MapNode
{
    public LevelNode? parentNode;
    public DoorNode? targetNode;

    public LevelNode? GetParent() => parentNode;

    public DoorNode? GetTarget() => targetNode;

    public override DoorNode GetTransitionTarget() => this;

    /// <summary>Takes this door out of its level.</summary>
    public void DeleteTransition() => parentNode?.DeleteTransition(this);

    public override void CheckNodeIDs(int deletedIndex)
    {
        // LevelMap.DeleteNode calls this before it removes the node, so the index still finds the
        // right one.
        if (targetNode == map.GetNodeFromIndex(deletedIndex))
            targetNode = null;
    }

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        writer.SerializeNameValue("parentNodeID", map.GetIndexFromNode(parentNode));
        writer.SerializeNameValue("targetNodeID", map.GetIndexFromNode(targetNode));
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        // A target that is not a door becomes null, whereas a parent that is not a level stops the
        // load.
        targetNode = ReadLink("targetNodeID") as DoorNode;
        if (ReadLink("parentNodeID") is not { } parent)
            return;

        parentNode = parent as LevelNode ?? throw new InvalidDataException("a door belongs to a node that is no level");
        parentNode.AddTransition(this);
    }

    private MapNode? ReadLink(string record)
    {
        int index = 0;
        GetDictionaryData(record, ref index);
        return map.GetNodeFromIndex(index);
    }
}
