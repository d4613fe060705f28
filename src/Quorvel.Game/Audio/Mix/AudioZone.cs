/*
 * Moves the volume of its audio source between silence and the volume that the source had at the
 * start. The trigger callbacks only choose a direction, by setting one of two flags that exclude
 * each other. Update then takes one step a frame until the fade reaches its end and clears its own
 * flag, so a player who turns back midway reverses the fade from the volume reached.
 */
namespace Quorvel.Game;

/// <summary>Fades its audio source in while the player is inside its trigger, and out afterwards.</summary>
public sealed class AudioZone : Component
{
    /// <summary>Volume a second.</summary>
    public float fadeSpeed = 1;

    private float startVolume;
    private bool fadeInVol;
    private bool fadeOutVol;

    public AudioSource Source { get; private set; } = null!;

    protected override void OnBuilt() => Source = Require<AudioSource>();

    protected override void Start()
    {
        // Read before the volume is zeroed, since this is the ceiling that FadeIn climbs to.
        startVolume = Source.Volume;
        Source.Volume = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.IsPlayer())
            (fadeInVol, fadeOutVol) = (true, false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.IsPlayer())
            (fadeInVol, fadeOutVol) = (false, true);
    }

    protected override void Update()
    {
        if (fadeInVol)
            FadeIn();
        else if (fadeOutVol)
            FadeOut();
    }

    private void FadeIn()
    {
        if (!Source.IsPlaying)
            Source.Play();
        Source.Volume = Math.Min(startVolume, Source.Volume + fadeSpeed * Time.Delta);
        fadeInVol = Source.Volume < startVolume;
    }

    private void FadeOut()
    {
        Source.Volume = Math.Max(0, Source.Volume - fadeSpeed * Time.Delta);
        fadeOutVol = Source.Volume > 0;
        if (!fadeOutVol)
            Source.Stop();
    }
}
