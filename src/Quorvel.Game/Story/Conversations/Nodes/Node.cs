namespace Quorvel.Game;

/// <summary>A line, a fork or an edge of a <see cref="Conversation"/>.</summary>
public abstract class Node : GraphNode
{
    public Node? previousNode;

    protected Conversation conversation = null!;
    protected bool isComplete;

    public bool IsComplete => isComplete;

    public virtual void SetOwner(Conversation owner)
    {
        conversation = owner;
        infoWindowID = owner.IDCounter;
    }

    public virtual void AddTransition(Node edge) { }

    public virtual Node? GetTransitionTarget() => this;

    public virtual void DoEnter() { }

    public virtual void DoUpdate() { }

    public virtual void DoExit() { }

    /// <summary>Hears that the player has read the line.</summary>
    public virtual void OnComplete() { }
}
