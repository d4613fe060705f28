/*
 * Keeps an arrow on screen that points from the player towards the current ArrowTarget. Start,
 * Follow and Forget decide the target, and LateUpdate acts on it: PointAt creates, places and
 * turns the arrow, while LetGoOfArrow removes it once the target is gone. The flag fadeTrigger
 * remembers that nearness has faded the arrow out, so that a fade starts only when that changes.
 */
namespace Quorvel.Game;

// The arrow stays at the edge of the picture while its target is beyond it.
public sealed partial class TutorialManager
{
    private const float CloseDistance = 0.1f;
    private const float TurnRate = 60;
    private const float ArrowArtAngle = 90;

    public Template? arrow;
    public float arrowPaddingX = 1;
    public float arrowPaddingY = 1;

    private ArrowTarget? arrowTarget;
    private SceneObject? arrowInst;
    private bool fadeTrigger;

    private FadeSprite? Fader => arrowInst.IsLive() ? arrowInst.GetComponent<FadeSprite>() : null;

    /// <summary>The manager outlives the scenes, so a target tells it when it comes and goes.</summary>
    public void Follow(ArrowTarget target) => arrowTarget = target;

    public void Forget(ArrowTarget target)
    {
        // A target that leaves after another has taken over must not clear its successor.
        if (arrowTarget == target)
            arrowTarget = null;
    }

    protected override void Start() => arrowTarget = Scenes.FindFirst<ArrowTarget>();

    protected override void LateUpdate()
    {
        if (arrowTarget.IsLive())
        {
            PointAt(arrowTarget.Transform.Position2D);
        }
        else if (arrowInst.IsLive())
        {
            LetGoOfArrow();
        }
    }

    /// <summary>Fades the arrow out and away; one that has faded already by its target goes at once.</summary>
    private void LetGoOfArrow()
    {
        if (fadeTrigger || Fader is not { } fader)
        {
            arrowInst!.Destroy();
        }
        else
        {
            fader.destroyOnEnd = true;
            fader.FadeOut();
        }
        // Dropped even while the old arrow still fades, so that a new target gets an arrow of its
        // own.
        arrowInst = null;
    }

    private void PointAt(Vector2 target)
    {
        if (arrow is null || Camera.Main is not { } camera || GameManager.LivePlayer is not { } player)
            return;

        if (!arrowInst.IsLive())
        {
            arrowInst = arrow.Instantiate();
            // A fresh arrow fades in, so the flag must not carry over from the last one.
            fadeTrigger = false;
            Fader?.FadeIn();
        }

        (Vector2 min, Vector2 max) = camera.ViewAt(0);
        var padding = new Vector2(arrowPaddingX, arrowPaddingY);
        // If the padded view spans -7 to 7, a target at x = 12 puts the arrow at 7, a distance of
        // 5, and it shows. A target at x = 3 is not moved, so the distance is 0 and the arrow
        // fades.
        Vector2 place = Vector2.Clamp(target, min + padding, max - padding);
        Vector2 direction = target - player.Transform.Position2D;
        // A target straight above the player gives 90 - 90 = 0, the arrow's unturned pose; one to
        // the right gives -90.
        float angle = MathF.Atan2(direction.Y, direction.X) * Maths.RadiansToDegrees - ArrowArtAngle;
        Transform pointer = arrowInst.Transform;
        // The factor is 1 at 60 frames a second, which turns the arrow at once, and 0.5 at 120,
        // which covers half the remaining angle.
        pointer.LocalAngle = Maths.LerpAngle(pointer.LocalAngle, angle, TurnRate * Time.Delta);
        pointer.Position = place.WithZ(0);
        FadeArrow(closeToTarget: Vector2.Distance(place, target) < CloseDistance);
    }

    private void FadeArrow(bool closeToTarget)
    {
        if (closeToTarget == fadeTrigger || Fader is not { } fader)
            return;

        fadeTrigger = closeToTarget;
        if (closeToTarget)
        {
            // The arrow must outlast this fade, to come back when the target leaves the view.
            fader.destroyOnEnd = false;
            fader.FadeOut();
        }
        else
        {
            fader.FadeIn();
        }
    }
}
