namespace Quorvel.Engine;

/// <summary>Cuts one axis of a sprite into its two borders and the stretches between them.</summary>
internal readonly struct SliceAxis
{
    private const int MostTiles = 256;

    private readonly float from,
        to,
        innerFrom,
        innerTo,
        uvFrom,
        uvTo;
    private readonly int tiles;

    public SliceAxis(SpriteMode mode, float from, float to, float pixels, float before, float after, float pixelSize)
    {
        if (mode == SpriteMode.Stretched)
            before = after = 0;

        // Borders that do not fit shrink together.
        float borderSize = MathF.Min(pixelSize, (to - from) / MathF.Max(before + after, float.Epsilon));
        this.from = from;
        this.to = to;
        innerFrom = from + before * borderSize;
        innerTo = to - after * borderSize;
        uvFrom = before / pixels;
        uvTo = 1 - after / pixels;

        float tileSize = (pixels - before - after) * pixelSize;
        tiles =
            mode == SpriteMode.Tiled && tileSize > 0
                ? Math.Clamp((int)MathF.Round((innerTo - innerFrom) / tileSize), 1, MostTiles)
                : 1;
    }

    /// <summary>The number of stretches; the first and last are the borders, which may be empty.</summary>
    public int Count => tiles + 2;

    public (float From, float To, float UvFrom, float UvTo) this[int index]
    {
        get
        {
            if (index == 0)
                return (from, innerFrom, 0, uvFrom);
            if (index > tiles)
                return (innerTo, to, uvTo, 1);
            return (Seam(index - 1), Seam(index), uvFrom, uvTo);
        }
    }

    private float Seam(int index) => index == tiles ? innerTo : innerFrom + (innerTo - innerFrom) * index / tiles;
}
