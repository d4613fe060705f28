namespace Quorvel.Tools;

/// <summary>
/// How much a frame asks of a software renderer, which pays for every pixel that a triangle covers whether it shows
/// or not: the screens' worth of pixels that its draw calls cover, and the calls that cover the whole screen.
/// </summary>
internal static class FillMeter
{
    /// <summary>A call that covers this share of its target is counted as a full-screen one.</summary>
    private const double WholeScreen = 0.98;

    public static (double Screens, int FullScreen) Measure(DrawList list, GlRenderer drawn)
    {
        var batches = drawn.Batches;
        double pixels = 0;
        int fullScreen = 0;
        foreach (var pass in list.Passes)
        {
            // An image effect draws the whole picture once more.
            pixels += pass.EffectCount * (double)(pass.Size.X * pass.Size.Y);
            fullScreen += pass.EffectCount;
        }
        foreach (ref readonly var batch in batches)
        {
            var pass = list.Passes[batch.Pass];
            double covered = 0;
            var indices = drawn.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (int i = 0; i + 2 < indices.Length; i += 3)
                covered += Area(pass, list.Vertices, drawn.ExtraVertices, indices[i], indices[i + 1], indices[i + 2]);
            pixels += covered;
            if (covered >= WholeScreen * pass.Size.X * pass.Size.Y)
                fullScreen++;
        }
        var screen = list.Passes[^1].Size;
        return (pixels / (screen.X * screen.Y), fullScreen);
    }

    /// <summary>The pixels of a triangle that lie on its target.</summary>
    private static double Area(
        in Pass pass,
        ReadOnlySpan<Vertex> vertices,
        ReadOnlySpan<Vertex> more,
        int a,
        int b,
        int c
    )
    {
        Span<Vector2> corners = stackalloc Vector2[9];
        Span<Vector2> spare = stackalloc Vector2[9];
        int count = 0;
        foreach (int index in (ReadOnlySpan<int>)[a, b, c])
        {
            var position = index < vertices.Length ? vertices[index].Position : more[index - vertices.Length].Position;
            var clip = Vector4.Transform(new Vector4(position, 1), pass.ViewProjection);
            if (clip.W <= 0)
                return 0;
            corners[count++] = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * pass.Size;
        }
        count = Cut(corners, count, spare, 0, 0, 1);
        count = Cut(spare, count, corners, 0, pass.Size.X, -1);
        count = Cut(corners, count, spare, 1, 0, 1);
        count = Cut(spare, count, corners, 1, pass.Size.Y, -1);
        double twice = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 p = corners[i],
                q = corners[(i + 1) % count];
            twice += p.X * (double)q.Y - q.X * (double)p.Y;
        }
        return Math.Abs(twice) / 2;
    }

    /// <summary>Keeps the part of a polygon on one side of a line x = edge or y = edge.</summary>
    private static int Cut(ReadOnlySpan<Vector2> from, int count, Span<Vector2> to, int axis, float edge, int side)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 p = from[i],
                q = from[(i + 1) % count];
            float pIn = (p[axis] - edge) * side,
                qIn = (q[axis] - edge) * side;
            if (pIn >= 0)
                to[kept++] = p;
            if ((pIn >= 0) != (qIn >= 0))
                to[kept++] = p + (q - p) * (pIn / (pIn - qIn));
        }
        return kept;
    }
}
