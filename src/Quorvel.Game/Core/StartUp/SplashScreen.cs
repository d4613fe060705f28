/*
 * Shows one panel until its time is up or the player skips it, then starts the transition out.
 * Once the transition reports Invisible, Complete raises OnComplete and switches the object off.
 * When the splashes have been seen before, OnEnable completes at once.
 */
namespace Quorvel.Game;

/// <summary>A panel that shows for a while and then reports that it is done. Its transition must start on enable.</summary>
public sealed class SplashScreen : Component
{
    public float displayDuration;
    public bool canSkip;
    public SceneEvent OnComplete = new();

    private PanelTransition transition = null!;
    private float timeDisplayed;

    private bool IsSkipped => canSkip && (Input.AnyKeyDown || Input.ActivePad.AnyWasPressed);

    public void LoadLevel(string levelName) => Scenes.Load(levelName);

    protected override void OnBuilt() => transition = Require<PanelTransition>();

    protected override void OnEnable()
    {
        timeDisplayed = 0;
        if (GameManager.HasInstance && GameManager.instance.hasSeenSplashes)
            Complete();
    }

    protected override void Update()
    {
        // Invisible is taken to mean finished, so a transition not yet started by the first Update
        // would end the splash unseen.
        if (transition.TransitionState == PanelTransition.State.Invisible)
            Complete();
        else if ((transition.IsVisible && (timeDisplayed += Time.RealDelta) >= displayDuration) || IsSkipped)
            transition.BeginTransitionOut();
    }

    private void Complete()
    {
        OnComplete.Invoke();
        Object.SetActive(false);
    }
}
