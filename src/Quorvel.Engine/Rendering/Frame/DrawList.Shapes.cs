/*
 * Turns quads, triangles, meshes and sliced sprites into vertices and indices, grouped into pieces
 * under the current pass. Each shape opens a piece with BeginPiece, appends indices and then
 * vertices, and closes it with EndPiece, which works out the counts. Matrix, tint, tiling and
 * vertex values are read from the list's state as each vertex is added, so BeginPass and Use must
 * come before the first shape.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public sealed partial class DrawList
{
    /// <summary>
    /// Lets rounding push a coordinate slightly past an edge without counting as repeating: 1.00005
    /// still fits the texture, 1.5 does not.
    /// </summary>
    private const float UvTolerance = 1e-4f;

    private static ReadOnlySpan<int> QuadIndices => [0, 1, 2, 0, 2, 3];

    /// <summary>A rectangle showing the whole texture; with no texture, plain colour.</summary>
    public void Quad(Texture? texture, Rect area, Rgba colour) => Quad(texture, area, new Rect(0, 0, 1, 1), colour);

    /// <summary>A rectangle showing a part of the texture.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Rgba colour)
    {
        BeginPiece(texture);
        AddQuad(area.Min, area.Max, uv.Min, uv.Max, colour, new Vector4(1, 1, 0, 0));
        EndPiece();
    }

    /// <summary>Any four corners, in order around the quad.</summary>
    public void Quad(Texture? texture, in Corner a, in Corner b, in Corner c, in Corner d) =>
        Triangles(texture, [a, b, c, d], QuadIndices);

    /// <summary>Triangles of either winding, three indices into the corners each.</summary>
    public void Triangles(Texture? texture, ReadOnlySpan<Corner> corners, ReadOnlySpan<int> triangles)
    {
        BeginPiece(texture);
        AddIndices(triangles);
        foreach (ref readonly var corner in corners)
            AddVertex(corner.Position, corner.Uv, corner.Position.AsVector2(), tint.Light(corner.Colour));
        EndPiece();
    }

    public void Mesh(Texture? texture, Mesh mesh, Rgba colour)
    {
        BeginPiece(texture);
        AddIndices(mesh.Triangles);
        uint plain = tint.Light(colour);
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // A mesh may carry fewer texture coordinates or colours than vertices: missing
            // coordinates become zero, missing colours leave the plain tint.
            var uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default;
            uint light = i < mesh.Colours.Length ? tint.Light(colour * mesh.Colours[i]) : plain;
            AddVertex(mesh.Vertices[i], uv, mesh.Vertices[i].AsVector2(), light);
        }
        EndPiece();
    }

    /// <summary>A sprite filling an area; <paramref name="pixelSize"/> is the size there of one pixel of its art.</summary>
    public void Sprite(Sprite sprite, Rect area, Rgba colour, SpriteMode mode, float pixelSize)
    {
        var pixels = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        var border = sprite.Border;
        var across = new SliceAxis(mode, area.Min.X, area.Max.X, pixels.X, border.X, border.Z, pixelSize);
        var up = new SliceAxis(mode, area.Min.Y, area.Max.Y, pixels.Y, border.Y, border.W, pixelSize);
        var perSprite = Vector2.One / (pixels * pixelSize);
        // Maps the area's minimum to (0, 0) and one full sprite size to 1: with 32 pixels of size
        // 0.5 starting at x = 10, x = 26 gives 26/16 - 10/16 = 1.
        var toLocal = new Vector4(perSprite, -area.Min.X * perSprite.X, -area.Min.Y * perSprite.Y);

        BeginPiece(sprite.Texture);
        for (int row = 0; row < up.Count; row++)
        {
            var y = up[row];
            for (int column = 0; column < across.Count; column++)
            {
                var x = across[column];
                // Skips empty stretches, such as absent borders; a stretched sprite keeps only the
                // middle one of its nine cells.
                if (x.To > x.From && y.To > y.From)
                    AddQuad(
                        new(x.From, y.From),
                        new(x.To, y.To),
                        new(x.UvFrom, y.UvFrom),
                        new(x.UvTo, y.UvTo),
                        colour,
                        toLocal
                    );
            }
        }
        EndPiece();
    }

    /// <summary>
    /// The piece takes the newest style, so a clip set between two shapes affects only the later
    /// one.
    /// </summary>
    private void BeginPiece(Texture? texture) =>
        piece = new Piece
        {
            Texture = texture,
            Style = styles.Count - 1,
            FirstVertex = vertices.Count,
            FirstIndex = indices.Count,
        };

    private void EndPiece()
    {
        piece.VertexCount = vertices.Count - piece.FirstVertex;
        piece.IndexCount = indices.Count - piece.FirstIndex;
        // A shape without indices leaves no piece; vertices it added stay in the list,
        // unreferenced.
        if (piece.IndexCount == 0)
            return;

        pieces.Add(piece);
        // Pass is a struct, so the count is raised through a span; the list's indexer would return
        // a copy.
        CollectionsMarshal.AsSpan(passes)[^1].PieceCount++;
    }

    private void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Rgba colour, Vector4 toLocal)
    {
        uint light = tint.Light(colour);
        AddIndices(QuadIndices);
        Add(min, uvMin);
        Add(new(max.X, min.Y), new(uvMax.X, uvMin.Y));
        Add(max, uvMax);
        Add(new(min.X, max.Y), new(uvMin.X, uvMax.Y));

        void Add(Vector2 point, Vector2 uv) =>
            AddVertex(new Vector3(point, 0), uv, ScaleAndShift(point, toLocal), light);
    }

    /// <summary>
    /// Must run before the shape's vertices are added, because the current vertex count is the
    /// offset: after 8 vertices a quad's indices become 8, 9, 10, 8, 10, 11.
    /// </summary>
    private void AddIndices(ReadOnlySpan<int> triangles)
    {
        int first = vertices.Count;
        foreach (int index in triangles)
            indices.Add(first + index);
    }

    private void AddVertex(Vector3 position, Vector2 uv, Vector2 local, uint light)
    {
        // Tiling comes before the range test, since it decides whether the texture repeats: a
        // scale of 2 turns coordinate 1 into 2.
        uv = ScaleAndShift(uv, tiling);
        piece.Repeats |= MathF.Abs(uv.X - 0.5f) > 0.5f + UvTolerance || MathF.Abs(uv.Y - 0.5f) > 0.5f + UvTolerance;
        vertices.Add(
            new Vertex
            {
                Position = Vector3.Transform(position, Matrix),
                Uv = uv,
                Local = local,
                Light = light,
                Dark = tint.Dark,
                Values = vertexValues,
            }
        );
    }

    private static Vector2 ScaleAndShift(Vector2 point, Vector4 by) =>
        new(point.X * by.X + by.Z, point.Y * by.Y + by.W);
}
