namespace Quorvel.Tools;

internal static class Program
{
    /// <summary>Each command takes the words after its name and returns the exit code.</summary>
    private static readonly Dictionary<string, Func<string[], int>> Commands = new()
    {
        ["bare"] = BareWindow.Run,
        ["bench"] = BenchCommand.Run,
        ["check"] = CheckCommand.Run,
        ["graphs"] = GraphsCommand.Run,
        ["play"] = PlayCommand.Run,
        ["shortcuts"] = ShortcutsCommand.Run,
        ["shot"] = ShotCommand.Run,
    };

    private static int Main(string[] arguments)
    {
        // As the game does: bench sets the game and the bare window beside each other on the same heap.
        NativeHeap.Configure();
        if (arguments.Length == 0 || !Commands.TryGetValue(arguments[0], out var command))
        {
            Console.Error.WriteLine($"Usage: Quorvel.Tools <{string.Join(" | ", Commands.Keys)}> ...");
            return 2;
        }
        try
        {
            return command(arguments[1..]);
        }
        catch (Exception problem) when (problem is UsageException or ContentException or RouteException or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return problem is UsageException ? 2 : 1;
        }
    }
}
