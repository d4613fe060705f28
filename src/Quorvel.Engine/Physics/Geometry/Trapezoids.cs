/*
 * Slices the outlines into horizontal bands at every distinct corner height, then pairs the sides
 * that cross each band from left to right. The space between the first and second is solid,
 * between the second and third empty, which is how holes arise. Pieces list their corners bottom
 * left, bottom right, top right, top left.
 */
namespace Quorvel.Engine;

/// <summary>Cuts outlines into convex pieces. A path inside another path is a hole.</summary>
internal static class Trapezoids
{
    private readonly record struct Side(Vector2 Low, Vector2 High)
    {
        public Vector2 At(float y) => new(Low.X + (High.X - Low.X) * (y - Low.Y) / (High.Y - Low.Y), y);
    }

    /// <summary>Sweeps upwards; a piece grows for as long as the same two sides bound it.</summary>
    public static List<Vector2[]> Cut(IReadOnlyList<Vector2[]> paths)
    {
        var sides = SidesOf(paths);
        var levels = paths.SelectMany(path => path).Select(point => point.Y).Distinct().Order().ToList();
        var pieces = new List<Vector2[]>();
        var growing = new Dictionary<(Side, Side), Vector2[]>();

        for (int i = 1; i < levels.Count; i++)
        {
            var (bottom, top) = (levels[i - 1], levels[i]);
            // Ordered at mid-height because sides that meet in a corner have equal X at the band's
            // edge.
            var crossing = sides
                .Where(side => side.Low.Y <= bottom && side.High.Y >= top)
                .OrderBy(side => side.At((bottom + top) / 2).X)
                .ToList();

            var grown = new Dictionary<(Side, Side), Vector2[]>();
            for (int j = 1; j < crossing.Count; j += 2)
            {
                var (left, right) = (crossing[j - 1], crossing[j]);
                // The array is already in the result, so overwriting its top corners stretches
                // that piece. A side pair absent from the previous band starts a new one.
                if (!growing.TryGetValue((left, right), out var piece))
                    pieces.Add(piece = [left.At(bottom), right.At(bottom), default, default]);
                (piece[2], piece[3]) = (right.At(top), left.At(top));
                grown[(left, right)] = piece;
            }
            growing = grown;
        }
        return pieces;
    }

    /// <summary>
    /// Level sides are dropped: At would divide by zero, and their heights still count as levels.
    /// </summary>
    private static List<Side> SidesOf(IReadOnlyList<Vector2[]> paths) =>
        [
            .. from path in paths
            from i in Enumerable.Range(0, path.Length)
            let a = path[i]
            let b = path[(i + 1) % path.Length]
            where a.Y != b.Y
            select a.Y < b.Y ? new Side(a, b) : new Side(b, a),
        ];
}
