/*
 * Pauses and resumes the game and reads the input for both. The static flag isPaused, shared by
 * all panels, decides whether Update looks for unpause and back or for the pause button. Pause and
 * Resume mirror each other over the mixer, gamertag, grey filter, time scale and player, so a
 * change to one usually needs its counterpart in the other.
 */
namespace Quorvel.Game;

public sealed partial class MenuPanel
{
    private const float DefaultGreySeconds = 0.1f;
    private static bool isPaused;

    public Gamertag? gamertag;
    public MixerSnapshot? pausedMixerSnapshot;

    private Rgba lastColourPeripColour;

    public static bool IsPaused => isPaused;

    /// <summary>
    /// Null when there is no live camera or its filter is disabled; the callers then skip the
    /// effect.
    /// </summary>
    private static FadeToGrey? Grey =>
        CameraMain.Camera.IsLive() && CameraMain.Camera.GetComponent<FadeToGrey>() is { Enabled: true } grey
            ? grey
            : null;

    private float GreySeconds => ownTransition.IsLive() ? ownTransition.Duration : DefaultGreySeconds;

    public void PauseGame(bool pause)
    {
        if (pause)
            Pause();
        else
            Resume();
        isPaused = pause;
    }

    protected override void Update()
    {
        if (isPaused)
            ReadPausedInput();
        else
            ReadPauseButton();
    }

    private void ReadPausedInput()
    {
        // While a pop-up is shown, unpause is ignored so the question cannot be skipped, but back
        // works even if inputAllowed is false.
        bool free = !PopUpBoxZov.AnyIsShown;
        if (free && (ZovActions.Instance.Unpause.WasPressed || ZibWasHere.zib.botonAccionExitPulsado))
            ReturnToGame();
        else if ((inputAllowed || !free) && !IsLeaving && ZovActions.Instance.WasBackPressed)
            GoBack();
    }

    private void ReadPauseButton()
    {
        if (!inputAllowed || IsLeaving || GameManager.LivePlayer is { isPaused: true })
            return;
        if (!ZovActions.Instance.Pause.WasPressed && !ZibWasHere.zib.botonAccionPausePulsado)
            return;

        // The flag is cleared by hand, so one press is not read again on the next frame.
        ZibWasHere.zib.botonAccionPausePulsado = false;
        GoBack();
    }

    private void ReturnToGame()
    {
        ZibWasHere.zib.botonAccionExitPulsado = false;
        PauseGame(false);
        if (inGameFade.IsLive())
            inGameFade.BeginTransitionOut();
        // SwitchTo makes no sound of its own, so only the unpause sound from Resume is heard.
        SwitchTo(inGamePanel);
    }

    private void Pause()
    {
        Enabled = true;
        SelectFirstItem();
        if (pausedMixerSnapshot is not null && TransitionToMixerSnap.instance.IsLive())
            TransitionToMixerSnap.instance.TransitionToMixer(pausedMixerSnapshot, 0);
        if (gamertag.IsLive())
            gamertag.Object.SetActive(true);
        Audio.Play(MenuSounds.Pause);
        Grey?.StartFadeToGrey(GreySeconds);
        Time.Scale = 0;
        GameManager.LivePlayer?.isPaused = true;
    }

    private void Resume()
    {
        if (TransitionToMixerSnap.lastSnapshot is { } last && TransitionToMixerSnap.instance.IsLive())
            TransitionToMixerSnap.instance.TransitionToMixer(last, 0);
        Enabled = false;
        if (gamertag.IsLive())
            gamertag.Object.SetActive(false);
        Audio.Play(MenuSounds.Unpause);
        // Puts back the colour that OnEnable noted when the panel came up.
        ColouredLightPeripheral.Instance.UpdateColour(lastColourPeripColour);
        Grey?.StartFadeToNormal(GreySeconds);
        Time.Scale = 1;
        GameManager.LivePlayer?.UnpausePlayerDelay();
    }
}
