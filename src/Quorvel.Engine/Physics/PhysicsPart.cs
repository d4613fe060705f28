namespace Quorvel.Engine;

/// <summary>A component with a counterpart in the solver, brought up to date before the next query or step.</summary>
public abstract class PhysicsPart : Component
{
    private protected PhysicsPart() { }

    internal bool IsStale { get; set; }

    /// <summary>Null while the part is switched off.</summary>
    private protected PhysicsWorld? World { get; private set; }

    protected override void OnEnable()
    {
        World = Runtime.Current.Physics;
        Transform.Moved += MarkStale;
        MarkStale();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= MarkStale;
        World = null;
    }

    internal void MarkStale() => World?.Schedule(this);

    internal abstract void Refresh();
}
