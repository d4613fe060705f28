namespace Quorvel.Engine;

/// <summary>
/// One run of the game: all of the engine's state, and the tick that advances it. The static classes that
/// components use (<see cref="Time"/>, <see cref="Scenes"/> and so on) forward to <see cref="Current"/>.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;
    private readonly LogFile logFile;
    private readonly LeftSceneCollector leftScenes = new();
    private Task? firstScene;

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        logFile = new LogFile(options.DataFolder);
        Random = new Random(options.Seed);
        Content = new ContentLibrary(options.Files, options.Assemblies);
        Preferences = new PreferenceFile(options.DataFolder);
        Drawing = new Drawing(Display, Content.Project);
        Physics = new PhysicsWorld(new LayerMatrix(Content));
        Sound = new SoundStage(Content);
        Director = new SceneDirector(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public RuntimeOptions Options { get; }
    public ContentLibrary Content { get; }
    public Display Display { get; } = new();
    public Drawing Drawing { get; }
    public InputSystem Input { get; } = new();
    public SoundStage Sound { get; }
    public bool QuitRequested { get; internal set; }

    internal Random Random { get; }
    internal PreferenceFile Preferences { get; }
    internal GameClock Clock { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal DelayedCalls DelayedCalls { get; } = new();
    internal Motion Motion { get; } = new();
    internal PhysicsWorld Physics { get; }
    internal InterfaceSystem Interface { get; } = new();
    internal SceneDirector Director { get; }

    /// <summary>
    /// Reads the first scene and the sounds on workers while the program opens the display that will show it, so that
    /// <see cref="Begin"/> finds them read and the scene's art already being parsed.
    /// </summary>
    public void ReadAhead(string? scene = null)
    {
        Drawing.HasDisplay = true;
        var content = Content;
        string name = scene ?? content.Build.NameAt(0);
        firstScene = Task.Run(() => content.Load<SceneAsset>(name));
        Sound.ReadAhead();
        // The first scene of a build mostly leads straight on to the next, whose templates and art are then waiting.
        // A fault in it is reported when it is asked for.
        if (scene is null && content.Build.Entries.FirstOrDefault(entry => entry.Index == 1) is { } next)
            _ = Task.Run(() => content.Load<SceneAsset>(next.Name));
    }

    /// <summary>Loads the first scene of the run: the named one, or else build index 0.</summary>
    public void Begin(string? scene = null)
    {
        firstScene?.GetAwaiter().GetResult();
        Director.LoadFirst(scene);
    }

    /// <summary>Advances the game by 1/60 s of real time.</summary>
    public void Tick()
    {
        Clock.BeginTick();
        ReadInput();
        RunFrameLogic();
        while (Clock.BeginStep())
            RunPhysicsStep();
        Physics.Show(Clock.StepBlend);
        FinishFrame();
        Director.DestroyDoomed();
        Director.ApplyPendingChange();
        leftScenes.Tick(Director.Active);
        Sound.Tick(Time.Step);
    }

    /// <summary>
    /// The host dropped this much time after a stall. The game skips it, but sound goes on in the device meanwhile,
    /// so its clocks take the time too and stay with what is heard.
    /// </summary>
    public void Skip(float seconds)
    {
        if (seconds > 0)
            Sound.Tick(seconds);
    }

    /// <summary>Tells every component that the application quits, then destroys everything.</summary>
    public void Dispose()
    {
        // Its objects reach the game through Current as they go, even when another game has run and ended meanwhile
        // (a search replays what it found before it closes its own game).
        var outer = current;
        current = this;
        Director.Shutdown();
        logFile.Dispose();
        // So that anything that outlives the game fails at once rather than reaching into a finished one.
        current = outer == this ? null : outer;
    }

    private void ReadInput()
    {
        Input.Tick(Time.RealDelta);
        Interface.SendEvents();
    }

    private void RunFrameLogic()
    {
        Scheduler.Run(Call.Update);
        Routines.Resume(RoutinePhase.Frame);
        DelayedCalls.RunDue();
        Motion.Advance();
    }

    private void RunPhysicsStep()
    {
        Physics.BeginStep();
        Scheduler.Run(Call.FixedUpdate);
        Physics.FinishStep(Time.Step);
        Clock.EndStep();
    }

    private void FinishFrame()
    {
        Scheduler.Run(Call.LateUpdate);
        Scheduler.StartWaiting();
        Interface.Arrange();
        Drawing.Tick();
        Routines.Resume(RoutinePhase.EndOfFrame);
    }
}
