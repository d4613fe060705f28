namespace Quorvel.Engine;

/// <summary>Triangles with one texture and one style, as one drawing call of a renderer left them.</summary>
internal struct Piece
{
    public Texture? Texture;
    public int Style;
    public int FirstVertex,
        VertexCount,
        FirstIndex,
        IndexCount;

    /// <summary>Its coordinates run beyond the texture, which then cannot come from a shared page.</summary>
    public bool Repeats;
}
