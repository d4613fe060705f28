using System.Numerics;

namespace Quorvel.Engine;

/// <summary>
/// A batch of a pass while its pieces are gathered: their indices, and the part of the screen that they reach, so
/// that a later piece that shares its state may join it across batches that it does not overlap.
/// </summary>
internal sealed class Gathering
{
    public readonly List<int> Indices = [];
    public int Style;
    public uint Texture;
    public bool IsBlank,
        Leans;

    // In normalised device coordinates.
    public Vector2 Min,
        Max;

    public void Begin(int style, uint texture, bool isBlank, bool leans)
    {
        (Style, Texture, IsBlank, Leans) = (style, texture, isBlank, leans);
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Indices.Clear();
    }

    public void Take(Vector2 min, Vector2 max) => (Min, Max) = (Vector2.Min(Min, min), Vector2.Max(Max, max));

    public bool Overlaps(Vector2 min, Vector2 max) => Min.X < max.X && Max.X > min.X && Min.Y < max.Y && Max.Y > min.Y;

    /// <summary>
    /// Where vertices fall on the screen, all of it if one lies behind the eye; and whether they lie at different
    /// depths, so that a triangle between them may lean away from the screen.
    /// </summary>
    public static (Vector2 Min, Vector2 Max, bool Leans) Reach(
        ReadOnlySpan<Vertex> vertices,
        in Matrix4x4 viewProjection
    )
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        float nearest = float.MaxValue,
            furthest = float.MinValue;
        foreach (ref readonly var vertex in vertices)
        {
            var clip = Vector4.Transform(new Vector4(vertex.Position, 1), viewProjection);
            if (clip.W <= 0)
                return (new Vector2(float.MinValue), new Vector2(float.MaxValue), true);
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            (nearest, furthest) = (MathF.Min(nearest, clip.W), MathF.Max(furthest, clip.W));
        }
        return (min, max, furthest - nearest > Flat * furthest);
    }

    // Within rounding: at such a difference, even and true interpolation differ by far less than a shade of colour.
    private const float Flat = 1e-5f;
}
