using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A wide picture cut into columns, each with the rows where it shows anything and the rows where it is opaque all
/// across: a skyline's roofs and chimneys stand at many heights, and one rectangle round all of them is mostly air,
/// while below each roof the house is solid much higher than the street that runs under them all. In texture
/// coordinates of the whole picture, each part as far as filtering could read it.
/// </summary>
internal static class ArtColumns
{
    private const uint LeastOpaque = 0xFF000000;

    // Narrower columns would cut what lies behind into more pieces than they save.
    private const int LeastWidth = 48;
    private const int Most = 16;

    /// <summary>The columns, neighbours that show the same rows joined, or none for a picture too narrow.</summary>
    /// <param name="margin">The pixels round the picture that repeat its edges.</param>
    /// <param name="wraps">The picture repeats, so that filtering at an edge reads the other edge.</param>
    public static ArtColumn[]? Find(SKBitmap bitmap, int margin, bool wraps)
    {
        int width = bitmap.Width - 2 * margin,
            height = bitmap.Height - 2 * margin;
        int count = Math.Min(Most, width / LeastWidth);
        if (count < 2)
            return null;

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var shown = new bool[height];
        var opaque = new bool[height];
        List<ArtColumn> columns = [];
        for (int i = 0; i < count; i++)
        {
            int left = i * width / count,
                right = (i + 1) * width / count;
            Array.Clear(shown);
            Array.Fill(opaque, true);
            // A sample at the column's edge mixes in the texel beyond it, round the other side if the picture wraps.
            Read(pixels, bitmap.Width, margin, Math.Max(left - 1, 0), Math.Min(right + 1, width), shown, opaque);
            if (wraps && left == 0)
                Read(pixels, bitmap.Width, margin, width - 1, width, shown, opaque);
            if (wraps && right == width)
                Read(pixels, bitmap.Width, margin, 0, 1, shown, opaque);
            var column = Measure(shown, opaque, wraps) with
            {
                Left = (float)left / width,
                Right = (float)right / width,
            };
            if (columns.Count > 0 && columns[^1].ShowsAs(column))
                columns[^1] = columns[^1] with { Right = column.Right };
            else
                columns.Add(column);
        }
        return [.. columns];
    }

    /// <summary>Marks the rows where texels from one column to another show anything, and those not opaque.</summary>
    private static void Read(
        ReadOnlySpan<uint> pixels,
        int stride,
        int margin,
        int from,
        int to,
        bool[] shown,
        bool[] opaque
    )
    {
        for (int y = 0; y < shown.Length; y++)
        {
            // RGBA bytes, so alpha is the highest byte.
            var row = pixels.Slice((y + margin) * stride + margin + from, to - from);
            shown[y] |= row.IndexOfAnyExcept(0u) >= 0;
            opaque[y] &= row.IndexOfAnyInRange(0u, LeastOpaque - 1) < 0;
        }
    }

    private static ArtColumn Measure(bool[] shown, bool[] opaque, bool wraps)
    {
        int height = shown.Length;
        int bottom = Array.IndexOf(shown, true),
            top = Array.LastIndexOf(shown, true);
        // A texel more each way for filtering, as ClearEdges leaves round the whole picture; and where the picture
        // wraps, a sample by one edge mixes in the row at the other.
        int low = bottom < 0 ? 0 : Math.Max(bottom - 1, 0),
            high = top < 0 ? 0 : Math.Min(top + 2, height);
        if (wraps && bottom >= 0)
            (low, high) = (shown[^1] ? 0 : low, shown[0] ? height : high);

        int first = 0,
            longest = 0,
            start = 0;
        for (int y = 0; y < height; y++)
        {
            if (!opaque[y])
                start = y + 1;
            else if (y + 1 - start > longest)
                (first, longest) = (start, y + 1 - start);
        }
        // A sample between two rows mixes both, so the outermost opaque row is left out, unless past it is more of it.
        int last = first + longest - 1;
        float opaqueLow = first == 0 && !wraps ? 0 : (first + 1f) / height,
            opaqueHigh = last == height - 1 && !wraps ? 1 : (float)last / height;
        if (longest == 0 || opaqueLow >= opaqueHigh)
            (opaqueLow, opaqueHigh) = (0, 0);
        return new ArtColumn(0, 0, low / (float)height, high / (float)height, opaqueLow, opaqueHigh);
    }
}
