using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Large art that does not repeat keeps in video memory only the part of it that shows. On a software renderer that
/// memory is the process's own, and the clear sky above a skyline would hold it for nothing.
/// </summary>
internal static class ShownPart
{
    /// <summary>
    /// The part of <paramref name="bitmap"/> inside <paramref name="shown"/>, and where the whole texture lies over it:
    /// the same texture coordinates then find the same texels. What lies outside is clear, and so is the texel that
    /// <see cref="ClearEdges.Shown"/> leaves round the part, so the edge that the texture repeats is clear too.
    /// </summary>
    public static (SKBitmap Part, Vector2 UvOrigin, Vector2 UvSize) Cut(SKBitmap bitmap, Rect shown)
    {
        int width = bitmap.Width,
            height = bitmap.Height;
        int left = (int)MathF.Round(shown.X * width),
            bottom = (int)MathF.Round(shown.Y * height);
        int partWidth = Math.Max(1, (int)MathF.Round(shown.Width * width)),
            partHeight = Math.Max(1, (int)MathF.Round(shown.Height * height));
        if (partWidth == width && partHeight == height)
            return (bitmap, Vector2.Zero, Vector2.One);

        var part = new SKBitmap(partWidth, partHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        var from = bitmap.GetPixelSpan();
        var to = part.GetPixelSpan();
        for (int y = 0; y < partHeight; y++)
            from.Slice(((bottom + y) * width + left) * 4, partWidth * 4).CopyTo(to[(y * partWidth * 4)..]);
        bitmap.Dispose();

        var size = new Vector2(partWidth, partHeight);
        return (part, -new Vector2(left, bottom) / size, new Vector2(width, height) / size);
    }
}
