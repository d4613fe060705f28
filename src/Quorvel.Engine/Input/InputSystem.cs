/*
 * Collects posted events in a queue and applies them once a tick to the keyboard, mouse, pads and
 * fingers. Tick starts the touch screen's tick, takes the events, settles the buttons, and only
 * then updates the action sets, which come after the devices. TryApply sends each event to its
 * device, and TrySet is the common path for keys, buttons and pad controls. When either returns
 * false, the event has changed no button and is kept for the next tick, so a new case must return
 * false only if it can be tried again.
 */
using static Quorvel.Engine.InputEvent;

namespace Quorvel.Engine;

/// <summary>Turns the queue of device events into the state that one tick reads.</summary>
public sealed partial class InputSystem
{
    private readonly Queue<InputEvent> queue = new();
    private readonly TouchScreen touchScreen = new();
    private readonly List<ActionSet> actionSets = [];

    public Keyboard Keyboard { get; } = new();
    public Mouse Mouse { get; } = new();
    public IReadOnlyList<Finger> Fingers => touchScreen.Fingers;

    /// <summary>The kind of device that the player touched last. A stand-in's fingers do not count.</summary>
    public DeviceKind DeviceInUse { get; private set; }

    public IFingerSource? StandIn { get; set; }

    /// <summary>Queues an event for the next tick.</summary>
    public void Post(InputEvent inputEvent) => queue.Enqueue(inputEvent);

    internal void Register(ActionSet set) => actionSets.Add(set);

    internal void Tick(float seconds)
    {
        touchScreen.BeginTick();
        TakeEvents();

        Keyboard.Settle(seconds);
        Mouse.Settle(seconds);
        foreach (Pad pad in pads)
            pad.Settle(seconds);
        foreach (ActionSet set in actionSets)
            set.Update();
        // These fingers go straight into the list and not through TryApply, which is why they
        // leave DeviceInUse as it was.
        StandIn?.AddFingers(touchScreen.Fingers);
    }

    /// <summary>Returns false for an event that would hide an earlier one of this tick, such as the release of a short tap.</summary>
    private bool TryApply(InputEvent e)
    {
        switch (e.Kind)
        {
            case EventKind.Key:
                return TrySet(Keyboard[(Key)e.Code], e.Value, DeviceKind.Keyboard);
            case EventKind.MouseButton:
                return TrySet(Mouse[(MouseControl)e.Code], e.Value, DeviceKind.Mouse);
            case EventKind.PadControl:
                return TryMovePad(e.Id, (PadControl)e.Code, e.Value);
            case EventKind.Finger:
                DeviceInUse = DeviceKind.Touch;
                return touchScreen.TryApply(new Finger(e.Id, (FingerPhase)e.Code, e.Position));
            // A press must be seen where it happened. With a press at (10, 10) and then a move to
            // (50, 10) in one tick, the move waits, and this tick still reads (10, 10).
            case EventKind.MouseMove when Mouse[MouseControl.LeftButton].HasFlipped:
                return false;
            case EventKind.MouseMove:
                DeviceInUse = DeviceKind.Mouse;
                Mouse.MoveTo(e.Position);
                break;
            case EventKind.Scroll:
                DeviceInUse = DeviceKind.Mouse;
                Mouse.Turn(e.Value);
                break;
            case EventKind.PadAttached:
                // The name is there because PadAttached is the one factory that makes this kind,
                // and it takes a name.
                Attach(e.Id, e.Name!);
                break;
            case EventKind.PadDetached:
                Detach(e.Id);
                break;
            case EventKind.FocusLost:
                ReleaseEverything();
                break;
        }
        return true;
    }

    private bool TrySet(ButtonState button, float travel, DeviceKind device)
    {
        bool pressed = travel >= button.PressThreshold;
        if (button.HasFlipped && pressed == button.IsPressed)
            return false;

        button.Set(travel);
        // Only a press claims the device, so letting go of a key after picking up a pad does not
        // switch back to the keyboard.
        if (pressed)
            DeviceInUse = device;
        return true;
    }

    /// <summary>
    /// Goes round TrySet, so no button can turn the release down. The pads stay attached.
    /// </summary>
    private void ReleaseEverything()
    {
        Keyboard.ReleaseAll();
        Mouse.ReleaseAll();
        touchScreen.CancelAll();
        foreach (Pad pad in pads)
            pad.ReleaseAll();
    }
}
