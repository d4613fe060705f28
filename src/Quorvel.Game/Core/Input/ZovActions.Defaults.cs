/*
 * Builds the action set that Instance hands out: it creates the actions, subscribes to pad
 * changes, binds the default controls and then sets the rules for capturing new ones. During a
 * capture, OfferBinding is asked about each control found and uses CancelsCapture to accept it or
 * to end the listening.
 */
namespace Quorvel.Game;

public sealed partial class ZovActions
{
    /// <summary>Whether pressing this control backs out of a rebinding.</summary>
    public static bool CancelsCapture(Binding binding) =>
        binding == Key.Escape || binding == PadControl.Action2 || binding == PadControl.Command;

    private static ZovActions CreateWithDefaultBindings()
    {
        var actions = new ZovActions();
        // SetThresholds writes to the active pad's own controls, so a pad that becomes active
        // later needs its own call.
        Input.ActivePadChanged += _ => actions.SetThresholds();
        actions.AddDefaultBindings();
        actions.SetListenOptions();
        return actions;
    }

    private static void Default(InputAction action, params ReadOnlySpan<Binding> bindings)
    {
        foreach (Binding binding in bindings)
            action.AddDefaultBinding(binding);
    }

    private static bool OfferBinding(InputAction action, Binding binding)
    {
        Log.Info($"action: {action}");
        Log.Info($"binding: {binding}");
        // False refuses the control, and listening has to be stopped as well, or the capture would
        // go on waiting for another.
        if (!CancelsCapture(binding))
            return true;

        action.StopListening();
        return false;
    }

    private void AddDefaultBindings()
    {
        Default(Jump, Key.Space, PadControl.Action1);
        Default(Action, Key.LeftShift, PadControl.Action3);
        // Pause and Unpause share both controls, so one press registers on both actions.
        Default(Pause, Key.Escape, PadControl.Command);
        Default(Unpause, Key.Escape, PadControl.Command);

        Default(Up, Key.W, PadControl.LeftStickUp);
        Default(Down, Key.S, PadControl.LeftStickDown);
        Default(Left, Key.A, PadControl.LeftStickLeft);
        Default(Right, Key.D, PadControl.LeftStickRight);

        Default(WheelUp, PadControl.RightStickUp);
        Default(WheelDown, PadControl.RightStickDown);
        Default(WheelLeft, PadControl.RightStickLeft);
        Default(WheelRight, PadControl.RightStickRight);
        Default(ShowWheel, MouseControl.LeftButton);
        // Tilting the right stick presses ShowWheel as well as a wheel direction.
        foreach (PadControl direction in ControlsOf(InputGroup.RightStick))
            Default(ShowWheel, direction);

        Default(MouseUp, MouseControl.PositiveY);
        Default(MouseDown, MouseControl.NegativeY);
        Default(MouseLeft, MouseControl.NegativeX);
        Default(MouseRight, MouseControl.PositiveX);
    }

    private void SetListenOptions()
    {
        // The four wheel directions share this one object, so a change to it reaches them all.
        var wheelOptions = new ListenOptions { UnsetDuplicates = false };
        foreach (InputAction direction in WheelActions)
            direction.ListenOptions = wheelOptions;

        // Two bindings, but one of each kind: an action can hold a key and a pad control, not two
        // keys.
        ListenOptions.MaxBindings = 2;
        ListenOptions.MaxBindingsPerKind = 1;
        ListenOptions.IncludeMouseButtons = true;
        ListenOptions.ModifiersAreKeys = true;
        ListenOptions.BindingFound = OfferBinding;
        ListenOptions.BindingAdded = (_, binding) => Log.Info($"Binding added... {binding.DeviceName}: {binding.Name}");
        ListenOptions.BindingRejected = (_, _, reason) => Log.Info($"Binding rejected... {reason}");
    }
}
