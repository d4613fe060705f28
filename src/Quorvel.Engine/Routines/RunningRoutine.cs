/*
 * Drives an iterator that yields waits. Advance runs it to its next yield and records the wait,
 * its due time and the frame, and IsDue tests those records. It ends when the iterator finishes or
 * throws, or when Stop is called.
 */
namespace Quorvel.Engine;

/// <summary>A routine that a component has started.</summary>
public sealed class RunningRoutine
{
    private readonly Routine steps;
    private Wait wait;
    private double due;
    private int waitingSinceFrame;

    internal RunningRoutine(Component owner, Routine steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(RoutinePhase phase, GameClock clock)
    {
        if (!IsRunning || wait.Phase != phase)
            return false;
        // Neither time nor frame counts here, so this can go on in the very pass in which the
        // other ended.
        if (wait.Other is { } other)
            return !other.IsRunning;
        // A plain frame wait has no duration, so its time is reached at once. The frame test keeps
        // a routine started during Update in frame 10 from resuming before frame 11.
        return phase != RoutinePhase.Frame || (clock.Frame > waitingSinceFrame && clock.HasReached(wait.Clock, due));
    }

    internal void Advance(GameClock clock)
    {
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            due = clock.Read(wait.Clock) + wait.Duration;
            waitingSinceFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Fault(Owner, exception);
        }
    }
}
