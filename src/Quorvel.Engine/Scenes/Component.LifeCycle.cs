namespace Quorvel.Engine;

public abstract partial class Component
{
    private Stage stage;

    /// <summary>Where a component is in its life. Only <see cref="Reconcile"/>, the scheduler and destruction move it.</summary>
    private enum Stage : byte
    {
        /// <summary>Made and filled in; its object has never been active.</summary>
        Built,

        /// <summary>Awake, and not running: disabled, or on an inactive object.</summary>
        Asleep,

        /// <summary>Running, and waiting for the scheduler to start it.</summary>
        Waiting,

        /// <summary>Started and running.</summary>
        Running,

        /// <summary>Started, and disabled or on an inactive object since.</summary>
        Resting,

        /// <summary>Inside its destruction, which nothing restarts.</summary>
        Dying,

        Destroyed,
    }

    /// <summary>Awake, enabled, and on an active object.</summary>
    public bool IsRunning => stage is Stage.Waiting or Stage.Running;

    internal override bool IsDestroyed => stage == Stage.Destroyed;
    internal ComponentTraits Traits => field ??= ComponentTraits.Of(GetType());

    /// <summary>The scheduler's own mark: in its lists of recurring calls, which it trims only now and then.</summary>
    internal bool IsScheduled { get; set; }

    public sealed override void DestroyNow()
    {
        if (stage >= Stage.Dying)
            return;

        bool hasWoken = stage != Stage.Built;
        bool wasRunning = IsRunning;
        stage = Stage.Dying;
        if (wasRunning)
        {
            Runtime.Current.Scheduler.NoteLeaver();
            Receive(Call.OnDisable);
        }
        if (hasWoken)
            Receive(Call.OnDestroy);
        StopAllRoutines();
        stage = Stage.Destroyed;
        Object.Forget(this);
    }

    internal void FinishBuilding() => OnBuilt();

    /// <summary>Wakes, enables or disables the component to match its own flag and its object's state.</summary>
    internal void Reconcile()
    {
        // Content sets Enabled before the component has an object.
        if (!Object.IsLive() || stage >= Stage.Dying)
            return;

        if (!Object.IsActive)
            StopAllRoutines();
        else if (stage == Stage.Built)
        {
            stage = Stage.Asleep;
            Receive(Call.Awake);
        }

        bool shouldRun = Enabled && Object.IsActive && stage < Stage.Dying;
        if (shouldRun == IsRunning)
            return;

        stage = (stage, shouldRun) switch
        {
            (Stage.Asleep, true) => Stage.Waiting,
            (Stage.Resting, true) => Stage.Running,
            (Stage.Waiting, false) => Stage.Asleep,
            _ => Stage.Resting,
        };
        if (shouldRun)
            Runtime.Current.Scheduler.Join(this);
        else
            Runtime.Current.Scheduler.NoteLeaver();
        Receive(shouldRun ? Call.OnEnable : Call.OnDisable);
    }

    /// <summary>Makes the first Start call, once the scheduler takes the component in.</summary>
    internal void StartOnce()
    {
        if (stage != Stage.Waiting)
            return;

        stage = Stage.Running;
        Receive(Call.Start);
    }
}
