namespace Quorvel.Engine;

/// <summary>Animates the <see cref="Text"/> or <see cref="TextMesh"/> on its object letter by letter.</summary>
public sealed class TextAnimation : Component
{
    private const float RevealSeconds = 0.14f;
    private const float HideSeconds = 0.15f;
    private const float HopSeconds = 0.2f;
    private const float RippleSeconds = 0.18f;
    private const float RiseInEms = 0.25f;
    private const float HopInEms = 0.16f;

    private TextAction action = TextAction.Show;
    private float elapsed;
    private float revealed = float.PositiveInfinity;
    private float firstDelay;
    private float lastDelay;

    public Clock Clock { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>True from <see cref="Play"/> until a hide has run out: a text that stands shown is still playing.</summary>
    public bool IsPlaying { get; private set; }

    public string Content
    {
        get => View.Content;
        set => View.Content = value;
    }

    public ITextView View => field ??= Require<ITextView>();

    /// <summary>Stops, with no letter showing.</summary>
    public void Reset() => (action, elapsed, IsPlaying, IsPaused) = (TextAction.Hide, HideSeconds, false, false);

    /// <summary>The seconds into a reveal at which the first and the last letter start; the rest are spread evenly.</summary>
    public void SetStartDelays(float first, float last) => (firstDelay, lastDelay) = (first, last);

    public void Play(TextAction next, float delay = 0)
    {
        if (next == TextAction.Hide && action == TextAction.Hide)
            return;

        // Hiding a half-revealed text must not bring out its other half.
        revealed = action == TextAction.Reveal ? elapsed : float.PositiveInfinity;
        (action, elapsed, IsPlaying) = (next, -delay, true);
    }

    /// <summary>How far the letter at a place along the text (0 to 1) is raised, in ems, and how opaque it is.</summary>
    public (float Rise, float Alpha) PoseOf(float place)
    {
        switch (action)
        {
            case TextAction.Reveal:
                float shown = Shown(place, elapsed);
                return (-RiseInEms * (1 - shown) * (1 - shown), shown);
            case TextAction.Hide:
                return (0, Shown(place, revealed) * (1 - Maths.Clamp01(elapsed / HideSeconds)));
            case TextAction.Ripple:
                float hop = Maths.Clamp01((elapsed - place * RippleSeconds) / HopSeconds);
                return (HopInEms * 4 * hop * (1 - hop), 1);
            default:
                return (0, 1);
        }
    }

    protected override void OnBuilt() => _ = View;

    protected override void Update()
    {
        if (!IsPlaying || IsPaused)
            return;

        elapsed += Time.DeltaOf(Clock);
        IsPlaying = action != TextAction.Hide || elapsed < HideSeconds;
    }

    private float Shown(float place, float time) =>
        Maths.Clamp01((time - Maths.Lerp(firstDelay, lastDelay, place)) / RevealSeconds);
}
