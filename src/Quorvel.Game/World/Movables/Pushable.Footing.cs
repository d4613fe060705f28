namespace Quorvel.Game;

// A crate cannot turn, so it would stand on any sliver of a ledge once the block under it has gone.
public sealed partial class Pushable
{
    private const float FootingReach = 0.12f;
    private const float CornerInset = 0.02f;
    private const float SlideOffSpeed = 2;

    private static LayerMask GroundLayers =>
        LayerMask.Of("Scenery", "ColouredObjects", "InteractiveNonColour", "Shelf");

    /// <summary>Slides the crate off a ledge that holds only one of its edges, and never its middle.</summary>
    private void SlideOffLedge()
    {
        if (!isOnGround || isFloating || isOnConveyer || isOnLift || isFalling)
            return;

        var box = collider.Bounds;
        if (HasFooting(box.Centre.X, box.Min.Y))
            return;

        bool left = HasFooting(box.Min.X + CornerInset, box.Min.Y);
        bool right = HasFooting(box.Max.X - CornerInset, box.Min.Y);
        if (left != right)
            thisRb.Velocity = thisRb.Velocity with { X = left ? SlideOffSpeed : -SlideOffSpeed };
    }

    private bool HasFooting(float x, float bottom)
    {
        var hit = Physics.RayCast(
            new Vector2(x, bottom + FootingReach / 2),
            -Vector2.UnitY,
            FootingReach,
            GroundLayers
        );
        return hit.IsValid && hit.Collider.Body != thisRb && !hit.Collider.IsTrigger;
    }
}
