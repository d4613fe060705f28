namespace Quorvel.Engine;

/// <summary>
/// A texture shared by many small pictures. Each goes as low as it fits along the skyline of those placed before
/// it, so pictures of every height share rows. It starts short and grows as a room needs more, up to a square.
/// </summary>
internal sealed class Page(uint handle, int width, int height)
{
    // The tops of what is placed, left to right: each step runs from its X to the next step's.
    private readonly List<(int X, int Y)> skyline = [(0, 0)];

    public uint Handle { get; private set; } = handle;
    public int Width { get; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        (x, y) = (0, int.MaxValue);
        for (int i = 0; i < skyline.Count && skyline[i].X + width <= Width; i++)
        {
            int top = TopUnder(i, width);
            if (top < y)
                (x, y) = (skyline[i].X, top);
        }
        if (y + height > Height)
            return false;

        Raise(x, width, y + height);
        return true;
    }

    /// <summary>Takes the taller texture that holds a copy of this one in its lower rows.</summary>
    public void Grown(uint taller, int tallerHeight) => (Handle, Height) = (taller, tallerHeight);

    private int TopUnder(int first, int width)
    {
        int top = 0;
        for (int i = first; i < skyline.Count && skyline[i].X < skyline[first].X + width; i++)
            top = Math.Max(top, skyline[i].Y);
        return top;
    }

    private void Raise(int x, int width, int top)
    {
        int end = x + width,
            first = skyline.FindIndex(step => step.X == x),
            after = first;
        while (after < skyline.Count && skyline[after].X < end)
            after++;
        // The step that the new one ends on keeps what lies beyond it.
        int beyond = skyline[after - 1].Y;
        skyline.RemoveRange(first, after - first);
        if (end < Width && (first == skyline.Count || skyline[first].X != end))
            skyline.Insert(first, (end, beyond));
        skyline.Insert(first, (x, top));

        for (int i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i].Y == skyline[i - 1].Y)
                skyline.RemoveAt(i);
        }
    }
}
