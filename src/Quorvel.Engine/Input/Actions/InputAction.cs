namespace Quorvel.Engine;

/// <summary>Something the player can do, driven by any of its bindings.</summary>
public sealed class InputAction
{
    private readonly List<Binding> bindings = [];
    private readonly List<Binding> defaults = [];
    private readonly ActionSet set;

    internal InputAction(string name, ActionSet set) => (Name, this.set) = (name, set);

    public string Name { get; }
    public IReadOnlyList<Binding> Bindings => bindings;

    /// <summary>The greatest travel among the bindings, from 0 to 1.</summary>
    public float Value { get; private set; }

    public bool IsPressed { get; private set; }
    public bool WasPressed { get; private set; }

    /// <summary>The kind of binding that drives it now, or did last.</summary>
    public BindingKind DrivenBy { get; private set; }

    /// <summary>Rules for capturing a binding; the set's own apply when there are none.</summary>
    public ListenOptions? ListenOptions { get; set; }

    public bool IsListening => set.Capture?.Action == this;

    public bool HasBinding(Binding binding) => bindings.Contains(binding);

    public void AddDefaultBinding(Binding binding)
    {
        defaults.Add(binding);
        AddBinding(binding);
    }

    public void AddBinding(Binding binding) => InsertBinding(bindings.Count, binding);

    public void RemoveBinding(Binding binding) => bindings.Remove(binding);

    public void ClearBindings() => bindings.Clear();

    public void ResetBindings()
    {
        bindings.Clear();
        bindings.AddRange(defaults);
    }

    /// <summary>Binds the next control that is pressed, from the next tick on. Nobody else sees that press.</summary>
    public void ListenForBinding(Binding? replacing = null) => set.Capture = new BindingCapture(set, this, replacing);

    public void StopListening()
    {
        if (IsListening)
            set.Capture = null;
    }

    public override string ToString() => Name;

    internal void InsertBinding(int index, Binding binding)
    {
        if (!HasBinding(binding))
            bindings.Insert(index, binding);
    }

    internal int IndexOf(Binding binding) => bindings.IndexOf(binding);

    /// <summary>Returns whether a key or button of the action went down in this tick.</summary>
    internal bool Update()
    {
        bool pressed = false;
        bool fresh = false;
        Value = 0;
        foreach (Binding binding in bindings)
        {
            ButtonState state = binding.State;
            pressed |= state.IsPressed;
            fresh |= state.WasPressed && !binding.IsMouseMovement;
            if (state.Value > Value)
                (Value, DrivenBy) = (state.Value, binding.Kind);
        }

        WasPressed = pressed && !IsPressed;
        IsPressed = pressed;
        return fresh;
    }
}
