using static Quorvel.Engine.InputEvent;

namespace Quorvel.Engine;

public sealed partial class InputSystem
{
    // A stick or trigger waits with its newest travel alone, so one that trembles at its threshold builds no backlog.
    private const PadControl LastAxis = PadControl.RightTrigger;

    private List<InputEvent> waiting = [];
    private List<InputEvent> nextWaiting = [];

    /// <summary>
    /// Applies what came since the last tick. An event that would hide an earlier one of this tick waits for the next,
    /// and so does every later event of the same control; the others go on. So each press is seen, and nothing waits
    /// on another control's account.
    /// </summary>
    private void TakeEvents()
    {
        (waiting, nextWaiting) = (nextWaiting, waiting);
        foreach (InputEvent e in waiting)
            Take(e);
        waiting.Clear();
        while (queue.TryDequeue(out InputEvent e))
            Take(e);
    }

    private void Take(InputEvent e)
    {
        int earlier = IndexOfWaitingBefore(e);
        if (earlier >= 0 && IsAxis(e) && nextWaiting[earlier].Kind == EventKind.PadControl)
            nextWaiting[earlier] = e;
        else if (earlier >= 0 || !TryApply(e))
            nextWaiting.Add(e);
    }

    private int IndexOfWaitingBefore(InputEvent e)
    {
        for (int i = nextWaiting.Count - 1; i >= 0; i--)
        {
            if (AreInTurn(nextWaiting[i], e))
                return i;
        }
        return -1;
    }

    /// <summary>Whether the later event must not overtake the earlier one.</summary>
    private static bool AreInTurn(InputEvent earlier, InputEvent later)
    {
        // Everything before the focus went is let go with it, and nothing after it is.
        if (earlier.Kind == EventKind.FocusLost || later.Kind == EventKind.FocusLost)
            return true;
        if (IsOfPad(earlier) && IsOfPad(later))
            return earlier.Id == later.Id && (earlier.Code == later.Code || earlier.Kind != later.Kind);
        if (earlier.Kind != later.Kind)
            return false;

        return later.Kind == EventKind.Finger ? earlier.Id == later.Id : earlier.Code == later.Code;
    }

    private static bool IsOfPad(InputEvent e) =>
        e.Kind is EventKind.PadControl or EventKind.PadAttached or EventKind.PadDetached;

    private static bool IsAxis(InputEvent e) => e.Kind == EventKind.PadControl && (PadControl)e.Code <= LastAxis;
}
