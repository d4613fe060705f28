namespace Quorvel.Tools;

/// <summary>Fails a step in which something that should be moving has stopped, or never arrives.</summary>
internal sealed class Progress(Func<Vector2> place, string who)
{
    private const float LeastMotion = 0.1f;
    private const int TicksUntilStuck = 2 * Pilot.TicksPerSecond;
    private const int MostTicks = 120 * Pilot.TicksPerSecond;

    private Vector2 mark = place();
    private int markedAt;
    private int ticks;

    /// <summary>Call once a tick.</summary>
    public void Check()
    {
        ticks++;
        if (Vector2.Distance(place(), mark) > LeastMotion)
            (mark, markedAt) = (place(), ticks);

        if (ticks - markedAt > TicksUntilStuck)
            throw new RouteException($"{who} is stuck at {Report.Format(place())}");
        if (ticks > MostTicks)
            throw new RouteException($"{who} keeps moving but does not get there");
    }
}
