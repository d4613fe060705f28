namespace Quorvel.Engine;

/// <summary>Decides how many pixels a drawing gets from how large it appears.</summary>
internal static class RasterSize
{
    private const float Smallest = 8;
    private const float Longest = 8192;
    private const float MostPixels = 4096 * 4096;
    private const float MostScreens = 4;
    private const float StepsPerDoubling = 4;

    // Beyond these a raster looks soft, or shimmers for want of mip levels.
    private const float MostEnlargement = 1.1f;
    private const float MostReduction = 2.1f;

    /// <summary>The size on screen of the whole texture, judged by a piece's first triangle.</summary>
    public static Vector2 Needed(DrawList list, in Piece piece, in Pass pass)
    {
        if (piece.Texture is not VectorTexture { IsSoft: false })
            return new Vector2(piece.Texture!.Width, piece.Texture.Height);

        var corners = list.Indices.Slice(piece.FirstIndex, 3);
        ref var a = ref list.Vertices[corners[0]];
        ref var b = ref list.Vertices[corners[1]];
        ref var c = ref list.Vertices[corners[2]];
        var origin = OnScreen(a.Position, pass);
        Vector2 toB = OnScreen(b.Position, pass) - origin,
            toC = OnScreen(c.Position, pass) - origin;
        Vector2 uvB = b.Uv - a.Uv,
            uvC = c.Uv - a.Uv;
        float uvArea = MathF.Abs(uvB.X * uvC.Y - uvB.Y * uvC.X);
        var size = new Vector2((toB * uvC.Y - toC * uvB.Y).Length(), (toC * uvB.X - toB * uvC.X).Length()) / uvArea;
        if (!float.IsFinite(size.X + size.Y))
            size = new Vector2(piece.Texture.Width, piece.Texture.Height);

        size = Vector2.Clamp(size, new Vector2(Smallest), new Vector2(Longest));
        float excess = size.X * size.Y / MathF.Min(MostPixels, pass.Size.X * pass.Size.Y * MostScreens);
        return excess > 1 ? size / MathF.Sqrt(excess) : size;
    }

    /// <summary>Rounds up to one of a few sizes, so that similar needs share a raster.</summary>
    public static int Rounded(float pixels) =>
        (int)MathF.Ceiling(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixels) * StepsPerDoubling) / StepsPerDoubling));

    /// <summary>How badly a raster suits a need: up to 1 is good enough.</summary>
    public static float Misfit(Raster raster, Vector2 needed)
    {
        var ratio = needed / new Vector2(raster.Width, raster.Height);
        return MathF.Max(
            MathF.Max(ratio.X, ratio.Y) / MostEnlargement,
            1 / (MathF.Min(ratio.X, ratio.Y) * MostReduction)
        );
    }

    private static Vector2 OnScreen(Vector3 position, in Pass pass)
    {
        var clip = Vector4.Transform(position, pass.ViewProjection);
        return clip.AsVector2() / clip.W * pass.Size / 2;
    }
}
