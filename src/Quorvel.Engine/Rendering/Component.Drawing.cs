namespace Quorvel.Engine;

public abstract partial class Component
{
    /// <summary>A renderer on this object has come into the view of a camera.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>A renderer on this object has left the view of every camera, or was switched off.</summary>
    protected virtual void OnBecameInvisible() { }

    /// <summary>The camera on this object is about to draw.</summary>
    protected virtual void OnPreRender() { }

    protected virtual void OnPostRender() { }

    internal void Receive(DrawingCall call)
    {
        try
        {
            switch (call)
            {
                case DrawingCall.BecameVisible:
                    OnBecameVisible();
                    break;
                case DrawingCall.BecameInvisible:
                    OnBecameInvisible();
                    break;
                case DrawingCall.PreRender:
                    OnPreRender();
                    break;
                case DrawingCall.PostRender:
                    OnPostRender();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
