/*
 * Builds the solver's joint when the base class asks for one before a step: a rope joint only caps
 * the distance between the anchors, a distance joint holds it.
 */
using Joints = nkast.Aether.Physics2D.Dynamics.Joints;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quorvel.Engine;

/// <summary>A rod between two anchors or, with <see cref="MaxDistanceOnly"/>, a string.</summary>
public sealed class DistanceJoint : Joint
{
    public float Distance
    {
        get;
        set
        {
            // The length is handed over only in Link, so a joint already made must be dropped for
            // the next step to rebuild.
            field = value;
            Unlink();
        }
    } = 1;

    public bool MaxDistanceOnly { get; set; }

    private protected override Joints.Joint Link(
        SolverBody other,
        Vector2 otherAnchor,
        SolverBody own,
        Vector2 ownAnchor
    ) =>
        MaxDistanceOnly
            ? new Joints.RopeJoint(other, own, otherAnchor.ToSolver(), ownAnchor.ToSolver()) { MaxLength = Distance }
            : new Joints.DistanceJoint(other, own, otherAnchor.ToSolver(), ownAnchor.ToSolver()) { Length = Distance };
}
