namespace Quorvel.Engine;

/// <summary>A game's named actions. From the moment it is made it is brought up to date at the start of every tick.</summary>
public abstract class ActionSet
{
    private readonly List<InputAction> actions = [];

    protected ActionSet() => Runtime.Current.Input.Register(this);

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>Rules for capturing a binding, for actions that have none of their own.</summary>
    public ListenOptions ListenOptions { get; } = new();

    /// <summary>The kind of binding that was pressed last.</summary>
    public BindingKind LastInputKind { get; private set; }

    internal BindingCapture? Capture { get; set; }

    public bool HasBinding(Binding binding)
    {
        foreach (InputAction action in actions)
        {
            if (action.HasBinding(binding))
                return true;
        }
        return false;
    }

    /// <summary>Puts every action back to its default bindings.</summary>
    public void Reset() => actions.ForEach(action => action.ResetBindings());

    /// <summary>All bindings as text, an action a line: <c>Jump=Key:Space Pad:Action1</c>.</summary>
    public string Save() =>
        string.Join('\n', actions.Select(action => $"{action.Name}={string.Join(' ', action.Bindings)}"));

    /// <summary>Takes the bindings from what <see cref="Save"/> wrote. Malformed text throws and changes nothing.</summary>
    public void Load(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(ParseLine).ToList();
        foreach ((InputAction action, List<Binding> bindings) in lines)
        {
            action.ClearBindings();
            bindings.ForEach(action.AddBinding);
        }
    }

    protected InputAction CreateAction(string name)
    {
        var action = new InputAction(name, this);
        actions.Add(action);
        return action;
    }

    internal void Update()
    {
        Capture?.Listen();
        foreach (InputAction action in actions)
        {
            if (action.Update())
                LastInputKind = action.DrivenBy;
        }
    }

    private (InputAction, List<Binding>) ParseLine(string line)
    {
        if (line.Split('=') is not [var name, var bindings] || actions.Find(a => a.Name == name) is not { } action)
            throw new FormatException($"'{line}' does not give an action's bindings.");

        return (action, [.. bindings.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Binding.Parse)]);
    }
}
