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

    /// <summary>Plays one seed for a while; a shortcut if it came to the exit.</summary>
    public static Shortcut? Try(Route route, ZovColorNames without, int seed, float seconds, PlayOptions options)
    {
        string opening = Without(route.FirstLine, without);
        var log = new KeyLog(opening);
        Pilot? pilot = null;
        string room = "";
        string next = "";
        Scene? scene = null;
        Door? exit = null;

        void Watch(HeadlessGame game)
        {
            bool wasDead = Room.IsDead;
            string before = Room.SceneName;
            game.Tick();
            log.Tick(pilot!.Hands.Down, Room.IsDead && !wasDead);
            if (room == "" || game.Errors.Count > 0)
                return;
            if (before == room && Room.SceneName == next)
                throw new ExitReachedException(through: true);
            if (Scenes.Active != scene && Room.SceneName == room)
                (scene, exit) = (Scenes.Active, ExitOf(room));
            if (
                Room.HasPlayer
                && exit is not null
                && Room.Player.door == exit
                && Room.IsLanded
                && Pilot.WhyShut(exit) is null
            )
                throw new ExitReachedException(through: false);
        }

        using (pilot = new Pilot(options with { Tick = Watch }))
        {
            var words = new Words(opening);
            words.Expect("start");
            pilot.Perform(new Step(Opening.Read(words).Play));
            (room, scene, exit) = (Room.SceneName, Scenes.Active, ExitOf(Room.SceneName));
            next = exit.SceneName;
            var wanderer = new Wanderer(new Random(seed), Colours(opening, without), Room.PlaceOf(exit.Transform).X);
            pilot.MayDie = true;
            try
            {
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
                    : $"enter door {exit!.doorID}\nexpect scene {next}\n";
                string text = log.Finish(ending);
                return new Shortcut(room, without, seed, text, Replays(text, options));
            }
        }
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

    /// <summary>The route's first line, with the colour taken away.</summary>
    private static string Without(string opening, ZovColorNames without)
    {
        string every = string.Join(' ', HeadlessGame.EveryColour);
        return string.Join(
            ' ',
            opening.Replace("all colours", every).Split(' ').Where(word => word != without.ToString())
        );
    }

    private static List<ZovColorNames> Colours(string opening, ZovColorNames without) =>
        [
            .. opening
                .Split(' ')
                .Select(word => Words.IsNamed(word, out ZovColorNames colour) ? colour : (ZovColorNames?)null)
                .OfType<ZovColorNames>()
                .Where(colour => colour != without),
        ];
}
