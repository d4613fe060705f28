namespace Quorvel.Game;

/// <summary>The persistent root of a running game: it sets up each scene, and knows the player and the level graph.</summary>
public sealed partial class GameManager : Component
{
    private const string FixedCanvasesName = "FixedCanvases";
    private static readonly Vector3 OutOfSight = new(-9999, -9999, 0);

    public static Canvas? canvasWorldSpace;
    private static GameManager? Instance;

    public BuildType buildType = BuildType.Debug;
    public LevelMap levelMap = null!;
    public Template audioManagerPrefab = null!;
    public Material NormalSpriteMaterial = null!;
    public Material MaskedSpriteMaterial = null!;
    public Shader MaskedMeshShader = null!;
    public Transitions transitions = null!;
    public bool hasSeenSplashes;
    public bool colourWheelActive = true;

    /// <summary>While set, neither a level load nor a new player hands control back.</summary>
    public bool isInCutscene;

    private readonly ZovSceneManager _sceneManager = new();
    private bool firstPictureShown;
    private readonly VantorAnalyticsIntegration _vantorAnalyticsIntegration = new();

    /// <summary>Every scene after the boot scene has one. Code that must work without asks <see cref="HasInstance"/>.</summary>
    public static GameManager instance
    {
        get
        {
            if (!HasInstance)
                Log.Info("No game manager found!");
            return Instance!;
        }
    }

    public static bool HasInstance => Instance.IsLive();

    /// <summary>The registered player, or null when there is none or it has been destroyed.</summary>
    public static PlayerNew? LivePlayer => Instance.IsLive() && Instance.Player.IsLive() ? Instance.Player : null;

    public PlayerNew? Player { get; private set; }
    public ZovSceneManager ZovSceneManager => _sceneManager;
    public VantorAnalyticsIntegration vantorAnalyticsIntegration => _vantorAnalyticsIntegration;
    public BuildType getBuildType => buildType;

    /// <summary>Whether a cutscene keeps the player from getting control back.</summary>
    public bool CutsceneHoldsPlayer => isInCutscene || LivePlayer?.disabledForCutscene == true;

    /// <summary>Called by every player that starts. One carried over from the last scene stays, and the newcomer goes.</summary>
    public void SetPlayer(SceneObject newcomer)
    {
        // From here on the pause can be opened, and the player looks for the door question as it starts.
        ShowMenuCanvas(evenUnread: true);
        ProvideCanvases();
        // A player who died on the way here has no death left to reload them.
        if (Player.IsLive() && (!Player.dontDestroyOnLoad || Player.playerState == PlayerNew.PlayerState.isDead))
            Player.Object.DestroyNow();

        if (Player.IsLive())
            KeepPlayer(Player, newcomer);
        else
            Adopt(newcomer.Require<PlayerNew>());
        Audio.Listener = Player!.audioListener;
    }

    /// <summary>For a load that cuts a cutscene off: its mark would keep the next player from ever getting control.</summary>
    public void AbandonCutscene() => isInCutscene = false;

    public SceneObject makeSpeechBubble(string text, Vector3 position)
    {
        if (!canvasWorldSpace.IsLive())
            ProvideCanvases();
        if (canvasWorldSpace!.Mode != CanvasMode.WorldSpace)
            Log.Error("ERROR! Speech bubbles being pushed to wrong canvas!");

        var bubble = Assets.Load<Template>("Dialogue/SpeechBubble 1").Instantiate(position, Quaternion.Identity);
        bubble.GetComponentInChildren<Text>()!.Content = text;
        bubble.Transform.SetParent(canvasWorldSpace.Transform);
        return bubble;
    }

    /// <summary>The pointer looks the same over everything.</summary>
    public void SetCursor(bool clickable) { }

    protected override void Awake()
    {
        if (HasInstance)
        {
            Object.Destroy();
            return;
        }
        Instance = this;
        Object.KeepAcrossLoads();
        Cursor.Visible = false;
        SettleWhereNoMenusAreWanted();
        StartRoutine(AfterTheFirstPicture());
        _vantorAnalyticsIntegration.Start();
        audioManagerPrefab.Instantiate();
        ShareMaterials();
        SaveLoadManager.Instance.LoadEverything();
        Setup();
    }

    protected override void OnSceneLoaded()
    {
        if (Instance != this)
            return;
        Setup();
        ShowMenuCanvas(evenUnread: false);
    }

    protected override void OnApplicationQuit()
    {
        if (Player.IsLive())
            _sceneManager.Quit(Player.Transform.Position2D);
    }

    private void ShareMaterials()
    {
        ColourblendObject.NormalSpriteMaterial = NormalSpriteMaterial;
        ColourblendObject.MaskedSpriteMaterial = MaskedSpriteMaterial;
        ColourblendObject.NormalMeshShader = NormalSpriteMaterial.Shader;
        ColourblendObject.MaskedMeshShader = MaskedMeshShader;
    }

    private void Setup()
    {
        levelMap.SetCurrentLevel(Scenes.Active.Name);
        ZovActions.Instance.SetThresholds();
        _sceneManager.SetScene();
        if (firstPictureShown)
            ProvideCanvases();
    }

    // Neither the splash nor the title shows the door question, the beaker tally, a speech bubble or the menus, so the
    // first scenes make their canvases and read the menus once the first picture is up: the first tick ends in it, and
    // the next begins once it is on the screen. A player, who looks for the door question and may pause as it starts,
    // or a speech bubble makes what it needs sooner.
    private Routine AfterTheFirstPicture()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        firstPictureShown = true;
        ProvideCanvases();
        ReadMenuCanvas();
    }

    private static void ProvideCanvases()
    {
        canvasWorldSpace =
            Scenes.FindAll<Canvas>().FindLast(canvas => canvas.Mode == CanvasMode.WorldSpace) ?? canvasWorldSpace;
        if (!Scenes.Find(FixedCanvasesName).IsLive())
            Make("Prefabs/FixedCanvases", OutOfSight).Name = FixedCanvasesName;
        if (!canvasWorldSpace.IsLive())
            canvasWorldSpace = Make("Prefabs/CanvasWorld", Vector3.Zero).Require<Canvas>();

        static SceneObject Make(string path, Vector3 position) =>
            ResourcesPreload.Load<Template>(path)!.Instantiate(position, Quaternion.Identity);
    }

    private void KeepPlayer(PlayerNew kept, SceneObject newcomer)
    {
        if (_sceneManager.GetLastDoorID() == ZovSceneManager.NoDoor)
            kept.Transform.Position = newcomer.Transform.Position;

        // Switched off at once, so that it sets off no trigger in the rest of the tick.
        newcomer.SetActive(false);
        newcomer.Destroy();
    }

    private void Adopt(PlayerNew player)
    {
        Player = player;
        if (!CutsceneHoldsPlayer)
            MenuPanel.inputAllowed = true;
        _sceneManager.SetScene();
    }
}
