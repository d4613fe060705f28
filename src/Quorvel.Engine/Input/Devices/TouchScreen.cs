namespace Quorvel.Engine;

/// <summary>The fingers of this tick: real ones in the order they came down, then the stand-in's.</summary>
internal sealed class TouchScreen
{
    private int realCount;

    public List<Finger> Fingers { get; } = [];

    public void BeginTick()
    {
        Fingers.RemoveRange(realCount, Fingers.Count - realCount);
        Fingers.RemoveAll(static finger => finger.IsLifted);
        realCount = Fingers.Count;
        SetEveryPhase(FingerPhase.Stationary);
    }

    /// <summary>Returns false when the change must wait a tick, so that the finger's last one is seen first.</summary>
    public bool TryApply(Finger change)
    {
        int index = IndexOf(change.Id);
        if (index < 0)
        {
            if (change.Phase == FingerPhase.Began)
                Fingers.Insert(realCount++, change);
            return true;
        }

        if (Fingers[index].Phase == FingerPhase.Began || Fingers[index].IsLifted)
            return false;

        Fingers[index] = change;
        return true;
    }

    public void CancelAll() => SetEveryPhase(FingerPhase.Canceled);

    private void SetEveryPhase(FingerPhase phase)
    {
        for (int i = 0; i < realCount; i++)
            Fingers[i] = Fingers[i] with { Phase = phase };
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < realCount; i++)
        {
            if (Fingers[i].Id == id)
                return i;
        }
        return -1;
    }
}
