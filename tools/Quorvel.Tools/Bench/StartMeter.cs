using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Quorvel.Tools;

/// <summary>Starts the game, and the bare window beside it, as separate programs with no display.</summary>
internal sealed partial class StartMeter(string gameFolder)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The built game, as `dotnet run` starts it: the game project's own output, built in the same way as the tools,
    /// which holds its libraries compiled ahead. The copy built beside the tools does not.
    /// </summary>
    public static string BuiltGame
    {
        get
        {
            string tools = Path.Combine(HeadlessGame.ProjectFolder, "tools", "Quorvel.Tools");
            string output = Path.GetRelativePath(tools, AppContext.BaseDirectory);
            string game = Path.Combine(HeadlessGame.ProjectFolder, "src", "Quorvel.Desktop", output);
            return Directory.Exists(game) ? game : AppContext.BaseDirectory;
        }
    }

    [GeneratedRegex(@"First picture after (\d+) ms")]
    private static partial Regex FirstPicture();

    /// <summary>The bare window's figures, as it prints them.</summary>
    public static JsonObject Bare()
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(StartMeter).Assembly.Location);
        start.ArgumentList.Add("bare");
        NoDisplay(start);
        using var bare = Process.Start(start)!;
        string output = bare.StandardOutput.ReadToEnd();
        if (!bare.WaitForExit(Patience) || bare.ExitCode != 0)
            throw new IOException($"The bare window failed: {output}");
        return JsonNode.Parse(output)!.AsObject();
    }

    /// <summary>Milliseconds from the game's start to its first picture, as its log tells.</summary>
    public double Game()
    {
        string exe = Path.Combine(gameFolder, OperatingSystem.IsWindows() ? "Quorvel.Desktop.exe" : "Quorvel.Desktop");
        if (!File.Exists(exe))
            throw new IOException($"{exe}: no game to start");
        var data = Directory.CreateTempSubdirectory("quorvel-start-");
        try
        {
            var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true };
            start.Environment["XDG_DATA_HOME"] = start.Environment["LOCALAPPDATA"] = data.FullName;
            NoDisplay(start);
            using var game = Process.Start(start)!;
            try
            {
                return WaitForFirstPicture(Path.Combine(data.FullName, GameWindow.Title, "Quorvel.log"), game);
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double WaitForFirstPicture(string log, Process game)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && !game.HasExited)
        {
            if (FirstPicture().Match(Read(log)) is { Success: true } found)
                return double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
            Thread.Sleep(50);
        }
        throw new IOException($"The game showed no picture: see {log}");
    }

    private static string Read(string log)
    {
        if (!File.Exists(log))
            return "";
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    private static void NoDisplay(ProcessStartInfo start)
    {
        start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
    }
}
