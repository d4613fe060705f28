using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Quorvel.Engine;

/// <summary>Ties the body on its object to another body, or to a fixed point that moves with the level.</summary>
public abstract class Joint : Component
{
    private PhysicsWorld? world;
    private SolverJoint? link;
    private Body? body;
    private Vector2? worldAnchor;

    private protected Joint() { }

    public Body? ConnectedBody { get; set; }

    /// <summary>The joint's end on its own body, in that object's space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The other end, in the connected body's space; without one, in this object's space as it first stands.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    protected override void OnBuilt() => Require<Body>();

    protected override void OnEnable()
    {
        body = Require<Body>();
        body.Teleported += ShiftWorldAnchor;
        worldAnchor = ConnectedBody is null ? Transform.ToWorld(new Vector3(ConnectedAnchor, 0)).XY() : null;
        world = Runtime.Current.Physics;
        world.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Unlink();
        world?.Joints.Remove(this);
        body?.Teleported -= ShiftWorldAnchor;
    }

    internal void BeforeStep()
    {
        if (link is not null || body is not { IsSimulated: true })
            return;

        if (worldAnchor is { } point)
            link = Link(world!.Ground, point, body.Solver, InFrame(body, Anchor));
        else if (ConnectedBody is { IsSimulated: true } other)
            link = Link(other.Solver, InFrame(other, ConnectedAnchor), body.Solver, InFrame(body, Anchor));
        else
            return;

        link.CollideConnected = false;
        world!.Solver.Add(link);
    }

    internal void Release(Body leaving)
    {
        if (leaving == body || leaving == ConnectedBody)
            Unlink();
    }

    private protected abstract SolverJoint Link(
        SolverBody other,
        Vector2 otherAnchor,
        SolverBody own,
        Vector2 ownAnchor
    );

    /// <summary>Drops the solver's joint; the next step makes it afresh from the current settings.</summary>
    private protected void Unlink()
    {
        if (link is not null)
            world!.Solver.Remove(link);
        link = null;
    }

    private void ShiftWorldAnchor(Vector2 distance)
    {
        worldAnchor += distance;
        Unlink();
    }

    private static Vector2 InFrame(Body body, Vector2 point) =>
        Vector2.Transform(point, Pose.Between(body.Transform, body.Transform));
}
