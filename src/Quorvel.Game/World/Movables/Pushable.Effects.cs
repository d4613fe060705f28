/*
 * Update measures the crate's sideways speed in each frame, and the crate's physics step calls
 * Whistle through TrackFall and then Scrape, which reads that speed. Landings come from the
 * collision callback instead. Flags such as isFalling and isOnGround are set in the other parts of
 * the class, so the order of calls there decides when a sound starts.
 */
namespace Quorvel.Game;

// What a crate sounds and looks like as it slides, falls and lands.
public sealed partial class Pushable
{
    private const float LoudestFallSpeed = 10;
    private const float LoudestWhistle = 0.5f;
    private const float HardLandingSpeed = 3;
    private const float SlidingSpeed = 0.1f;
    private const float ScrapeStopDelay = 0.1f;

    [SoundEvent]
    private const string FallSound = "SFX/Transitions/GenericFall";

    [SoundEvent]
    private const string SlideSound = "SFX/Interactive/CrateSlide";

    [SoundEvent]
    private const string ImpactSound = "SFX/Objects/Crates/Impact";

    public Template? landDust;

    private bool playingDragSound;
    private float lastPositionXLate;
    private float stoppedTimer;

    /// <summary>Measured from frame to frame, because a pulled crate moves without a velocity of its own.</summary>
    public float velocityX { get; private set; }

    protected override void Update()
    {
        // No time passes while the game stands still, and the speed below would divide by zero.
        if (Time.Delta == 0)
            return;

        float x = Transform.Position.X;
        // Zero stands for no earlier position, so that the first frame is not measured as a leap
        // from the origin. A move from 3 to 3.1 in 0.02 seconds gives 5.
        velocityX = lastPositionXLate == 0 ? 0 : (x - lastPositionXLate) / Time.Delta;
        lastPositionXLate = x;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Uses the speed kept from the last physics step, as the impact may already have stopped
        // the body.
        bool hardLanding = !isOnGround && !isFloating && lastVelocityY < -HardLandingSpeed;
        // Without a dust template the landing is silent too, and a hit from something level or
        // higher is no landing.
        if (!hardLanding || landDust is null || collision.Object.Transform.Position.Y >= Transform.Position.Y)
            return;

        landDust.Instantiate(new Vector3(Transform.Position.X, collider.Bounds.Min.Y, 0));
        Audio.Play(ImpactSound, Object);
        Audio.SetParameter(ImpactSound, SoundParameter.Volume, -lastVelocityY / LoudestFallSpeed, Object);
    }

    /// <summary>
    /// Has to be called before isFalling is set, or the sound would not start. A fall at 4 gives a
    /// strength of 0.2, and from 10 upwards it stays at 0.5.
    /// </summary>
    private void Whistle(float fallSpeed)
    {
        if (!isFalling)
            Audio.Play(FallSound, Object);

        float strength = LoudestWhistle * Math.Min(1, fallSpeed / LoudestFallSpeed);
        Audio.SetParameter(FallSound, SoundParameter.Pitch, strength, Object);
        Audio.SetParameter(FallSound, SoundParameter.Volume, strength, Object);
    }

    private void Scrape()
    {
        bool sliding = Math.Abs(velocityX) > SlidingSpeed && !isOnConveyer;
        if (sliding && !isFloating && !playingDragSound)
        {
            Audio.Play(SlideSound, Object);
            playingDragSound = true;
        }

        // The scrape goes on until the stopped time adds up to more than 0.1 seconds, so a brief
        // halt does not cut it.
        if (playingDragSound && !sliding)
            stoppedTimer += Time.Step;
        if (stoppedTimer > ScrapeStopDelay)
        {
            Audio.Stop(SlideSound, Object);
            (playingDragSound, stoppedTimer) = (false, 0);
        }

        if (playingDragSound)
            Audio.SetParameter(SlideSound, SoundParameter.Volume, 1, Object);
    }
}
