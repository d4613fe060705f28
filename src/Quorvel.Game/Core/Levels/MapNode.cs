namespace Quorvel.Game;

/// <summary>A level or a door in the <see cref="LevelMap"/>.</summary>
public abstract class MapNode : GraphNode
{
    protected LevelMap map = null!;

    public virtual void SetOwner(LevelMap owner)
    {
        map = owner;
        infoWindowID = owner.IDCounter;
    }

    public virtual void AddTransition(MapNode node) { }

    public virtual void DeleteTransition(MapNode node) { }

    /// <summary>The door that a link dropped on this node leads to.</summary>
    public abstract DoorNode? GetTransitionTarget();
}
