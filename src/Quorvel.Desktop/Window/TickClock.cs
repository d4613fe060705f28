namespace Quorvel.Desktop;

/// <summary>Turns real time into whole ticks.</summary>
public sealed class TickClock
{
    /// <summary>After a stall the game catches up this many ticks and drops the rest.</summary>
    public const int MostTicksAtOnce = 4;

    private const double TickSeconds = 1.0 / 60;

    // A display near 60 Hz gets one tick a frame. Counting its jitter would give a stutter of none, then two.
    private const double Jitter = 0.25 * TickSeconds;

    // The first tick is owed from the start: a game that has just opened its window shows its first picture at
    // once rather than a tick's length later.
    private double owed = TickSeconds;

    public double SecondsToNextTick => Math.Max(0, TickSeconds - owed);

    /// <summary>The time that the last call dropped, beyond the ticks it gave.</summary>
    public double DroppedSeconds { get; private set; }

    public int TicksDue(double elapsedSeconds)
    {
        owed += elapsedSeconds;
        int due = (int)((owed + Jitter) / TickSeconds);
        if (due > 1)
            due = (int)(owed / TickSeconds);

        DroppedSeconds = due > MostTicksAtOnce ? owed - MostTicksAtOnce * TickSeconds : 0;
        owed = due > MostTicksAtOnce ? 0 : owed - due * TickSeconds;
        return Math.Min(due, MostTicksAtOnce);
    }
}
