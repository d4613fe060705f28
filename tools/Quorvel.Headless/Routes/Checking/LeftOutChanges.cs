namespace Quorvel.Tools;

/// <summary>Plays a route again and again, each time with some of its turns of the wheel left out, to find the turns that a room does not need.</summary>
public static class LeftOutChanges
{
    /// <summary>Every choice of <paramref name="size"/> of the numbers 1 to <paramref name="count"/>, in order.</summary>
    public static IEnumerable<int[]> Choices(int count, int size) =>
        size == 0
            ?
            [
                [],
            ]
        : count < size ? []
        : Choices(count - 1, size).Concat(Choices(count - 1, size - 1).Select(choice => (int[])[.. choice, count]));

    /// <summary>What the route still reaches its end without, one line for each such choice.</summary>
    public static List<string> StillPassing(Route route, PlayOptions options, int size)
    {
        if (RoutePlayer.Play(route, options).Failure is { } failure)
            return [$"{route.FilePath}: fails even with every change\n{failure}"];

        IReadOnlyList<string> changes = route.ColourChanges;
        return
        [
            .. Choices(changes.Count, size)
                .Where(choice => RoutePlayer.Play(route, options with { LeftOut = choice.ToHashSet() }).Failure is null)
                .Select(choice => Describe(route, choice, changes)),
        ];
    }

    private static string Describe(Route route, int[] choice, IReadOnlyList<string> changes) =>
        $"{route.FilePath}: passes with --leave-out {string.Join(',', choice)}, without "
        + string.Join(" and ", choice.Select(number => changes[number - 1]));
}
