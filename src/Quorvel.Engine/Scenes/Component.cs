namespace Quorvel.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the calls that it needs.</summary>
public abstract partial class Component : Destructible
{
    private bool hasRoutines;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    public T? GetComponent<T>()
        where T : class => Object.GetComponent<T>();

    /// <summary>The component that this one cannot work without; a clear error when it is missing.</summary>
    public T Require<T>()
        where T : class => Object.Require<T>();

    /// <summary>Runs a routine up to its first wait. It ends with its object's deactivation or destruction.</summary>
    public RunningRoutine StartRoutine(Routine routine)
    {
        hasRoutines = true;
        return Runtime.Current.Routines.Start(this, routine);
    }

    /// <summary>Starts the routine that the named method returns.</summary>
    public RunningRoutine StartRoutine(string method) =>
        StartRoutine((Routine)NamedCall.Require(GetType(), method).Invoke(this)!);

    public void StopAllRoutines()
    {
        if (hasRoutines)
            Runtime.Current.Routines.StopAll(this);
        hasRoutines = false;
    }

    /// <summary>Calls the named method after a delay in game time.</summary>
    public void CallLater(string method, float delay) => Runtime.Current.DelayedCalls.Add(this, method, delay, 0);

    public void CallRepeatedly(string method, float delay, float interval) =>
        Runtime.Current.DelayedCalls.Add(this, method, delay, interval);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => Runtime.Current.DelayedCalls.Cancel(this, method);

    /// <summary>
    /// The whole scene or template has its fields, and nothing has woken. Bind names here and throw
    /// <see cref="ContentException"/> for bad content; `check` runs this too, so touch nothing outside the new objects.
    /// </summary>
    protected virtual void OnBuilt() { }

    /// <summary>The object is active for the first time, whether or not this component is enabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame or per-step call.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void FixedUpdate() { }

    /// <summary>Every frame, after the physics steps and before drawing.</summary>
    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A scene other than the run's first has woken and has not started yet.</summary>
    protected virtual void OnSceneLoaded() { }

    protected virtual void OnApplicationQuit() { }
}
