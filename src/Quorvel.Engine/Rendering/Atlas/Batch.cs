namespace Quorvel.Engine;

/// <summary>Triangles that one draw call shows.</summary>
public record struct Batch(int Pass, int Style, uint Texture, int FirstIndex, int IndexCount);
