using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quorvel.Engine;

/// <summary>A pin through both bodies at <see cref="Joint.Anchor"/>, as they stand when it is switched on.</summary>
public sealed class HingeJoint : Joint
{
    private float restAngle;

    /// <summary>The least and greatest turn from the starting pose, in degrees anticlockwise; null turns freely.</summary>
    public Vector2? Limits { get; set; }

    protected override void OnEnable()
    {
        var other = ConnectedBody?.Transform;
        var pin = Transform.ToWorld(new Vector3(Anchor, 0));
        ConnectedAnchor = other?.ToLocal(pin).XY() ?? Anchor;
        restAngle = Pose.Of(Transform).Angle - (other is null ? 0 : Pose.Of(other).Angle);
        base.OnEnable();
    }

    private protected override Joints.Joint Link(
        SolverBody other,
        Vector2 otherAnchor,
        SolverBody own,
        Vector2 ownAnchor
    )
    {
        var hinge = new Joints.RevoluteJoint(other, own, otherAnchor.ToSolver(), ownAnchor.ToSolver())
        {
            ReferenceAngle = restAngle,
            LimitEnabled = Limits is not null,
        };
        if (Limits is { } limits)
            hinge.SetLimits(float.DegreesToRadians(limits.X), float.DegreesToRadians(limits.Y));
        return hinge;
    }
}
