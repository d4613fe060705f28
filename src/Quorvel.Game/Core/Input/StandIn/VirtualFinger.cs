namespace Quorvel.Game;

/// <summary>A finger that goes through the phases of a real one.</summary>
internal sealed class VirtualFinger(int id)
{
    private Vector2? place;

    /// <summary>Lists the finger for this tick at a screen point, or lifts it when there is none.</summary>
    public void Put(List<Finger> fingers, Vector2? point)
    {
        // Never stationary: the sticks listen only to fingers that move.
        if (point is { } at)
            fingers.Add(new Finger(id, place is null ? FingerPhase.Began : FingerPhase.Moved, at));
        else if (place is { } last)
            fingers.Add(new Finger(id, FingerPhase.Ended, last));

        place = point;
    }
}
