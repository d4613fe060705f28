namespace Quorvel.Engine;

/// <summary>Whole pixels of a pass that a quad paints over, whatever was drawn there before it.</summary>
internal readonly record struct Cover(float Left, float Bottom, float Right, float Top)
{
    public float Area => (Right - Left) * (Top - Bottom);

    /// <summary>The pixels whose centres lie well inside a part of the screen, if there are any.</summary>
    public static Cover? Within(Vector2 min, Vector2 max, Rect? clip, Vector2 size)
    {
        if (clip is { } cut)
            (min, max) = (Vector2.Max(min, cut.Min), Vector2.Min(max, cut.Max));
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size));

        // A centre on the edge might not be drawn.
        var (left, bottom) = (MathF.Ceiling(min.X), MathF.Ceiling(min.Y));
        var (right, top) = (MathF.Floor(max.X), MathF.Floor(max.Y));
        return right > left && top > bottom ? new Cover(left, bottom, right, top) : null;
    }

    public bool Overlaps(Vector2 min, Vector2 max) => Left < max.X && Right > min.X && Bottom < max.Y && Top > min.Y;
}
