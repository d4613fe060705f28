/*
 * Fades the object's own sprite from its present alpha to 0 or 1 and gives the listed sprites the
 * same value. FadeIn and FadeOut ask CanFadeTo first and then run the Fade routine; the flags
 * start a fade-in on enable or on start.
 */
namespace Quorvel.Game;

/// <summary>Fades a sprite, and others with it, on real time.</summary>
public sealed class FadeSprite : Component
{
    private const float FadeOutSeconds = 0.1f;

    public bool startInvisible;
    public bool destroyOnEnd;
    public bool fadeInOnStart;
    public bool fadeInOnEnable;
    public SpriteRenderer[] spriteRenderers = [];

    /// <summary>The length of a fade-in.</summary>
    public float time = 1;

    private SpriteRenderer? spriteRenderer;

    public void FadeIn()
    {
        if (CanFadeTo(1))
            StartRoutine(Fade(1, time, thenDestroy: false));
    }

    public void FadeOut()
    {
        // A fade-in still running would otherwise keep writing alpha against the fade-out.
        StopAllRoutines();
        if (CanFadeTo(0))
            StartRoutine(Fade(0, FadeOutSeconds, thenDestroy: true));
    }

    public void SetInvisible()
    {
        if (spriteRenderer.IsLive())
            spriteRenderer.Alpha = 0;
    }

    protected override void Awake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (startInvisible)
            SetInvisible();
    }

    protected override void OnEnable()
    {
        if (fadeInOnEnable)
            FadeIn();
    }

    protected override void Start()
    {
        if (fadeInOnStart)
            FadeIn();
    }

    /// <summary>
    /// The own sprite alone decides. If it is already at the target nothing runs, so fading out an
    /// invisible sprite does not destroy the object either.
    /// </summary>
    private bool CanFadeTo(float alpha) => spriteRenderer.IsLive() && spriteRenderer.Alpha != alpha && Object.IsActive;

    private Routine Fade(float to, float seconds, bool thenDestroy)
    {
        float from = spriteRenderer!.Alpha;
        foreach (float t in Blend.Over(seconds, Clock.Real))
        {
            // From 0.4 to 1, halfway gives 0.7.
            SetAlpha(Maths.Lerp(from, to, t));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        // Sets the exact end value, whatever the last step reached.
        SetAlpha(to);
        if (thenDestroy && destroyOnEnd)
            Object.Destroy();
    }

    private void SetAlpha(float alpha)
    {
        spriteRenderer!.Alpha = alpha;
        foreach (var follower in spriteRenderers)
            follower.Alpha = alpha;
    }
}
