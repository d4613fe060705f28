using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quorvel.Shortcuts.Tests;

/// <summary>Runs the tools in processes of their own, as many at once as there are cores: a process holds one game.</summary>
internal static class SideBySide
{
    /// <summary>What each command that failed printed, in the order of the commands.</summary>
    public static async Task<List<string>> Failures(IReadOnlyList<string[]> commands)
    {
        var failures = new ConcurrentDictionary<int, string>();
        await Parallel.ForEachAsync(
            commands.Index(),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            async (command, cancel) =>
            {
                if (await Run(command.Item, cancel) is { } output)
                    failures[command.Index] = output;
            }
        );
        return [.. failures.OrderBy(failure => failure.Key).Select(failure => failure.Value)];
    }

    private static async Task<string?> Run(string[] words, CancellationToken cancel)
    {
        string tools = PlayTool.PathFor(typeof(SideBySide).Assembly);
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [tools, .. words])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        Task<string> errors = process.StandardError.ReadToEndAsync(cancel);
        string output = await process.StandardOutput.ReadToEndAsync(cancel);
        await process.WaitForExitAsync(cancel);
        return process.ExitCode == 0 ? null : $"{string.Join(' ', words)}:\n{output}{await errors}";
    }
}
