namespace Quorvel.Game;

/// <summary>A room's character map: one cell a unit, (0, 0) at the lower left. Edge cells repeat outwards for ever.</summary>
public sealed class TerrainMap
{
    public const char Open = '.';
    public const char Solid = '#';
    public const char BackWall = ':';
    public const char Spikes = '^';
    public const char HangingSpikes = 'v';
    public const char Rise = '/';
    public const char Fall = '\\';

    private const string Legend = @".#:^v/\";

    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly Vector2[] RisingFloor = [new(0, 0), new(1, 0), new(1, 1)];
    private static readonly Vector2[] FallingFloor = [new(0, 0), new(1, 0), new(0, 1)];
    private static readonly Vector2[] RisingCeiling = [new(0, 0), new(1, 1), new(0, 1)];
    private static readonly Vector2[] FallingCeiling = [new(1, 0), new(1, 1), new(0, 1)];

    private readonly string[] rows;

    private TerrainMap(DataNode data)
    {
        rows = data.Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (rows.Length == 0)
            throw data.Error("the terrain has no rows");

        for (int i = 0; i < rows.Length; i++)
            Check(data, rows[i], i + 1);
        Array.Reverse(rows);
        foreach (char cell in rows.SelectMany(row => row))
            Seed = unchecked(Seed * 31 + cell);
    }

    public int Width => rows[0].Length;
    public int Height => rows.Length;

    /// <summary>Differs from room to room, and is the same on every visit.</summary>
    public int Seed { get; }

    /// <summary>The height of the lowest floor in a typical column.</summary>
    public int GroundLevel => Median(x => Enumerable.Range(0, Height).FirstOrDefault(y => !IsSolid(x, y), -1));

    /// <summary>The height of the highest ceiling in a typical column; the map's top under an open sky.</summary>
    public int RoofLevel => Median(x => Enumerable.Range(1, Height).LastOrDefault(y => !IsSolid(x, y - 1), -1));

    /// <summary>Beyond the map's edge, spikes and slopes carry on as solid rock.</summary>
    public char this[int x, int y]
    {
        get
        {
            char cell = rows[Math.Clamp(y, 0, Height - 1)][Math.Clamp(x, 0, Width - 1)];
            bool isInside = x >= 0 && x < Width && y >= 0 && y < Height;
            return isInside || cell is Open or BackWall ? cell : Solid;
        }
    }

    public static TerrainMap FromData(DataNode data) => new(data);

    public bool IsSolid(int x, int y) => this[x, y] == Solid;

    public bool IsEmpty(int x, int y) => this[x, y] is Open or BackWall;

    /// <summary>A slope to walk on. One with rock above it and none below is part of the ceiling.</summary>
    public bool IsRamp(int x, int y) => this[x, y] is Rise or Fall && (IsSolid(x, y - 1) || !IsSolid(x, y + 1));

    /// <summary>The corners of the rock in a cell, anticlockwise from the cell's own origin; none where it is open.</summary>
    public Vector2[] RockAt(int x, int y)
    {
        char cell = this[x, y];
        if (cell is not (Rise or Fall))
            return cell == Solid ? Square : [];
        if (!IsRamp(x, y))
            return cell == Rise ? RisingCeiling : FallingCeiling;
        return cell == Rise ? RisingFloor : FallingFloor;
    }

    /// <summary>The rock, and unseen walls at both sides so that nothing leaves the room sideways.</summary>
    public Vector2[] ObstacleAt(int x, int y) => x < 0 || x >= Width ? Square : RockAt(x, y);

    /// <summary>The back wall, which also runs on behind whatever stands next to it.</summary>
    public Vector2[] BackWallAt(int x, int y)
    {
        bool adjoins =
            this[x - 1, y] == BackWall
            || this[x + 1, y] == BackWall
            || this[x, y - 1] == BackWall
            || this[x, y + 1] == BackWall;
        return this[x, y] == BackWall || (adjoins && this[x, y] != Open) ? Square : [];
    }

    /// <summary>A repeatable number in 0..1 for a place and a purpose. It leaves the game's dice alone.</summary>
    public float Scatter(Vector2 place, int purpose) =>
        Scattering.At(Seed + purpose, (int)(place.X * 64), (int)(place.Y * 64));

    private void Check(DataNode data, string row, int number)
    {
        if (row.Length != Width)
            throw data.Error($"terrain row {number} is {row.Length} wide, but the first is {Width}");
        foreach (char cell in row.Where(cell => !Legend.Contains(cell)))
            throw data.Error($"terrain row {number} has '{cell}', which is not one of {Legend}");
    }

    private int Median(Func<int, int> levelOfColumn)
    {
        int[] levels = [.. Enumerable.Range(0, Width).Select(levelOfColumn).Where(level => level >= 0).Order()];
        return levels.Length > 0 ? levels[levels.Length / 2] : 0;
    }
}
