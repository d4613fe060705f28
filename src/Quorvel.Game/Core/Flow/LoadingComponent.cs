namespace Quorvel.Game;

/// <summary>The loading screen. It reads a level in the background and lets it in once no slide is running.</summary>
public sealed class LoadingComponent : Component
{
    /// <summary>The scenes before this one are the boot scene, the splash and the title.</summary>
    private const int FirstLevelIndex = 3;

    private static LoadingComponent? instance;

    public string startLevel = "Start";
    public string levelToLoad = "";
    public PanelTransition transition = null!;

    private SceneLoad? asyncOp;
    private CanvasGroup canvasGroup = null!;
    private Transitions transitions = null!;

    public static LoadingComponent Instance => instance!;

    public bool IsLoading => transition.TransitionState != PanelTransition.State.Invisible;

    /// <summary>Loads the level that the saved game continues in.</summary>
    public void LoadNextLevel()
    {
        levelToLoad = SavedLevel();
        DoLoad();
    }

    public void LoadStart()
    {
        levelToLoad = startLevel;
        DoLoad();
    }

    public void DoLoad()
    {
        MenuPanel.inputAllowed = false;
        transition.BeginTransitionIn();
        StartRoutine(Load());
    }

    /// <summary>Loads the saved level at once, with no loading screen.</summary>
    public void RestartLevel() => Scenes.Load(SavedLevel());

    protected override void Awake()
    {
        if (instance.IsLive())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        canvasGroup = Require<CanvasGroup>();
        transition = Require<PanelTransition>();
        transitions = GameManager.instance.transitions;
    }

    private static string SavedLevel()
    {
        var save = SaveLoadManager.Instance;
        if (Scenes.BuildIndexOf(save.CurrentLevel) >= FirstLevelIndex)
            return save.CurrentLevel;

        Log.Error($"The saved level '{save.CurrentLevel}' is not in this build; going on from {save.defaultLevel}");
        GameManager.instance.ZovSceneManager.ArriveAt(ZovSceneManager.NoDoor);
        return save.defaultLevel;
    }

    private Routine Load()
    {
        transition.BeginTransitionOut();
        var load = asyncOp = Scenes.LoadInBackground(levelToLoad);
        load.AllowActivation = false;
        canvasGroup.Alpha = 1;
        while (load.Progress < SceneLoad.ReadyProgress || transitions.inTransition)
            yield return Wait.Frame;

        load.AllowActivation = true;
        // A later load has taken over, and the screen is its to clear.
        if (load != asyncOp)
            yield break;

        canvasGroup.Alpha = 0;
        HandBackControl();
    }

    private void HandBackControl()
    {
        if (GameManager.LivePlayer is not { } player || GameManager.instance.CutsceneHoldsPlayer)
            return;

        if (levelToLoad != startLevel)
            MenuPanel.inputAllowed = true;
        player.DisablePlayer(false);
    }
}
