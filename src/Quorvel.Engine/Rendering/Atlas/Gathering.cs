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
    public bool IsBlank;

    // In normalised device coordinates.
    public Vector2 Min,
        Max;

    public void Begin(int style, uint texture, bool isBlank)
    {
        (Style, Texture, IsBlank) = (style, texture, isBlank);
        (Min, Max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Indices.Clear();
    }

    public void Take(Vector2 min, Vector2 max) => (Min, Max) = (Vector2.Min(Min, min), Vector2.Max(Max, max));

    public bool Overlaps(Vector2 min, Vector2 max) => Min.X < max.X && Max.X > min.X && Min.Y < max.Y && Max.Y > min.Y;

    /// <summary>Where vertices fall on the screen; all of it, if one lies behind the eye.</summary>
    public static (Vector2 Min, Vector2 Max) Reach(ReadOnlySpan<Vertex> vertices, in Matrix4x4 viewProjection)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (ref readonly var vertex in vertices)
        {
            var clip = Vector4.Transform(new Vector4(vertex.Position, 1), viewProjection);
            if (clip.W <= 0)
                return (new Vector2(float.MinValue), new Vector2(float.MaxValue));
            var place = new Vector2(clip.X, clip.Y) / clip.W;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }
        return (min, max);
    }
}
