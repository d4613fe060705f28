/*
 * Reads a command line into a list of puzzle-room routes and has ShortcutSearch play them without
 * one colour at a time, over a range of seeds. Run parses the words, picks the routes and adds up
 * what Search returns; Search makes the tries for one route and hands each success to Report,
 * which prints it or writes it to a folder. Nothing is kept between calls, as the settings travel
 * as parameters. The exit status is 0 when no way through was found and 1 when at least one was.
 */
using System.Globalization;

namespace Quorvel.Tools;

/// <summary>`shortcuts`: looks for a way through each puzzle room without one of the colours that its route chooses.</summary>
internal static class ShortcutsCommand
{
    private const string Usage = """
        Usage: shortcuts [room | room's route]... [option]...
          --seeds 4          tries for each room and missing colour
          --seconds 60       of play in each try
          --first-seed 0     where the seeds begin
          --log DIR          write each way through as a route here
          --without Red      lock only this colour
          --content DIR      more content, on top of the game's
          --every-colour     keep every other colour that the route gives, not only those that it chooses
        Without rooms, every puzzle room that has a route under tests/routes.
        """;

    public static int Run(string[] words)
    {
        var arguments = new Arguments(words, Usage);
        (int seeds, float seconds, int firstSeed, string? log) = (4, 60, 0, null);
        HashSet<string> rooms = [];
        List<Route> named = [];
        var options = new PlayOptions(HeadlessGame.GameContent());
        bool everyColour = false;
        ZovColorNames? only = null;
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
                case "--without":
                    only = Words.IsNamed(arguments.Next("a colour"), out ZovColorNames colour)
                        ? colour
                        : throw arguments.Refuse("Expected a colour.");
                    break;
                case "--content":
                    options = new PlayOptions(HeadlessGame.GameContent(arguments.Next("a folder")));
                    break;
                case "--every-colour":
                    everyColour = true;
                    break;
                case "--log":
                    log = arguments.Next("a folder");
                    break;
                default:
                    if (word.StartsWith("--"))
                        throw arguments.Refuse($"Unknown option '{word}'.");
                    // Options are ruled out first, so what is left is either a route file, loaded
                    // at once, or the name of a room, which is matched after the loop.
                    if (word.EndsWith(".route", StringComparison.Ordinal))
                        named.Add(Route.Load(word));
                    else
                        rooms.Add(word);
                    break;
            }
        }

        // With no rooms and no files the count is 0 and the routes of all rooms pass. With only
        // `a.route` the count is 1 and the empty set of rooms matches nothing, so that file alone
        // is searched. Files skip the filter.
        List<Route> routes =
        [
            .. ShortcutSearch
                .RoomRoutes(options.Content)
                .Where(route => rooms.Count + named.Count == 0 || rooms.Contains(ShortcutSearch.RoomOf(route))),
            .. named,
        ];
        if (routes.Count == 0)
            throw arguments.Refuse("No such puzzle room has a route.");

        int found = 0;
        foreach (Route route in routes)
            found += Search(route, only, seeds, firstSeed, seconds, everyColour, options, log);
        // The first number counts successful tries, not different ways: two seeds that reach the
        // same exit add two. The invariant culture prints half a second as 0.5 whatever the
        // machine's language.
        Console.WriteLine(
            $"{found} way(s) through in {routes.Count} room(s), {seeds} seed(s) of {seconds.ToString(CultureInfo.InvariantCulture)} s each"
        );
        return found == 0 ? 0 : 1;
    }

    private static int Search(
        Route route,
        ZovColorNames? only,
        int seeds,
        int firstSeed,
        float seconds,
        bool everyColour,
        PlayOptions options,
        string? log
    )
    {
        int found = 0;
        // A colour in `only` that the route does not choose leaves no tries, and the result is 0.
        // With two chosen colours and the default settings, seeds 0 to 3 are played for each: 8
        // tries of about 60 s at most.
        foreach (ZovColorNames colour in route.ColoursChosen.Where(colour => only is null || colour == only))
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            // Null means that the time ran out before the exit was reached. An exception is not
            // caught here, so it ends the whole command.
            if (ShortcutSearch.Try(route, colour, seed, seconds, options, everyColour) is not { } shortcut)
                continue;
            found++;
            Report(shortcut, log);
        }
        return found;
    }

    private static void Report(ShortcutSearch.Shortcut shortcut, string? log)
    {
        // Room, colour and seed together tell the tries of a room apart, as in
        // `Cellar-without-Red-seed3.route`. Running the same try again with the same folder
        // overwrites its file.
        string name = $"{shortcut.Room}-without-{shortcut.Without}-seed{shortcut.Seed}.route";
        // A shortcut whose route failed to replay is still counted and written, only marked in the
        // message.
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
