namespace Quorvel.Game;

/// <summary>Taken as soon as its parent is done.</summary>
public sealed class OnCompleteTransitionNode : TransitionNode
{
    public OnCompleteTransitionNode() => label = "OnComplete";

    public override void DoUpdate()
    {
        if (IsParentComplete)
            Transition();
    }
}
