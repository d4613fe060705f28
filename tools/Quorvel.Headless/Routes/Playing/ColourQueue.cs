/*
 * Hands a move's colour changes to the pilot in their written order: Fly calls ChooseIfDue before
 * each tick and RequireDone after the flight. Only the front change is tested, so a later one
 * waits for it.
 */
namespace Quorvel.Tools;

/// <summary>The colour changes that one move has still to make.</summary>
internal sealed class ColourQueue(Pilot pilot, Move move)
{
    private readonly Queue<ColourChange> waiting = new(move.Changes);
    private readonly float began = Time.Now;

    public void ChooseIfDue(int steering)
    {
        if (
            waiting.TryPeek(out ColourChange? next)
            && Time.Now - began >= next.Seconds
            && (next.Moment?.Holds() ?? true)
        )
            pilot.TurnWheel(waiting.Dequeue().Colour, steering);
    }

    public void RequireDone()
    {
        if (waiting.TryPeek(out ColourChange? next))
            throw new RouteException($"the move ended before the moment for {next.Colour} came");
    }
}
