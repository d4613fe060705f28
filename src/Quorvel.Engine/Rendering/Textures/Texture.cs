namespace Quorvel.Engine;

/// <summary>A picture that can be drawn. Texture coordinates run from (0, 0) at its lower left to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
}
