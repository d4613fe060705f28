namespace Quorvel.Engine;

/// <summary>Starts components and makes their per-frame and per-step calls.</summary>
internal sealed class Scheduler
{
    private readonly List<Component>[] listeners = [.. ComponentTraits.Recurring.Select(_ => new List<Component>())];
    private readonly List<Component> waiting = [];
    private bool anyLeft;

    public void Join(Component component) => InsertInOrder(waiting, component);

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
        while (waiting.Count > 0)
        {
            var component = waiting[0];
            waiting.RemoveAt(0);
            if (component.IsRunning)
                Admit(component);
        }
    }

    private void Admit(Component component)
    {
        if (!component.IsScheduled)
        {
            component.IsScheduled = true;
            foreach (var call in component.Traits.Wanted)
                InsertInOrder(listeners[(int)call], component);
        }
        component.StartOnce();
    }

    private void DropLeavers()
    {
        if (!anyLeft)
            return;

        anyLeft = false;
        foreach (var list in listeners)
            list.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    private static void InsertInOrder(List<Component> list, Component component)
    {
        int index = list.Count;
        while (index > 0 && list[index - 1].Traits.Order > component.Traits.Order)
            index--;
        list.Insert(index, component);
    }
}
