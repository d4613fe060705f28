/*
 * Wraps one tick of a headless game at a time and sorts its cost by room, for the bench figures.
 * Each Measure call files its tick either as part of a door slide or as free play, and drops it
 * when it is neither. Report then reduces the gathered lists to figures, so it belongs after the
 * last Measure of the route.
 */
using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Times every tick of a route, room by room.</summary>
internal sealed class TickMeter
{
    /// <summary>A real slide gives the background load 16 ms a tick. Playing flat out would give it none.</summary>
    private const int SlidePaceMilliseconds = 8;

    private readonly OrderedDictionary<string, Samples> rooms = [];

    private sealed record Samples(List<double> Milliseconds, List<double> Bytes, List<double> DoorMilliseconds);

    /// <summary>
    /// A room seen only during slides is left out, since Percentile throws on an empty list.
    /// Milliseconds and Bytes grow together, so testing one covers both.
    /// </summary>
    public IEnumerable<string> Rooms => rooms.Where(room => room.Value.Bytes.Count > 0).Select(room => room.Key);

    private static bool IsSliding => GameManager.HasInstance && GameManager.instance.transitions.inTransition;

    public void Measure(HeadlessGame game)
    {
        // Read before the tick as well as after, so that the ticks that begin and end a slide both
        // count as part of it.
        bool wasSliding = IsSliding;
        var scene = Scenes.Active;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        game.Tick();
        double milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        // The tick is filed under the scene active after it, so one that changes scene counts
        // against the room entered.
        rooms.TryAdd(Scenes.Active.Name, new Samples([], [], []));
        var samples = rooms[Scenes.Active.Name];
        if (wasSliding || IsSliding)
        {
            samples.DoorMilliseconds.Add(milliseconds);
            if (!wasSliding || scene == Scenes.Active)
                Thread.Sleep(SlidePaceMilliseconds);
        }
        else if (Room.IsFree)
        {
            samples.Milliseconds.Add(milliseconds);
            samples.Bytes.Add(allocated);
        }
    }

    public void Report(Figures figures)
    {
        foreach (string room in Rooms)
        {
            figures.Note("tick_p99_ms", room, Figures.Percentile(rooms[room].Milliseconds, 0.99));
            figures.Note("alloc_bytes_per_tick", room, Figures.Percentile(rooms[room].Bytes, 0.5));
            // A room with no slide ticks reports 0, where Max alone would throw.
            figures.Note("door_hitch_ms", room, rooms[room].DoorMilliseconds.DefaultIfEmpty().Max());
        }
    }
}
