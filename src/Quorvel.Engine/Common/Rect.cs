/*
 * Holds a rectangle as a corner and a size, and reads one from a list in the order x, y, width,
 * height.
 */
namespace Quorvel.Engine;

/// <summary>A rectangle given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Centre => Min + Size / 2;

    /// <summary>
    /// The low edges are inside and the high edges outside, so of two rectangles side by side only
    /// one contains a point on their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public static Rect FromData(DataNode node)
    {
        float[] values = node.AsFloats(4, 4);
        return new(values[0], values[1], values[2], values[3]);
    }
}
