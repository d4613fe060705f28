/*
 * Waits for a key or pad button, then runs StartGame, which fades out and has LoadingComponent
 * load the next level. Presses are ignored for the first 0.2 seconds after the scene loads and
 * while a pop-up is shown.
 */
namespace Quorvel.Game;

/// <summary>The title's "press to start": fades out and loads the level that the save continues in.</summary>
public sealed class StartGameOnKey : Component
{
    private const float DeafSeconds = 0.2f;
    private const float FadeSeconds = 0.5f;

    public TextThrob? textToScaleOutOnPress;

    private bool hasBeenPressed;

    protected override void Start() => GameManager.LivePlayer?.Object.Destroy();

    protected override void Update()
    {
        if (hasBeenPressed)
            return;

        // Reaching the title counts as having seen the splashes, so a SplashScreen enabled later
        // completes at once.
        GameManager.instance.hasSeenSplashes = true;
        if (Time.SinceSceneLoad <= DeafSeconds || PopUpBoxZov.AnyIsShown)
            return;

        var inputDevice = Input.ActivePad;
        if (inputDevice[PadControl.Command].IsPressed || Input.AnyKey || inputDevice.AnyWasPressed)
            StartRoutine(StartGame());
    }

    private Routine StartGame()
    {
        Log.Info("PRESSED TO CONTINUE");
        Time.Scale = 1;
        // Set before the wait, so Update ignores further presses during the fade.
        hasBeenPressed = true;
        Audio.Play(MenuSounds.Start);
        if (textToScaleOutOnPress.IsLive())
            textToScaleOutOnPress.ScaleOut(FadeSeconds);
        GameManager.instance.transitions.FadeOutStart(FadeSeconds, "");
        yield return Wait.Seconds(FadeSeconds);
        LoadingComponent.Instance.LoadNextLevel();
    }
}
