using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Tools;

/// <summary>
/// `bench [route] [--game FOLDER] [--start-only] [--room NAME]...`: measures the whole game, or the rooms of one
/// route, and prints each figure for its worst room; with --start-only, only the first picture, with each start's
/// figures; with `--room`, only the frames and ticks of the rooms named, which is quick. A bare
/// window on the same libraries is measured in the same run, each time just before the game is, and each figure that
/// depends on the machine is given also as a ratio to it, so that other work on the machine cancels out. FOLDER holds
/// the program to start (a published one, say); by default the game project's own build.
/// </summary>
internal static class BenchCommand
{
    private const string Usage = "Usage: bench [route] [--game FOLDER] [--start-only] [--room NAME]...";
    private const int Starts = 5;

    public static int Run(string[] words)
    {
        var (routePath, gameFolder, startOnly, rooms) = Read(words);
        if (rooms.Count > 0)
        {
            var measured = new Figures();
            foreach (string room in rooms)
                new RoomMeter(HeadlessGame.GameContent(), room).Report(measured);
            return Print(measured);
        }
        var figures = new Figures();
        var starts = new StartMeter(gameFolder);
        List<double> firstPictures = [],
            bareFirstPictures = [],
            overBare = [];
        for (int i = 0; i < Starts; i++)
        {
            bareFirstPictures.Add((double)StartMeter.Bare()["first_picture_ms"]!);
            firstPictures.Add(starts.Game());
            overBare.Add(firstPictures[^1] / bareFirstPictures[^1]);
        }
        figures.NoteRatio("first_picture", "", Figures.Percentile(overBare, 0.5));
        figures.Set("first_picture_ms", Figures.Percentile(firstPictures, 0.5));
        if (startOnly)
        {
            // Each pair, so that a reader can see how far the runs spread.
            figures.Set("first_pictures_ms", Series(firstPictures));
            figures.Set("bare_first_pictures_ms", Series(bareFirstPictures));
            figures.Set("over_bare", Series(overBare));
            return Print(figures);
        }

        var files = HeadlessGame.GameContent();
        var route = Route.Load(routePath);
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

        var last = StartMeter.Bare();
        figures.Set("bare_window", last);
        figures.NoteRatio("resident", "", figures["resident_mb"] / (double)last["resident_mb"]!);
        // A room change's longest tick, in frames of the bare window.
        figures.NoteRatio("door_hitch", "", figures["door_hitch_ms"] / (double)last["frame_p95_ms"]!);
        return Print(figures);
    }

    private static bool Played(Route route, PlayOptions options)
    {
        if (RoutePlayer.Play(route, options).Failure is not { } failure)
            return true;
        Console.Error.WriteLine(failure);
        return false;
    }

    private static JsonArray Series(List<double> values) => [.. values.Select(x => JsonValue.Create(Math.Round(x, 2)))];

    private static int Print(Figures figures)
    {
        Console.WriteLine(figures.ToJson().ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    private static (string Route, string Game, bool StartOnly, List<string> Rooms) Read(string[] words)
    {
        var arguments = new Arguments(words, Usage);
        string route = Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes", "complete.route");
        string game = StartMeter.BuiltGame;
        bool startOnly = false;
        List<string> rooms = [];
        while (!arguments.AtEnd)
        {
            string word = arguments.Next();
            if (word == "--game")
                game = arguments.Next("a folder");
            else if (word == "--start-only")
                startOnly = true;
            else if (word == "--room")
                rooms.Add(arguments.Next("a room"));
            else if (word.StartsWith('-'))
                throw arguments.Refuse($"Unknown option '{word}'.");
            else
                route = word;
        }
        return (route, game, startOnly, rooms);
    }
}
