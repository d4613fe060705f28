namespace Quorvel.Engine;

/// <summary>Triangles that one draw call shows; blank ones, with the plain shader, have no texture to read.</summary>
public record struct Batch(int Pass, int Style, uint Texture, int FirstIndex, int IndexCount, bool IsBlank = false);
