using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// Large art is mostly air: a backdrop's skyline, a hill under an empty sky. On a software renderer every pixel that
/// a quad covers costs, clear or not, so a plain quad is cut down to the part of its art that shows.
/// </summary>
internal static class ClearEdges
{
    private const float Tolerance = 1e-3f;

    /// <summary>Where the picture has anything at all, in texture coordinates; a texel more each way for filtering.</summary>
    /// <param name="margin">The pixels round the picture that repeat its edges.</param>
    public static Rect? Shown(SKBitmap bitmap, int margin = 0)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width - 2 * margin,
            height = bitmap.Height - 2 * margin;
        int left = width,
            right = -1,
            bottom = -1,
            top = -1;
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice((y + margin) * bitmap.Width + margin, width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (bottom, top) = (bottom < 0 ? y : bottom, y);
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u));
        }
        if (top < 0)
            return new Rect(0, 0, 0, 0);

        (left, right) = (Math.Max(left - 1, 0), Math.Min(right + 2, width));
        (bottom, top) = (Math.Max(bottom - 1, 0), Math.Min(top + 2, height));
        return new Rect(
            (float)left / width,
            (float)bottom / height,
            (float)(right - left) / width,
            (float)(top - bottom) / height
        );
    }

    /// <summary>Moves the corners of a quad, as <see cref="DrawList.Quad(Texture?, Rect, Rgba)"/> makes one, inwards to what shows.</summary>
    public static void Trim(Span<Vertex> quad, Rect shown)
    {
        if (!IsQuad(quad))
            return;

        // Along an axis where the art repeats, all of it shows somewhere.
        Vector2 from = quad[0].Uv,
            to = quad[2].Uv;
        Vector2 low = Vector2.Min(from, to),
            high = Vector2.Max(from, to);
        bool onceX = low.X > -Tolerance && high.X < 1 + Tolerance,
            onceY = low.Y > -Tolerance && high.Y < 1 + Tolerance;
        MoveEdges(
            quad,
            new(Clamp(low.X, shown.X, shown.Max.X, onceX), Clamp(low.Y, shown.Y, shown.Max.Y, onceY)),
            new(Clamp(high.X, shown.X, shown.Max.X, onceX), Clamp(high.Y, shown.Y, shown.Max.Y, onceY))
        );
    }

    /// <summary>
    /// Whether the four vertices are a rectangle of the texture laid on a parallelogram, one colour all over, so that
    /// any part of it can be drawn by itself and look the same.
    /// </summary>
    public static bool IsQuad(ReadOnlySpan<Vertex> quad)
    {
        ref readonly var a = ref quad[0];
        Vector2 from = a.Uv,
            to = quad[2].Uv;
        return quad[1].Uv == new Vector2(to.X, from.Y)
            && quad[3].Uv == new Vector2(from.X, to.Y)
            && from.X != to.X
            && from.Y != to.Y
            && SameColours(a, quad[1])
            && SameColours(a, quad[3])
            && SameColours(a, quad[2]);
    }

    /// <summary>Moves the edges of such a quad to the part of the texture from <paramref name="low"/> to <paramref name="high"/>.</summary>
    public static void MoveEdges(Span<Vertex> quad, Vector2 low, Vector2 high)
    {
        Vertex origin = quad[0],
            b = quad[1],
            d = quad[3];
        Vector2 from = origin.Uv,
            to = quad[2].Uv;
        for (int i = 0; i < 4; i++)
        {
            var uv = quad[i].Uv;
            uv = new Vector2(Pick(uv.X, from.X, to.X, low.X, high.X), Pick(uv.Y, from.Y, to.Y, low.Y, high.Y));
            var across = (uv - from) / (to - from);
            quad[i].Position =
                origin.Position + across.X * (b.Position - origin.Position) + across.Y * (d.Position - origin.Position);
            quad[i].Local = origin.Local + across.X * (b.Local - origin.Local) + across.Y * (d.Local - origin.Local);
            quad[i].Uv = uv;
        }
    }

    private static float Clamp(float value, float min, float max, bool isOnce) =>
        isOnce ? Math.Clamp(value, min, max) : value;

    /// <summary>The new place of one coordinate: the side it was on, pulled in to the part that shows.</summary>
    private static float Pick(float value, float from, float to, float low, float high) =>
        value == Math.Min(from, to) ? low : high;

    private static bool SameColours(in Vertex one, in Vertex other) =>
        one.Light == other.Light
        && one.Dark == other.Dark
        && ((ReadOnlySpan<float>)one.Values).SequenceEqual(other.Values);
}
