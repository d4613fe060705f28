using System.Text.Json;

namespace Quorvel.Tools;

/// <summary>`bench [route]`: measures the whole game, or the rooms of one route, and prints each figure for its worst room.</summary>
internal static class BenchCommand
{
    public static int Run(string[] words)
    {
        var files = HeadlessGame.GameContent();
        var route = Route.Load(
            words.FirstOrDefault() ?? Path.Combine(HeadlessGame.ProjectFolder, "tests", "routes", "complete.route")
        );
        var figures = new Figures();
        var ticks = new TickMeter();
        var warmUp = new PlayOptions(files);
        foreach (var options in (PlayOptions[])[warmUp, warmUp with { Lockstep = false, Tick = ticks.Measure }])
        {
            if (RoutePlayer.Play(route, options).Failure is { } failure)
            {
                Console.Error.WriteLine(failure);
                return 1;
            }
        }
        ticks.Report(figures);
        foreach (string room in ticks.Rooms)
            new RoomMeter(files, room).Report(figures);

        Console.WriteLine(figures.ToJson().ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }
}
