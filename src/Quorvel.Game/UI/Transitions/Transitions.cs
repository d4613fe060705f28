namespace Quorvel.Game;

/// <summary>The full-screen overlay: it slides over a door change and fades over every other change of scene.</summary>
public sealed class Transitions : Component
{
    private const float SlideOutSeconds = 0.5f;
    private const float FadeInHoldSeconds = 1;
    private const float FadeInSeconds = 3;
    private const float PlayerHiddenShare = 0.1f;

    [SoundEvent]
    private const string SlideInSound = "UI/doorIn";

    [SoundEvent]
    private const string SlideOutSound = "UI/doorOut";

    private static readonly Func<bool> IsPaused = () => MenuPanel.IsPaused;

    /// <summary>The picture is still too dark to play in; the player stays disabled.</summary>
    public bool playerHidden;

    /// <summary>A slide is running; the loading screen holds the next level back.</summary>
    public bool inTransition;

    private Transform rect = null!;
    private Image rectImage = null!;
    private bool slidIn;

    /// <summary>The fade after a death. Only its reload brings the player back, so no lesser effect may cut it short.</summary>
    private RunningRoutine? reloading;

    private bool IsReloading => reloading is { IsRunning: true };

    /// <summary>Covers the screen. Given any scene name, it also starts loading the saved level.</summary>
    public void SlideInStart(float time, string? transitionToScene)
    {
        if (transitionToScene is not null || !IsReloading)
            Replace(SlideIn(time, loadsLevel: transitionToScene is not null));
    }

    public void SlideOutStart(float time)
    {
        if (!IsReloading)
            Replace(SlideOut(time));
    }

    /// <summary>Fades to opaque and then, unless the name is empty, loads the scene with a fresh player.</summary>
    public void FadeOutStart(float time, string? transitionToScene)
    {
        if (!string.IsNullOrEmpty(transitionToScene))
            reloading = Replace(FadeOut(time, transitionToScene));
        else if (!IsReloading)
            Replace(FadeOut(time, null));
    }

    protected override void Awake()
    {
        if (GameManager.instance.transitions.IsLive())
        {
            Destroy();
            return;
        }
        GameManager.instance.transitions = this;
        rect = Transform;
        rectImage = Require<Image>();
    }

    protected override void OnSceneLoaded()
    {
        if (GameManager.instance.transitions != this)
            return;

        if (slidIn)
            StartRoutine(SlideOut(SlideOutSeconds));
        else
            Replace(FadeIn(FadeInSeconds));
    }

    private RunningRoutine Replace(Routine effect)
    {
        StopAllRoutines();
        // An effect that is cut short must not leave the player or the loading screen waiting for it.
        playerHidden = inTransition = false;
        return StartRoutine(effect);
    }

    private void Show(float height, float alpha)
    {
        rect.LocalScale = new Vector3(1, height, 1);
        rectImage.Colour = rectImage.Colour with { A = alpha };
    }

    private Routine SlideIn(float time, bool loadsLevel)
    {
        inTransition = true;
        if (loadsLevel)
            LoadingComponent.Instance.LoadNextLevel();
        slidIn = true;
        Audio.Play(SlideInSound);
        Show(height: 0, alpha: 1);
        GameManager.LivePlayer?.DisablePlayer(true);
        foreach (float t in Blend.Over(time, Clock.Game, IsPaused))
        {
            Show(height: Maths.SmoothStep(0, 1, t), alpha: 1);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        Show(height: 1, alpha: 1);
        ReleasePlayer();
        Time.Scale = 1;
        inTransition = false;
    }

    private static void ReleasePlayer()
    {
        var player = GameManager.LivePlayer;
        if (player.IsLive() && player.playerState == PlayerNew.PlayerState.isDead)
        {
            player.Object.Destroy();
            return;
        }
        if (player.IsLive())
            player.DisablePlayer(false);
        if (player.IsLive())
            player.disabledForCutscene = false;
        GameManager.instance.isInCutscene = false;
    }

    private Routine SlideOut(float time)
    {
        slidIn = false;
        inTransition = true;
        Show(height: 1, alpha: 1);
        Audio.Play(SlideOutSound);
        foreach (float t in Blend.Over(time, Clock.Game, IsPaused))
        {
            Show(height: Maths.SmoothStep(1, 0, t), alpha: 1);
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        Show(height: 0, alpha: 1);
        inTransition = false;
    }

    private Routine FadeOut(float time, string? scene)
    {
        foreach (float t in Blend.Over(time, Clock.Real, IsPaused))
        {
            Show(height: 1, alpha: Maths.SmoothStep(0, 1, t));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;

        Show(height: 1, alpha: 1);
        if (scene is null)
            yield break;

        GameManager.LivePlayer?.GiveWayToNextPlayer();
        GameManager.LivePlayer?.Object.Destroy();
        GameManager.instance.AbandonCutscene();
        Scenes.Load(scene);
        if (!MenuPanel.IsPaused)
            Time.Scale = 1;
    }

    private Routine FadeIn(float time)
    {
        playerHidden = true;
        Show(height: 1, alpha: 1);
        yield return Wait.Seconds(FadeInHoldSeconds);

        foreach (float t in Blend.Over(time, Clock.Real))
        {
            playerHidden = t < PlayerHiddenShare;
            Show(height: 1, alpha: Maths.SmoothStep(1, 0, t));
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
        Show(height: 1, alpha: 0);
    }
}
