namespace Quorvel.Engine;

/// <summary>A ribbon through a row of points, whose width and colour run evenly from its start to its end.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>In world space. They may be changed in place.</summary>
    public Vector3[] Points { get; set; } = [];

    public float StartWidth { get; set; } = 0.05f;
    public float EndWidth { get; set; } = 0.05f;
    public Rgba StartColour { get; set; } = Rgba.White;
    public Rgba EndColour { get; set; } = Rgba.White;

    public override Bounds Bounds => LocalBounds;

    protected override Bounds LocalBounds
    {
        get
        {
            var box = Bounds.Around(Points.FirstOrDefault().XY(), Vector2.Zero);
            foreach (Vector3 point in Points)
                box = box.Including(point.XY());
            return box.Grown(Math.Max(StartWidth, EndWidth));
        }
    }

    protected override void Draw(DrawList list)
    {
        list.Matrix = Matrix4x4.Identity;
        for (int i = 1; i < Points.Length; i++)
            list.Quad(null, Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
    }

    /// <summary>The ribbon's corner on one side of a point, square to the line between that point's neighbours.</summary>
    private Corner Edge(int index, float side)
    {
        Vector3 along = Points[Math.Min(index + 1, Points.Length - 1)] - Points[Math.Max(index - 1, 0)];
        var across = new Vector3(-along.Y, along.X, 0);
        float share = index / (Points.Length - 1f);
        if (across != Vector3.Zero)
            across = Vector3.Normalize(across) * side * float.Lerp(StartWidth, EndWidth, share) / 2;
        return new Corner(Points[index] + across, Vector2.Zero, Rgba.Lerp(StartColour, EndColour, share));
    }
}
