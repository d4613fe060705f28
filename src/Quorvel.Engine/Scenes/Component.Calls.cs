/*
 * Turns a Call value into the matching virtual method. Receive is the way in and holds the
 * exception barrier; Dispatch only selects the method. Neither touches the component's stage:
 * Reconcile and StartOnce set it before calling Receive, so a component whose Awake throws still
 * counts as awake.
 */
namespace Quorvel.Engine;

public abstract partial class Component
{
    /// <summary>Makes one call; an exception ends only that call, and is logged with the object's path.</summary>
    internal void Receive(Call call)
    {
        try
        {
            Dispatch(call);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }

    private void Dispatch(Call call)
    {
        // There is no default case, so a Call value added without a case here would do nothing,
        // silently. A method that is not overridden runs its empty base version.
        switch (call)
        {
            case Call.Update:
                Update();
                break;
            case Call.FixedUpdate:
                FixedUpdate();
                break;
            case Call.LateUpdate:
                LateUpdate();
                break;
            case Call.Awake:
                Awake();
                break;
            case Call.OnEnable:
                OnEnable();
                break;
            case Call.Start:
                Start();
                break;
            case Call.OnDisable:
                OnDisable();
                break;
            case Call.OnDestroy:
                OnDestroy();
                break;
            case Call.OnSceneLoaded:
                OnSceneLoaded();
                break;
            case Call.OnApplicationQuit:
                OnApplicationQuit();
                break;
        }
    }
}
