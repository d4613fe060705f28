namespace Quorvel.Game;

/// <summary>A ledge that gives way under a body and comes back once its place is clear. Its clips switch the collider.</summary>
public sealed class CrumblingRocks : Component
{
    [SoundEvent]
    private const string CrumbleSound = "SFX/Objects/CrumblingRocks";

    private const string CrumbleClip = "Crumble";
    private const string AppearClip = "Appear";
    private const float ClipSpeed = 0.3f;

    public float delayUntilReappear = 1;

    /// <summary>A body on one of these layers keeps the ledge from coming back through it.</summary>
    public LayerMask playerLayers;

    private bool landedOn;
    private Bounds startBounds;
    private ClipPlayer clips = null!;

    public void PlayerLandedOn()
    {
        if (landedOn)
            return;

        StartRoutine(Crumble());
        landedOn = true;
    }

    protected override void Start()
    {
        startBounds = Require<Collider>().Bounds;
        clips = Require<ClipPlayer>();
        clips[CrumbleClip].Speed = ClipSpeed;
        clips[AppearClip].Speed = ClipSpeed;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.GetComponent<Body>().IsLive() && !collision.Object.IsPlayer())
            StartRoutine(Crumble());
    }

    private Routine Crumble()
    {
        Audio.Play(CrumbleSound, Object);
        while (clips.IsPlaying)
            yield return Wait.Frame;

        clips.Play(CrumbleClip);
        yield return Wait.Seconds(clips[CrumbleClip].Length / ClipSpeed);
        yield return Wait.Seconds(delayUntilReappear);
        while (Physics.Overlaps(startBounds, playerLayers))
            yield return Wait.Frame;

        landedOn = false;
        clips.Play(AppearClip);
    }
}
