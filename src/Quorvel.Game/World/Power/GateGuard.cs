namespace Quorvel.Game;

/// <summary>The feeler along a gate's lower edge: it keeps the gate from coming down on a body.</summary>
public sealed class GateGuard : Component
{
    public SlidingDoor gate = null!;
    public LayerMask layers;

    private Collider feeler = null!;

    protected override void Start() => feeler = Require<Collider>();

    // Asked every step: two things may be under the gate at once, or one may be there before it starts to close.
    protected override void FixedUpdate() => gate.ObjectTrapped(Physics.Overlaps(feeler.Bounds, layers));
}
