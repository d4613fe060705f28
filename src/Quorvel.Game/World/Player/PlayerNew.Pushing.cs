/*
 * PushAndPull looks for a crate ahead in each step that Move runs, slows the player to pushSpeed
 * beside it and chooses between push and pull by the direction of movement. It needs the speed
 * from Run and the facing from Face, so it follows both. A push moves nothing here, while a pull
 * goes through Drag, and LeanIntoPull then shifts the figure to match.
 */
namespace Quorvel.Game;

// Crates. Pushing is left to the contact between the bodies; a pulled crate is dragged along.
public sealed partial class PlayerNew
{
    private const float PushThreshold = 0.1f;
    private const float PullBlendRate = 5;
    private const float PullLean = 0.08f;
    private const float PullLeanRate = 10;
    private const float CrateClearance = 0.05f;

    public Pushable? hitPushable { get; private set; }
    private Pushable? lastHitPushable;
    private bool push;
    private bool pull;

    private float Facing => rigControl.Flipped ? -1 : 1;

    private void PushAndPull()
    {
        lastHitPushable = hitPushable;
        // The old crate is released before the search, so one that was left behind does not stay a
        // target; if it is found again, it is marked afresh below.
        if (lastHitPushable.IsLive())
            lastHitPushable.SetPushTarget(false);
        hitPushable = isGrounded ? CrateAhead() : null;
        ZibWasHere.zib.estaticoEmpujar = hitPushable.IsLive();
        if (hitPushable is not { } crate)
            return;

        crate.SetPushTarget(true);
        Animate(Motion.PushIdle);
        if (ZibWasHere.zib.botonAccion3Pulsado)
            playerState = PlayerState.isPushLockIn;
        if (Math.Abs(nextVelocity.X) > PushThreshold)
            Heave(crate);
        if (pull)
            Drag(crate);
        // The limit comes after Heave and Drag, which use the speed only for its size against the
        // threshold and its direction.
        nextVelocity.X = Math.Clamp(nextVelocity.X, -pushSpeed, pushSpeed);
    }

    private Pushable? CrateAhead()
    {
        var from = rigidbody2D.Position;
        foreach (
            var hit in Physics.LineCastAll(
                from,
                from + new Vector2(Facing * circleColliderWidth, 0),
                floorLayerMask,
                hits
            )
        )
            if (IsSolid(hit))
                return hit.Collider!.GetComponent<Pushable>() is { Enabled: true } crate && !crate.IsFloating()
                    ? crate
                    : null;
        return null;
    }

    private void Heave(Pushable crate)
    {
        // Moving towards the crate is a push. With the crate at 5, the player at 4 and a speed of
        // -2, the product is -2, so it is a pull.
        push = (crate.thisRb.Position.X - rigidbody2D.Position.X) * nextVelocity.X > 0;
        pull = !push;
        Animate(Motion.Pushing);
        if (playerState != PlayerState.isPushLockIn)
            playerState = PlayerState.isPushing;
        FloorPart<Pushable>()?.isUnderCrate = true;

        // With a step of 0.02 the blend shifts by 0.1, so going from full push to full pull takes
        // ten steps.
        float change = (pull ? PullBlendRate : -PullBlendRate) * Time.Step;
        animator.SetFloat(Motion.Pull, Math.Clamp(animator.GetFloat(Motion.Pull) + change, 0, 1));
    }

    private void Drag(Pushable crate)
    {
        var position = crate.thisRb.Position;
        // Half of each width plus a small gap: a player 1 wide and a crate 2 wide give 1.55, so a
        // player at 4 facing right wants the crate at 5.55.
        float reach = circleColliderWidth / 2 + crate.collider.Bounds.Size.X / 2 + CrateClearance;
        float target = rigidbody2D.Position.X + Facing * reach;
        // The crate moves only when its target lies in the direction of travel, so a drag cannot
        // shove it against the player's movement.
        if ((target - position.X) * nextVelocity.X > 0 && crate.isOnGround && !crate.isOnConveyer)
            crate.thisRb.MovePosition(position with { X = target });
    }

    /// <summary>Shifts the figure towards a pulled crate, so that the hands stay on it.</summary>
    private void LeanIntoPull()
    {
        // pull keeps its value from the last Heave, so the state is checked as well; otherwise the
        // figure eases back to the middle.
        bool leaning = pull && (playerState == PlayerState.isIdle || IsAtCrate);
        var place = ragdoll.Transform.LocalPosition;
        float x = Maths.SmoothStep(place.X, leaning ? Facing * PullLean : 0, PullLeanRate * Time.Step);
        ragdoll.Transform.LocalPosition = new Vector3(x, place.Y, 0);
    }
}
