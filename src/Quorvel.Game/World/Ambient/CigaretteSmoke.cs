namespace Quorvel.Game;

/// <summary>A thread of smoke that trails behind its source and sways more the higher it gets.</summary>
public sealed class CigaretteSmoke : Component
{
    private const float Spacing = 0.5f;

    public int lengthOfLineRenderer = 20;

    /// <summary>How tightly a point follows, from the top (0) to the source (1).</summary>
    public Curve smokeCurve = Curve.Linear;

    private Vector3 startPos;
    private Vector3[] lineRendererVertexes = [];

    protected override void Start()
    {
        startPos = Transform.Position;
        lineRendererVertexes =
        [
            .. Enumerable
                .Range(0, lengthOfLineRenderer)
                .Select(i => new Vector3(startPos.X, startPos.Y + Spacing * i, 0)),
        ];
        Require<LineRenderer>().Points = lineRendererVertexes;
    }

    protected override void Update()
    {
        Vector2 source = Transform.Position2D;
        for (int i = 0; i < lineRendererVertexes.Length; i++)
        {
            float along = (float)i / lineRendererVertexes.Length;
            Vector2 wanted = source + new Vector2(along * MathF.Sin(Time.Now + i), Spacing * i);
            lineRendererVertexes[i] = Maths.Lerp(
                lineRendererVertexes[i],
                wanted.WithZ(0),
                smokeCurve.Evaluate(1 - along)
            );
        }
    }
}
