namespace Quorvel.Engine;

// Contact calls come after each physics step, to the enabled components on the collider's object and on its body's
// object: all exits first, then enters and stays. At least one of the two colliders must belong to a body.
public abstract partial class Component
{
    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also comes when either collider was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionStay(Collision collision) { }

    /// <summary>Also comes when either collider was switched off or destroyed.</summary>
    protected virtual void OnCollisionExit(Collision collision) { }

    internal void ReceiveContact(ContactCall call, bool isTrigger, Collision collision)
    {
        switch (call, isTrigger)
        {
            case (ContactCall.Enter, true):
                OnTriggerEnter(collision.Collider);
                break;
            case (ContactCall.Stay, true):
                OnTriggerStay(collision.Collider);
                break;
            case (ContactCall.Exit, true):
                OnTriggerExit(collision.Collider);
                break;
            case (ContactCall.Enter, false):
                OnCollisionEnter(collision);
                break;
            case (ContactCall.Stay, false):
                OnCollisionStay(collision);
                break;
            case (ContactCall.Exit, false):
                OnCollisionExit(collision);
                break;
        }
    }
}
