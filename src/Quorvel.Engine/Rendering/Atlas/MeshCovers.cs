namespace Quorvel.Engine;

/// <summary>
/// What flat meshes paint over on the screen. The solid inside of a mesh is found once, in the world, when the same
/// mesh has been drawn two frames running, so a room's ground costs a look on one frame and a lookup on the others,
/// however the camera moves; a mesh that changes every frame, such as a wave, is never looked at.
/// </summary>
internal sealed class MeshCovers
{
    // A mesh drawn no more for so many frames is forgotten.
    private const int Memory = 120;

    private readonly SolidInside solid = new();
    private readonly Dictionary<ulong, (Rect[] Inside, long LastDrawn)> known = [];
    private readonly List<ulong> forgotten = [];
    private HashSet<ulong> lastFrame = [],
        thisFrame = [];
    private long frame = -1;
    private bool isBusy;

    public void Find(DrawList list, in Piece piece, in Pass pass, Rect? clip, long now, List<Cover> found)
    {
        if (now != frame)
            Turn(now);
        var vertices = list.Vertices.Slice(piece.FirstVertex, piece.VertexCount);
        var triangles = list.Indices.Slice(piece.FirstIndex, piece.IndexCount);
        if (Fingerprint(vertices, triangles, piece.FirstVertex) is not { } print)
            return;

        thisFrame.Add(print);
        if (!known.TryGetValue(print, out var entry))
        {
            // One look a frame at most, at a mesh that has stood still since the last one.
            if (isBusy || !lastFrame.Contains(print))
                return;
            entry.Inside = solid.Find(vertices, triangles, piece.FirstVertex);
            isBusy = true;
        }
        known[print] = (entry.Inside, now);

        float z = vertices[0].Position.Z;
        foreach (var inside in entry.Inside)
        {
            if (Project(inside, z, pass, clip) is { Area: >= Occlusion.LeastCover } cover)
                found.Add(cover);
        }
    }

    private void Turn(long now)
    {
        (lastFrame, thisFrame, frame, isBusy) = (thisFrame, lastFrame, now, false);
        thisFrame.Clear();
        if (known.Count < 64)
            return;
        forgotten.Clear();
        foreach (var (print, entry) in known)
        {
            if (entry.LastDrawn < now - Memory)
                forgotten.Add(print);
        }
        foreach (var print in forgotten)
            known.Remove(print);
    }

    /// <summary>The pixels that a rectangle of the world covers, if the camera keeps it square to the screen.</summary>
    private static Cover? Project(Rect inside, float z, in Pass pass, Rect? clip)
    {
        Vector2 a = Pixel(new(inside.X, inside.Y, z), pass),
            b = Pixel(new(inside.Max.X, inside.Max.Y, z), pass),
            c = Pixel(new(inside.X, inside.Max.Y, z), pass);
        if (float.IsNaN(a.X + b.X + c.X) || MathF.Abs(c.X - a.X) > 1e-2f || MathF.Abs(c.Y - b.Y) > 1e-2f)
            return null;
        return Cover.Within(Vector2.Min(a, b), Vector2.Max(a, b), clip, pass.Size);
    }

    private static Vector2 Pixel(Vector3 point, in Pass pass)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), pass.ViewProjection);
        return clip.W <= 0
            ? new Vector2(float.NaN)
            : (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * pass.Size;
    }

    /// <summary>Stands for the shape of an opaque flat mesh; none when it is not flat or has no opaque corner.</summary>
    private static ulong? Fingerprint(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, int firstVertex)
    {
        const ulong Prime = 0x100000001B3;
        ulong print = 0xCBF29CE484222325 ^ (ulong)vertices.Length;
        float z = vertices.Length > 0 ? vertices[0].Position.Z : 0;
        bool anyOpaque = false;
        foreach (ref readonly var vertex in vertices)
        {
            if (vertex.Position.Z != z)
                return null;
            anyOpaque |= SolidInside.IsOpaque(vertex);
            print = (print ^ (uint)BitConverter.SingleToInt32Bits(vertex.Position.X)) * Prime;
            print = (print ^ (uint)BitConverter.SingleToInt32Bits(vertex.Position.Y)) * Prime;
            print = (print ^ (vertex.Light >> 24)) * Prime;
        }
        foreach (int index in triangles)
            print = (print ^ (uint)(index - firstVertex)) * Prime;
        return anyOpaque ? print ^ (uint)BitConverter.SingleToInt32Bits(z) : null;
    }
}
