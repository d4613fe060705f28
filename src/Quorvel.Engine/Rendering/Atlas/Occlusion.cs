using System.Numerics;

namespace Quorvel.Engine;

/// <summary>
/// A software renderer pays for every pixel of a quad, even one that a nearer opaque quad then paints over, and the
/// backdrops are layer upon layer of such quads, each standing on a solid fill. So, from the front of a pass to its
/// back, each plain quad that is opaque over whole rows of pixels covers them, and the quads drawn before it are cut
/// back to the edge of what covers them, or left out when they are covered all over.
/// </summary>
internal sealed class Occlusion
{
    private readonly List<Cover> covers = [];

    /// <summary>Whole pixels of the pass that a quad paints over, whatever was drawn there before it.</summary>
    private readonly record struct Cover(float Left, float Bottom, float Right, float Top);

    public void Trim(DrawList list, in Pass pass, ReadOnlySpan<Raster> rasters)
    {
        covers.Clear();
        var pieces = list.Pieces.Slice(pass.FirstPiece, pass.PieceCount);
        for (int i = pieces.Length - 1; i >= 0; i--)
        {
            ref readonly var piece = ref pieces[i];
            if (
                piece.VertexCount != 4
                || !IsTwoHalves(list.Indices.Slice(piece.FirstIndex, piece.IndexCount), piece.FirstVertex)
            )
                continue;
            var quad = list.Vertices.Slice(piece.FirstVertex, 4);
            if (!ScreenQuad.TryMake(quad, pass, out var screen))
                continue;

            var style = list.Styles[piece.Style];
            var cover = style.Shader == Shader.Plain ? CoverOf(quad, screen, rasters[i], style.Clip, pass.Size) : null;
            Hide(quad, screen, pass.Size);
            if (cover is { } covered)
                covers.Add(covered);
        }
    }

    private Cover? CoverOf(ReadOnlySpan<Vertex> quad, in ScreenQuad screen, Raster raster, Rect? clip, Vector2 size)
    {
        // Light's alpha is its highest byte.
        if (quad[0].Light < 0xFF000000)
            return null;
        // One still being painted covers nothing yet: waiting here would place pictures on pages in another order.
        if (raster.Painting is { IsCompleted: false } || raster.Opaque is not var (low, high))
            return null;

        // Only where the rows are not repeated, so that one band of them lies across the quad.
        float from = quad[0].Uv.Y,
            to = quad[2].Uv.Y;
        if (Math.Min(from, to) < -1e-4f || Math.Max(from, to) > 1 + 1e-4f)
            return null;
        float first = (Math.Clamp(low, Math.Min(from, to), Math.Max(from, to)) - from) / (to - from),
            last = (Math.Clamp(high, Math.Min(from, to), Math.Max(from, to)) - from) / (to - from);
        var (min, max) = screen.Across(0, 1, first, last);
        if (clip is { } cut)
            (min, max) = (Vector2.Max(min, cut.Min), Vector2.Min(max, cut.Max));
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size));

        // Only pixels whose centres lie well inside: a centre on the edge might not be drawn.
        var (left, bottom) = (MathF.Ceiling(min.X), MathF.Ceiling(min.Y));
        var (right, top) = (MathF.Floor(max.X), MathF.Floor(max.Y));
        return right > left && top > bottom ? new Cover(left, bottom, right, top) : null;
    }

    private void Hide(Span<Vertex> quad, in ScreenQuad screen, Vector2 size)
    {
        var (min, max) = screen.Across(0, 1, 0, 1);
        (min, max) = (Vector2.Max(min, Vector2.Zero), Vector2.Min(max, size));
        if (covers.Count == 0 || min.X >= max.X || min.Y >= max.Y)
            return;

        bool isCut = false;
        for (bool changed = true; changed; )
        {
            changed = false;
            foreach (var cover in covers)
            {
                if (min.X >= max.X || min.Y >= max.Y)
                    break;
                bool acrossX = cover.Left <= min.X && cover.Right >= max.X,
                    acrossY = cover.Bottom <= min.Y && cover.Top >= max.Y;
                if (acrossX)
                    changed |= Cut(ref min.Y, ref max.Y, cover.Bottom, cover.Top);
                if (acrossY)
                    changed |= Cut(ref min.X, ref max.X, cover.Left, cover.Right);
            }
            isCut |= changed;
        }
        if (min.X >= max.X || min.Y >= max.Y)
        {
            // Out of sight all over: nothing is left to draw.
            for (int i = 1; i < 4; i++)
                quad[i].Position = quad[0].Position;
        }
        else if (isCut)
            screen.Keep(quad, min, max);
    }

    /// <summary>Whether six indices make two triangles that meet along a diagonal of the four corners.</summary>
    private static bool IsTwoHalves(ReadOnlySpan<int> indices, int first)
    {
        if (indices.Length != 6)
            return false;
        Span<int> halves = [0, 0];
        for (int i = 0; i < 6; i++)
        {
            int corner = indices[i] - first;
            if (corner is < 0 or > 3)
                return false;
            halves[i / 3] |= 1 << corner;
        }
        bool distinct = BitOperations.PopCount((uint)halves[0]) == 3 && BitOperations.PopCount((uint)halves[1]) == 3;
        return distinct && (halves[0] | halves[1]) == 0b1111 && (halves[0] & halves[1]) is 0b0101 or 0b1010;
    }

    /// <summary>Takes off the end of a range that another covers, or all of it.</summary>
    private static bool Cut(ref float min, ref float max, float from, float to)
    {
        if (from <= min && to >= max)
            min = max;
        else if (from <= min && to > min)
            min = to;
        else if (to >= max && from < max)
            max = from;
        else
            return false;
        return true;
    }
}
