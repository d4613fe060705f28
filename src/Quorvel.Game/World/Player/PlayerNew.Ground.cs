/*
 * ProbeHead and ProbeGround cast rays and store the ceiling and the highest floor for the rest of
 * the step. SettleOnFloor then decides from these whether the player stands, and Stand moves the
 * pending position onto the floor. Finding a floor is not the same as being grounded: Floor may be
 * set while the player rises past it or climbs.
 */
namespace Quorvel.Game;

// Finding the floor and the ceiling, and standing.
public sealed partial class PlayerNew
{
    private const float HeadProbeOffset = 0.5f;
    private const float RisingFloorSpeed = 0.1f;

    /// <summary>Keeps the outer rays out of a wall that the player leans on, whose seams would pass for floors.</summary>
    private const float RayInset = 0.02f;

    /// <summary>
    /// One list serves the casts here and the search for crates, so a loop must be done with its
    /// hits before the next cast begins.
    /// </summary>
    private readonly List<CastHit> hits = [];
    private float circleColliderWidth;
    private float circleColliderHeight;
    private bool isGrounded;
    private float floorAngle;
    private PhysicsMaterial? standingMaterial;
    private CastHit headHit;
    private CastHit highestHit;
    private CastHit lastHighestHit;

    public Collider? Floor => highestHit.IsValid ? highestHit.Collider : null;

    private T? FloorPart<T>()
        where T : Component => Floor?.GetComponent<T>();

    private bool FloorIsTagged(string tag) => Floor?.Object.Tag == tag;

    private void ProbeHead()
    {
        var bounds = circleCollider.Bounds;
        var start = new Vector2(bounds.Centre.X, bounds.Centre.Y + HeadProbeOffset);
        var end = start with { Y = bounds.Max.Y + HeadProbeOffset };
        headHit = default;
        foreach (var hit in Physics.LineCastAll(start, end, headHitLayerMask, hits))
        {
            // One-way platforms are no ceiling, or they would block a jump or a climb up through
            // them.
            if (!IsSolid(hit) || hit.Collider!.GetComponent<JumpThroughPlatformNew>() is not null)
                continue;
            headHit = hit;
            return;
        }
    }

    private void ProbeGround()
    {
        highestHit = default;
        float left = circleCollider.Bounds.Min.X + RayInset;
        // With a width of 1 and three rays the spacing is 0.48, which puts them 0.02, 0.5 and 0.98
        // from the left edge. floorRays must be at least 2, as the divisor is one less.
        float spacing = (circleColliderWidth - 2 * RayInset) / (floorRays - 1);
        for (int i = 0; i < floorRays; i++)
            ProbeGroundFrom(nextPosition with { X = left + spacing * i });

        if (lastHighestHit.IsValid && !highestHit.IsValid)
            lastHighestHit.Collider.Object.Send(nameof(MoveBetweenPoints.PlayerExited));
        lastHighestHit = highestHit;
        if (Floor is not { } floor)
            return;

        standingMaterial = floor.Material;
        feetColour = ColourOf(floor);
        // The message is repeated in each step on the floor, not just on landing, so receivers
        // must bear repeats. A player moving upwards sends none.
        if (startVelocity.Y <= 0)
            floor.Object.Send(nameof(MoveBetweenPoints.PlayerLandedOn));
    }

    private void ProbeGroundFrom(Vector2 start)
    {
        // The ray starts at the player's middle and is a whole collider high, so it reaches half a
        // height below the feet. With a height of 1 and the middle at 5, the feet are at 4.5 and a
        // floor at 4.2 is still found.
        var end = start with { Y = start.Y - circleColliderHeight };
        foreach (var hit in Physics.LineCastAll(start, end, floorLayerMask, hits))
        {
            if (!IsSolid(hit))
                continue;

            floorAngle = Maths.AngleBetween(Vector2.UnitY, hit.Normal);
            bool isFloor =
                floorAngle < maxSlopeAngle
                && hit.Point.Y < start.Y
                && hit.Collider!.GetComponent<FloatUpwards>() is null;
            // highestHit carries over from ray to ray, so on a slope or a step the highest point
            // wins.
            if (isFloor && (!highestHit.IsValid || hit.Point.Y > highestHit.Point.Y))
                highestHit = hit;
        }
    }

    /// <summary>A block that came back around the player stays passable, so it must not lift the player either.</summary>
    private bool IsSolid(CastHit hit) =>
        hit.IsValid && !hit.Collider.IsTrigger && !Physics.IsIgnoring(circleCollider, hit.Collider);

    private void SettleOnFloor()
    {
        if (Floor is null)
            isGrounded = false;
        else if (FloorIsTagged(Tags.Floating))
            nextVelocity.Y = 0;
        else if (FloorHolds() && WantsToStand())
            Stand();
    }

    private bool FloorHolds() =>
        playerJumpLaunchReset
        && FloorPart<BouncyBlock>() is null
        && (FloorPart<Pushable>() is not { isFalling: true } || FloorIsTagged(Tags.FloatingObj));

    private bool WantsToStand()
    {
        // Holding down below the ladder's top counts as standing even in a climb, which is how a
        // climb down can end on the floor.
        if (ladder.IsLive() && nextPosition.Y < ladder.TopCentre && axisVertical < 0)
            return true;

        // A rising player normally passes the floor. The exceptions are floors that themselves
        // lift the player, where upward speed does not mean a jump.
        return !IsClimbing
            && (
                nextVelocity.Y <= 0
                || FloorIsTagged(Tags.Stairs)
                || FloorPart<MoveBetweenPoints>() is not null
                || FloorPart<Body>()?.Velocity.Y > RisingFloorSpeed
            );
    }

    private void Stand()
    {
        isGrounded = true;
        if (FloorIsTagged(Tags.NoPlayerSnap))
            return;

        // The feet are placed exactly on the hit, and the floor's own vertical speed is taken over
        // so that a moving floor does not leave the player behind.
        nextPosition.Y = highestHit.Point.Y + circleColliderHeight / 2;
        nextVelocity.Y = FloorPart<Body>()?.Velocity.Y ?? 0;
    }
}
