/*
 * Evaluates quadratic curves, for t from 0 at one end to 1 at the other, and finds their control
 * points.
 */
namespace Quorvel.Game;

/// <summary>Quadratic curves.</summary>
public static class Bezier
{
    public static float Curve(float from, float control, float to, float t) =>
        (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;

    public static Vector3 Curve(Vector3 from, Vector3 control, Vector3 to, float t) =>
        (1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to;

    /// <summary>The control point that bends the curve's middle through <paramref name="curve"/>.</summary>
    public static Vector3 Control(Vector3 from, Vector3 to, Vector3 curve)
    {
        // Equal ends have no direction, and normalising a zero vector would give NaN.
        Vector3 along = from == to ? Vector3.Zero : Vector3.Normalize(to - from);
        Vector3 foot = from + along * Vector3.Dot(along, curve - from);
        // The control has half the weight at t = 0.5, so a bend of 3 off the line needs a control
        // 6 off it.
        return foot + 2 * (curve - foot);
    }
}
