namespace Quorvel.Engine;

/// <summary>A texture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height, bool isFloatingPoint = false) : Texture(width, height)
{
    public bool IsFloatingPoint { get; } = isFloatingPoint;

    public bool IsReleased { get; private set; }

    public bool FitsScreen => Width == Screen.Width && Height == Screen.Height;

    /// <summary>Reads [width, height].</summary>
    public static RenderTexture FromData(DataNode node) =>
        node.AsVector2() is { X: >= 1, Y: >= 1 } size
            ? new((int)size.X, (int)size.Y)
            : throw node.Error("a texture is at least one pixel each way");

    /// <summary>Frees its video memory. A released texture draws as white.</summary>
    public void Release() => IsReleased = true;
}
