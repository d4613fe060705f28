/*
 * Evaluates a value over time by cubic interpolation between neighbouring keys. FromData either
 * hands back one of the two shared curves or builds a new one from keys whose order it has
 * checked. Evaluate finds the pair of keys around a time and leaves the blend to Between. The
 * constructor takes keys as they come, so callers must pass at least one, in rising order of time.
 */
namespace Quorvel.Engine;

/// <summary>A smooth curve through keys. It holds its first and last values outside them.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public readonly record struct Key(float Time, float Value, float Slope = 0);

    /// <summary>
    /// Slopes of 1 at both ends cancel the easing in Between: at 0.25 the smooth step gives 0.15625
    /// and the bend 0.09375, together 0.25.
    /// </summary>
    public static Curve Linear { get; } = new(new Key(0, 0, 1), new Key(1, 1, 1));
    public static Curve Smooth { get; } = new(new Key(0, 0), new Key(1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        // The first key later than the time ends the segment, so a time equal to a key starts the
        // next segment there and yields exactly that key's value.
        for (int i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    /// <summary>Reads Linear, Smooth, or a list of [time, value] or [time, value, slope] keys.</summary>
    public static Curve FromData(DataNode node)
    {
        if (!node.IsList)
            return node.Text switch
            {
                nameof(Linear) => Linear,
                nameof(Smooth) => Smooth,
                _ => throw node.Error("expected Linear, Smooth or a list of [time, value, slope] keys"),
            };

        Key[] keys =
        [
            .. node
                .Items.Select(key => key.AsFloats(2, 3))
                .Select(key => new Key(key[0], key[1], key.ElementAtOrDefault(2))),
        ];
        // Equal times are refused as well as falling ones, because Between divides by the gap
        // between two keys.
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw node.Error("a curve needs keys in rising order of time");
        return new Curve(keys);
    }

    /// <summary>
    /// This is the cubic Hermite form. The bend is zero at both keys, so slopes alter the path
    /// between them but not the values at them; multiplying by the span turns slopes per unit of
    /// time into slopes per unit of t.
    /// </summary>
    private static float Between(Key from, Key to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bend = t * (1 - t) * span * ((1 - t) * from.Slope - t * to.Slope);
        return Maths.SmoothStep(from.Value, to.Value, t) + bend;
    }
}
