/*
 * Bodies get extra drag on entering and a drag of 0 on leaving, whatever they had before. In
 * between, OnTriggerStay pushes them up and eases their sideways speed towards xFlow.
 */
namespace Quorvel.Game;

/// <summary>A trigger full of liquid: it floats bodies, bobs them and carries them along.</summary>
public sealed class FlowingLiquid : Component
{
    private const float DragInside = 5;
    private const float Buoyancy = 7;
    private const float BobForce = 5;
    private const float BobRate = 5;

    /// <summary>Units a second, to the right.</summary>
    public float xFlow;

    private Collider thisCollider = null!;

    protected override void Start() => thisCollider = Require<Collider>();

    protected override void OnTriggerEnter(Collider other) => other.GetComponent<Body>()?.Drag = DragInside;

    protected override void OnTriggerExit(Collider other) => other.GetComponent<Body>()?.Drag = 0;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GetComponent<Body>() is not { } body)
            return;

        float depth = thisCollider.Bounds.Max.Y - other.Bounds.Min.Y;
        // Adding 1 keeps the bob between 0 and 2, so the lift per unit of depth swings from 7 to
        // 17. The x position shifts the phase, so bodies apart bob out of step.
        float bob = MathF.Sin(Time.Now * BobRate + body.Position.X) + 1;
        body.AddForce(Vector2.UnitY * depth * (Buoyancy + BobForce * bob));
        body.Velocity = body.Velocity with { X = Maths.Lerp(body.Velocity.X, xFlow, Time.Step) };
    }
}
