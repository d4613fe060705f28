namespace Quorvel.Engine;

/// <summary>One texture at one size in video memory, or on its way there.</summary>
internal sealed class Raster(int width, int height, bool isShared, bool repeats)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>It lies on a page with others, and does not own its handle.</summary>
    public bool IsShared { get; } = isShared;
    public bool Repeats { get; } = repeats;

    /// <summary>The pixels while a worker paints them; none once they are uploaded.</summary>
    public Painting? Painting { get; set; }

    /// <summary>The part of a large picture that is not clear; set by the worker that paints it.</summary>
    public Rect? Shown { get; set; }

    /// <summary>Its band of rows that are opaque from side to side, in texture coordinates; set by its worker.</summary>
    public (float Low, float High)? Opaque { get; set; }

    /// <summary>Its largest rectangle that is opaque all over, in texture coordinates; set by its worker.</summary>
    public Rect? OpaqueBlock { get; set; }

    /// <summary>Where each column of a picture that does not repeat shows and is opaque; set by its worker.</summary>
    public ArtColumn[]? Columns { get; set; }

    public uint Handle { get; set; }
    public Vector2 UvOrigin { get; set; }
    public Vector2 UvSize { get; set; } = Vector2.One;

    /// <summary>The page it lies on, if it is shared.</summary>
    public Page? Page { get; private set; }

    // Where its own pixels start on the page, inside their margin.
    private (int X, int Y) spot;

    public void PlaceOn(Page page, int x, int y)
    {
        (Page, spot) = (page, (x, y));
        Handle = page.Handle;
        UvOrigin = new Vector2(x, y) / page.Size;
        UvSize = new Vector2(Width, Height) / page.Size;
    }

    /// <summary>Finds it again on its page, which has grown into a taller texture.</summary>
    public void FollowPage() => PlaceOn(Page!, spot.X, spot.Y);

    public long LastUsed { get; set; }

    /// <summary>The version of a run-time texture that was uploaded.</summary>
    public int Version { get; set; } = -1;
}
