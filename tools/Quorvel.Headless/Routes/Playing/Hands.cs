namespace Quorvel.Tools;

/// <summary>The keys that a route holds down: some until it says otherwise, some for one tick.</summary>
internal sealed class Hands
{
    private readonly HashSet<Key> held = [];
    private readonly SortedSet<Key> wanted = [];
    private readonly SortedSet<Key> down = [];

    /// <summary>The keys that were down in the last tick.</summary>
    public IReadOnlySet<Key> Down => down;

    public void Hold(IEnumerable<Key> keys) => held.UnionWith(keys);

    public void Release(IEnumerable<Key> keys) => held.ExceptWith(keys);

    /// <summary>Has the key down in the next tick.</summary>
    public void Press(Key key) => wanted.Add(key);

    /// <summary>Has the action's key down in the next tick, whichever key is bound to it.</summary>
    public void Press(InputAction action)
    {
        Key key = action.Bindings.Select(binding => binding.Key).FirstOrDefault(key => key != Key.None);
        Press(key != Key.None ? key : throw new RouteException($"no key is bound to {action.Name}"));
    }

    /// <summary>Posts the key events that the next tick needs.</summary>
    public void Post()
    {
        wanted.UnionWith(held);
        foreach (Key key in down.Except(wanted))
            Input.Post(InputEvent.Key(key, down: false));
        foreach (Key key in wanted.Except(down))
            Input.Post(InputEvent.Key(key, down: true));

        down.Clear();
        down.UnionWith(wanted);
        wanted.Clear();
    }
}
