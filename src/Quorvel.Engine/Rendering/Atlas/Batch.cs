namespace Quorvel.Engine;

/// <summary>
/// Triangles that one draw call shows. Blank ones, with the plain shader, have no texture to read; leaning ones lean
/// away from the screen, so that their values must be interpolated with the depth.
/// </summary>
public record struct Batch(
    int Pass,
    int Style,
    uint Texture,
    int FirstIndex,
    int IndexCount,
    bool IsBlank = false,
    bool Leans = false
);
