namespace Quorvel.Engine;

/// <summary>This tick's keys, mouse, pad and fingers: <c>Input.Keyboard[Key.Return].WasPressed</c>.</summary>
public static class Input
{
    public static event Action<Pad> PadAttached
    {
        add => Current.PadAttached += value;
        remove => Current.PadAttached -= value;
    }

    public static event Action<Pad> PadDetached
    {
        add => Current.PadDetached += value;
        remove => Current.PadDetached -= value;
    }

    public static event Action<Pad> ActivePadChanged
    {
        add => Current.ActivePadChanged += value;
        remove => Current.ActivePadChanged -= value;
    }

    public static Keyboard Keyboard => Current.Keyboard;
    public static Mouse Mouse => Current.Mouse;

    /// <inheritdoc cref="InputSystem.ActivePad"/>
    public static Pad ActivePad => Current.ActivePad;

    public static IReadOnlyList<Finger> Fingers => Current.Fingers;

    /// <inheritdoc cref="InputSystem.DeviceInUse"/>
    public static DeviceKind DeviceInUse => Current.DeviceInUse;

    /// <summary>A key or a mouse button is held, or a finger is down.</summary>
    public static bool AnyKey => Keyboard.AnyIsPressed || Mouse.AnyIsPressed || Fingers.Count > 0;

    /// <summary>A key, a mouse button or a finger went down in this tick.</summary>
    public static bool AnyKeyDown =>
        Keyboard.AnyWasPressed || Mouse.AnyWasPressed || Fingers is [.., { Phase: FingerPhase.Began }];

    private static InputSystem Current => Runtime.Current.Input;

    /// <inheritdoc cref="InputSystem.Post"/>
    public static void Post(InputEvent inputEvent) => Current.Post(inputEvent);
}
