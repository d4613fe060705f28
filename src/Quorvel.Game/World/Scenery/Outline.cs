namespace Quorvel.Game;

/// <summary>The shapes in a range of cells, and the edges at which they meet the open air.</summary>
internal sealed class Outline
{
    private readonly HashSet<Edge> exposed = [];

    public Outline(Func<int, int, Vector2[]> shapeAt, int width, int height, int margin)
    {
        for (int y = -margin; y < height + margin; y++)
        {
            for (int x = -margin; x < width + margin; x++)
                AddCell(new Vector2(x, y), shapeAt(x, y));
        }
    }

    /// <summary>Each filled cell's origin and corners, row by row from the lower left.</summary>
    public List<(Vector2 Origin, Vector2[] Corners)> Cells { get; } = [];

    public IReadOnlySet<Edge> Exposed => exposed;

    public static Edge EdgeOf(Vector2 origin, Vector2[] corners, int index) =>
        new(origin + corners[index], origin + corners[(index + 1) % corners.Length]);

    /// <summary>Closed rings with the filled side on their left, and a point only where they turn.</summary>
    public IEnumerable<Vector2[]> Rings()
    {
        var leaving = exposed.ToLookup(edge => edge.From);
        var walked = new HashSet<Edge>();
        foreach (Edge first in exposed.Where(edge => !walked.Contains(edge)))
        {
            var ring = new List<Vector2>();
            for (Edge edge = first; walked.Add(edge); )
            {
                // Where two cells touch only at a corner, turning left keeps their rings apart.
                Edge next = leaving[edge.To].MaxBy(edge.TurnTo);
                if (next.Direction != edge.Direction)
                    ring.Add(edge.To);
                edge = next;
            }
            yield return [.. ring];
        }
    }

    private void AddCell(Vector2 origin, Vector2[] corners)
    {
        if (corners.Length > 0)
            Cells.Add((origin, corners));
        for (int i = 0; i < corners.Length; i++)
        {
            Edge edge = EdgeOf(origin, corners, i);
            if (!exposed.Remove(new Edge(edge.To, edge.From)))
                exposed.Add(edge);
        }
    }

    /// <summary>One side of a cell, with the filled side on its left.</summary>
    public readonly record struct Edge(Vector2 From, Vector2 To)
    {
        public Vector2 Direction => To - From;
        public Vector2 Normal => Vector2.Normalize(new Vector2(Direction.Y, -Direction.X));
        public bool IsFloor => Direction.X < 0;

        /// <summary>In radians; positive to the left.</summary>
        public float TurnTo(Edge next) =>
            MathF.Atan2(
                Direction.X * next.Direction.Y - Direction.Y * next.Direction.X,
                Vector2.Dot(Direction, next.Direction)
            );
    }
}
