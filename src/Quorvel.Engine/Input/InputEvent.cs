/*
 * Carries one device report as a flat value whose fields are shared by the different kinds of
 * event. Kind tells which of the other fields mean anything; those that a factory does not set
 * stay at their defaults. Code outside cannot set the fields, so events are built by the static
 * factories, queued by InputSystem.Post and taken apart again in TryApply. A factory and its case
 * there must therefore agree on what each field holds.
 */
namespace Quorvel.Engine;

/// <summary>Something a device did. Positions are screen pixels from the lower-left corner.</summary>
public readonly record struct InputEvent
{
    internal enum EventKind
    {
        Key,
        MouseButton,
        MouseMove,
        Scroll,
        Finger,
        PadAttached,
        PadDetached,
        PadControl,
        FocusLost,
    }

    internal EventKind Kind { get; private init; }
    internal int Id { get; private init; }
    /// <summary>
    /// A Key, MouseControl, FingerPhase or PadControl as a number, so it can be read only together
    /// with Kind. AreInTurn compares it to tell whether two events concern the same control.
    /// </summary>
    internal int Code { get; private init; }
    /// <summary>
    /// Keys and buttons use 1 and 0, so that they pass the same threshold test as a pad's travel.
    /// </summary>
    internal float Value { get; private init; }
    internal Vector2 Position { get; private init; }
    internal string? Name { get; private init; }

    public static InputEvent FocusLost => new() { Kind = EventKind.FocusLost };

    public static InputEvent Key(Key key, bool down) =>
        new()
        {
            Kind = EventKind.Key,
            Code = (int)key,
            Value = down ? 1 : 0,
        };

    public static InputEvent MouseButton(MouseControl button, bool down) =>
        new()
        {
            Kind = EventKind.MouseButton,
            Code = (int)button,
            Value = down ? 1 : 0,
        };

    public static InputEvent MouseMove(Vector2 position) => new() { Kind = EventKind.MouseMove, Position = position };

    public static InputEvent Scroll(float notches) => new() { Kind = EventKind.Scroll, Value = notches };

    public static InputEvent Finger(int id, FingerPhase phase, Vector2 position) =>
        new()
        {
            Kind = EventKind.Finger,
            Id = id,
            Code = (int)phase,
            Position = position,
        };

    public static InputEvent PadAttached(int id, string name) =>
        new()
        {
            Kind = EventKind.PadAttached,
            Id = id,
            Name = name,
        };

    public static InputEvent PadDetached(int id) => new() { Kind = EventKind.PadDetached, Id = id };

    /// <summary>A pad's control moved to a travel between 0 and 1.</summary>
    public static InputEvent Pad(int id, PadControl control, float travel) =>
        new()
        {
            Kind = EventKind.PadControl,
            Id = id,
            Code = (int)control,
            Value = travel,
        };
}
