namespace Quorvel.Tools;

/// <summary>A fresh game with no window and a data folder of its own, for tools and tests. One at a time.</summary>
public class HeadlessGame : IDisposable
{
    private const string DeathNotice = "muerto";
    private readonly bool ownsDataFolder;
    private readonly List<string> errors = [];

    /// <param name="dataFolder">Kept afterwards. Without one, a temporary folder is used and removed.</param>
    public HeadlessGame(ContentFiles files, string? dataFolder = null, int seed = 0, bool lockstep = true)
    {
        GameStatics.Reset();
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("quorvel-").FullName;
        Runtime = new Runtime(
            new RuntimeOptions(files, DataFolder, [typeof(ZovColour).Assembly]) { Seed = seed, Lockstep = lockstep }
        );
        Runtime.Input.StandIn = new FingerStandIn();
        Log.Written += Record;
    }

    /// <summary>The folder that holds content/ and tests/.</summary>
    public static string ProjectFolder => Path.GetDirectoryName(ContentFiles.FindFolder())!;

    /// <summary>The eight colours that can be unlocked.</summary>
    public static ZovColorNames[] EveryColour =>
        [
            .. Enum.GetValues<ZovColorNames>()
                .Where(colour =>
                    colour is < ZovColorNames.Black and not (ZovColorNames.GreenXXX or ZovColorNames.NavyXXX)
                ),
        ];

    public Runtime Runtime { get; }
    public string DataFolder { get; }

    /// <summary>Every error logged so far, apart from the notice that comes with each death.</summary>
    public List<string> Errors => errors;

    /// <summary>The game's content, with any further folders on top and their graphs compiled.</summary>
    public static ContentFiles GameContent(params IReadOnlyList<string> folders)
    {
        var files = new ContentFiles([ContentFiles.FindFolder(), .. folders]);
        return folders.Count == 0 ? files : GraphAssets.Refresh(files);
    }

    /// <summary>Boots the game and goes straight to a level, as a saved game would. The player can move when this returns.</summary>
    /// <param name="prepare">Sets up the progress that the level should find.</param>
    public void StartAt(string scene, int door = ZovSceneManager.NoDoor, Action<SaveLoadManager>? prepare = null)
    {
        Runtime.Begin();
        Tick();
        prepare?.Invoke(SaveLoadManager.Instance);
        SaveLoadManager.Instance.Checkpoint(scene, door, Vector3.Zero);
        GameManager.instance.ZovSceneManager.ArriveAt(door);
        Scenes.Load(scene);
        Tick();
        RunUntil(() => !GameManager.instance.transitions.playerHidden);
        Tick();
    }

    /// <summary>The progress of a player who comes back after the credits: every colour and every story flag.</summary>
    public static void FinishTheStory(SaveLoadManager save)
    {
        foreach (var colour in EveryColour)
            save.SetColourUnlocked(colour, true);
        foreach (var flag in Enum.GetValues<EventTrigger>())
            save.TriggerEvent(flag);
    }

    public virtual void Tick() => Runtime.Tick();

    /// <summary>Plays for a length of real time.</summary>
    public void Run(float seconds)
    {
        for (int ticks = (int)MathF.Round(seconds / Time.Step); ticks > 0; ticks--)
            Tick();
    }

    /// <summary>Plays until the condition holds; false when the time runs out first.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        for (int ticks = (int)(limitSeconds / Time.Step); ticks > 0 && !condition(); ticks--)
            Tick();
        return condition();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error && message != DeathNotice)
            lock (errors)
                errors.Add(message);
    }
}
