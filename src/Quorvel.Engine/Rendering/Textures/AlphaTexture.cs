namespace Quorvel.Engine;

/// <summary>One 8-bit channel written at run time. Shaders see its value in all four channels.</summary>
public sealed class AlphaTexture(int width, int height) : Texture(width, height)
{
    internal byte[] Pixels { get; } = new byte[width * height];

    internal int Version { get; private set; }

    public void SetPixel(int x, int y, float alpha) =>
        Pixels[y * Width + x] = (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255);

    /// <summary>Shows the pixels written since the last call.</summary>
    public void Apply() => Version++;
}
