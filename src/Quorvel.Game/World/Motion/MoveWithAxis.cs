/*
 * Compares its position with the last frame's and hands its x, y or both to the other object only
 * when it has moved, so that the other can move by itself in between.
 */
namespace Quorvel.Game;

/// <summary>Drags another object along with this one, on either axis or both.</summary>
public sealed class MoveWithAxis : Component
{
    public Transform transformToMove = null!;
    public bool copyX;
    public bool copyY;

    private bool isActive;
    private Vector2 lastPosition;

    protected override void Update()
    {
        Vector2 position = Transform.Position2D;
        // The last position starts at zero, so the first update counts as a move unless the object
        // is at the origin.
        isActive = position != lastPosition;
        lastPosition = position;
        if (isActive && copyX)
            transformToMove.Position = new Vector3(position.X, transformToMove.Position.Y, 0);
        if (isActive && copyY)
            transformToMove.Position = new Vector3(transformToMove.Position.X, position.Y, 0);
    }
}
