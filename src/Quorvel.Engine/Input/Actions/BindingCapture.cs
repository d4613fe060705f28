/*
 * Waits for one control and binds it to an action. ActionSet.Update calls Listen before it updates
 * the actions, so a press swallowed here does not reach them in that tick. An accepted control
 * passes to Finish, which rejects duplicates or calls Bind.
 */
namespace Quorvel.Engine;

/// <summary>An action's wait for the control that is to be bound to it.</summary>
internal sealed class BindingCapture(ActionSet set, InputAction action, Binding? replacing)
{
    private static readonly Binding[] WaysOut = [Key.Escape, PadControl.Action2, PadControl.Command];

    public InputAction Action => action;

    private ListenOptions Options => action.ListenOptions ?? set.ListenOptions;

    public void Listen()
    {
        foreach (Binding binding in Binding.All)
        {
            if (!WasOffered(binding))
                continue;

            binding.State.Swallow();
            bool wanted = Options.BindingFound?.Invoke(action, binding) ?? true;
            // A way out of a kind that is not included reaches BindingFound but is never bound;
            // listening goes on unless the callback stops it.
            if (wanted && Options.Includes(binding))
                Finish(binding);
            return;
        }
    }

    private bool WasOffered(Binding binding)
    {
        if (!Options.Includes(binding) && !WaysOut.Contains(binding))
            return false;

        return binding.IsModifierKey && !Options.ModifiersAreKeys
            ? binding.State.WasReleased
            : binding.State.WasPressed;
    }

    private void Finish(Binding binding)
    {
        // Comes before the callbacks, so that one of them can start a new capture without having
        // it cleared here.
        action.StopListening();
        // Checked first because the set's test also covers this action and would report the wrong
        // reason.
        if (action.HasBinding(binding))
            Options.BindingRejected?.Invoke(action, binding, BindingRejection.DuplicateOnAction);
        else if (!Options.UnsetDuplicates && set.HasBinding(binding))
            Options.BindingRejected?.Invoke(action, binding, BindingRejection.DuplicateInSet);
        else
            Bind(binding);
    }

    private void Bind(Binding binding)
    {
        foreach (InputAction other in set.Actions)
            other.RemoveBinding(binding);

        if (replacing is { } old && action.HasBinding(old))
        {
            // Inserts before removing to keep the place: with A, B, C and B replaced by X, the
            // list becomes A, X, B, C and then A, X, C.
            action.InsertBinding(action.IndexOf(old), binding);
            action.RemoveBinding(old);
        }
        else
        {
            MakeRoom(Options.MaxBindingsPerKind, other => other.Kind == binding.Kind);
            MakeRoom(Options.MaxBindings, Options.Includes);
            action.AddBinding(binding);
        }
        Options.BindingAdded?.Invoke(action, binding);
    }

    private void MakeRoom(int limit, Func<Binding, bool> counts)
    {
        // Leaves limit - 1 bindings for the new one to join: at limit 2, A and B lose A. ToList is
        // needed because the loop changes the list it reads.
        foreach (Binding oldest in action.Bindings.Where(counts).SkipLast(limit - 1).ToList())
            action.RemoveBinding(oldest);
    }
}
