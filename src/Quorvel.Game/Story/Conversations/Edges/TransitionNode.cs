/*
 * Joins two nodes and moves the talk from one to the other; subclasses decide when. Edges live in
 * the conversation's node list and are saved with the indices of their ends, which loading turns
 * back into references.
 */
namespace Quorvel.Game;

/// <summary>An edge of a conversation: it leads from its parent to its target when its condition holds.</summary>
public abstract class TransitionNode : Node
{
    private const string ParentKey = "parentNodeID";
    private const string TargetKey = "targetNodeID";

    public Node? parentNode;
    public Node? targetNode;

    protected bool IsParentComplete => parentNode is { IsComplete: true };

    public override Node? GetTransitionTarget() => parentNode;

    public override void Serialize(VantorSerializer writer)
    {
        base.Serialize(writer);
        // A missing end is saved as index -1.
        writer.SerializeNameValue(ParentKey, conversation.GetIndexFromNode(parentNode));
        writer.SerializeNameValue(TargetKey, conversation.GetIndexFromNode(targetNode));
    }

    public override void PostDeserializeInit()
    {
        base.PostDeserializeInit();
        int parentID = 0;
        int targetID = 0;
        GetDictionaryData(ParentKey, ref parentID);
        GetDictionaryData(TargetKey, ref targetID);
        targetNode = conversation.GetNodeFromIndex(targetID);
        parentNode = conversation.GetNodeFromIndex(parentID);
        if (parentID > conversation.GetIndexFromNode(this))
            throw new InvalidDataException($"an edge stands before its parent, node {parentID}");

        // Parents do not save their list of edges, so each edge signs itself up again here.
        parentNode?.AddTransition(this);
    }

    /// <summary>Moves the talk on. An edge with no target leads nowhere.</summary>
    public virtual void Transition()
    {
        if (targetNode is null)
            return;

        // Set before the switch, because SetCurrentNode enters the target at once.
        targetNode.previousNode = parentNode;
        conversation.SetCurrentNode(targetNode);
    }
}
