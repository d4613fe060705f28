namespace Quorvel.Engine;

public abstract partial class Component
{
    private bool hasStarted;
    private bool isDying;

    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());
    internal bool IsScheduled { get; set; }
    internal bool HasWoken { get; private set; }

    public sealed override void DestroyNow()
    {
        if (isDying)
            return;

        isDying = true;
        Reconcile();
        if (HasWoken)
            Receive(Call.OnDestroy);
        StopAllRoutines();
        IsDestroyed = true;
        Object.Forget(this);
    }

    internal void FinishBuilding() => OnBuilt();

    /// <summary>Wakes, enables or disables the component to match its own flag and its object's state.</summary>
    internal void Reconcile()
    {
        if (Object is null)
            return;

        if (!Object.IsActive)
            StopAllRoutines();
        else if (!HasWoken && !isDying)
        {
            HasWoken = true;
            Receive(Call.Awake);
        }

        bool shouldRun = Enabled && Object.IsActive && !isDying;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Runtime.Current.Scheduler.Join(this);
        else
            Runtime.Current.Scheduler.NoteLeaver();
        Receive(shouldRun ? Call.OnEnable : Call.OnDisable);
    }

    internal void StartOnce()
    {
        if (hasStarted)
            return;

        hasStarted = true;
        Receive(Call.Start);
    }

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
