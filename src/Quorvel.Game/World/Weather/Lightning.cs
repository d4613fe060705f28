/*
 * Two routines work on the alpha of the renderer's material. Strike begins in Start and loops
 * without end: it waits, picks a peak and fades it to zero. WeatherController calls EndLightning
 * once the weather turns fine, and FadeForGood then destroys the object.
 */
namespace Quorvel.Game;

/// <summary>Flashes its renderer, mostly in quick clusters.</summary>
public sealed class Lightning : Component
{
    private const int StrikesPerCluster = 5;
    private const float LongestGapInCluster = 0.6f;
    private const float LongestLull = 5;
    private const float BrightestFlash = 0.6f;
    private const float FadeSeconds = 0.2f;

    private Renderer renderer = null!;

    private float Flash
    {
        get => renderer.Material.Colour.A;
        set => renderer.Material.Colour = renderer.Material.Colour with { A = value };
    }

    public void EndLightning() => StartRoutine(FadeForGood());

    protected override void Awake() => renderer = Require<Renderer>();

    protected override void Start()
    {
        if (WeatherController.instance.IsLive())
            WeatherController.instance.lightning = this;
        StartRoutine(Strike());
    }

    private Routine Strike()
    {
        while (true)
        {
            // One draw in five allows a lull of up to 5 seconds; the other four wait 0.6 at most.
            bool isLull = Chance.Below(StrikesPerCluster) == 0;
            yield return Wait.Seconds(Chance.Between(0, isLull ? LongestLull : LongestGapInCluster));

            float peak = Chance.Between(0, BrightestFlash);
            foreach (float t in Blend.Over(FadeSeconds))
            {
                Flash = Maths.Lerp(peak, 0, t);
                yield return Wait.Frame;
            }
            Flash = 0;
        }
    }

    private Routine FadeForGood()
    {
        foreach (float t in Blend.Over(FadeSeconds))
        {
            // Starts from the present alpha each frame, so the fade compounds: 0.6 at t 0.5
            // becomes 0.3, and at t 0.75 then 0.075.
            Flash = Maths.Lerp(Flash, 0, t);
            yield return Wait.Frame;
        }
        Object.Destroy();
    }
}
