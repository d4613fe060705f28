namespace Quorvel.Engine;

internal static class Background
{
    /// <summary>Polls work on another thread. In lockstep it waits instead, so the answer never depends on the machine.</summary>
    public static bool HasFinished(Task work)
    {
        if (!work.IsCompleted && Runtime.Current.Options.Lockstep)
            Task.WaitAny(work);
        return work.IsCompleted;
    }
}
