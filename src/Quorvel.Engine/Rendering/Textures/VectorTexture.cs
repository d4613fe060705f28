using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A drawing with no pixels of its own: it is rasterised only when a display shows it, at the size it is seen.
/// </summary>
public sealed class VectorTexture : Texture
{
    private readonly Lazy<SKPicture?> picture;

    /// <param name="record">Gives the drawing, y down; called at most once, on any thread.</param>
    internal VectorTexture(int width, int height, Func<SKPicture?> record)
        : base(width, height) => picture = new Lazy<SKPicture?>(record);

    /// <summary>It has no sharp edges (a glow, a plain fill), so it never needs more pixels than its own size.</summary>
    internal bool IsSoft { get; init; }

    /// <summary>RGBA with straight alpha, bottom row first, for use outside the renderer: the window's icon.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = Rasterise(width, height, margin: 0);
        return [.. bitmap.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha })];
    }

    /// <summary>A texture painted (y down, on any thread) when it is first needed: a glyph, say.</summary>
    internal static VectorTexture Painted(int width, int height, Action<SKCanvas> paint) =>
        new(
            width,
            height,
            () =>
            {
                using var recorder = new SKPictureRecorder();
                paint(recorder.BeginRecording(SKRect.Create(width, height)));
                return recorder.EndRecording();
            }
        );

    /// <summary>Parses the drawing on a worker thread, so that showing it later costs little.</summary>
    internal void PrepareInBackground() => Task.Run(() => picture.Value);

    /// <summary>Premultiplied RGBA, bottom row first, inside a margin that repeats the edge pixels.</summary>
    internal SKBitmap Rasterise(int width, int height, int margin)
    {
        var bitmap = new SKBitmap(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(margin, margin + height);
            canvas.Scale((float)width / Width, -(float)height / Height);
            if (picture.Value is { } drawing)
                canvas.DrawPicture(drawing);
        }
        RepeatEdges(bitmap, margin);
        return bitmap;
    }

    private static void RepeatEdges(SKBitmap bitmap, int margin)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int width = bitmap.Width,
            height = bitmap.Height;
        for (int y = margin; y < height - margin; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }
        for (int y = 0; y < margin; y++)
        {
            pixels.Slice(margin * width, width).CopyTo(pixels[(y * width)..]);
            pixels.Slice((height - margin - 1) * width, width).CopyTo(pixels[((height - 1 - y) * width)..]);
        }
    }
}
