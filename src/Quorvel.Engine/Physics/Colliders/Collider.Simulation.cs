/*
 * Turns a collider's shape into solver fixtures on a frame, which is the solver body of the
 * nearest simulated Body at or above it, or one of its own when there is none. Refresh chooses the
 * frame, follows the transform, and rebuilds the fixtures when the shape or its placement in the
 * frame has changed. LeaveFrame takes all this down and marks the collider stale, so that a later
 * Refresh can join a frame again. Carrier is null while the collider has its own frame or none.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quorvel.Engine;

public abstract partial class Collider
{
    /// <summary>
    /// Placement is worked out afresh from floats, and without this slack rounding alone could
    /// rebuild the fixtures of a moving body.
    /// </summary>
    private const float PlacementTolerance = 1e-4f;

    private readonly List<Fixture> fixtures = [];
    private SolverBody? frame;
    private Matrix3x2 placement;
    private bool shapeIsStale;

    internal List<ColliderPiece> Pieces { get; } = [];

    /// <summary>As <see cref="Body"/>, for code that runs while the world is known to be up to date.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>New each time the collider is switched on, which makes every contact a fresh one.</summary>
    internal int Serial { get; private set; }

    internal HashSet<Collider>? Ignored { get; set; }

    internal Matrix3x2 FrameToWorld
    {
        get
        {
            var (turn, place) = (frame!.GetTransform().q, frame.Position);
            // Rows are the images of the x axis, the y axis and the origin. For a quarter turn R
            // is 0 and i is 1, so (1, 0) goes to (0, 1).
            return new Matrix3x2(turn.R, turn.i, -turn.i, turn.R, place.X, place.Y);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Serial = World!.Add(this);
    }

    protected override void OnDisable()
    {
        LeaveFrame();
        World?.Remove(this);
        base.OnDisable();
    }

    protected override void OnDestroy()
    {
        // Partners may list this collider in turn; it is taken out so that their sets do not hold
        // on to a destroyed one.
        foreach (var other in Ignored ?? [])
            other.Ignored?.Remove(this);
    }

    internal override void Refresh()
    {
        if (World is null)
            return;

        var body = NearestBody();
        if (frame is null || body != Carrier)
            JoinFrame(body);
        // Fixed scenery follows its transform by moving its own frame, so a plain move needs no
        // new fixtures.
        if (body is null)
            frame!.SetPose(Pose.Of(Transform));

        var now = Pose.Between(Transform, body?.Transform ?? Transform);
        if (shapeIsStale || Differs(now - placement))
            BuildFixtures(placement = now);
    }

    internal void LeaveFrame()
    {
        RemoveFixtures();
        // Without a carrier the frame was created by JoinFrame for this collider alone and must go
        // with it; a carrier's solver body belongs to the Body. The fixtures come off first, while
        // frame is still set.
        if (frame is not null && Carrier is null)
            frame.World.Remove(frame);
        Carrier?.Carried.Remove(this);
        (frame, Carrier) = (null, null);
        MarkStale();
    }

    internal bool Contains(Vector2 point)
    {
        var probe = point.ToSolver();
        foreach (var fixture in fixtures)
            if (fixture.TestPoint(ref probe))
                return true;
        return false;
    }

    private void JoinFrame(Body? body)
    {
        LeaveFrame();
        Carrier = body;
        body?.Carried.Add(this);
        frame = body?.Solver ?? World!.Solver.CreateBody();
        shapeIsStale = true;
    }

    private Body? NearestBody()
    {
        // A body that is switched off is passed over, so its colliders go to a body further up or
        // become fixed scenery.
        for (var at = Transform; at is not null; at = at.Parent)
            foreach (var component in at.Object.Components)
                if (component is Body { IsSimulated: true } body)
                    return body;
        return null;
    }

    private void CutPieces(Matrix3x2 toFrame)
    {
        Pieces.Clear();
        // The offset is applied before the frame's mapping and so is scaled and turned with the
        // shape: (1, 0) under a scale of 2 lands at (2, 0).
        Pieces.AddRange(Cut(Matrix3x2.CreateTranslation(Offset) * toFrame).OfType<ColliderPiece>());
    }

    private void BuildFixtures(Matrix3x2 toFrame)
    {
        shapeIsStale = false;
        RemoveFixtures();
        CutPieces(toFrame);
        foreach (var piece in Pieces)
        {
            var fixture = new Fixture(piece.Shape) { Tag = piece };
            frame!.Add(fixture);
            fixtures.Add(fixture);
        }
        Weigh();
    }

    private void RemoveFixtures()
    {
        foreach (var fixture in fixtures)
            frame!.Remove(fixture);
        fixtures.Clear();
        Carrier?.ShapeChanged();
    }

    /// <summary>A trigger has no say in its body's balance.</summary>
    private void Weigh()
    {
        // Equal densities spread the weight by area; the carrier then scales the total to its own
        // Mass.
        foreach (var fixture in fixtures)
            fixture.Shape.Density = IsTrigger ? 0 : 1;
        Carrier?.ShapeChanged();
    }

    private static bool Differs(Matrix3x2 change) =>
        new Vector4(change.M11, change.M12, change.M21, change.M22).Length() + change.Translation.Length()
        > PlacementTolerance;
}
