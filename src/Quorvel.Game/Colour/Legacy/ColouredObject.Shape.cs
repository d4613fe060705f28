namespace Quorvel.Game;

public sealed partial class ColouredObject
{
    private const float SnapDistance = 0.25f;

    private Vector2[]? secondPathStored;
    private ZovColorNames mixedColour;
    private ZovColorNames otherColour;

    private Vector2 Scale => Transform.LocalScale.XY();

    private Vector2 Extents => sr.Sprite!.Size / 2;

    private Vector2 Min => Transform.Position2D - Extents * Scale;

    private Vector2 Max => Transform.Position2D + Extents * Scale;

    /// <summary>Gives a collider the block's whole rectangle again.</summary>
    public void ResetShape(PolygonCollider collider)
    {
        collider.Paths = [RectOutline.Of(-Extents, Extents)];
        SetPushable(true);
    }

    /// <summary>The block's whole rectangle, at its scale.</summary>
    public Vector2[] GetShape() => RectOutline.Of(-Extents * Scale, Extents * Scale);

    public void SetShape(Vector2[] path) => mainCollider.Paths = [path, .. mainCollider.Paths.Skip(1)];

    /// <summary>This block's rectangle less the other's, in this block's own space.</summary>
    public Vector2[] CalculateNewShape(ColouredObject other) =>
        [.. RectOutline.Subtract(Min, Max, other.Min, other.Max).Select(ToLocal)];

    private Vector2 ToLocal(Vector2 point) => (point - Transform.Position2D) / Scale;

    /// <summary>The overlap is solid except against its own mixed colour.</summary>
    private void RefreshOverlap(ZovColorNames background)
    {
        if (secondPathStored is not null)
            mainCollider.Paths =
                background == mixedColour ? [mainCollider.Paths[0]] : [mainCollider.Paths[0], secondPathStored];
    }

    private void CutAgainstNeighbour()
    {
        ResetShape(mainCollider);
        secondPathStored = null;
        List<Collider> touching = [];
        Physics.OverlapArea(mainCollider.Bounds, LayerMask.Of(ShownLayer), touching);
        ColouredObject[] neighbours =
        [
            .. touching
                .Select(collider => collider.GetComponent<ColouredObject>())
                .OfType<ColouredObject>()
                .Where(block => block != this)
                .Distinct(),
        ];
        foreach (ColouredObject neighbour in neighbours)
            neighbour.SetPushable(true);
        if (neighbours is not [ColouredObject other])
            return;

        Log.Info("Subtract shapes");
        other.ResetShape(other.mainCollider);
        if (isCSGShape && other.isCSGShape)
            Cut(other);
    }

    private void Cut(ColouredObject other)
    {
        Snap(other);
        SetShape(CalculateNewShape(other));
        other.SetShape(other.CalculateNewShape(this));
        secondPathStored = RectOutline.Of(ToLocal(Vector2.Max(Min, other.Min)), ToLocal(Vector2.Min(Max, other.Max)));
        mixedColour = GetMixedColour(colour, other.colour);
        (otherColour, other.otherColour) = (other.colour, colour);
        SetPushable(false);
        other.SetPushable(false);
    }

    /// <summary>Nudges a pushable neighbour into line when their left or right edges nearly meet.</summary>
    private void Snap(ColouredObject other)
    {
        float gap = Min.X - other.Min.X;
        if (MathF.Abs(gap) >= SnapDistance)
            gap = Max.X - other.Max.X;
        if (MathF.Abs(gap) >= SnapDistance)
            return;

        Log.Info("Snapped");
        if (other.GetComponent<Pushable>().IsLive())
            other.Transform.Position += gap * Vector3.UnitX;
    }
}
