/*
 * Runs two endless routines side by side, one for the flame's scale and one for its angle. Each
 * draws a new random goal and duration per flicker, so the two fall out of step. Start must record
 * the resting pose before it starts them, as every goal is measured from that pose.
 */
namespace Quorvel.Game;

/// <summary>Makes a flame stretch and lean.</summary>
public sealed class CandleFlicker : Component
{
    private const float ShortestFlicker = 0.05f;

    /// <summary>Degrees to either side.</summary>
    public float rotationVariation;

    /// <summary>Given as a fraction of the flame's scale.</summary>
    public float scaleVariationX;

    /// <inheritdoc cref="scaleVariationX"/>
    public float scaleVariationY;

    /// <summary>The longest that one flicker lasts, in seconds.</summary>
    public float flickerTimeVariation;

    private Vector2 startScale;
    private float startRotation;

    protected override void Start()
    {
        startScale = Transform.LocalScale.XY();
        // Turns the fractions into scale units once. A fraction of 0.1 on a flame of scale 2
        // becomes 0.2, so the goals lie between 1.8 and 2.2.
        scaleVariationX *= startScale.X;
        scaleVariationY *= startScale.Y;
        startRotation = Transform.Angle;
        StartRoutine(Stretch());
        StartRoutine(Lean());
    }

    private static float Either(float limit) => Chance.Between(-limit, limit);

    private Blend OneFlicker() => Blend.Over(Chance.Between(ShortestFlicker, flickerTimeVariation));

    private Routine Stretch()
    {
        while (true)
        {
            Vector2 from = Transform.LocalScale.XY();
            // Adding to startScale rather than to the current scale keeps the flame from growing
            // or shrinking over many flickers.
            Vector2 to = startScale + new Vector2(Either(scaleVariationX), Either(scaleVariationY));
            foreach (float t in OneFlicker())
            {
                Transform.LocalScale = Maths.Lerp(from, to, Maths.SmoothStep(0, 1, t)).WithZ(0);
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
        }
    }

    private Routine Lean()
    {
        while (true)
        {
            float from = Transform.Angle;
            float to = startRotation + Either(rotationVariation);
            foreach (float t in OneFlicker())
            {
                Transform.Angle = Maths.LerpAngle(from, to, t);
                yield return Wait.Frame;
            }
        }
    }
}
