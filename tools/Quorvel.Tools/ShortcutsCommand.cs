using System.Globalization;

namespace Quorvel.Tools;

/// <summary>`shortcuts`: looks for a way through each puzzle room without one of the colours that its route chooses.</summary>
internal static class ShortcutsCommand
{
    private const string Usage = """
        Usage: shortcuts [room]... [option]...
          --seeds 4          tries for each room and missing colour
          --seconds 60       of play in each try
          --first-seed 0     where the seeds begin
          --log DIR          write each way through as a route here
        Without rooms, every puzzle room that has a route under tests/routes.
        """;

    public static int Run(string[] words)
    {
        var arguments = new Arguments(words, Usage);
        (int seeds, float seconds, int firstSeed, string? log) = (4, 60, 0, null);
        HashSet<string> rooms = [];
        while (!arguments.AtEnd)
        {
            string word = arguments.Next();
            switch (word)
            {
                case "--seeds":
                    seeds = arguments.Count(1, 1_000_000);
                    break;
                case "--seconds":
                    seconds = arguments.Number();
                    break;
                case "--first-seed":
                    firstSeed = arguments.Count(0, int.MaxValue);
                    break;
                case "--log":
                    log = arguments.Next("a folder");
                    break;
                default:
                    if (word.StartsWith("--"))
                        throw arguments.Refuse($"Unknown option '{word}'.");
                    rooms.Add(word);
                    break;
            }
        }

        var options = new PlayOptions(HeadlessGame.GameContent());
        List<Route> routes = [.. RoomRoutes().Where(route => rooms.Count == 0 || rooms.Contains(RoomOf(route)))];
        if (routes.Count == 0)
            throw arguments.Refuse("No such puzzle room has a route.");

        int found = 0;
        foreach (Route route in routes)
        foreach (ZovColorNames colour in route.ColoursChosen)
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            if (ShortcutSearch.Try(route, colour, seed, seconds, options) is not { } shortcut)
                continue;
            found++;
            Report(shortcut, log);
        }
        Console.WriteLine(
            $"{found} way(s) through in {routes.Count} room(s), {seeds} seed(s) of {seconds.ToString(CultureInfo.InvariantCulture)} s each"
        );
        return found == 0 ? 0 : 1;
    }

    /// <summary>Each puzzle room's own route: one that starts in the room it is named after, and plays no other.</summary>
    public static IEnumerable<Route> RoomRoutes() =>
        Route
            .FindAll(Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes"))
            .Select(Route.Load)
            .Where(route =>
                !route.HasIncludes && route.ChangesColour && RoomOf(route) == route.FirstLine.Split(' ')[1]
            );

    private static string RoomOf(Route route) => Path.GetFileNameWithoutExtension(route.FilePath);

    private static void Report(ShortcutSearch.Shortcut shortcut, string? log)
    {
        string name = $"{shortcut.Room}-without-{shortcut.Without}-seed{shortcut.Seed}.route";
        Console.WriteLine(
            $"{shortcut.Room} without {shortcut.Without}: seed {shortcut.Seed} reached the exit"
                + (shortcut.Replayed ? "" : " (but its route did not get there again)")
        );
        if (log is null)
        {
            Console.WriteLine(shortcut.Route);
            return;
        }
        Directory.CreateDirectory(log);
        File.WriteAllText(Path.Combine(log, name), shortcut.Route);
        Console.WriteLine($"  {Path.Combine(log, name)}");
    }
}
