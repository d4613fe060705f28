/*
 * Joins a body to the physics world and readies it around each solver step. BeforeStep brings
 * mass, type and rail up to date, then turns gravity and gathered forces into velocity; AfterStep
 * takes back the velocity that MovePosition lent for one step. Changes to mass, type or
 * constraints raise massIsStale and reach the solver in the next BeforeStep.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorvel.Engine;

public partial class Body
{
    private const float TunnellingSpeed = 4;

    private bool massIsStale = true;
    private bool moveIsPending;
    /// <summary>
    /// Null when there is no move to undo. MovePosition fills it with ??=, so a second call before
    /// the step still keeps the velocity from before the first.
    /// </summary>
    private Vector2? velocityBeforeMove;
    private PrismaticJoint? rail;

    /// <summary>The velocity with which the body went into the latest step's contacts.</summary>
    internal Vector2 ApproachVelocity { get; private set; }

    internal bool IsSimulated => World is not null;

    internal bool CouldTunnel => ApproachVelocity.Length() > TunnellingSpeed;

    protected override void OnEnable()
    {
        base.OnEnable();
        World!.Add(this);
        Solver.SetPose(previous = shown = Pose.Of(Transform));
        // Colliders below may hang on a body further up or on frames of their own; once they
        // leave, their next Refresh picks the nearest body anew.
        RehomeColliders();
    }

    protected override void OnDisable()
    {
        RemoveRail();
        RehomeColliders();
        World?.Remove(this);
        base.OnDisable();
    }

    internal void ShapeChanged() => massIsStale = true;

    internal virtual void BeforeStep(float step)
    {
        if (massIsStale)
            ApplyMassAndType();
        HoldOnRail();

        // A pending move goes without gravity and force, so that its velocity ends at the target:
        // 0.1 units in a step of 0.02 needs exactly 5 units a second.
        if (!moveIsPending)
        {
            EndMove();
            if (!IsKinematic)
                Velocity += (World!.Gravity * GravityScale + force / Mass) * step;
        }
        if (torque != 0)
            Solver.ApplyAngularImpulse(torque * step);
        Solver.AngularVelocity = Math.Clamp(Solver.AngularVelocity, -MaxAngularSpeed, MaxAngularSpeed);

        (force, torque, moveIsPending) = (Vector2.Zero, 0, false);
        ApproachVelocity = Velocity;
    }

    /// <summary>A kinematic body keeps its velocity until the next step, for its riders to read.</summary>
    internal void AfterStep()
    {
        if (!IsKinematic)
            EndMove();
    }

    private void EndMove()
    {
        Velocity = velocityBeforeMove ?? Velocity;
        velocityBeforeMove = null;
    }

    private void RehomeColliders()
    {
        foreach (var collider in Object.GetComponentsInChildren<Collider>())
            collider.LeaveFrame();
    }

    private void ApplyMassAndType()
    {
        massIsStale = false;
        Solver.BodyType = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        Solver.FixedRotation = Constraints != BodyConstraints.None;
        if (IsKinematic)
            return;

        Solver.ResetMassData();
        // Inertia grows in proportion to mass. The ratio needs the mass worked out from the
        // fixtures, so it is taken before that is overwritten: inertia 3 at mass 2 becomes 6 for a
        // Mass of 4.
        float inertia = Solver.Inertia * Mass / Solver.Mass;
        Solver.Mass = Mass;
        Solver.Inertia = inertia;
    }

    private void HoldOnRail()
    {
        if (Constraints != BodyConstraints.FreezeXAndRotation || IsKinematic)
            RemoveRail();
        else if (rail is null)
        {
            // The joint holds the x at which it is made, so a sideways placement removes it first
            // and the next step builds one at the new place.
            rail = new PrismaticJoint(World!.Ground, Solver, Solver.WorldCenter, Vector2.UnitY.ToSolver(), true);
            World.Solver.Add(rail);
        }
    }

    private void RemoveRail()
    {
        if (rail is not null)
            World!.Solver.Remove(rail);
        rail = null;
    }
}
