/*
 * Places the camera once a frame, after the updates. A hijack overrides everything else, and
 * without a live player it is the only thing followed. Otherwise the target either rides on the
 * player with a look-ahead or drifts to a nearby point of interest, and the inner target adds the
 * zone's offset to it. MoveCamera comes last, because it reads where those two ended up.
 */
namespace Quorvel.Game;

public sealed partial class CameraControls
{
    private const float FollowRate = 4;
    private const float LookAhead = 2;
    private const float LookAheadRate = 10;
    private const float InterestRadius = 2;
    private const float InterestRate = 10;

    private float axisHorizontal;
    private float lastAxisHorizontal;

    protected override void LateUpdate()
    {
        if (!player.IsLive())
        {
            FollowHijack();
            return;
        }
        ApplyFirstTriggerValues();
        if (FollowHijack())
            return;

        axisHorizontal = ZovActions.Instance.Move.X;
        var interest = NearbyInterest(player);
        if (interest == Vector2.Zero)
            FollowPlayer(player);
        else
            DriftTo(interest);
        MoveCamera();
    }

    /// <summary>A zone that the player starts in frames the picture at once, without easing.</summary>
    private void ApplyFirstTriggerValues()
    {
        if (triggerActivatedOnStart)
            return;

        triggerActivatedOnStart = true;
        targetInner.Transform.LocalPosition = new Vector3(triggerOffsetX, triggerOffsetY, 0);
        // Both depths are set, or the camera would ease back towards the old targetZ.
        if (triggerZoom != 0)
            Transform.Position = Transform.Position with { Z = targetZ = triggerZoom };
    }

    private bool FollowHijack()
    {
        // Comparing with true covers an unset hijack, which gives null, as well as one whose
        // object is gone.
        if (cameraHijack?.Object.IsLive() != true)
            return false;

        Transform.Position2D = cameraHijack.Position2D;
        if (target.IsLive())
            target.Transform.Position2D = Transform.Position2D;
        return true;
    }

    private Vector2 NearbyInterest(PlayerNew followed)
    {
        // Zero stands for no point in range, which is what LateUpdate tests. Among several in
        // range, the last in the array wins, not the nearest.
        var aim = Vector2.Zero;
        foreach (var point in pointsOfInterest)
            if (
                point.IsLive()
                && Vector2.Distance(followed.Transform.Position2D, point.Transform.Position2D) < InterestRadius
            )
                aim = point.Transform.Position2D;
        return aim;
    }

    private void FollowPlayer(PlayerNew followed)
    {
        // Takes the target back after DriftTo has detached it.
        target.Transform.SetParent(followed.Transform);
        // The zone offsets are overwritten, not just ignored, so they stay at 0 until a zone sets
        // them again.
        if (!followed.isEnabled)
            axisHorizontal = triggerOffsetX = triggerOffsetY = 0;

        var inner = targetInner.Transform;
        inner.LocalPosition = Maths
            .Lerp(inner.LocalPosition.XY(), new Vector2(triggerOffsetX, triggerOffsetY), speedOffset * Time.Delta)
            .WithZ(0);

        var local = target.Transform.LocalPosition;
        target.Transform.LocalPosition = new Vector3(
            NextLookAhead(followed.IsForceRunRight() ? LookAhead : local.X),
            0,
            local.Z
        );

        // Depth eases in two stages, targetZ towards the zoom and the camera towards targetZ, so a
        // zoom starts gently.
        if (triggerZoom != 0)
            targetZ = Maths.Lerp(targetZ, triggerZoom, Time.Delta * speedOffset);
        Transform.Position = Transform.Position with { Z = Maths.Lerp(Transform.LocalPosition.Z, targetZ, Time.Delta) };
    }

    /// <summary>The look-ahead grows only while the axis is being pushed further or is held fully over.</summary>
    private float NextLookAhead(float current)
    {
        float side = MathF.Sign(axisHorizontal);
        float push = MathF.Abs(axisHorizontal);
        // Measured along the present direction, so a reversal counts as a further push: going from
        // 1 to -0.5 gives a lastPush of -1, which 0.5 exceeds. A steady 0.6 or a released axis
        // leaves the look-ahead where it is.
        float lastPush = lastAxisHorizontal * side;
        lastAxisHorizontal = axisHorizontal;

        bool grows = push > 0 && (push > lastPush || lastPush == 1) && current * side < LookAhead * push;
        return grows
            ? Maths.SmoothStep(current, LookAhead * axisHorizontal, Time.Delta * LookAheadRate * push)
            : current;
    }

    private void DriftTo(Vector2 interest)
    {
        // Detached, so that the player's movement no longer carries the target while it drifts.
        target.Transform.SetParent(null);
        target.Transform.Position2D = Vector2.Lerp(
            target.Transform.Position2D,
            interest,
            Maths.SmoothStep(0, 1, Time.Delta * InterestRate)
        );
    }

    private void MoveCamera()
    {
        var window = CentresInsideBounds();
        var followAim = Vector2.Clamp(targetInner.Transform.Position2D, window.Min, window.Max);
        // A released pan hands the picture back to the follow, so that zones move it again.
        var aim =
            panning && panningTarget.IsLive()
                ? Vector2.Clamp(panningTarget.Transform.Position2D, window.Min, window.Max)
                : followAim;
        Transform.Position2D = offScreenPanningTrigger
            ? aim
            : Maths.Lerp(Transform.Position2D, aim, Time.Delta * FollowRate);
        offScreenPanningTrigger = false;

        // The first frame without a pan cuts to the follow aim instead of easing. A pan that is on
        // from the start puts this off until it ends.
        if (awake && !panning)
        {
            Transform.Position2D = followAim;
            awake = false;
        }
    }

    /// <summary>Where the camera may stand. On an axis where the bounds are smaller than the view, that is their centre.</summary>
    private Bounds CentresInsideBounds()
    {
        // Bounds 30 wide and a view of 20 let the camera move 5 to either side of the centre.
        // Zooming changes the view, so this is worked out every time.
        var view = Require<Camera>().ViewAt(target.Transform.Position.Z).Size;
        return Bounds.Around(bounds.Centre, Vector2.Max(bounds.Size - view, Vector2.Zero));
    }
}
