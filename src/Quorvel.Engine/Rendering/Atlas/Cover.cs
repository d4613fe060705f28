namespace Quorvel.Engine;

/// <summary>Whole pixels of a pass that a quad paints over, whatever was drawn there before it.</summary>
internal readonly record struct Cover(float Left, float Bottom, float Right, float Top)
{
    private const float Block = 4;

    public float Area => (Right - Left) * (Top - Bottom);

    /// <summary>The pixels whose centres lie well inside a part of the screen, if there are any.</summary>
    public static Cover? Within(Vector2 min, Vector2 max, Rect? clip, Vector2 size)
    {
        if (clip is { } cut)
            (min, max) = (Vector2.Max(min, cut.Min), Vector2.Min(max, cut.Max));
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size));

        // A centre on the edge might not be drawn. And a software renderer shades pixels four by four: what is cut
        // along those blocks leaves none of them to be shaded in part on both sides of the cut, which costs more
        // than the few pixels that the cut gives up.
        var (left, bottom) = (MathF.Ceiling(min.X / Block) * Block, MathF.Ceiling(min.Y / Block) * Block);
        var (right, top) = (MathF.Floor(max.X / Block) * Block, MathF.Floor(max.Y / Block) * Block);
        return right > left && top > bottom ? new Cover(left, bottom, right, top) : null;
    }

    public bool Overlaps(Vector2 min, Vector2 max) => Left < max.X && Right > min.X && Bottom < max.Y && Top > min.Y;
}
