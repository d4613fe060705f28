/*
 * Lets a test run the program as a separate process without touching the user's own data. The
 * constructor fills a temporary folder with the binaries and the merged content, and Start
 * launches the program there with its data, display and drivers set through the environment.
 * PlayUntil and Close need a started process, and they judge it by its log and exit code. Dispose
 * kills whatever still runs and removes the folder.
 */
using System.Diagnostics;

namespace Quorvel.Program.Tests;

/// <summary>A copy of the real program with the main road's rooms in its content, and a data folder of its own.</summary>
internal sealed class Installation : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly string folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
    private Process? game;

    public Installation()
    {
        // Takes only the files directly in the base directory; content comes through Install.
        foreach (string file in Directory.EnumerateFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        // The order matters: the main road's files replace those of the same name, and the assets
        // are compiled from the merged result.
        Install(ContentFiles.FindFolder());
        Install(MainRoad.Folder);
        foreach ((string asset, byte[] bytes) in GraphAssets.Compile(new ContentFiles(ContentFolder)))
            File.WriteAllBytes(Path.Combine(ContentFolder, asset), bytes);
    }

    public string DataFolder => Path.Combine(folder, "data", "Quorvel");
    public string Log => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    private string ContentFolder => Path.Combine(folder, "content");
    private string LogPath => Path.Combine(DataFolder, "Quorvel.log");

    public Process Start(string? display, string soundDriver = "dummy")
    {
        // Log and Loads must speak of this run alone, so that a scene loaded before a restart
        // isn't counted again.
        if (File.Exists(LogPath))
            File.Delete(LogPath);

        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "Quorvel.Desktop.dll")])
        {
            RedirectStandardError = true,
        };
        // The parent of DataFolder, since the program adds its own folder name.
        start.Environment["XDG_DATA_HOME"] = Path.GetDirectoryName(DataFolder);
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = soundDriver;
        // This frees only the handle and stops nothing, so Close an earlier run before starting
        // another.
        game?.Dispose();
        return game = Process.Start(start)!;
    }

    /// <summary>
    /// Compares whole lines, so a scene whose name merely begins the same doesn't count.
    /// </summary>
    public int Loads(string scene) => Log.Split('\n').Count(line => line == $"Loaded scene {scene}");

    /// <summary>Keeps playing until the condition holds. A person, too, presses on until the game answers.</summary>
    public void PlayUntil(string goal, Func<bool> condition, Action play)
    {
        // The condition is tested before each round of play, so nothing is pressed if it already
        // holds. A program that has exited fails at once instead of using up the three minutes.
        for (var watch = Stopwatch.StartNew(); !condition(); play())
            Assert.True(watch.Elapsed < Patience && !game!.HasExited, $"Never got to this: {goal}\n{Log}");
    }

    /// <summary>Asks the program to close, as the system does, and checks that it went in good order.</summary>
    public void Close()
    {
        XServer.Terminate(game!);
        Assert.True(game!.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
        // The one error line allowed is the one that a player's death leaves in the log.
        Assert.DoesNotContain(Log.Split('\n'), line => line.StartsWith("ERROR") && line != "ERROR muerto");
    }

    public void Dispose()
    {
        game?.Kill();
        // The process must be gone before its folder is deleted.
        game?.WaitForExit();
        game?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private void Install(string content)
    {
        foreach (string file in Directory.EnumerateFiles(content, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(ContentFolder, Path.GetRelativePath(content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Appended, so that the scenes listed by both content folders stay in the build; a
            // plain copy would drop the first list.
            if (Path.GetFileName(file) == "build.yaml")
                File.AppendAllText(target, File.ReadAllText(file));
            else
                File.Copy(file, target, overwrite: true);
        }
    }
}
