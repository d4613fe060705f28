using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// The rows of a picture that are opaque from side to side, such as the ground that a backdrop stands on: what is drawn
/// behind them cannot show. In texture coordinates, and only as far as filtering reads nothing but those rows.
/// </summary>
internal static class OpaqueRows
{
    private const uint LeastOpaque = 0xFF000000;

    /// <param name="margin">The pixels round the picture that repeat its edges.</param>
    /// <param name="wraps">Filtering at the top and bottom edges reads the other edge.</param>
    public static (float Low, float High)? Find(SKBitmap bitmap, int margin, bool wraps)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width - 2 * margin,
            height = bitmap.Height - 2 * margin;
        int first = 0,
            count = 0,
            start = 0;
        for (int y = 0; y < height; y++)
        {
            // RGBA bytes, so alpha is the highest byte.
            var row = pixels.Slice((y + margin) * bitmap.Width + margin, width);
            if (row.IndexOfAnyInRange(0u, LeastOpaque - 1) >= 0)
                start = y + 1;
            else if (y + 1 - start > count)
                (first, count) = (start, y + 1 - start);
        }
        if (count == 0)
            return null;

        // A sample between two rows mixes both, so the outermost opaque row is left out, unless past it is more of it.
        int last = first + count - 1;
        float low = first == 0 && !wraps ? 0 : (first + 1f) / height,
            high = last == height - 1 && !wraps ? 1 : (float)last / height;
        return low < high ? (low, high) : null;
    }
}
