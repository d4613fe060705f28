namespace Quorvel.Game;

/// <summary>Pops up a button prompt while the player is near something that can be used.</summary>
public sealed class TutorialIconAppear : Component
{
    private const float ShowTime = 1;
    private const float HideTime = 0.2f;
    private const float PulseScale = 1.4f;
    private const float PulseOutTime = 0.2f;
    private const float PulseBackTime = 0.1f;

    public BoundActionDisplay boundActionDisplay = null!;

    /// <summary>Owners clear this to silence the prompt.</summary>
    public bool isEnabled = true;

    private Vector2 boundStartScale;

    private SceneObject Display => boundActionDisplay.Object;

    protected override void Awake() => boundStartScale = Display.Transform.LocalScale.XY();

    protected override void Start() => Display.Transform.LocalScale = Vector3.Zero;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object == GameManager.LivePlayer?.Object)
            ShowTutorial();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object == GameManager.LivePlayer?.Object)
            HideTutorial();
    }

    public void ShowTutorial()
    {
        if (!isEnabled)
            return;

        boundActionDisplay.Show();
        ScaleTo(1, new(ShowTime, Ease.OutElastic));
    }

    public void HideTutorial() => ScaleTo(0, new(HideTime, Ease.InCubic) { OnComplete = boundActionDisplay.Hide });

    /// <summary>Pulses the prompt, to show that the button was pressed.</summary>
    public void TutorialAction()
    {
        // A lever that works only once has silenced its prompt by now, and the pulse must not bring it back.
        if (isEnabled)
            StartRoutine(Pulse());
    }

    private Routine Pulse()
    {
        ScaleTo(PulseScale, new(PulseOutTime));
        yield return Wait.Seconds(PulseBackTime);
        ScaleTo(1, new(PulseBackTime));
    }

    private void ScaleTo(float size, TweenOptions options)
    {
        Tween.Stop(Display);
        Tween.ScaleTo(Display, new Vector3(boundStartScale * size, 0), options);
    }
}
