using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Quorvel.Engine;

/// <summary>Makes its object move under forces and contacts, shaped by the colliders at and below it.</summary>
public partial class Body : PhysicsPart
{
    private Vector2 force;
    private float torque;

    /// <summary>Bodies never sleep: rooms are small, and so none can miss the floor vanishing under it.</summary>
    internal SolverBody Solver { get; } = new() { BodyType = BodyType.Dynamic, SleepingAllowed = false };

    internal List<Collider> Carried { get; } = [];

    /// <summary>The colliders that make up the body. A view that is good until one is switched on or off.</summary>
    public ReadOnlySpan<Collider> Colliders
    {
        get
        {
            World?.Refresh();
            return CollectionsMarshal.AsSpan(Carried);
        }
    }

    public float GravityScale { get; set; } = 1;

    public float Mass
    {
        get;
        set
        {
            massIsStale |= field != value;
            field = value;
        }
    } = 1;

    public float Drag
    {
        get => Solver.LinearDamping;
        set => Solver.LinearDamping = value;
    }

    public float AngularDrag
    {
        get => Solver.AngularDamping;
        set => Solver.AngularDamping = value;
    }

    /// <summary>A kinematic body moves only as it is told to. Becoming one stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            massIsStale = true;
            if (value)
                (Velocity, AngularVelocity) = (Vector2.Zero, 0);
        }
    }

    public BodyConstraints Constraints
    {
        get;
        set
        {
            massIsStale |= field != value;
            field = value;
        }
    }

    public Vector2 Velocity
    {
        get => Solver.LinearVelocity.FromSolver();
        set => Solver.LinearVelocity = value.ToSolver();
    }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(Solver.AngularVelocity);
        set => Solver.AngularVelocity = float.DegreesToRadians(value);
    }

    /// <summary>Radians a second; torque spins the body up to this and no further.</summary>
    public float MaxAngularSpeed { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// Where the simulation has the body; between steps its transform trails this a little. Set during a step, the
    /// move is drawn as motion. Setting the transform's position is always a jump.
    /// </summary>
    public Vector2 Position
    {
        get => CurrentPose.Position;
        set => Place(CurrentPose with { Position = value });
    }

    protected override void OnBuilt()
    {
        if (Mass <= 0)
            throw new ContentException(Object.Origin, $"the mass of '{Object.Name}' must be above zero");
    }

    /// <summary>Pushes on the body throughout the next step.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    /// <summary>Twists the body, anticlockwise, throughout the next step.</summary>
    public void AddTorque(float amount) => torque += amount;

    /// <summary>Travels to <paramref name="target"/> in the next step, pushing and carrying what it touches.</summary>
    public void MovePosition(Vector2 target)
    {
        velocityBeforeMove ??= IsKinematic ? Vector2.Zero : Velocity;
        Velocity = (target - Position) / Time.Step;
        moveIsPending = true;
    }
}
