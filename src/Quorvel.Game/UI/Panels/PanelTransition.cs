/*
 * Takes a panel through hidden, entering, shown and leaving. The Begin methods set the state and
 * block input; Update then moves timeElapsed towards duration or 0, and input is allowed once the
 * panel is fully in. Turning back midway keeps timeElapsed, so a panel 0.1 seconds into a 0.4
 * second entry needs only 0.1 seconds to hide. Subclasses draw from these fields.
 */
namespace Quorvel.Game;

/// <summary>Shows and hides a panel in real time, and lets it take input only while it is fully shown.</summary>
public class PanelTransition : Component
{
    public float duration;
    public bool transitionInOnEnable;

    protected State transitionState = State.Invisible;

    /// <summary>0 when hidden and <see cref="duration"/> when shown.</summary>
    protected float timeElapsed;
    protected CanvasGroup canvasGroup = null!;

    public enum State
    {
        TransitionIn,
        Visible,
        TransitionOut,
        Invisible,
    }

    public State TransitionState => transitionState;
    public bool IsVisible => transitionState == State.Visible;
    public float Duration => duration;

    public virtual void BeginTransitionIn()
    {
        // Activation can run OnEnable, which may already have begun the entry; the check below
        // then leaves the state alone.
        Object.SetActive(true);
        if (transitionState is State.TransitionOut or State.Invisible)
            transitionState = State.TransitionIn;
        AllowInput(false);
    }

    public virtual void BeginTransitionOut()
    {
        if (transitionState is State.TransitionIn or State.Visible)
            transitionState = State.TransitionOut;
        AllowInput(false);
    }

    protected virtual void Init() { }

    protected virtual void UpdateTransition()
    {
        // Time is subtracted only while leaving, and the overshoot is cut to exactly 0.
        if (transitionState == State.TransitionOut && (timeElapsed -= Time.RealDelta) <= 0)
            (transitionState, timeElapsed) = (State.Invisible, 0);
        else if (transitionState == State.TransitionIn && (timeElapsed += Time.RealDelta) >= duration)
        {
            (transitionState, timeElapsed) = (State.Visible, duration);
            AllowInput(true);
        }
    }

    protected override void OnBuilt() => canvasGroup = Require<CanvasGroup>();

    protected override void Awake() => AllowInput(false);

    protected override void OnEnable()
    {
        // Init runs at every enable, not once, so it must bear repeating.
        Init();
        if (transitionInOnEnable)
            (transitionState, timeElapsed) = (State.TransitionIn, 0);
    }

    protected override void Update() => UpdateTransition();

    private void AllowInput(bool allowed) => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = allowed;
}
