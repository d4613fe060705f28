namespace Quorvel.Engine;

/// <summary>What a listening action may capture, and who hears of it.</summary>
public sealed class ListenOptions
{
    public bool IncludeKeys { get; set; } = true;
    public bool IncludeMouseButtons { get; set; }

    /// <summary>Every pad, also one that the system knows no layout for.</summary>
    public bool IncludePads { get; set; } = true;

    /// <summary>When off, Shift, Control and Alt are captured only once they are let go with no other key pressed.</summary>
    public bool ModifiersAreKeys { get; set; }

    /// <summary>Counted among the included kinds only, so that choosing a key never costs a pad's button.</summary>
    public int MaxBindings { get; set; } = int.MaxValue;

    public int MaxBindingsPerKind { get; set; } = int.MaxValue;

    /// <summary>Takes a captured binding away from the set's other actions. When off, such a binding is rejected.</summary>
    public bool UnsetDuplicates { get; set; }

    /// <summary>
    /// Decides whether a pressed control is taken; after a refusal the action listens on. Escape, Action2 and Command
    /// are offered whatever is included, so that there is always a way out.
    /// </summary>
    public Func<InputAction, Binding, bool>? BindingFound { get; set; }

    public Action<InputAction, Binding>? BindingAdded { get; set; }
    public Action<InputAction, Binding, BindingRejection>? BindingRejected { get; set; }

    internal bool Includes(Binding binding) =>
        binding.Kind switch
        {
            BindingKind.Key => IncludeKeys,
            BindingKind.Mouse => IncludeMouseButtons && !binding.IsMouseMovement,
            _ => IncludePads,
        };
}
