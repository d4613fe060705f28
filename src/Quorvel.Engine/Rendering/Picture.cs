using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>An opaque picture read back from a display: RGBA bytes, bottom row first.</summary>
public sealed class Picture(int width, int height, byte[] pixels)
{
    public int Width => width;
    public int Height => height;

    /// <summary>A pixel, counted from the lower left.</summary>
    public Rgba this[int x, int y]
    {
        get
        {
            int first = (y * width + x) * 4;
            return Rgba.FromBytes(pixels[first], pixels[first + 1], pixels[first + 2]);
        }
    }

    /// <summary>Writes a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        int stride = width * 4;
        for (int y = 0; y < height; y++)
            pixels.AsSpan(y * stride, stride).CopyTo(bitmap.GetPixelSpan()[((height - 1 - y) * stride)..]);

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
