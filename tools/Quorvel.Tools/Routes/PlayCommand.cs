/*
 * Reads the words into a list of route paths and one set of options, then plays each route in one
 * of two ways. Normally a route passes by reaching its end; with `--without-each` it passes when
 * no play with turns left out still does. Every route is played even after one fails, and the exit
 * code is 0 only if all of them pass.
 */
namespace Quorvel.Tools;

/// <summary>`play`: plays routes with no window and says where each went wrong.</summary>
internal static class PlayCommand
{
    private const string Usage = """
        Usage: play <route | folder of routes>... [option]...
          --trace             the player's place and state after every step
          --shots DIR         pictures for `shot` steps, and of a failure
          --data DIR          keep the save and the log here
          --without-colours   never turn the wheel
          --leave-out 3,5     skip those turns of the wheel, counted from 1
          --without-each 1    play once for every turn of the wheel (or pair, with 2) left out,
                              and fail if any such play reaches the end
          --after-credits     start with every colour and the whole story told
          --size 1280x720     the screen's size
          --language german   the language, as a player would pick it
          --content DIR       more content, on top of the game's
        """;

    public static int Run(string[] words)
    {
        List<string> paths = [];
        // Null means a plain play; otherwise 1 leaves out single turns and 2 leaves out pairs.
        int? withoutEach = null;
        // Each option replaces this with a changed copy. The routes are played only after the last
        // word is read, so an option applies to the paths before it too.
        var options = new PlayOptions(HeadlessGame.GameContent()) { Output = Console.Out };
        var arguments = new Arguments(words, Usage);
        while (!arguments.AtEnd)
        {
            string word = arguments.Next();
            if (word == "--without-each")
                withoutEach = arguments.Count(1, 2);
            else if (word.StartsWith("--"))
                options = With(options, word, arguments);
            else
                paths.AddRange(Directory.Exists(word) ? Route.FindAll(word) : [word]);
        }

        // Also reached when the folders named hold no routes, so that an empty run does not pass
        // as a success.
        if (paths.Count == 0)
            throw arguments.Refuse("No route to play.");

        Func<string, bool> play = withoutEach is { } size
            ? path => NeedsEvery(path, options, size)
            : path => Play(path, options);
        // Count goes through the whole list, where All would stop at the first failure: with three
        // routes and the second failing, the third is still played, the count is 1 and the exit
        // code is 1.
        return paths.Count(path => !play(path)) == 0 ? 0 : 1;
    }

    /// <summary>
    /// An option that needs a value takes it from the same arguments, which moves the caller's loop
    /// past it. When an option is repeated, the last one holds.
    /// </summary>
    private static PlayOptions With(PlayOptions options, string option, Arguments arguments) =>
        option switch
        {
            "--content" => options with { Content = HeadlessGame.GameContent(arguments.Next()) },
            "--trace" => options with { Trace = true },
            "--without-colours" => options with { WithoutColours = true },
            "--after-credits" => options with { AfterCredits = true },
            "--shots" => options with { Shots = new Shots(arguments.Next(), () => new RoutePhotographer()) },
            "--data" => options with { DataFolder = arguments.Next() },
            "--leave-out" => options with { LeftOut = arguments.Counts() },
            "--size" => options with { ScreenSize = arguments.Size() },
            "--language" => options with { Language = LanguageNamed(arguments) },
            _ => throw arguments.Refuse($"Unknown option '{option}'."),
        };

    private static DeviceLanguage LanguageNamed(Arguments arguments)
    {
        string name = arguments.Next();
        // Case does not matter, so `german` and `German` are the same. Other is a member of the
        // enum but names no language to pick, so it is refused like an unknown word.
        return Enum.TryParse(name, ignoreCase: true, out DeviceLanguage language) && language != DeviceLanguage.Other
            ? language
            : throw arguments.Refuse($"Unknown language '{name}'.");
    }

    /// <summary>
    /// Success is turned round here: each entry in the list is a play that got through without some
    /// of its turns, so a single one fails the route.
    /// </summary>
    private static bool NeedsEvery(string path, PlayOptions options, int size)
    {
        Route route = Route.Load(path);
        List<string> passing = LeftOutChanges.StillPassing(route, options, size);
        passing.ForEach(Console.WriteLine);
        if (passing.Count == 0)
            Console.WriteLine(
                $"{path}: needs every {(size == 1 ? "change" : "pair")} of its {route.ColourChanges.Count}"
            );
        return passing.Count == 0;
    }

    /// <summary>
    /// A RouteException, from loading or from playing, is printed and counted as a failure of this
    /// route alone, so that the routes after it still get their turn.
    /// </summary>
    private static bool Play(string path, PlayOptions options)
    {
        try
        {
            PlayResult result = RoutePlayer.Play(Route.Load(path), options);
            Console.WriteLine(result.Failure ?? $"{path}: played to the end in {result.Seconds:0.0} s");
            return result.Failure is null;
        }
        catch (RouteException problem)
        {
            Console.WriteLine(problem.Message);
            return false;
        }
    }
}
