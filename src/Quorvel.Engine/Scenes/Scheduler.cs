/*
 * Holds newcomers in a waiting list, starts them, and files each under the recurring calls its
 * traits want. Run starts newcomers, drops leavers and then delivers one call, in ascending
 * Traits.Order. Joining and leaving during that delivery touch only the waiting list and a flag,
 * so the list being looped over stays unchanged.
 */
namespace Quorvel.Engine;

/// <summary>Starts components and makes their per-frame and per-step calls.</summary>
internal sealed class Scheduler
{
    private readonly List<Component>[] listeners = [.. ComponentTraits.Recurring.Select(_ => new List<Component>())];
    private readonly List<Component> waiting = [];

    /// <summary>Those before it in <see cref="waiting"/> have been taken in this round.</summary>
    private int nextWaiting;
    private bool anyLeft;

    /// <summary>A newcomer goes in order among those still waiting, even while a Start is making it.</summary>
    public void Join(Component component) => InsertInOrder(waiting, component, nextWaiting);

    public void NoteLeaver() => anyLeft = true;

    public void Run(Call call)
    {
        StartWaiting();
        DropLeavers();
        foreach (var component in listeners[(int)call])
            if (component.IsRunning)
                component.Receive(call);
    }

    public void StartWaiting()
    {
        // Count is read anew each time, so a component that joins during a Start is started in the
        // same round.
        while (nextWaiting < waiting.Count)
        {
            var component = waiting[nextWaiting++];
            if (component.IsRunning)
                Admit(component);
        }
        waiting.Clear();
        nextWaiting = 0;
    }

    private void Admit(Component component)
    {
        // Keeps one that stopped and rejoined before being dropped from being listed twice.
        if (!component.IsScheduled)
        {
            component.IsScheduled = true;
            foreach (var call in component.Traits.Wanted)
                InsertInOrder(listeners[(int)call], component, 0);
        }
        component.StartOnce();
    }

    private void DropLeavers()
    {
        if (!anyLeft)
            return;

        anyLeft = false;
        // The assignment also clears the flag of those removed, so a later Join can list them
        // again.
        foreach (var list in listeners)
            list.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private static void InsertInOrder(List<Component> list, Component component, int first)
    {
        // Equal orders keep their order of arrival: 5 put into 0, 5, 10 lands at index 2.
        int index = list.Count;
        while (index > first && list[index - 1].Traits.Order > component.Traits.Order)
            index--;
        list.Insert(index, component);
    }
}
