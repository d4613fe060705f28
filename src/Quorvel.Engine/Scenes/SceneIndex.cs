namespace Quorvel.Engine;

/// <summary>
/// The components and the tags of active objects, so that a search by type or by tag looks only at what matches.
/// It keeps them in no order; a search puts what it finds in scene order.
/// </summary>
internal sealed class SceneIndex
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<Type, List<List<Component>>> byQuery = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];

    public void Add(SceneObject thing) => Add(Tagged(thing.Tag), thing);

    public void Remove(SceneObject thing) => Remove(byTag[thing.Tag], thing);

    public void Add(Component component) => Add(OfType(component.GetType()), component);

    public void Remove(Component component) => Remove(byType[component.GetType()], component);

    /// <summary>The lists of every type that counts as <paramref name="query"/>, a class or an interface.</summary>
    public List<List<Component>> Matching(Type query)
    {
        if (!byQuery.TryGetValue(query, out var lists))
        {
            lists = [.. byType.Where(pair => query.IsAssignableFrom(pair.Key)).Select(pair => pair.Value)];
            byQuery[query] = lists;
        }
        return lists;
    }

    public List<SceneObject> Tagged(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list))
            byTag[tag] = list = [];
        return list;
    }

    private List<Component> OfType(Type type)
    {
        if (!byType.TryGetValue(type, out var list))
        {
            byType[type] = list = [];
            foreach (var (query, lists) in byQuery)
                if (query.IsAssignableFrom(type))
                    lists.Add(list);
        }
        return list;
    }

    private static void Add<T>(List<T> list, T thing)
        where T : Destructible
    {
        if (thing.IndexSlot >= 0)
            return;

        thing.IndexSlot = list.Count;
        list.Add(thing);
    }

    /// <summary>Moves the last one into the gap, so that taking one out costs the same however many there are.</summary>
    private static void Remove<T>(List<T> list, T thing)
        where T : Destructible
    {
        int slot = thing.IndexSlot;
        if (slot < 0)
            return;

        var last = list[^1];
        list[slot] = last;
        last.IndexSlot = slot;
        list.RemoveAt(list.Count - 1);
        thing.IndexSlot = -1;
    }
}
