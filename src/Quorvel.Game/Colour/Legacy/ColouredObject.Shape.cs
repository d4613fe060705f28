/*
 * Cuts the colliders of two overlapping blocks so that their overlap can be solid or open by
 * itself. CutAgainstNeighbour runs as a block comes into view: it restores whole rectangles, looks
 * for a single neighbour, and has Cut trim both. Only the block that made the cut stores the
 * overlap and its mixed colour, and RefreshOverlap then adds or drops that second path by the
 * background. Rectangles are compared in world space and turned into local space for the
 * colliders.
 */
namespace Quorvel.Game;

public sealed partial class ColouredObject
{
    private const float snapDistance = 0.25f;

    private readonly LayerMask layerMask = LayerMask.Of(ShownLayer);
    private Vector2[] mainColliderPath = [];
    private Vector2[] mainColliderResetPath = [];
    private List<Vector2> mainColliderPathScaled = [];

    /// <summary>
    /// The overlap in this block's own space, or null when its last search led to no cut.
    /// </summary>
    private Vector2[]? secondPathStored;
    private ZovColorNames mixedColour;
    /// <summary>
    /// The colour of the last block it was cut with. When the background takes that colour,
    /// RefreshColours restores the whole rectangle.
    /// </summary>
    private ZovColorNames otherColour;

    private Vector2 Scale => Transform.LocalScale.XY();

    private Vector2 Extents => sr.Sprite!.Size / 2;

    /// <summary>
    /// Assumes an upright block with its sprite centred: 2 wide at scale 3 and x = 5, it spans 2 to
    /// 8.
    /// </summary>
    private Vector2 Min => Transform.Position2D - Extents * Scale;

    private Vector2 Max => Transform.Position2D + Extents * Scale;

    /// <summary>Gives a collider the block's whole rectangle again.</summary>
    public void ResetShape(PolygonCollider collider)
    {
        mainColliderResetPath = RectOutline.Of(-Extents, Extents);
        // Replaces the whole list, so an overlap path goes too.
        collider.Paths = [mainColliderResetPath];
        SetPushable(true);
    }

    /// <summary>The block's whole rectangle, at the scale that it started with.</summary>
    public Vector2[] GetShape() => [.. mainColliderPathScaled];

    /// <summary>
    /// Swaps the first path only; an overlap path after it stays.
    /// </summary>
    public void SetShape(Vector2[] path) => mainCollider.Paths = [path, .. mainCollider.Paths.Skip(1)];

    /// <summary>This block's rectangle less the other's, in this block's own space.</summary>
    public Vector2[] CalculateNewShape(ColouredObject other)
    {
        LogCoveredCorners(other);
        // For a block spanning 0 to 4 and another spanning 3 to 6, of equal height and level, what
        // is left spans 0 to 3.
        return [.. RectOutline.Subtract(Min, Max, other.Min, other.Max).Select(ToLocal)];
    }

    private void RecordShape()
    {
        // Reads the collider, so it must run after ResetShape and before any cut.
        mainColliderPath = [.. mainCollider.Paths[0]];
        mainColliderPathScaled = [.. mainColliderPath.Select(point => point * Scale)];
    }

    /// <summary>
    /// The top edge counts as inside but the other three do not, so blocks with level tops report a
    /// covered top corner.
    /// </summary>
    private bool Covers(float x, float y) => x > Min.X && x < Max.X && y > Min.Y && y <= Max.Y;

    /// <summary>Tells a level's designer why a cut came out as it did.</summary>
    private void LogCoveredCorners(ColouredObject other)
    {
        Log.Info(other.Covers(Min.X, Max.Y) ? "left point inside other object" : "left point not inside other object");
        Log.Info(
            other.Covers(Max.X, Max.Y) ? "right point inside other object" : "right point not inside other object"
        );
        Log.Info(
            other.Covers(Max.X, Min.Y)
                ? "bottom right point inside other collider"
                : "Bottom right is not inside the other object"
        );
        if (other.Covers(Max.X, other.Max.Y) && other.Min.Y > Min.Y && other.Max.Y < Max.Y)
            Log.Info("Object is midway");
        Log.Info(
            other.Covers(Min.X, Min.Y)
                ? "bottom left point inside other collider"
                : "Bottom left is not inside the other object"
        );
    }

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
        // Comes before the search, so that the bounds searched are those of the whole rectangle
        // and not of an earlier cut.
        ResetShape(mainCollider);
        secondPathStored = null;
        List<Collider> touching = [];
        Physics.OverlapArea(mainCollider.Bounds, layerMask, touching);
        // A block has more than one collider and may be found through each, so repeats are removed
        // before counting.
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
        // With no neighbour, or with two or more, the block stays whole.
        if (neighbours is not [ColouredObject other])
            return;

        Log.Info("Subtract shapes");
        other.ResetShape(other.mainCollider);
        if (isCSGShape && other.isCSGShape)
            Cut(other);
    }

    private void Cut(ColouredObject other)
    {
        // Moves the other block, so it must come before the rectangles are compared. The two cuts
        // use positions and sprite sizes, not colliders, so neither affects the other.
        Snap(other);
        SetShape(CalculateNewShape(other));
        Log.Info("other shape");
        other.SetShape(other.CalculateNewShape(this));
        // The larger minimum and the smaller maximum bound the overlap: 0 to 4 and 3 to 6 give 3
        // to 4.
        secondPathStored = RectOutline.Of(ToLocal(Vector2.Max(Min, other.Min)), ToLocal(Vector2.Min(Max, other.Max)));
        mixedColour = GetMixedColour(colour, other.colour);
        (otherColour, other.otherColour) = (other.colour, colour);
        // The cut shapes fit only where the blocks now stand, so neither may be pushed until
        // ResetShape allows it again.
        SetPushable(false);
        other.SetPushable(false);
    }

    /// <summary>Nudges a pushable neighbour into line when their left or right edges nearly meet.</summary>
    private void Snap(ColouredObject other)
    {
        // Left edges are tried first, then right. With this edge at 2 and the other at 1.9, the
        // neighbour moves 0.1 to the right.
        float gap = Min.X - other.Min.X;
        if (MathF.Abs(gap) >= snapDistance)
            gap = Max.X - other.Max.X;
        if (MathF.Abs(gap) >= snapDistance)
            return;

        Log.Info("Snapped");
        if (other.GetComponent<Pushable>().IsLive())
            other.Transform.Position += gap * Vector3.UnitX;
    }
}
