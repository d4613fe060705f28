/*
 * Pushes a balloon up in each physics step and, if a joint ties it to another body, draws a string
 * between the two. Start finds the joint and makes the string; without a joined body it stops
 * early, and the balloon then only rises. LateUpdate fits the string to both ends and tells a
 * crate on it whether it is held up, which the crate reads in its own physics step.
 */
namespace Quorvel.Game;

/// <summary>A tethered balloon, which lifts the body on its string for as long as its colour shows.</summary>
public sealed class FloatUpwards : Component
{
    private const float HiddenShare = 0.1f;
    private const float QuietAfterLoad = 0.5f;

    [SoundEvent]
    private const string StretchSound = "SFX/Objects/BalloonStretching";

    public float force = 5;

    /// <summary>A string one unit long that hangs down from its origin.</summary>
    public Template? stringAttach;
    public bool mute;

    private Body body = null!;
    private ColourblendObject? colouredObj;
    private DistanceJoint? joint;
    private Body? attachedBody;
    private SceneObject? balloonString;
    private bool isFloating;

    private bool IsHidden => colouredObj is { isHidden: true };

    protected override void Start()
    {
        body = Require<Body>();
        colouredObj = GetComponent<ColourblendObject>();
        joint = GetComponent<DistanceJoint>();
        attachedBody = joint.IsLive() ? joint.ConnectedBody : null;
        if (!joint.IsLive() || !attachedBody.IsLive())
            return;

        var knot = Transform.ToWorld(new Vector3(joint.Anchor, 0)).XY();
        // The joint's length is taken from where the two bodies are placed in the scene.
        joint.Distance = Vector2.Distance(knot, attachedBody.Position + joint.ConnectedAnchor);
        balloonString = stringAttach?.Instantiate(Transform.Position);
        if (colouredObj.IsLive() && balloonString.IsLive())
            balloonString.GetComponent<ColourblendObject>()?.colour = colouredObj.colour;
    }

    protected override void FixedUpdate()
    {
        // isFloating still holds the last step's state here, so the sound plays only when the
        // colour comes back. It is updated during the quiet time too, so a balloon that shows from
        // the start makes no sound later.
        if (!IsHidden && !isFloating && !mute && Time.SinceSceneLoad > QuietAfterLoad)
            Audio.Play(StretchSound, Object);

        isFloating = !IsHidden;
        // A hidden balloon keeps a tenth of its lift: 0.5 out of 5.
        body.AddForce(new Vector2(0, isFloating ? force : force * HiddenShare));
    }

    // Late, so that the string is drawn to where the bodies are in this frame and not the one before.
    protected override void LateUpdate()
    {
        if (!balloonString.IsLive() || !attachedBody.IsLive())
            return;

        var knot = Transform.Position + new Vector3(joint!.Anchor, 0);
        var down = attachedBody.Transform.Position2D + joint.ConnectedAnchor - knot.XY();
        var line = balloonString.Transform;
        line.Position = knot;
        // The string is one unit long, so its y scale is its length.
        line.LocalScale = line.LocalScale with { Y = down.Length() };
        // Zero is straight down: an offset of (0, -3) gives 0 degrees and (3, 0) gives 90.
        line.Angle = float.RadiansToDegrees(MathF.Atan2(down.X, -down.Y));
        attachedBody.GetComponent<Pushable>()?.SetFloating(!IsHidden);
        if (colouredObj is ColourblendPaintable)
            DyeString(colouredObj.colour);
    }

    private void DyeString(ZovColorNames colour)
    {
        // Runs in each frame, so it leaves early unless the colour has changed.
        if (
            !balloonString.IsLive()
            || balloonString.GetComponent<ColourblendObject>() is not { } dyed
            || dyed.colour == colour
        )
            return;

        dyed.colour = colour;
        dyed.RefreshColours();
    }
}
