/*
 * Treats the four wheel directions as a unit that is bound to one group of pad controls or cleared
 * as a whole. SetWheel assigns a group, and GetWheelBinding works the group out again from the
 * bindings, as the choice itself is not kept in a field. RemoveAnyBinding is what frees a control
 * from the actions that hold it.
 */
namespace Quorvel.Game;

public sealed partial class ZovActions
{
    /// <summary>Four pad controls that can aim the colour wheel.</summary>
    public enum InputGroup
    {
        LeftStick,
        RightStick,
        Dpad,
        Buttons,
        None,
    }

    /// <summary>
    /// The order has to match ControlsOf, because SetWheel pairs the two by position.
    /// </summary>
    private InputAction[] WheelActions => [WheelUp, WheelDown, WheelLeft, WheelRight];

    /// <summary>The group's up, down, left and right controls.</summary>
    public static PadControl[] ControlsOf(InputGroup group) =>
        group switch
        {
            InputGroup.LeftStick =>
            [
                PadControl.LeftStickUp,
                PadControl.LeftStickDown,
                PadControl.LeftStickLeft,
                PadControl.LeftStickRight,
            ],
            InputGroup.RightStick =>
            [
                PadControl.RightStickUp,
                PadControl.RightStickDown,
                PadControl.RightStickLeft,
                PadControl.RightStickRight,
            ],
            InputGroup.Dpad => [PadControl.DPadUp, PadControl.DPadDown, PadControl.DPadLeft, PadControl.DPadRight],
            InputGroup.Buttons => [PadControl.Action4, PadControl.Action1, PadControl.Action3, PadControl.Action2],
            _ => [],
        };

    /// <summary>Binds the wheel to the group, taking its controls away from every other action.</summary>
    public void SetWheel(InputGroup group)
    {
        // None has no controls to pair with, so choosing it ends here with an unbound wheel.
        ClearWheelBindings();
        foreach ((InputAction direction, PadControl control) in WheelActions.Zip(ControlsOf(group)))
        {
            // Removal comes before adding, since the wheel's own actions are searched too. With
            // LeftStick, for example, LeftStickUp is taken from Up and then given to WheelUp.
            RemoveAnyBinding(control);
            direction.AddBinding(control);
        }
    }

    public InputGroup GetWheelBinding()
    {
        // Only the first binding of WheelUp is looked at; the other three directions have no say.
        if (WheelUp.Bindings is not [var first, ..])
            return InputGroup.None;

        // No control belongs to two groups, so at most one matches. A first binding outside them
        // all, such as a key, gives None.
        return Enum.GetValues<InputGroup>()
            .FirstOrDefault(group => ControlsOf(group).Any(control => first == control), InputGroup.None);
    }

    public void ClearWheelBindings()
    {
        foreach (InputAction direction in WheelActions)
            direction.ClearBindings();
    }

    /// <summary>Unbinds the whole wheel when it lacks a direction or uses the binding, and says whether it did.</summary>
    public bool TryClearWheelBinding(Binding? binding)
    {
        if (WheelActions.All(direction => direction.Bindings.Count > 0))
        {
            // With no binding given, a complete wheel is kept.
            if (binding is not { } taken || !WheelActions.Any(direction => direction.HasBinding(taken)))
                return false;

            Log.Info("TryClearWheelBinding");
        }

        ClearWheelBindings();
        return true;
    }

    public void RemoveAnyBinding(Binding binding)
    {
        // The mouse movement actions are not in playerActions, so they keep their bindings.
        foreach (InputAction action in playerActions)
            action.RemoveBinding(binding);
    }
}
