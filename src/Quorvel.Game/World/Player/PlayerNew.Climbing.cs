/*
 * UseLadder runs within Move, after Run has set the sideways speed and before Jump, and changes
 * only the pending position, velocity and state that WriteBack applies later. A grab spends
 * climbReset, and RearmGrab must give it back before the next one. Within a step, jumping off
 * comes before grabbing, then a lost ladder or a reached floor may end the climb, and only a climb
 * that survives all this moves the player.
 */
namespace Quorvel.Game;

public sealed partial class PlayerNew
{
    /// <summary>How far the stick must lean up or down to mean a ladder.</summary>
    private const float LadderAxis = 0.5f;

    public Ladder? ladder { get; private set; }
    private bool climbReset = true;
    private bool reachedTopOfLadder;
    private float ladderOrientTimer;

    private void UseLadder()
    {
        RearmGrab();
        var at = ladder.IsLive() ? ladder : null;
        if (at.IsLive())
        {
            TryJumpOff();
            TryGrab(at);
            reachedTopOfLadder =
                axisVertical > 0 && ((at.isAboveLadder && !jumpThrough.IsLive()) || nextPosition.Y > at.TopUnderside);
        }

        // BeginStep restores the standard gravity, so this has to be repeated in every step of a
        // climb.
        if (IsClimbing)
            gravityForce = 0;
        LeaveLostLadder(at);

        if (!at.IsLive())
            SetPlatformPassable(false);
        else if (IsClimbing && Floor is not null && HasClimbedToFloor(at))
            StepOff();

        if (at.IsLive() && IsClimbing)
            Climb(at);
        else
            ladderOrientTimer = 0;
    }

    private void RearmGrab()
    {
        if (IsClimbing && nextVelocity.Y >= 0)
            return;

        bool standsAtEase = isGrounded && Math.Abs(axisVertical) < LadderAxis;
        // Reaching up during a fall re-arms the grab in mid-air, so a ladder can be caught without
        // landing first.
        bool fallsReachingUp =
            playerState == PlayerState.isFalling
            && nextVelocity.Y <= 0
            && axisVertical > LadderAxis
            && !headHit.IsValid;
        climbReset |= standsAtEase || fallsReachingUp;
    }

    private void TryJumpOff()
    {
        if (!IsClimbing || !JumpIsPressed)
            return;

        if (axisVertical < -LadderAxis)
            playerState = PlayerState.isFalling;
        else if (!headHit.IsValid)
            forceJump = true;
    }

    private void TryGrab(Ladder at)
    {
        // This clears isAboveLadder, so the check below lets a player on top climb down.
        if (at.isAboveLadder && axisVertical < -LadderAxis)
            at.LadderTopTrigger(true);
        if (at.isAboveLadder || !climbReset || IsClimbing || Math.Abs(axisVertical) <= LadderAxis)
            return;

        bool nothingAbove = axisVertical > 0 && at.ladderTopCollider.Transform.Position.Y < nextPosition.Y;
        if (nothingAbove || (jumpThrough.IsLive() && jumpThrough.IsBlockedBelow))
            return;

        SetPlatformPassable(true);
        isGrounded = climbReset = false;
        playerState = PlayerState.isClimbing;
    }

    private void LeaveLostLadder(Ladder? at)
    {
        bool lost = !at.IsLive() ? IsClimbing : at.isAboveLadder && jumpThrough.IsLive() && !IsAtCrate;
        if (lost && isGrounded)
            playerState = PlayerState.isRunning;
        else if (lost && Floor is null)
            playerState = PlayerState.isFalling;
    }

    /// <summary>
    /// The direction matters: with the top centre at 4, a climb up ends on a floor only above 4 and
    /// a climb down only below it. Otherwise the floor at which the climb began would end it at
    /// once.
    /// </summary>
    private bool HasClimbedToFloor(Ladder at) =>
        (axisVertical > 0 && at.TopCentre < nextPosition.Y) || (axisVertical < 0 && at.TopCentre > nextPosition.Y);

    private void StepOff()
    {
        SetIdle();
        FloorPart<JumpThroughPlatformNew>()?.PassThrough(false);
    }

    private void Climb(Ladder at)
    {
        // The timer doubles as the share of the sideways gap closed in a step, growing from 0 to 1
        // over a second, so the player glides to the ladder's middle instead of jumping there.
        ladderOrientTimer = Math.Min(1, ladderOrientTimer + Time.Step);
        nextPosition.X = Maths.Lerp(rigidbody2D.Position.X, at.Transform.Position.X, ladderOrientTimer);

        // Both cases need the stick up, the second through reachedTopOfLadder, so climbing down
        // stays possible.
        bool held = (axisVertical > 0 && headHit.IsValid) || (reachedTopOfLadder && !at.dropOffTop);
        nextVelocity = new Vector2(0, held ? 0 : axisVertical * climbSpeed);
        Animate(Motion.Climbing);
    }

    private void SetPlatformPassable(bool passable)
    {
        if (jumpThrough.IsLive())
            jumpThrough.PassThrough(passable);
    }
}
