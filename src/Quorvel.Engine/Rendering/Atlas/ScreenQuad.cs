namespace Quorvel.Engine;

/// <summary>
/// A quad that lies square to the screen, its edges along the rows and columns of pixels, and flat to it, so that
/// its texture runs evenly across it: a part of the screen then stands for a part of the texture.
/// </summary>
internal readonly struct ScreenQuad
{
    private const float Tolerance = 1e-3f;

    private readonly Vector2 corner,
        along,
        up;

    private ScreenQuad(Vector2 corner, Vector2 along, Vector2 up) =>
        (this.corner, this.along, this.up) = (corner, along, up);

    public static bool TryMake(ReadOnlySpan<Vertex> quad, in Pass pass, out ScreenQuad screen)
    {
        screen = default;
        if (!ClearEdges.IsQuad(quad))
            return false;
        var corners = (stackalloc Vector4[4]);
        for (int i = 0; i < 4; i++)
            corners[i] = Vector4.Transform(new Vector4(quad[i].Position, 1), pass.ViewProjection);
        float w = corners[0].W;
        foreach (var clip in corners)
        {
            // Leaning away from the screen, its texture would not run evenly.
            if (w <= 0 || MathF.Abs(clip.W - w) > Tolerance * w)
                return false;
        }

        var size = pass.Size;
        Vector2 Pixel(Vector4 clip) => (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size;
        Vector2 a = Pixel(corners[0]),
            along = Pixel(corners[1]) - a,
            up = Pixel(corners[3]) - a;
        // Within rounding: a flat far off may reach thousands of pixels past the screen.
        float slack = Tolerance + Tolerance * (along.Length() + up.Length()) / 100;
        bool isParallelogram = Vector2.Distance(Pixel(corners[2]), a + along + up) < slack;
        bool isSquare =
            (MathF.Abs(along.Y) < slack && MathF.Abs(up.X) < slack)
            || (MathF.Abs(along.X) < slack && MathF.Abs(up.Y) < slack);
        if (!isParallelogram || !isSquare)
            return false;
        screen = new ScreenQuad(a, along, up);
        return true;
    }

    /// <summary>Where on the screen a part of it lies, given as shares along its first edge and along its second.</summary>
    public (Vector2 Min, Vector2 Max) Across(float alongFrom, float alongTo, float upFrom, float upTo)
    {
        Vector2 p = corner + alongFrom * along + upFrom * up,
            q = corner + alongTo * along + upTo * up;
        return (Vector2.Min(p, q), Vector2.Max(p, q));
    }

    /// <summary>Cuts the quad down to the part of it that lies within a rectangle of the screen.</summary>
    public void Keep(Span<Vertex> quad, Vector2 min, Vector2 max)
    {
        var (alongFrom, alongTo) = Shares(along, min, max);
        var (upFrom, upTo) = Shares(up, min, max);
        Vector2 from = quad[0].Uv,
            to = quad[2].Uv;
        Vector2 p = new(Mix(from.X, to.X, alongFrom), Mix(from.Y, to.Y, upFrom)),
            q = new(Mix(from.X, to.X, alongTo), Mix(from.Y, to.Y, upTo));
        ClearEdges.MoveEdges(quad, Vector2.Min(p, q), Vector2.Max(p, q));
    }

    /// <summary>The shares of its first edge that lie within a rectangle of the screen, such as the screen itself.</summary>
    public (float From, float To) AlongWithin(Vector2 min, Vector2 max) => Shares(along, min, max);

    // An edge that stays where it was keeps its very coordinates.
    private static float Mix(float from, float to, float share) =>
        share <= 0 ? from
        : share >= 1 ? to
        : from + (to - from) * share;

    /// <summary>The shares of an edge of the quad that lie between two lines of the screen across it.</summary>
    private (float From, float To) Shares(Vector2 edge, Vector2 min, Vector2 max)
    {
        int axis = MathF.Abs(edge.X) > MathF.Abs(edge.Y) ? 0 : 1;
        float first = (min[axis] - corner[axis]) / edge[axis],
            second = (max[axis] - corner[axis]) / edge[axis];
        return (Math.Clamp(MathF.Min(first, second), 0, 1), Math.Clamp(MathF.Max(first, second), 0, 1));
    }
}
