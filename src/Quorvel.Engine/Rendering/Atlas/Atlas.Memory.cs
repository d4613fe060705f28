namespace Quorvel.Engine;

public sealed partial class Atlas
{
    private const int FramesToKeep = 240;
    private const int MostPages = 3;
    private const int ShortestPage = 8;
    private const float TallScreen = 1200;

    private Scene? scene;

    /// <summary>Makes the first shared page for a screen of this size.</summary>
    public void Prepare(Vector2 screenSize)
    {
        pageSize = PageSizeFor(screenSize);
        if (pages.Count == 0)
            AddPage();
    }

    private static int PageSizeFor(Vector2 screenSize) => screenSize.Y > TallScreen ? 4096 : 2048;

    /// <summary>Takes in what the workers have finished and frees what is no longer shown.</summary>
    internal void BeginFrame(Vector2 screenSize, Scene? shown)
    {
        frame++;
        for (int i = painting.Count - 1; i >= 0; i--)
        {
            if (painting[i].Painting!.IsCompleted)
                Upload(painting[i]);
        }

        // Pages cannot free single pictures, so they start afresh: with each scene, which leaves the last one's behind,
        // and otherwise only if too many are needed. The page made ready before the first scene holds nothing yet.
        int wantedSize = PageSizeFor(screenSize);
        bool isNewScene = scene != shown;
        bool resetPages = wantedSize != pageSize || (isNewScene && scene != null) || pages.Count > MostPages;
        (scene, pageSize) = (shown, wantedSize);
        Free(resetPages, unusedSince: frame - (isNewScene ? 2 : FramesToKeep));
    }

    /// <summary>Paints a raster or waits for its worker, and puts it into video memory.</summary>
    internal void Upload(Raster raster)
    {
        if (raster.Painting == null)
            return;

        using var bitmap = raster.Painting.Result;
        raster.Painting = null;
        painting.Remove(raster);

        int x = 0,
            y = 0;
        if (raster.IsShared)
        {
            var page = Place(bitmap.Width, bitmap.Height, out x, out y);
            raster.PlaceOn(page, x + Margin, y + Margin);
        }
        else
            raster.Handle = store.Create(bitmap.Width, bitmap.Height, PixelFormat.Rgba, raster.Repeats);
        store.Write(raster.Handle, x, y, bitmap.Width, bitmap.Height, PixelFormat.Rgba, bitmap.GetPixelSpan());
    }

    /// <summary>
    /// A page starts as a short strip and doubles in height while a room needs more, so that video memory, which is
    /// the process's own on a software renderer, holds about what the room shows.
    /// </summary>
    private Page Place(int width, int height, out int x, out int y)
    {
        while (pages.Count == 0 || !pages[^1].TryPlace(width, height, out x, out y))
        {
            if (pages.Count > 0 && pages[^1].Height < pageSize)
                Grow(pages[^1]);
            else
                AddPage();
        }
        return pages[^1];
    }

    private void Grow(Page page)
    {
        uint taller = Create(page.Width, page.Height * 2);
        store.Copy(page.Handle, taller, page.Width, page.Height);
        store.Delete(page.Handle);
        page.Grown(taller, page.Height * 2);
        foreach (var sizes in rasters.Values)
        {
            foreach (var raster in sizes)
            {
                if (raster.Page == page)
                    raster.FollowPage();
            }
        }
    }

    private void AddPage() =>
        pages.Add(new Page(Create(pageSize, pageSize / ShortestPage), pageSize, pageSize / ShortestPage));

    private uint Create(int width, int height) => store.Create(width, height, PixelFormat.Rgba, repeats: false);

    private void Free(bool resetPages, long unusedSince)
    {
        foreach (var (texture, sizes) in rasters)
        {
            bool isReleased = texture is RenderTexture { IsReleased: true };
            for (int i = sizes.Count - 1; i >= 0; i--)
            {
                var raster = sizes[i];
                bool goes = raster.IsShared ? resetPages : isReleased || raster.LastUsed < unusedSince;
                if (!goes || raster.Painting != null)
                    continue;

                if (!raster.IsShared)
                    store.Delete(raster.Handle);
                sizes.RemoveAt(i);
            }
            if (sizes.Count == 0)
                rasters.Remove(texture);
        }

        if (!resetPages)
            return;
        foreach (var page in pages)
            store.Delete(page.Handle);
        pages.Clear();
    }
}
