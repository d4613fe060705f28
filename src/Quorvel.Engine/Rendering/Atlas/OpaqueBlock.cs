using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// The largest rectangle of a picture that is opaque all over, such as the body of a house: what is drawn behind it
/// cannot show. In texture coordinates, and only as far as filtering reads nothing but opaque texels.
/// </summary>
internal static class OpaqueBlock
{
    private const uint LeastOpaque = 0xFF000000;

    /// <param name="margin">The pixels round the picture that repeat its edges.</param>
    public static Rect? Find(SKBitmap bitmap, int margin)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width - 2 * margin,
            height = bitmap.Height - 2 * margin;
        if (width <= 0 || height <= 0)
            return null;

        var best = LargestRectangle.Find(
            width,
            height,
            new OpaqueTexels(pixels, bitmap.Width, margin),
            new int[width],
            new int[width + 1]
        );
        if (best.Area == 0)
            return null;

        // A sample between two texels mixes both, so the outermost ones are left out, unless the edge repeats them.
        float u0 = best.Left == 0 ? 0 : (best.Left + 1f) / width,
            u1 = best.Right == width - 1 ? 1 : (float)best.Right / width,
            v0 = best.Bottom == 0 ? 0 : (best.Bottom + 1f) / height,
            v1 = best.Top == height - 1 ? 1 : (float)best.Top / height;
        return u0 < u1 && v0 < v1 ? new Rect(u0, v0, u1 - u0, v1 - v0) : null;
    }

    private readonly ref struct OpaqueTexels(ReadOnlySpan<uint> pixels, int stride, int margin) : ICellTest
    {
        private readonly ReadOnlySpan<uint> pixels = pixels;

        // RGBA bytes, so alpha is the highest byte.
        public bool Takes(int x, int y) => pixels[(y + margin) * stride + margin + x] >= LeastOpaque;
    }
}
