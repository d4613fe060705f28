namespace Quorvel.Game;

// Being carried by belts, platforms and crates.
public sealed partial class PlayerNew
{
    /// <summary>A belt's push is added every step and builds up against the run's grip; this evens that out.</summary>
    private const float BeltDivisor = 3.05f;
    private const float NormalMass = 1;
    private const float RidingMass = 0.1f;

    private MoveBetweenPoints? platformLast;
    private Vector2 platformLastPosition;
    private Pushable? lastStandPushable;
    private float pushableLastPositionX;

    /// <summary>The moving platform underfoot; the platform sets and clears this.</summary>
    public MoveBetweenPoints? platform { get; set; }

    /// <summary>What a conveyor belt adds to the player's own velocity.</summary>
    public Vector2 environmentalVelocity { get; set; }

    private void FeelBelt()
    {
        if (Floor is not null)
            environmentalVelocity = new Vector2(
                isGrounded && FloorPart<ConveyerBelt>() is { } belt ? belt.speed / BeltDivisor : 0,
                0
            );
    }

    private void RidePlatform()
    {
        // Stepping straight onto another floor sends the platform no message, but ends the ride all the same.
        if (!platform.IsLive() || (Floor is not null && Floor.Object != platform.Object))
        {
            platform = platformLast = null;
            return;
        }

        var position = platform.Require<Body>().Position;
        if (platformLast == platform)
            nextPosition.X += position.X - platformLastPosition.X;
        (platformLast, platformLastPosition) = (platform, position);
    }

    private void RideCrate()
    {
        bool riding = FloorPart<Body>() is not null && !IsAtCrate;
        rigidbody2D.Mass = riding ? RidingMass : NormalMass;

        var crate = riding ? FloorPart<Pushable>() : null;
        float x = crate.IsLive() ? crate.thisRb.Position.X : 0;
        if (crate.IsLive() && crate == lastStandPushable)
            nextPosition.X += x - pushableLastPositionX;
        (lastStandPushable, pushableLastPositionX) = (crate, x);
    }
}
