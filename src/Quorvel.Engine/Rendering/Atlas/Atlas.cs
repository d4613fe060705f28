using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>
/// Keeps textures in a display's video memory. Drawings are rasterised on worker threads at the size they are
/// seen; small ones share pages, so that they batch.
/// </summary>
public sealed partial class Atlas(ITextureStore store)
{
    private const int Margin = 1;
    private const int DraftReduction = 4;
    private const int LargestAtOnce = 1024 * 512;

    private static readonly VectorTexture White = VectorTexture.Painted(
        8,
        8,
        canvas => canvas.Clear(SkiaSharp.SKColors.White)
    );

    private readonly Dictionary<Texture, List<Raster>> rasters = [];
    private readonly List<Raster> painting = [];
    private readonly List<Page> pages = [];
    private int pageSize = 2048;
    private long frame;

    /// <summary>Waits for every drawing at its right size rather than show a stand-in for a few frames.</summary>
    public bool IsExact { get; init; }

    /// <summary>The handle of a texture by itself at its own size, for a shader's property or a camera's target.</summary>
    public uint HandleOf(Texture? texture)
    {
        texture = IsBlank(texture) ? White : texture;
        var raster = Find(texture, new Vector2(texture.Width, texture.Height), repeats: true, exact: true);
        Upload(raster);
        return raster.Handle;
    }

    /// <summary>Whether a piece with this texture is drawn with plain white in its place.</summary>
    internal static bool IsBlank([NotNullWhen(false)] Texture? texture) =>
        texture is null or RenderTexture { IsReleased: true };

    /// <summary>The raster to draw a piece with. It may still be painting: <see cref="Upload"/> waits for it.</summary>
    internal Raster Choose(DrawList list, in Piece piece, in Pass pass)
    {
        if (IsBlank(piece.Texture))
            return Find(White, new Vector2(White.Width), repeats: false, exact: true);
        return Find(piece.Texture, RasterSize.Needed(list, piece, pass), piece.Repeats, IsExact);
    }

    private Raster Find(Texture texture, Vector2 needed, bool repeats, bool exact)
    {
        if (!rasters.TryGetValue(texture, out var sizes))
            rasters[texture] = sizes = [];

        var raster = texture is VectorTexture drawing
            ? FindSize(drawing, sizes, needed, repeats, exact)
            : FindOnly(texture, sizes);
        raster.LastUsed = frame;
        return raster;
    }

    private Raster FindSize(VectorTexture drawing, List<Raster> sizes, Vector2 needed, bool repeats, bool exact)
    {
        var ready = Best(sizes, needed, repeats, readyOnly: true);
        if (ready != null && RasterSize.Misfit(ready, needed) <= 1)
            return ready;

        var wanted = Best(sizes, needed, repeats, readyOnly: false);
        if (wanted == null || RasterSize.Misfit(wanted, needed) > 1)
            wanted = StartPainting(drawing, sizes, needed, repeats);
        if (exact)
            return wanted;
        if (ready != null)
            return ready;

        // With nothing to show the frame has to wait, so a large drawing gets a quick draft first.
        bool isLarge = wanted.Width * wanted.Height > LargestAtOnce;
        return isLarge ? StartPainting(drawing, sizes, needed / DraftReduction, repeats) : wanted;
    }

    private static Raster? Best(List<Raster> sizes, Vector2 needed, bool repeats, bool readyOnly)
    {
        Raster? best = null;
        foreach (var raster in sizes)
        {
            if (raster.Repeats != repeats || (readyOnly && raster.Painting != null))
                continue;
            if (best == null || RasterSize.Misfit(raster, needed) < RasterSize.Misfit(best, needed))
                best = raster;
        }
        return best;
    }

    private Raster StartPainting(VectorTexture drawing, List<Raster> sizes, Vector2 needed, bool repeats)
    {
        int width = RasterSize.Rounded(needed.X),
            height = RasterSize.Rounded(needed.Y);
        bool isShared =
            !repeats && Math.Max(width, height) <= pageSize / 2 && width * height <= pageSize * pageSize / 24;
        var raster = new Raster(width, height, isShared, repeats) { LastUsed = frame };
        raster.Painting = new Painting(() =>
        {
            var bitmap = drawing.Rasterise(width, height, isShared ? Margin : 0);
            // Found on the whole picture, in its own texture coordinates, before any clear edge is cut away.
            raster.Opaque = OpaqueRows.Find(bitmap, isShared ? Margin : 0, wraps: repeats);
            raster.Columns = ArtColumns.Find(bitmap, isShared ? Margin : 0, wraps: repeats);
            if (!repeats)
                raster.OpaqueBlock = OpaqueBlock.Find(bitmap, isShared ? Margin : 0);
            if (isShared)
            {
                raster.Shown = repeats ? null : ClearEdges.Shown(bitmap, Margin);
                return bitmap;
            }
            raster.Shown = ClearEdges.Shown(bitmap);
            if (repeats || raster.Shown is not { } shown)
                return bitmap;
            (bitmap, raster.UvOrigin, raster.UvSize) = ShownPart.Cut(bitmap, shown);
            return bitmap;
        });
        sizes.Add(raster);
        painting.Add(raster);
        return raster;
    }

    private Raster FindOnly(Texture texture, List<Raster> sizes)
    {
        if (sizes.Count == 0)
        {
            var format = texture switch
            {
                AlphaTexture => PixelFormat.Alpha,
                RenderTexture { IsFloatingPoint: true } => PixelFormat.RgbaFloat,
                _ => PixelFormat.Rgba,
            };
            bool repeats = texture is AlphaTexture;
            sizes.Add(
                new Raster(texture.Width, texture.Height, isShared: false, repeats)
                {
                    Handle = store.Create(texture.Width, texture.Height, format, repeats),
                }
            );
        }

        var raster = sizes[0];
        if (texture is AlphaTexture alpha && raster.Version != alpha.Version)
        {
            store.Write(raster.Handle, 0, 0, alpha.Width, alpha.Height, PixelFormat.Alpha, alpha.Pixels);
            raster.Version = alpha.Version;
        }
        return raster;
    }
}
