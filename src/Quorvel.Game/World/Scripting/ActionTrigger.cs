/*
 * Each physics callback hands Raise its own event and the other party's object, and Raise invokes
 * the event if that object passes the layer and ignore tests. Visitors are not counted, so two
 * that enter together raise the event twice.
 */
namespace Quorvel.Game;

/// <summary>Makes the calls that a scene wires to it when something touches or leaves it.</summary>
public sealed class ActionTrigger : Component
{
    public LayerMask validLayers;
    public SceneObject[] ignoreObjects = [];
    public SceneEvent triggerEnterEvents = new();
    public SceneEvent triggerExitEvents = new();
    public SceneEvent collisionEnterEvents = new();
    public SceneEvent collisionExitEvents = new();

    protected override void OnTriggerEnter(Collider other) => Raise(triggerEnterEvents, other.Object);

    protected override void OnTriggerExit(Collider other) => Raise(triggerExitEvents, other.Object);

    protected override void OnCollisionEnter(Collision collision) => Raise(collisionEnterEvents, collision.Object);

    protected override void OnCollisionExit(Collision collision) => Raise(collisionExitEvents, collision.Object);

    private void Raise(SceneEvent calls, SceneObject visitor)
    {
        // Only the listed object itself is ignored; a child with its own collider must be listed
        // too.
        if (validLayers.Contains(visitor.Layer) && !ignoreObjects.Contains(visitor))
            calls.Invoke();
    }
}
