namespace Quorvel.Engine;

/// <summary>Stretches its object's sounds along a curve: they are heard from the point nearest the listener.</summary>
public sealed class AudioPath : Component
{
    private readonly List<Vector3> samples = [];

    /// <summary>The curve runs through these. The first and the last only steer its ends.</summary>
    public Transform[] Points { get; set; } = [];

    /// <summary>Samples between two neighbouring points.</summary>
    public int Resolution { get; set; } = 16;

    /// <summary>Call after moving a point.</summary>
    public void Rebuild()
    {
        samples.Clear();
        int steps = Math.Max(1, Resolution);
        for (int span = 1; span + 2 < Points.Length; span++)
        {
            for (int step = 0; step <= steps; step++)
                samples.Add(PointOnSpan(span, step / (float)steps) - Transform.Position);
        }
    }

    internal Vector3 NearestTo(Vector3 listener)
    {
        Vector3 origin = Transform.Position;
        Vector3 nearest = samples.Count > 0 ? samples[0] : Vector3.Zero;
        foreach (Vector3 sample in samples)
        {
            if (
                Vector3.DistanceSquared(origin + sample, listener) < Vector3.DistanceSquared(origin + nearest, listener)
            )
                nearest = sample;
        }

        return origin + nearest;
    }

    protected override void Start() => Rebuild();

    private Vector3 PointOnSpan(int span, float t)
    {
        Vector3 from = Points[span].Position;
        Vector3 to = Points[span + 1].Position;
        Vector3 leaving = (to - Points[span - 1].Position) / 2;
        Vector3 arriving = (Points[span + 2].Position - from) / 2;
        float rest = 1 - t;
        return Vector3.Lerp(from, to, t * t * (3 - 2 * t)) + t * rest * (rest * leaving - t * arriving);
    }
}
