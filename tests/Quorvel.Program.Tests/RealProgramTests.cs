/*
 * Plays the program from outside, with xdotool sending input to a virtual display and the log or
 * the screen's pixels showing what came of it. Each test makes an XServer and then an
 * Installation, starts the program on that display and repeats an input until the awaited sign
 * appears. Close then demands an orderly exit, except in the test without a display, where the
 * program must end by itself with an error code.
 */
using System.Diagnostics;

namespace Quorvel.Program.Tests;

/// <summary>The program as a player gets it: its own process, a window, real keys and a real mouse.</summary>
public sealed class RealProgramTests
{
    /// <summary>
    /// Walks for 0.6 seconds, lets go and then presses space. Repeating it reaches a door whose
    /// exact distance the test needn't know.
    /// </summary>
    private const string StepAndTryDoor = "keydown d sleep 0.6 keyup d sleep 0.2 key space sleep 0.2";

    [Fact]
    public void KeysAndMouseTakeThePlayerAlongTheMainRoad()
    {
        using var screen = new XServer();
        using var game = new Installation();
        // Writes the save into the program's data folder, and is disposed before the program
        // starts and reads it.
        using (var saving = new HeadlessGame(MainRoad.Content(), game.DataFolder))
            saving.StartAt("Porch", prepare: save => save.SetColourUnlocked(ZovColorNames.Aqua, true));

        game.Start(screen.Name);
        // The pointer goes to the right edge now, because the later step that chooses Purple only
        // presses the button.
        screen.Do("mousemove 1270 400");
        game.PlayUntil("leave the title", () => game.Loads("Porch") == 1, () => screen.Do("key Return sleep 0.2"));
        // The key stays down between rounds, so the player keeps walking; the next step releases
        // it.
        game.PlayUntil(
            "pick up Purple",
            () => screen.Shows(ZovColorNames.Purple),
            () => screen.Do("keydown d sleep 0.2")
        );
        game.PlayUntil("pass the vanished wall", () => game.Loads("Gallery") == 1, () => screen.Do(StepAndTryDoor));
        game.PlayUntil("fall on the spikes", () => game.Log.Contains("muerto"), () => screen.Do("keydown d sleep 0.1"));
        // Releases the key held on the way to the spikes. The first load of Gallery was the
        // entrance, the second is the return after death.
        game.PlayUntil("come back", () => game.Loads("Gallery") == 2, () => screen.Do("keyup d sleep 0.2"));

        // Purple lies to the right on the wheel, and so does the pointer.
        game.PlayUntil(
            "choose Purple",
            () => screen.Shows(ZovColorNames.Purple),
            () => screen.Do("mousedown 1 sleep 0.2 mouseup 1 sleep 0.3")
        );
        game.PlayUntil("cross the bridge", () => game.Loads("Attic") == 1, () => screen.Do(StepAndTryDoor));
        game.Close();

        // The log starts afresh, so Attic counts 1 again. As Close rejects error lines, the lack
        // of sound has to be reported as something milder.
        game.Start(screen.Name, soundDriver: "missing");
        game.PlayUntil(
            "continue in the third room",
            () => game.Loads("Attic") == 1,
            () => screen.Do("key Return sleep 0.2")
        );
        Assert.Contains("There is no sound device", game.Log);
        game.Close();
    }

    [Fact]
    public void AskedToStopWhileStartingItStopsInOrder()
    {
        using var screen = new XServer();
        using var game = new Installation();
        game.Start(screen.Name);
        // The first log text is the earliest sign of life, and polling every 5 ms makes the stop
        // fall early in the start.
        game.PlayUntil("begin to start", () => game.Log != "", () => Thread.Sleep(5));
        game.Close();
    }

    [Fact]
    public void OnAScreenSmallerThanTheSmallestWindowTheWindowStaysOnIt()
    {
        using var screen = new XServer(600, 340);
        using var game = new Installation();
        game.Start(screen.Name);
        game.PlayUntil("show the title", () => game.Loads("Start") == 1, () => Thread.Sleep(50));

        // The tool prints KEY=value lines, of which only the four that describe the rectangle are
        // kept.
        Dictionary<string, int> place = screen
            .Do("search --name ^Quorvel$ getwindowgeometry --shell")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair[0] is "X" or "Y" or "WIDTH" or "HEIGHT")
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        Assert.Equal((0, 0, 600, 340), (place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]));
        game.Close();
    }

    [Fact]
    public void WithNoDisplayItSaysSoInOneSentence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        using var game = new Installation();

        Process process = game.Start(display: null);
        // Read to the end before waiting, since a full pipe would block the program and neither
        // side would finish.
        string complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();

        Assert.Matches(@"^Quorvel needs a display[^\n]*\.\n$", complaint);
        Assert.NotEqual(0, process.ExitCode);
    }
}
