/*
 * Blends the contributions of the four whole-numbered grid corners around a point. Slope hashes a
 * corner to one of eight fixed directions and measures the offset from that corner along it; Fade
 * eases the blend so that cells join smoothly.
 */
namespace Quorvel.Engine;

/// <summary>Smooth gradient noise, the same in every run.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in 0 to 1.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor rather than a plain cast keeps u and v from 0 up to 1 below zero too: -0.25 gives
        // column -1 and u 0.75.
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float u = x - column;
        float v = y - row;
        float low = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        float high = float.Lerp(Slope(column, row + 1, u, v - 1), Slope(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // At a grid corner the blend is 0, so the result there is exactly 0.5.
        return Maths.Clamp01(0.5f + 0.6f * float.Lerp(low, high, Fade(v)));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        return (hash >> 29) switch
        {
            0 => x + y,
            1 => x - y,
            2 => y - x,
            3 => -x - y,
            4 => x,
            5 => -x,
            6 => y,
            _ => -y,
        };
    }
}
