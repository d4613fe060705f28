namespace Quorvel.Game;

/// <summary>A node that edges leave. They enter and exit along with it.</summary>
public abstract class BranchingNode : Node
{
    protected readonly List<int> transitionIDs = [];

    public override void AddTransition(Node edge)
    {
        int index = conversation.GetIndexFromNode(edge);
        if (!transitionIDs.Contains(index))
            transitionIDs.Add(index);
    }

    public override void DoEnter()
    {
        foreach (int id in transitionIDs)
            Edge(id).DoEnter();
    }

    public override void DoExit()
    {
        foreach (int id in transitionIDs)
            Edge(id).DoExit();
    }

    /// <summary>Where its edges lead, in order; an edge with no target leads nowhere.</summary>
    public IEnumerable<Node> Targets =>
        transitionIDs.Select(id => (Edge(id) as TransitionNode)?.targetNode).OfType<Node>();

    protected Node Edge(int id) => conversation.GetNodeFromIndex(id)!;
}
