using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverSettings = nkast.Aether.Physics2D.Settings;

namespace Quorvel.Engine;

/// <summary>The simulation of one run: keeps the solver in line with the scene, steps it, and moves the transforms.</summary>
internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<PhysicsPart> stale = [];
    private readonly ContactTracker contacts;
    private readonly LayerMatrix matrix;
    private int lastSerial;

    public PhysicsWorld(LayerMatrix matrix)
    {
        this.matrix = matrix;
        Ground = Solver.CreateBody();
        Queries = new PhysicsQueries(Solver);
        contacts = new ContactTracker(this);
        Solver.ContactManager.PreSolve = new ContactRules(this).Apply;
    }

    public Vector2 Gravity { get; } = new(0, -9.81f);

    /// <summary>Without gravity of its own, since every body scales it.</summary>
    public World Solver { get; } = new(Vector2.Zero.ToSolver());

    /// <summary>A shapeless fixed body for joints to hold on to.</summary>
    public SolverBody Ground { get; }
    public PhysicsQueries Queries { get; }
    public List<Collider> Colliders { get; } = [];
    public List<Joint> Joints { get; } = [];

    /// <summary>From before a step's per-step calls until after its contact calls.</summary>
    public bool IsStepping { get; private set; }

    public void Add(Body body)
    {
        bodies.Add(body);
        Solver.Add(body.Solver);
    }

    public void Remove(Body body)
    {
        foreach (var joint in Joints)
            joint.Release(body);
        bodies.Remove(body);
        Solver.Remove(body.Solver);
    }

    /// <returns>A serial number that no collider has had.</returns>
    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastSerial;
    }

    public void Remove(Collider collider) => Colliders.Remove(collider);

    public bool CanTouch(Collider a, Collider b) =>
        matrix.Touch(a.Object.Layer, b.Object.Layer) && !Physics.IsIgnoring(a, b);

    public void Schedule(PhysicsPart part)
    {
        if (!part.IsStale)
            stale.Add(part);
        part.IsStale = true;
    }

    /// <summary>Hands the solver whatever has moved or changed shape since it last heard.</summary>
    public void Refresh()
    {
        for (int i = 0; i < stale.Count; i++)
        {
            // A transform only reports its next move once its matrix has been read.
            _ = stale[i].Transform.Matrix;
            stale[i].Refresh();
            stale[i].IsStale = false;
        }
        stale.Clear();
    }

    /// <summary>Comes before the per-step calls, which must see the bodies where they really are.</summary>
    public void BeginStep()
    {
        Show(1);
        foreach (var body in bodies)
            body.RememberPose();
        IsStepping = true;
    }

    public void FinishStep(float step)
    {
        Refresh();
        foreach (var body in bodies)
            body.BeforeStep(step);
        foreach (var joint in Joints)
            joint.BeforeStep();

        // The swept test allocates for every contact in the room, and the solver has only this one switch for it.
        SolverSettings.ContinuousPhysics = bodies.Exists(static body => body.CouldTunnel);
        Solver.Step(step);

        foreach (var body in bodies)
            body.AfterStep();
        Show(1);
        Refresh();
        contacts.Update();
        IsStepping = false;
    }

    /// <summary>Puts every body's transform <paramref name="fraction"/> of the way through the latest step.</summary>
    public void Show(float fraction)
    {
        Refresh();
        foreach (var body in bodies)
            body.Show(fraction);

        // Moving a body drags along the bodies below it in the hierarchy, which must keep their own places.
        foreach (var body in bodies)
            body.Show(fraction);
    }
}
