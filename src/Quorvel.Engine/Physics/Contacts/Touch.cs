namespace Quorvel.Engine;

/// <summary>Two colliders in contact, for as long as that lasts. Reused afterwards.</summary>
internal sealed class Touch
{
    private const int MaxPoints = 4;

    private readonly Vector2[] points = new Vector2[MaxPoints];
    private int pointCount;

    public Collider A { get; set; } = null!;
    public Collider B { get; set; } = null!;
    public bool IsTrigger { get; set; }
    public (int A, int B) Serials { get; set; }

    /// <summary>The bodies as of the latest contact, so that an exit still reaches them once a collider is off.</summary>
    public (Body? A, Body? B) Bodies { get; set; }
    public bool IsNew { get; set; }
    public bool IsCurrent { get; set; }

    /// <summary>From <see cref="A"/> towards <see cref="B"/>.</summary>
    public Vector2 Normal { get; set; }
    public ReadOnlySpan<Vector2> Points => points.AsSpan(0, pointCount);

    public void AddPoint(Vector2 point)
    {
        if (pointCount < MaxPoints)
            points[pointCount++] = point;
    }

    public void Expire() => (IsCurrent, IsNew, pointCount) = (false, false, 0);
}
