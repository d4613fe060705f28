using SkiaSharp;

namespace Quorvel.Engine;

/// <summary>
/// A raster's pixels, painted by a worker. A frame that has to wait for them paints them itself if no worker has
/// begun yet: at start-up and on arriving in a room, the workers are busy reading the new art, and a small picture
/// would otherwise wait behind all of it.
/// </summary>
internal sealed class Painting
{
    private readonly Lazy<SKBitmap> pixels;

    public Painting(Func<SKBitmap> paint)
    {
        pixels = new Lazy<SKBitmap>(paint, LazyThreadSafetyMode.ExecutionAndPublication);
        // A fault is thrown again to the frame that asks for the pixels.
        _ = Task.Run(() => pixels.Value);
    }

    public bool IsCompleted => pixels.IsValueCreated;

    /// <summary>The pixels, painted here and now if no worker has taken them up, or else once the worker is done.</summary>
    public SKBitmap Result => pixels.Value;
}
