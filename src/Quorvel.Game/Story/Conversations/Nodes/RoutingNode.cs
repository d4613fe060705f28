namespace Quorvel.Game;

/// <summary>A silent fork: the first edge whose condition holds takes the talk on.</summary>
public sealed class RoutingNode : BranchingNode
{
    public RoutingNode() => label = "Routing Node";

    public override void DoEnter()
    {
        isComplete = true;
        base.DoEnter();
        DoUpdate();
    }

    public override void DoUpdate()
    {
        foreach (int id in transitionIDs)
        {
            if (!conversation.IsCurrentNode(this))
                return;

            Edge(id).DoUpdate();
        }
    }
}
