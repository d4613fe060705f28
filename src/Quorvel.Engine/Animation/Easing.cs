/*
 * Computes eased progress from a few ease-in curves, from which Out and InOut derive the other
 * variants. At settles both ends and hands only phases between 0 and 1 to Between, so a curve need
 * not be exact at its ends. Names are read by TryParse, which reports failure, or by Named, which
 * falls back to the default.
 */
namespace Quorvel.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public const Ease Default = Ease.OutCubic;

    private const string NamePrefix = "ease";
    private const float BackOvershoot = 1.7f;
    private const float ElasticPeriod = 0.3f;
    private const float ElasticDecay = 10f;
    private const float Bounces = 3.5f;

    /// <summary>Reads "OutElastic" or "easeOutElastic", in any case.</summary>
    public static bool TryParse(string name, out Ease ease)
    {
        ReadOnlySpan<char> bare = name.StartsWith(NamePrefix, StringComparison.OrdinalIgnoreCase)
            ? name.AsSpan(NamePrefix.Length)
            : name;
        // Set first, because the checks below can end before Enum.TryParse assigns it.
        ease = Default;
        // Enum.TryParse also accepts numbers, so the letter test keeps "7" from passing as an
        // ease.
        return bare.Length > 0 && char.IsLetter(bare[0]) && Enum.TryParse(bare, ignoreCase: true, out ease);
    }

    /// <summary>The ease of that name; an unknown name warns and gives the default.</summary>
    public static Ease Named(string name)
    {
        if (TryParse(name, out Ease ease))
            return ease;

        Log.Warning($"There is no ease called '{name}'; using {Default}.");
        return Default;
    }

    /// <summary>The progress at phase <paramref name="t"/>: exactly 0 at 0 and 1 at 1, whatever happens between.</summary>
    public static float At(this Ease ease, float t) =>
        t switch
        {
            <= 0 => 0,
            >= 1 => 1,
            _ => Between(ease, t),
        };

    private static float Between(Ease ease, float t) =>
        ease switch
        {
            Ease.Linear => t,
            Ease.Smooth => t * t * (3 - 2 * t),
            Ease.Step => 0,
            Ease.InQuad => Quad(t),
            Ease.OutQuad => Out(Quad, t),
            Ease.InOutQuad => InOut(Quad, t),
            Ease.InCubic => Cubic(t),
            Ease.OutCubic => Out(Cubic, t),
            Ease.InOutCubic => InOut(Cubic, t),
            Ease.InSine => Sine(t),
            Ease.OutSine => Out(Sine, t),
            Ease.InOutSine => InOut(Sine, t),
            Ease.InBack => Back(t),
            Ease.OutBack => Out(Back, t),
            Ease.InOutBack => InOut(Back, t),
            Ease.InElastic => Elastic(t),
            Ease.OutElastic => Out(Elastic, t),
            Ease.InOutElastic => InOut(Elastic, t),
            Ease.InBounce => Bounce(t),
            Ease.OutBounce => Out(Bounce, t),
            Ease.InOutBounce => InOut(Bounce, t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };

    /// <summary>
    /// Runs the curve backwards and upside down: Quad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Func<float, float> easeIn, float t) => 1 - easeIn(1 - t);

    /// <summary>
    /// Squeezes the ease-in into the first half and its mirror into the second. Quad gives 0.125 at
    /// 0.25 and 0.875 at 0.75, and the halves meet at 0.5.
    /// </summary>
    private static float InOut(Func<float, float> easeIn, float t) =>
        t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    private static float Quad(float t) => t * t;

    private static float Cubic(float t) => t * t * t;

    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);

    /// <summary>
    /// Negative until t is about 0.63 (1.7 / 2.7), which makes the motion draw back first; at 0.5
    /// it is -0.0875.
    /// </summary>
    private static float Back(float t) => t * t * ((BackOvershoot + 1) * t - BackOvershoot);

    /// <summary>
    /// A cosine wave that doubles in size with each tenth of the time. At 0 it is still about 0.001
    /// in size, so the exact 0 comes from At.
    /// </summary>
    private static float Elastic(float t) =>
        MathF.Pow(2, ElasticDecay * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    /// <summary>
    /// The cosine is zero at 0, 2/7, 4/7 and 6/7, which gives three growing hops and then a last
    /// rise to 1.
    /// </summary>
    private static float Bounce(float t) => t * t * MathF.Abs(MathF.Cos((1 - t) * MathF.PI * Bounces));
}
