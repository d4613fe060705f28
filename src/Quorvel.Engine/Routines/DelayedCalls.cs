/*
 * Keeps one flat list of pending calls. Add resolves the method and stores a due time, Cancel only
 * marks entries, and RunDue invokes what has come due, then drops the finished entries. Marking
 * instead of removing keeps the indices valid while an invoked method adds or cancels calls.
 */
namespace Quorvel.Engine;

/// <summary>Calls by name after a delay in game time. They outlast deactivation but not destruction.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Entry> entries = [];

    private record struct Entry(Component Target, NamedCall Call, double Due, float Interval, bool IsOver = false);

    public void Add(Component target, string name, float delay, float interval)
    {
        var call = NamedCall.Require(target.GetType(), name);
        entries.Add(new Entry(target, call, Runtime.Current.Clock.Game + delay, interval));
    }

    public void Cancel(Component target, string? name)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Target == target && (name is null || entries[i].Call.Name == name))
                entries[i] = entries[i] with { IsOver = true };
    }

    public void RunDue()
    {
        var clock = Runtime.Current.Clock;
        // The count is fixed first, so a call added by an invoked method waits for the next run
        // even with no delay.
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.IsOver || !entry.Target.IsLive() || !clock.HasReached(Clock.Game, entry.Due))
                continue;

            // Stored before the call, so that a Cancel from inside it is not overwritten. With an
            // interval of 0.5, a due time of 2.0 becomes 2.5 however late the call came; an
            // interval of 0 ends the entry.
            entries[i] = entry with { Due = entry.Due + entry.Interval, IsOver = entry.Interval <= 0 };
            entry.Call.Invoke(entry.Target);
        }
        entries.RemoveAll(static entry => entry.IsOver || !entry.Target.IsLive());
    }
}
