using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Tools;

/// <summary>
/// `bench [route] [--game FOLDER]`: measures the whole game, or the rooms of one route, and prints each figure for
/// its worst room. A bare window on the same libraries is measured in the same run, each time just before the game
/// is, and each figure that depends on the machine is given also as a ratio to it, so that other work on the machine
/// cancels out. FOLDER holds the program to start (a published one, say); by default the one built beside the tools.
/// </summary>
internal static class BenchCommand
{
    private const string Usage = "Usage: bench [route] [--game FOLDER]";
    private const int Starts = 5;

    public static int Run(string[] words)
    {
        var (routePath, gameFolder) = Read(words);
        var files = HeadlessGame.GameContent();
        var route = Route.Load(routePath);
        var figures = new Figures();
        var starts = new StartMeter(gameFolder);
        List<double> firstPictures = [],
            overBare = [];
        for (int i = 0; i < Starts; i++)
        {
            var bare = StartMeter.Bare();
            firstPictures.Add(starts.Game());
            overBare.Add(firstPictures[^1] / (double)bare["first_picture_ms"]!);
        }
        figures.NoteRatio("first_picture", "", Figures.Percentile(overBare, 0.5));

        // The first play is drawn as a window would draw it, and warms up the code for the timed one.
        var ticks = new TickMeter();
        using (var held = new ResidentMeter())
        {
            if (!Played(route, new PlayOptions(files) { Tick = held.Tick }))
                return 1;
            // With the last room's pictures still in the display's memory.
            figures.Set("resident_mb", FrameMeter.ResidentMegabytes);
        }
        if (!Played(route, new PlayOptions(files) { Lockstep = false, Tick = ticks.Measure }))
            return 1;
        ticks.Report(figures);
        foreach (string room in ticks.Rooms)
            new RoomMeter(files, room).Report(figures);
        figures.Set("first_picture_ms", Figures.Percentile(firstPictures, 0.5));

        var last = StartMeter.Bare();
        figures.Set("bare_window", last);
        figures.NoteRatio("resident", "", figures["resident_mb"] / (double)last["resident_mb"]!);
        // A room change's longest tick, in frames of the bare window.
        figures.NoteRatio("door_hitch", "", figures["door_hitch_ms"] / (double)last["frame_p95_ms"]!);
        Console.WriteLine(figures.ToJson().ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static bool Played(Route route, PlayOptions options)
    {
        if (RoutePlayer.Play(route, options).Failure is not { } failure)
            return true;
        Console.Error.WriteLine(failure);
        return false;
    }

    private static (string Route, string Game) Read(string[] words)
    {
        var arguments = new Arguments(words, Usage);
        string route = Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes", "complete.route");
        string game = StartMeter.BuiltGame;
        while (!arguments.AtEnd)
        {
            string word = arguments.Next();
            if (word == "--game")
                game = arguments.Next("a folder");
            else if (word.StartsWith('-'))
                throw arguments.Refuse($"Unknown option '{word}'.");
            else
                route = word;
        }
        return (route, game);
    }
}
