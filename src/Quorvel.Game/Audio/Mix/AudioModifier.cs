/*
 * Slides the zone source's pitch towards a target while the player is inside, and back to its
 * starting value afterwards. The trigger calls only set two flags, never both true; Update moves
 * the pitch and clears the flag on arrival.
 */
namespace Quorvel.Game;

/// <summary>Bends an <see cref="AudioZone"/>'s pitch down while the player is inside this trigger.</summary>
public sealed class AudioModifier : Component
{
    public AudioZone audioZone = null!;

    /// <summary>Pitch a second.</summary>
    public float fadeSpeed = 1;
    public float targetPitch = 1;

    private float startPitch;
    private bool fadeInPitch;
    private bool fadeOutPitch;

    private AudioSource Source => audioZone.Source;

    protected override void Start() => startPitch = Source.Pitch;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.IsPlayer())
            (fadeInPitch, fadeOutPitch) = (true, false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.IsPlayer())
            (fadeInPitch, fadeOutPitch) = (false, true);
    }

    protected override void Update()
    {
        if (fadeInPitch)
        {
            // Max stops the fall at the target: with target 0.5, a step of 0.05 from 0.52 gives
            // 0.5, which ends the fade.
            Source.Pitch = Math.Max(targetPitch, Source.Pitch - fadeSpeed * Time.Delta);
            fadeInPitch = Source.Pitch > targetPitch;
        }
        else if (fadeOutPitch)
        {
            Source.Pitch = Math.Min(startPitch, Source.Pitch + fadeSpeed * Time.Delta);
            fadeOutPitch = Source.Pitch < startPitch;
        }
    }
}
