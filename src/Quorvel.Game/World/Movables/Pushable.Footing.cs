namespace Quorvel.Game;

// A crate cannot turn, so it would stand on any sliver of a ledge once the block under it has gone.
public sealed partial class Pushable
{
    private const float FootingReach = 0.12f;
    private const float CornerInset = 0.02f;
    private const float SlideOffSpeed = 2;

    /// <summary>Less than this share of its width on a ledge is a sliver. Half across a join is a firm footing.</summary>
    private const float SliverShare = 0.25f;

    private static LayerMask GroundLayers =>
        LayerMask.Of("Scenery", "ColouredObjects", "InteractiveNonColour", "Shelf");

    /// <summary>Slides the crate off a ledge that holds only a sliver of one of its edges.</summary>
    private void SlideOffLedge()
    {
        if (!isOnGround || isFloating || isOnConveyer || isOnLift || isFalling)
            return;

        var box = collider.Bounds;
        float sliver = SliverShare * box.Size.X;
        bool left = HasFooting(box.Min.X + CornerInset, box.Min.Y);
        bool right = HasFooting(box.Max.X - CornerInset, box.Min.Y);
        if (left == right)
            return;

        float inward = left ? box.Min.X + sliver : box.Max.X - sliver;
        if (!HasFooting(inward, box.Min.Y) && !HasFooting(box.Centre.X, box.Min.Y))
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
