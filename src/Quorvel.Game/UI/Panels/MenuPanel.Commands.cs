/*
 * Carries out the menu commands that leave the level or the game, and those that store or reload
 * the options. The work goes to the save manager, the loading component and the screen overlay.
 * The credits commands need the in-game and credits panels to have registered themselves in Awake.
 */
namespace Quorvel.Game;

public sealed partial class MenuPanel
{
    private const float QuitFadeSeconds = 1;
    private const float QuitDelay = 2;
    private const string LevelAfterCredits = "OldLadyHouse";

    public static void GoToEndCredits()
    {
        var credits = endCreditsPanel!;
        inGamePanel!.SwitchToPanel(credits);
        GameManager.instance.ZovSceneManager.ArriveAt(0);
        SaveLoadManager.Instance.Checkpoint(LevelAfterCredits, 0, Vector3.Zero);
        credits.StartRoutine(credits.SwapLevelFor(Scenes.Create("CreditsScene")));
        MusicManager.Instance.currentTrack = "Credits";
        MusicManager.Instance.PlayCurrentTrack();
    }

    public void SaveSettings()
    {
        SaveLoadManager.Instance.SaveOptions();
        SaveLoadManager.Instance.ApplyOptions();
    }

    public void LoadSettings()
    {
        SaveLoadManager.Instance.LoadOptions();
        SaveLoadManager.Instance.ApplyOptions();
    }

    public void ClearSaveAndRestart()
    {
        SaveLoadManager.Instance.NewGame();
        GameManager.LivePlayer?.dontDestroyOnLoad = false;
        GameManager.instance.AbandonCutscene();
        LoadingComponent.Instance.LoadNextLevel();
        Voiceover.Instance.StopVoiceover();
        Subtitles.Instance.EndSubtitle();
    }

    public void RestartLevel()
    {
        GameManager.LivePlayer?.GiveWayToNextPlayer();
        GameManager.instance.AbandonCutscene();
        LoadingComponent.Instance.RestartLevel();
    }

    /// <summary>Fades out and quits. It counts game time, so the game must not be paused.</summary>
    public void BackToFrontend()
    {
        // Input is shut off first, so no menu answers during the fade. The empty scene name asks
        // for a fade without a load.
        inputAllowed = false;
        GameManager.instance.transitions.FadeOutStart(QuitFadeSeconds, "");
        CallLater(nameof(Quit), QuitDelay);
    }

    public void Quit() => Application.Quit();

    public void GoToStartScene()
    {
        LoadingComponent.Instance.transition.BeginTransitionIn();
        // A repeated call restarts the wait instead of queuing a second load.
        CancelCalls(nameof(LoadStart));
        CallLater(nameof(LoadStart), endCreditsPanel!.ownTransition!.Duration);
    }

    public void LoadStart() => LoadingComponent.Instance.LoadStart();

    private Routine SwapLevelFor(Scene creditsScene)
    {
        // The level must be noted before the credits scene becomes the active one, or the credits
        // would be unloaded in its place.
        var level = Scenes.Active;
        Scenes.SetActive(creditsScene);
        // The old level stays until the credits panel is fully shown, so its removal is not seen.
        while (!ownTransition!.IsVisible)
            yield return Wait.Frame;

        Scenes.Unload(level.BuildIndex);
        SceneObject.Create("Camera!").AddComponent<Camera>();
        SceneObject.Create("Audio Listener!").AddComponent<AudioListener>();
    }
}
