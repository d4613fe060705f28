namespace Quorvel.Tools;

/// <summary>
/// Plays a puzzle room without one of the colours that its route needs, at random and greedily, to find a way to the
/// exit that the puzzle did not mean. What gets there is written down as a route that plays it again.
/// </summary>
public static class ShortcutSearch
{
    /// <param name="Route">The keys that got there, as a route.</param>
    /// <param name="Replayed">Whether that route, played afresh, gets there too.</param>
    public sealed record Shortcut(string Room, ZovColorNames Without, int Seed, string Route, bool Replayed);

    /// <summary>Each puzzle room's own route: one that starts in the room it is named after, and plays no other.</summary>
    public static List<Route> RoomRoutes(ContentFiles content)
    {
        var routes = Route
            .FindAll(Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes"))
            .Select(Route.Load)
            .Where(route =>
                !route.HasIncludes && route.ChangesColour && RoomOf(route) == route.FirstLine.Split(' ')[1]
            );
        using var game = new HeadlessGame(content);
        return [.. routes.Where(route => HasExit(RoomOf(route)))];
    }

    private static bool HasExit(string room) =>
        Assets
            .Load<SceneAsset>(room)
            .BuildRoots()
            .SelectMany(root => root.GetComponentsInChildren<Door>(includeInactive: true))
            .Any(door => door.puzzleState == Door.PuzzleState.End);

    public static string RoomOf(Route route) => Path.GetFileNameWithoutExtension(route.FilePath);

    /// <summary>Plays one seed for a while; a shortcut if it came to the exit.</summary>
    /// <param name="everyColour">See <see cref="SearchOpening.For"/>.</param>
    public static Shortcut? Try(
        Route route,
        ZovColorNames without,
        int seed,
        float seconds,
        PlayOptions options,
        bool everyColour = false
    )
    {
        string opening = SearchOpening.For(route, without, everyColour, options);
        var log = new KeyLog(opening);
        Pilot? pilot = null;
        string room = "";
        string next = "";
        Scene? scene = null;
        Door? exit = null;

        // A route that fetches a beaker on the way needs its colours for that too, so the way through must fetch it.
        bool fetches = route.Steps.Any(step => step.Text.Contains("beaker", StringComparison.Ordinal));
        int beakers = int.MaxValue;
        bool HasFetched() => !fetches || SaveLoadManager.Instance.GetNumberOfUnlockedCollectables() > beakers;

        void Watch(HeadlessGame game)
        {
            bool wasDead = Room.IsDead;
            string before = Room.SceneName;
            game.Tick();
            // The route's first line plays its own ticks.
            if (room == "")
                return;
            log.Tick(pilot!.Hands.Down, Room.IsDead && !wasDead);
            if (game.Errors.Count > 0)
                return;
            if (Scenes.Active != scene && Room.SceneName == room)
                (scene, exit) = (Scenes.Active, ExitOf(room));
            if (!HasFetched())
                return;
            if (before == room && Room.SceneName == next)
                throw new ExitReachedException(through: true);
            if (
                Room.HasPlayer
                && exit.IsLive()
                && Room.Player.door == exit
                && Room.IsLanded
                && Pilot.WhyShut(exit) is null
            )
                throw new ExitReachedException(through: false);
        }

        // Where the route chooses the missing colour, the player chooses another, or none.
        var random = new Random(seed);
        List<ZovColorNames> colours = SearchOpening.Colours(opening);
        Dictionary<int, ZovColorNames> instead = [];
        HashSet<int> leftOut = [];
        foreach (int change in Enumerable.Range(1, route.ColourChanges.Count))
        {
            int pick = random.Next(colours.Count + 1);
            if (route.ColourOf(change - 1) != without)
                continue;
            if (pick < colours.Count)
                instead[change] = colours[pick];
            else
                leftOut.Add(change);
        }
        var searching = options with { Tick = Watch, InPlaceOf = instead, LeftOut = leftOut };
        string? found = null;
        using (pilot = new Pilot(searching))
        {
            var words = new Words(opening);
            words.Expect("start");
            pilot.Perform(new Step(Opening.Read(words).Play));
            (room, scene, exit) = (Room.SceneName, Scenes.Active, ExitOf(Room.SceneName));
            beakers = SaveLoadManager.Instance.GetNumberOfUnlockedCollectables();
            next = exit.SceneName;
            var wanderer = new Wanderer(random, colours, Room.PlaceOf(exit.Transform).X);
            pilot.MayDie = true;
            try
            {
                // Greedy: follow the route some of the way in, or all of it, to set off from as far as it gets.
                int steps = random.Next(2) == 0 ? route.Steps.Count : random.Next(route.Steps.Count);
                foreach (Step step in route.Steps.Skip(1).Take(steps))
                    Attempt(pilot, step);
                while (pilot.Seconds < seconds)
                {
                    Attempt(pilot, wanderer.Next());
                    // Back in through the door that was taken, if it was not the exit.
                    if (Room.SceneName != room)
                        Attempt(pilot, StepReader.Read(new Words("enter door")));
                }
                return null;
            }
            catch (ExitReachedException reached)
            {
                string ending = reached.Through
                    ? $"wait until scene {next}\n"
                    : $"walk to door {exit!.doorID}\nenter door {exit.doorID}\nexpect scene {next}\n";
                found = log.Finish(ending);
            }
        }
        // The replay runs a game of its own, so it waits until this one is closed.
        return new Shortcut(room, without, seed, found, Replays(found, options));
    }

    private static Door ExitOf(string room) =>
        Scenes.FindAll<Door>().Find(door => door.puzzleState == Door.PuzzleState.End)
        ?? throw new RouteException($"{room} has no exit door");

    private static void Attempt(Pilot pilot, Step step)
    {
        try
        {
            pilot.Perform(step);
        }
        catch (RouteException problem) when (problem is not (ExitReachedException or GameErrorException)) { }
    }

    private static bool Replays(string text, PlayOptions options)
    {
        string path = Path.Combine(Directory.CreateTempSubdirectory("quorvel-").FullName, "shortcut.route");
        File.WriteAllText(path, text);
        try
        {
            return RoutePlayer.Play(Route.Load(path), options).Failure is null;
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }
}
