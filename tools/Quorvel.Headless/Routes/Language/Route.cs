namespace Quorvel.Tools;

/// <summary>A short text that plays the game through the keys and the pointer. docs/routes.md describes the language.</summary>
public sealed class Route
{
    private readonly List<Step> steps = [];
    private readonly Stack<string> openFiles = new();

    private Route(string path) => FilePath = path;

    public string FilePath { get; }
    public bool HasIncludes { get; private set; }
    public bool ChangesColour => ColourChanges.Count > 0;

    /// <summary>Where each turn of the wheel is written, in the order in which they are made.</summary>
    public IReadOnlyList<string> ColourChanges =>
        [.. steps.SelectMany(step => step.ColourChanges.Select(_ => $"{step.Place}: {step.Text}"))];

    /// <summary>The colour of a turn of the wheel, counted from 0.</summary>
    public ZovColorNames ColourOf(int change) => steps.SelectMany(step => step.ColourChanges).ElementAt(change);

    /// <summary>Every colour that the route turns the wheel to.</summary>
    public IReadOnlyList<ZovColorNames> ColoursChosen =>
        [.. steps.SelectMany(step => step.ColourChanges).Distinct().Order()];

    /// <summary>The text of the first line.</summary>
    public string FirstLine => steps[0].Text;

    internal IReadOnlyList<Step> Steps => steps;

    public static IEnumerable<string> FindAll(string folder) =>
        Directory.EnumerateFiles(folder, "*.route", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <exception cref="RouteException">Names the file and the line that cannot be understood.</exception>
    public static Route Load(string path)
    {
        if (!File.Exists(path))
            throw new RouteException($"{path}: there is no such route");

        var route = new Route(path);
        route.Read(path);
        return route.steps.Count > 0 ? route : throw new RouteException($"{path}: the route is empty");
    }

    private void Read(string path)
    {
        openFiles.Push(Path.GetFullPath(path));
        foreach ((int index, string line) in File.ReadLines(path).Index())
        {
            var words = new Words(line);
            if (words.AtEnd)
                continue;

            string place = $"{path}:{index + 1}";
            if (ReadLine(words, path, place) is { } included)
                Read(included);
        }
        openFiles.Pop();
    }

    /// <summary>Adds the line's step, or returns the file that it includes.</summary>
    private string? ReadLine(Words words, string path, string place)
    {
        try
        {
            string? included = words.Take("include") ? Resolve(words.Name("a route's file name"), path) : null;
            if (included is null)
                steps.Add(ReadStep(words) with { Place = place, Text = words.ToString() });
            return words.AtEnd ? included : throw words.Expected("the end of the line");
        }
        catch (RouteException problem)
        {
            throw new RouteException($"{place}: {problem.Message}");
        }
    }

    private Step ReadStep(Words words)
    {
        if (steps.Count == 0)
        {
            words.Expect("start");
            return new Step(Opening.Read(words).Play);
        }

        if (!words.Take("start"))
            return StepReader.Read(words);

        return openFiles.Count > 1
            ? new Step(Opening.Read(words).Verify)
            : throw new RouteException("only a route's first step may be 'start'");
    }

    private string Resolve(string name, string from)
    {
        string path = Path.Combine(Path.GetDirectoryName(from)!, Path.ChangeExtension(name, ".route"));
        if (!File.Exists(path))
            throw new RouteException($"there is no route {path}");
        if (openFiles.Contains(Path.GetFullPath(path)))
            throw new RouteException($"{path} includes itself");

        HasIncludes = true;
        return path;
    }
}
