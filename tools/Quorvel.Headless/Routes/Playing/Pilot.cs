/*
 * Holds the running game and the clock of a route, and gives the steps their means of waiting. All
 * game time passes through Tick, which posts the keys, advances the game, counts the tick and
 * turns errors and deaths into exceptions. Require repeats Tick until a condition holds or
 * patience runs out, and the other waits build on it. Movements call AwaitControl first, because
 * it notes the scene that TickInControl compares against to notice that the player has left.
 */
namespace Quorvel.Tools;

/// <summary>Sits at the keys of a game with no window, and watches it to know when each step is done.</summary>
internal sealed partial class Pilot : IDisposable
{
    public const int TicksPerSecond = 60;

    // Long enough for any cutscene.
    private const float LongestHold = 180;

    // What a step sets off may take a moment to show.
    private const float ExpectGrace = 1;

    private readonly PlayOptions options;
    private readonly string dataFolder;
    private HeadlessGame game;
    private IPhotographer? photographer;
    private Scene? sceneOfStep;
    private int ticks;

    public Pilot(PlayOptions options)
    {
        this.options = options;
        // Without a folder in the options the pilot makes a temporary one, and Dispose deletes
        // only that kind. It must be set before NewGame, which passes it on.
        dataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("quorvel-").FullName;
        game = NewGame();
    }

    public Hands Hands { get; private set; } = new();
    public float Seconds => (float)ticks / TicksPerSecond;

    /// <summary>A death ends the current step instead of failing it.</summary>
    public bool MayDie { get; set; }

    private static ZovActions Actions => ZovActions.Instance;

    /// <summary>
    /// Leaving the scene ends a step quietly, as does a death while MayDie is set. Other failures
    /// reach the caller.
    /// </summary>
    public void Perform(Step step)
    {
        try
        {
            step.Play(this);
        }
        catch (PlayerDiedException) when (MayDie) { }
        catch (SceneLeftException) { }
    }

    public void Wait(float seconds)
    {
        for (int left = (int)MathF.Round(seconds * TicksPerSecond); left > 0; left--)
            Tick();
    }

    public void WaitUntil(Condition condition, float patience) =>
        Require(condition, patience, $"it did not happen in {patience} s", talks: true);

    public void Expect(Condition condition) => Require(condition, ExpectGrace, "it is not so", talks: false);

    public void PressInTurn(IEnumerable<Key> keys)
    {
        foreach (Key key in keys)
        {
            Hands.Press(key);
            Tick();
            Tick();
        }
    }

    public void Look() => options.Output.WriteLine(Report.Full());

    public void Shot(string name)
    {
        if (options.Shots is not { } shots)
            return;

        photographer ??= shots.NewPhotographer();
        photographer.Take().Save(Path.Combine(shots.Folder, name + ".png"));
    }

    public void Dispose()
    {
        CloseGame();
        if (options.DataFolder is null)
            Directory.Delete(dataFolder, recursive: true);
    }

    /// <summary>
    /// Ticks until the condition holds. It is checked before the first tick, so one that is already
    /// true costs no time; a patience of 1 allows 60 ticks and 61 checks. With SkipsColours set, a
    /// condition about colour counts as met.
    /// </summary>
    private void Require(Condition condition, float patience, string complaint, bool talks)
    {
        if (options.SkipsColours && condition.IsAboutColour)
            return;

        for (int left = (int)(patience * TicksPerSecond); !condition.Holds(); left--)
        {
            if (left == 0)
                throw new RouteException(complaint + condition.Instead());
            if (talks)
                ReadOn();
            Tick();
        }
    }

    private void Await(Func<bool> condition, float patience, string complaint) =>
        Require(new Condition(condition), patience, complaint, talks: true);

    /// <summary>Waits out whatever holds the player: a fade, a pickup, a cutscene, a conversation.</summary>
    private void AwaitControl()
    {
        if (MenuPanel.IsPaused)
            throw new RouteException("the game is paused");

        Await(() => Room.IsFree, LongestHold, "the player never got control");
        sceneOfStep = Scenes.Active;
    }

    /// <summary>Plays a tick, steering left (-1) or right (1). Returns false if the player was held up after it.</summary>
    private bool TickInControl(int steering)
    {
        if (steering != 0)
            Hands.Press(steering > 0 ? Actions.Right : Actions.Left);
        Tick();

        bool HasLeft() => Scenes.Active != sceneOfStep;
        bool wasFree = Room.IsFree;
        if (!wasFree)
            Await(() => Room.IsFree || HasLeft(), LongestHold, "the player never got control back");
        return HasLeft() ? throw new SceneLeftException() : wasFree;
    }

    private void Tick()
    {
        // Read before the game advances, so a death throws only on the tick it happens, and later
        // ticks with the player still dead go on.
        bool wasDead = Room.IsDead;
        Hands.Post();
        options.Tick(game);
        ticks++;

        // Checked before the death, so an error in the same tick is what gets reported.
        if (game.Errors is [var error, ..])
            throw new GameErrorException(error);
        if (Room.IsDead && !wasDead)
            throw new PlayerDiedException();
    }
}
