namespace Quorvel.Engine;

/// <summary>A square texture shared by many small pictures, packed on shelves.</summary>
internal sealed class Page(uint handle, int size)
{
    private const float TallestShelf = 1.3f;

    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public uint Handle { get; } = handle;
    public int Size { get; } = size;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (height > shelf.Height || shelf.Height > height * TallestShelf + 8 || shelf.Used + width > Size)
                continue;

            (x, y) = (shelf.Used, shelf.Y);
            shelves[i] = shelf with { Used = shelf.Used + width };
            return true;
        }

        (x, y) = (0, top);
        if (top + height > Size)
            return false;

        shelves.Add((top, height, width));
        top += height;
        return true;
    }
}
