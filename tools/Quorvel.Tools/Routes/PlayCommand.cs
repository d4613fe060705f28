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
          --size 1280x720     the screen's size
          --content DIR       more content, on top of the game's
        """;

    public static int Run(string[] words)
    {
        List<string> paths = [];
        var options = new PlayOptions(new ContentFiles(ContentFiles.FindFolder())) { Output = Console.Out };
        for (var rest = new Queue<string>(words); rest.TryDequeue(out string? word); )
        {
            if (!word.StartsWith("--"))
                paths.AddRange(Directory.Exists(word) ? Route.FindAll(word) : [word]);
            else if (With(options, word, rest) is { } changed)
                options = changed;
            else
                return Refuse($"Cannot make sense of {word}.");
        }

        if (paths.Count == 0)
            return Refuse("No route to play.");

        return paths.Count(path => !Play(path, options)) == 0 ? 0 : 1;
    }

    private static PlayOptions? With(PlayOptions options, string option, Queue<string> rest) =>
        option switch
        {
            "--content" when rest.TryDequeue(out string? folder) => options with
            {
                Content = GraphsCommand.WithFreshGraphs(new ContentFiles(ContentFiles.FindFolder(), folder)),
            },
            "--trace" => options with { Trace = true },
            "--without-colours" => options with { WithoutColours = true },
            "--shots" when rest.TryDequeue(out string? folder) => options with { ShotsFolder = folder },
            "--data" when rest.TryDequeue(out string? folder) => options with { DataFolder = folder },
            "--size" when rest.TryDequeue(out string? text) && SizeFrom(text) is { } size => options with
            {
                ScreenSize = size,
            },
            _ => null,
        };

    private static Resolution? SizeFrom(string text) =>
        text.Split('x') is [var w, var h]
        && ushort.TryParse(w, out ushort width)
        && ushort.TryParse(h, out ushort height)
        && width > 0
        && height > 0
            ? new Resolution(width, height)
            : null;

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

    private static int Refuse(string why)
    {
        Console.Error.WriteLine($"{why}\n{Usage}");
        return 2;
    }
}
