/*
 * Turns the trigger and collision callbacks an object gets into short strings in the order they
 * arrive, so that a test can compare a whole contact history with one list.
 */
namespace Quorvel.Engine.Tests;

/// <summary>Writes down the contacts that begin and end on its object.</summary>
public sealed class ContactLog : Component
{
    public List<string> Calls { get; } = [];
    public (Vector2 Point, Vector2 Normal, Vector2 Velocity) Impact { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Calls.Add($"enter {other.Object.Name}");

    protected override void OnTriggerExit(Collider other) => Calls.Add($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        Calls.Add($"hit {collision.Object.Name}");
        // A later hit overwrites this, and of the contact points just the first is kept.
        Impact = (collision.Points[0], collision.Normal, collision.RelativeVelocity);
    }

    protected override void OnCollisionExit(Collision collision) => Calls.Add($"left {collision.Object.Name}");
}
