namespace Quorvel.Engine;

/// <summary>An axis-aligned box in the plane of play.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Bounds Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The box with every side moved outwards, or inwards for a negative margin.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Including(Vector2 point) => new(Vector2.Min(Min, point), Vector2.Max(Max, point));
}
